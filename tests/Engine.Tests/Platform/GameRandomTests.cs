/*
 * Checks the seeded generator on ranges, repeatability and points in the unit circle and sphere.
 * Integer ranges leave out their top, while real ranges may reach both ends. The tests draw many
 * values from fixed seeds, so a failure shows up again on the next run. One test goes through
 * EngineHost to see that the seed in its options reaches the generator.
 */
using LaneShooter.Engine.Platform;

namespace LaneShooter.Engine.Tests.Platform;

public class GameRandomTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(-5, 5)]
    [InlineData(0, 1)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Integer_range_never_reaches_the_top(int min, int max)
    {
        var random = new GameRandom(11);
        bool sawBottomNeighbourhood = false;
        for (int i = 0; i < 5000; i++)
        {
            int v = random.Range(min, max);
            // InRange accepts both of its ends, so max - 1 is the highest value let through; for 0
            // and 1 only 0 passes.
            Assert.InRange(v, min, max - 1);
            if (v == min) sawBottomNeighbourhood = true;
        }
        // Only ranges up to 10 wide must hit their minimum, since 5000 draws would hardly find it
        // in the full int range. Without the cast to long, int.MaxValue - int.MinValue would wrap
        // to -1 and pass as narrow.
        if ((long)max - min <= 10) Assert.True(sawBottomNeighbourhood);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 2)]
    public void Integer_range_with_min_not_below_max_answers_min(int min, int max)
    {
        Assert.Equal(min, new GameRandom(1).Range(min, max));
    }

    [Fact]
    public void Real_values_reach_both_ends_of_the_unit_range()
    {
        // The extreme bit patterns are fed in directly, because random draws would hardly ever
        // produce them.
        Assert.Equal(0f, GameRandom.UnitFromBits(0));
        Assert.Equal(1f, GameRandom.UnitFromBits(ulong.MaxValue));
        var random = new GameRandom(3);
        for (int i = 0; i < 5000; i++) Assert.InRange(random.Range(-2f, 2f), -2f, 2f);
        Assert.Equal(4f, random.Range(4f, 4f));
    }

    [Theory]
    [InlineData(float.NaN, 1f, 0f, 1f)]
    [InlineData(float.NegativeInfinity, float.PositiveInfinity, float.MinValue, float.MaxValue)]
    [InlineData(float.MinValue, float.MaxValue, float.MinValue, float.MaxValue)]
    [InlineData(5f, -5f, -5f, 5f)]
    public void Real_range_with_odd_ends_stays_finite_and_between_them(float min, float max, float low, float high)
    {
        // The expected bounds show the rule: a NaN minimum with maximum 1 gives 0 to 1, infinite
        // ends shrink to the float limits, and swapped ends 5 and -5 give -5 to 5.
        var random = new GameRandom(5);
        for (int i = 0; i < 200; i++)
        {
            float v = random.Range(min, max);
            Assert.True(float.IsFinite(v));
            Assert.InRange(v, low, high);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        static IEnumerable<float> Draw(GameRandom r) => Enumerable.Range(0, 20).Select(_ => r.Range(0, 1000) + r.Value);
        Assert.Equal(Draw(new GameRandom(42)), Draw(new GameRandom(42)));
        Assert.NotEqual(Draw(new GameRandom(42)), Draw(new GameRandom(43)));
        var reseeded = new GameRandom(42);
        // This draw moves the generator on, so the match below can only come from Reseed starting
        // the sequence over.
        reseeded.Range(0, 9);
        reseeded.Reseed(42);
        Assert.Equal(Draw(new GameRandom(42)), Draw(reseeded));
    }

    [Fact]
    public void The_host_generator_takes_the_seed_of_the_options()
    {
        using var a = new EngineHost(new EngineOptions { Seed = 7 });
        using var b = new EngineHost(new EngineOptions { Seed = 7 });
        Assert.Equal(a.Random.Range(0, int.MaxValue), b.Random.Range(0, int.MaxValue));
        Assert.Equal(7, a.Random.Seed);
    }

    [Fact]
    public void Points_inside_the_unit_circle_and_sphere_stay_inside_and_spread_out()
    {
        var random = new GameRandom(9);
        float farthest = 0;
        for (int i = 0; i < 2000; i++)
        {
            float c = random.InsideUnitCircle.Length();
            float s = random.InsideUnitSphere.Length();
            Assert.True(c <= 1f && s <= 1f);
            farthest = Math.Max(farthest, c);
        }
        // Without this, a generator that crowds its points near the centre would pass the length
        // check.
        Assert.True(farthest > 0.95f);
    }
}
