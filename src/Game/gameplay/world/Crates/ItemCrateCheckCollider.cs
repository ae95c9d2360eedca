using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.World.Crates;

/// <summary>Sits on a crate's collider (tagged "Crate": the ship flies through it) and passes the player's hits on.</summary>
public sealed class ItemCrateCheckCollider : Behaviour
{
    public const string TagCrate = "Crate";

    public ItemCrateController? crate;

    protected override void Awake() => crate ??= SceneObject.GetComponentInParent<ItemCrateController>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Component.Exists(crate)) return;
        var o = other.SceneObject;
        if (PlayerHits.IsShot(o)) crate!.SetUpHit(other);
    }
}
