using System.Numerics;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The items on the lane: what enemies drop, the crates the waves bring, and the ship's colliders that pick them up.</summary>
public interface IItemDrops
{
    void CreateItem(Vector3 position);
    void CreateItems(int count, Vector3 position);
    /// <summary>A crate where a wave slot asks for one and none is made yet.</summary>
    void SpawnCrate(Vector3 position);
    /// <summary>The ship's colliders join the ones the items check for pick-ups.</summary>
    void AddShipColliders();
}
