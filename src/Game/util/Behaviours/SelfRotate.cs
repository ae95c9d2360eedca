using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Spins a transform about its own z axis, <see cref="speed"/> degrees per second of game time.</summary>
public sealed class SelfRotate : Behaviour
{
    public Transform? myTransform;
    public float speed = 360f;

    protected override void Update()
    {
        var target = myTransform is not null && myTransform.IsAlive ? myTransform : Transform;
        float degrees = speed * Host.Time.DeltaTime;
        if (!float.IsFinite(degrees) || degrees == 0f) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);
        target.LocalRotation = target.LocalRotation * turn;
    }
}
