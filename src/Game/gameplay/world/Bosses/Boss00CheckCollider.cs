using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.World.Bosses;

/// <summary>Sits on a boss's hit collider: the ship's and pets' bullets, missiles and explosions hit it; the speed-up aura does not.</summary>
public sealed class Boss00CheckCollider : Behaviour
{
    public BossControler? bossControler;

    protected override void Awake() => bossControler ??= SceneObject.GetComponentInParent<BossControler>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Component.Exists(bossControler)) return;
        var o = other.SceneObject;
        if (PlayerHits.IsShot(o)) bossControler!.SetUpHit(other);
    }
}
