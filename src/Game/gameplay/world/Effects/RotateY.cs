using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>Spins a transform about its own y axis.</summary>
public sealed class RotateY : Behaviour
{
    public Transform? myTransform;
    public float speed = 360f;

    protected override void Update() => Spin.About(myTransform, Vector3.UnitY, speed * Host.Time.DeltaTime);
}
