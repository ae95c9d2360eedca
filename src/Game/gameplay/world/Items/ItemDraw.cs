using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.World.Items;

/// <summary>
/// The weighted draws over a drop table. The drop of an enemy skips a draw that lands on the total; a single drawn
/// item takes the first row it reaches, so a table of zero weights still gives its first row.
/// </summary>
public static class ItemDraw
{
    public static float TotalWeight(ItemTypeDrop[] rows)
    {
        float total = 0f;
        for (int i = 0; i < rows.Length; i++) total += rows[i].tyLeXuatHien;
        return total;
    }

    /// <summary>The first row whose running sum is above <paramref name="r"/>'s template, or null.</summary>
    public static ObjectTemplate? PickAbove(ItemTypeDrop[] rows, float r)
    {
        float sum = 0f;
        for (int i = 0; i < rows.Length; i++)
        {
            sum += rows[i].tyLeXuatHien;
            if (sum > r) return rows[i].item;
        }
        return null;
    }

    /// <summary>The first row whose running sum is at or above <paramref name="r"/>'s template, or null.</summary>
    public static ObjectTemplate? PickAtOrAbove(ItemTypeDrop[] rows, float r)
    {
        float sum = 0f;
        for (int i = 0; i < rows.Length; i++)
        {
            sum += rows[i].tyLeXuatHien;
            if (sum >= r) return rows[i].item;
        }
        return null;
    }
}
