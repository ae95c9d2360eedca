using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>What the ship's speed-up ram does to whatever it smashes aside: a thud, a tumble and a short flight up and away, kept on the lane.</summary>
public static class RamFlyOff
{
    public const float Seconds = 0.2f;

    /// <summary>Starts the tumble and the flight; the answer is the flight, whose end the caller hooks.</summary>
    public static Tween Start(Transform smashed, Collider aura)
    {
        var p = smashed.Position;
        float dx = p.X - aura.Transform.Position.X;
        int h = GameRandomSource.Range(1, 3);
        var direction = Vector3.Normalize(new Vector3(dx, h, 10f));
        float r = GameRandomSource.Range(1f, 3f);
        AudioManager.PlaySound("busImpact", 1f);
        float tiltZ = dx > 0f ? GameRandomSource.Range(-45f, 0f) : GameRandomSource.Range(0f, 45f);
        smashed.RotateTo(new Vector3(GameRandomSource.Range(45f, 90f), 0f, tiltZ), Seconds);
        float half = StaticObj.gamePlayRect.Width / 2f;
        var end = new Vector3(Math.Clamp(p.X + direction.X * r, -half, half), p.Y + direction.Y * r, p.Z + direction.Z * r);
        return smashed.MoveTo(end, Seconds).SetEase(Ease.OutQuart);
    }
}
