using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>One row of an enemy's drop table: the item it may drop and that item's weight.</summary>
public sealed class ItemTypeDrop
{
    public ObjectTemplate? item;
    public float tyLeXuatHien;

    public ItemTypeDrop(ObjectTemplate? item, float tyLeXuatHien)
    {
        this.item = item;
        this.tyLeXuatHien = tyLeXuatHien;
    }
}
