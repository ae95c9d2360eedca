using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Drifts the object along a direction in the x-y plane at a steady speed of game time.</summary>
public sealed class MoveDown : Behaviour
{
    public Vector2 direction;
    public float speed;

    protected override void Update()
    {
        var dir = new Vector3(direction.X, direction.Y, 0f);
        float length = dir.Length();
        if (!(length > 1e-5f) || !float.IsFinite(length)) return;
        Transform.Position += dir / length * (speed * Host.Time.DeltaTime);
    }
}
