/*
 * Checks picking from a weighted list: a draw between zero and the total weight is reduced by each
 * weight in turn, and the entry that brings it to zero or below is picked. Most tests put a
 * scripted source in the static GameRandomSource so that the draw is known, and the last one uses
 * the seeded host and looks at the spread.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Util;

public sealed class WeightableTests : IDisposable
{
    private sealed class Entry : Weightable
    {
        public Entry(float w) => weight = w;
    }

    private readonly TestHost _kit = new(new HostSetUp { Seed = 7 });

    public void Dispose() => _kit.Dispose();

    private static List<Entry> Entries(float[] weights) => weights.Select(w => new Entry(w)).ToList();

    /// <summary>
    /// For weights 1, 1, 2 a draw of 1.0001 leaves 0.0001 after the first entry and falls below
    /// zero at the second, so index 1 is picked, while a draw of exactly 1 stops at index 0. A
    /// negative weight adds to the draw: 0.5 becomes 1.5, and the 3 then ends it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1f, 2f }, 0f, 0)]
    [InlineData(new[] { 1f, 1f, 2f }, 0.5f, 0)]
    [InlineData(new[] { 1f, 1f, 2f }, 1f, 0)]
    [InlineData(new[] { 1f, 1f, 2f }, 1.0001f, 1)]
    [InlineData(new[] { 1f, 1f, 2f }, 2f, 1)]
    [InlineData(new[] { 1f, 1f, 2f }, 2.0001f, 2)]
    [InlineData(new[] { 1f, 1f, 2f }, 4f, 2)]
    [InlineData(new[] { 0f, 5f }, 0f, 0)]
    [InlineData(new[] { 0f, 5f }, 0.0001f, 1)]
    [InlineData(new[] { 3f, 0f, 2f }, 3f, 0)]
    [InlineData(new[] { 3f, 0f, 2f }, 3.5f, 2)]
    [InlineData(new[] { 0f, 0f, 0f }, 0f, 0)]
    [InlineData(new float[0], 0f, 0)]
    [InlineData(new[] { -1f, 3f }, 0.5f, 1)]
    public void Weighted_pick_gives_the_first_entry_at_which_the_draw_runs_out(float[] weights, float r, int expected)
    {
        GameRandomSource.Source = new ScriptedRandom(floats: [r]);
        Assert.Equal(expected, Weightable.RandomizeIndex(Entries(weights)));
    }

    [Theory]
    [InlineData(new[] { 1f, 1f, 2f }, 4f)]
    [InlineData(new[] { 0f, 0f }, 0f)]
    [InlineData(new[] { -1f, 3f }, 2f)]
    public void Weighted_pick_draws_between_zero_and_the_total_weight(float[] weights, float total)
    {
        var random = new ScriptedRandom();
        GameRandomSource.Source = random;
        Weightable.RandomizeIndex(Entries(weights));
        Assert.Equal([(0f, total)], random.FloatRequests);
    }

    [Fact]
    public void Rounding_that_leaves_the_draw_above_zero_after_the_last_entry_gives_the_first_entry()
    {
        var entries = Entries([0.7f, 0.1f, 0.1f]);
        float total = 0f;
        foreach (var e in entries) total += e.weight;
        // Drawing the rounded total itself can leave a tiny remainder once the weights are
        // subtracted one by one, so no entry ends the draw and index 0 is the fallback.
        GameRandomSource.Source = new ScriptedRandom(floats: [total]);
        Assert.Equal(0, Weightable.RandomizeIndex(entries));
    }

    [Fact]
    public void Randomize_returns_the_picked_entry_and_fails_on_an_empty_list()
    {
        var entries = Entries([1f, 1f, 2f]);
        GameRandomSource.Source = new ScriptedRandom(floats: [1.5f]);
        Assert.Same(entries[1], Weightable.Randomize(entries));
        // An empty list also yields index 0, and reading that entry is out of range.
        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => Weightable.Randomize(new List<Entry>()));
    }

    [Fact]
    public void Seeded_picks_follow_the_weights()
    {
        var entries = Entries([1f, 3f]);
        int second = 0;
        for (int i = 0; i < 4000; i++) second += Weightable.RandomizeIndex(entries);
        // The expected count is 4000 × 3/4 = 3000, and 200 either way is over seven standard
        // deviations of about 27.
        Assert.InRange(second, 2800, 3200);
    }
}
