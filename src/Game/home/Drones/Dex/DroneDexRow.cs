namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>One row of the dex grid: up to four items.</summary>
public sealed class DroneDexRow
{
    public const int ItemsPerRow = 4;

    public readonly List<DroneDexItem> listItem = new(ItemsPerRow);
}
