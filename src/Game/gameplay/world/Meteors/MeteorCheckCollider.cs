using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Meteors;

/// <summary>Sits on a meteor's body collider (tagged "Meteor", which kills the ship) and hands its contacts to the meteor.</summary>
public sealed class MeteorCheckCollider : Behaviour, IParticleCollisionReceiver
{
    public MeteorControler? meteor;

    protected override void Awake() => meteor ??= SceneObject.GetComponentInParent<MeteorControler>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Component.Exists(meteor)) meteor!.OnContact(other);
    }

    public void OnParticleCollision(SceneObject other)
    {
        if (Component.Exists(meteor)) meteor!.OnParticle(other);
    }
}
