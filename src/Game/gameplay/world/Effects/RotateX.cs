using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>Spins a transform about its own x axis.</summary>
public sealed class RotateX : Behaviour
{
    public Transform? myTransform;
    public float speed = 360f;

    protected override void Update() => Spin.About(myTransform, Vector3.UnitX, speed * Host.Time.DeltaTime);
}
