using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Home.Chest;

/// <summary>
/// Flies a row's icon from the chest to its place. The place is read every step, since a row just released is
/// laid out in its column only after it shows; a sideways bend makes the path two straight legs.
/// </summary>
public static class ChestFlight
{
    public static Tween Fly(Transform icon, Vector3 from, Transform to, float bend, float seconds, Action onArrived)
    {
        icon.Position = from;
        return icon.Host.Tweens.Value(0f, 1f, seconds, t =>
        {
            var end = to.Position;
            var middle = new Vector3(from.X + bend * (from.X - end.X), (from.Y + end.Y) / 2f, from.Z);
            icon.Position = t < 0.5f ? Vector3.Lerp(from, middle, t * 2f) : Vector3.Lerp(middle, end, t * 2f - 1f);
        }).SetTarget(icon).OnComplete(onArrived);
    }
}
