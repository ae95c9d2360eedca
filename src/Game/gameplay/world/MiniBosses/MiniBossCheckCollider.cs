using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.World.MiniBosses;

/// <summary>Sits on a mini-boss's body collider (tagged "Enemy", which kills the ship) and passes its hits on.</summary>
public sealed class MiniBossCheckCollider : Behaviour
{
    public IMiniBossController? miniBossController;

    protected override void Awake() => miniBossController ??= SceneObject.GetComponentInParent<IMiniBossController>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Component.Exists(miniBossController)) return;
        var o = other.SceneObject;
        if (PlayerHits.IsShot(o) || PlayerHits.IsRam(o)) miniBossController!.SetUpHit(other);
    }
}
