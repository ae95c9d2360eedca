/*
 * Pins down how a weighted table turns a drawn number into a row, for two pick methods that part
 * ways when the draw equals a running sum.
 */
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;

namespace LaneShooter.Game.Tests.Gameplay.World.Items;

public sealed class ItemDrawTests
{
    private static readonly ObjectTemplate[] Rows = [new("A", _ => { }), new("B", _ => { }), new("C", _ => { })];

    /// <summary>
    /// Takes at most three weights, since each is paired by index with one of the fixed rows.
    /// </summary>
    private static ItemTypeDrop[] Table(params float[] weights)
    {
        var rows = new ItemTypeDrop[weights.Length];
        for (int i = 0; i < weights.Length; i++) rows[i] = new ItemTypeDrop(Rows[i], weights[i]);
        return rows;
    }

    /// <summary>
    /// Weights 1, 1, 2 give running sums 1, 2, 4. A draw of 1 is first exceeded by 2 (B) but
    /// already met by 1 (A); nothing exceeds 4, so the drop is null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1f, 2f }, 1f, "B", "A")]
    [InlineData(new[] { 1f, 1f, 2f }, 4f, null, "C")]
    [InlineData(new[] { 1f, 1f, 2f }, 0f, "A", "A")]
    [InlineData(new[] { 0f, 0f, 0f }, 0f, null, "A")]
    public void A_drop_takes_the_first_sum_above_the_draw_and_a_single_item_the_first_at_or_above_it(float[] weights, float r, string? drop, string? single)
    {
        var table = Table(weights);

        Assert.Equal(drop, ItemDraw.PickAbove(table, r)?.Name);
        Assert.Equal(single, ItemDraw.PickAtOrAbove(table, r)?.Name);
    }
}
