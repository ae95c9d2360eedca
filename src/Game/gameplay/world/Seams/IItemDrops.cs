using System.Numerics;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The items on the lane: what enemies drop, the crates the waves bring, and the ship's colliders that pick them up.</summary>
public interface IItemDrops
{
    /// <summary>One item drawn from <paramref name="table"/>, popping up and sliding toward the ship.</summary>
    void CreateItem(ItemTypeDrop[]? table, Vector3 position);
    /// <summary><paramref name="count"/> items, each drawn on its own from <paramref name="table"/>, spread across the lane.</summary>
    void CreateItems(ItemTypeDrop[]? table, int count, Vector3 position);
    /// <summary>A crate where a wave slot asks for one and none is made yet.</summary>
    void SpawnCrate(Vector3 position);
    /// <summary>The ship's colliders join the ones the items check for pick-ups.</summary>
    void AddShipColliders();
    /// <summary>Takes every item and its name label off the lane (a revive clears it).</summary>
    void DestroyAllItems();
}
