using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>Keeps its object's forward axis on a target, world up kept up.</summary>
public sealed class LookAtTarget : Behaviour
{
    public Transform? target;

    protected override void Update()
    {
        if (target is { IsAlive: true } t) Transform.LookAt(t.Position, Vector3.UnitY);
    }
}
