using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>Where it is touched it leaves an effect just above the ground, drifting down the lane with the world.</summary>
public sealed class SpawnEffectOnCollision : Behaviour
{
    public ObjectTemplate? effectHit;

    protected override void OnTriggerEnter(Collider other)
    {
        var p = Transform.Position;
        EffectManager.ins?.CreateEffect(effectHit, new Vector3(p.X, 0.1f, p.Z), null, WorldLine.ScrollingSpeed, new Vector3(p.X, WorldLine.PosYEndOfWave, 0f));
    }
}
