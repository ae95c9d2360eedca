using System.Numerics;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the item manager until items exist: nothing drops; each drop's size is kept.</summary>
public sealed class ItemDropsStandIn : IItemDrops
{
    public enum Call { CreateItem, CreateItems, SpawnCrate, AddShipColliders, DestroyAllItems }

    public StandInRecord<Call> record { get; } = new("Items");
    /// <summary>How many items each drop asked for.</summary>
    public RecentCalls<int> dropCounts { get; } = new();

    public void CreateItem(ItemTypeDrop[]? table, Vector3 position)
    {
        record.Add(Call.CreateItem);
        dropCounts.Add(1);
    }

    public void CreateItems(ItemTypeDrop[]? table, int count, Vector3 position)
    {
        record.Add(Call.CreateItems);
        dropCounts.Add(count);
    }

    public void SpawnCrate(Vector3 position) => record.Add(Call.SpawnCrate);

    public void AddShipColliders() => record.Add(Call.AddShipColliders);

    public void DestroyAllItems() => record.Add(Call.DestroyAllItems);
}
