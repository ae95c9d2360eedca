/*
 * Tests the list helpers, the read-only dictionary view and the boolean wrapper. Where the result
 * of a random draw matters, the test sets GameRandomSource.Source to a scripted source after the
 * host is made. That source returns listed numbers and records the requested ranges, so both the
 * outcome and the number of draws can be checked. The statistical shuffle test sets no script and
 * relies on the fixture's fixed seed.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Random;
using LaneShooter.Game.Util.Values;

namespace LaneShooter.Game.Tests.Util;

public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the shuffle count below the same on each run.
    /// </summary>
    private readonly TestHost _kit = new(new HostSetUp { Seed = 3 });

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Two items need a single draw from 0 up to but not including 2, which picks the partner of
    /// the last item. Drawing 0 swaps it with the first, and drawing 1 swaps it with itself.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "b", "a" })]
    [InlineData(1, new[] { "a", "b" })]
    public void Shuffle_of_two_swaps_them_unless_the_draw_keeps_the_last_in_place(int k, string[] expected)
    {
        var random = new ScriptedRandom(ints: [k]);
        GameRandomSource.Source = random;
        var list = new List<string> { "a", "b" };
        list.Shuffle();
        Assert.Equal(expected, list);
        Assert.Equal([(0, 2)], random.IntRequests);
    }

    [Fact]
    public void Shuffle_walks_from_the_end_drawing_from_a_shrinking_range()
    {
        // Both draws return 0. The first swaps the last item with the first, turning 1, 2, 3 into
        // 3, 2, 1; the second swaps the middle one with the first, giving 2, 3, 1. The range
        // shrinks from 3 to 2 as the end is settled.
        var random = new ScriptedRandom(ints: [0, 0]);
        GameRandomSource.Source = random;
        var list = new[] { 1, 2, 3 };
        list.Shuffle();
        Assert.Equal([(0, 3), (0, 2)], random.IntRequests);
        Assert.Equal(new[] { 2, 3, 1 }, list);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Shuffle_of_fewer_than_two_draws_nothing(int count)
    {
        var random = new ScriptedRandom();
        GameRandomSource.Source = random;
        var list = Enumerable.Range(7, count).ToList();
        list.Shuffle();
        Assert.Empty(random.IntRequests);
        Assert.Equal(Enumerable.Range(7, count), list);
    }

    [Fact]
    public void Seeded_shuffle_of_two_swaps_about_half_the_time()
    {
        int swaps = 0;
        for (int i = 0; i < 4000; i++)
        {
            var list = new List<int> { 0, 1 };
            list.Shuffle();
            // The first item is 1 after a swap and 0 otherwise, so the sum counts swaps. For 4000
            // fair draws the standard deviation is about 32, so a margin of 200 round 2000 is
            // wide.
            swaps += list[0];
        }
        Assert.InRange(swaps, 1800, 2200);
    }

    [Fact]
    public void Last_and_random_helpers_on_empty_and_filled_lists()
    {
        var empty = new List<int>();
        Assert.Equal(-1, empty.GetLastIndex());
        // On an empty list the random index is 0, which is no valid position, so callers must
        // check for emptiness first. GetRandom and GetLast throw instead.
        Assert.Equal(0, empty.GetRandomIndex());
        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => empty.GetLast());
        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => empty.GetRandom());

        var list = new List<int> { 4, 5, 6 };
        Assert.Equal(6, list.GetLast());
        Assert.Equal(2, list.GetLastIndex());
        GameRandomSource.Source = new ScriptedRandom(ints: [1]);
        Assert.Equal(5, list.GetRandom());
    }

    [Theory]
    [InlineData("Add key and value")]
    [InlineData("Remove key")]
    [InlineData("Set through indexer")]
    [InlineData("Add pair")]
    [InlineData("Remove pair")]
    [InlineData("Clear")]
    public void Read_only_dictionary_refuses_every_write_and_keeps_its_contents(string write)
    {
        var inner = new Dictionary<string, int> { ["a"] = 1 };
        // Typed as the interface, so that the writes go through the members any holder of an
        // IDictionary could call.
        IDictionary<string, int> view = new ReadOnlyDictionary<string, int>(inner);
        Action act = write switch
        {
            "Add key and value" => () => view.Add("b", 2),
            "Remove key" => () => view.Remove("a"),
            "Set through indexer" => () => view["a"] = 9,
            "Add pair" => () => view.Add(new KeyValuePair<string, int>("b", 2)),
            "Remove pair" => () => view.Remove(new KeyValuePair<string, int>("a", 1)),
            _ => () => view.Clear(),
        };
        var error = Assert.Throws<NotSupportedException>(act);
        Assert.Equal("This dictionary is read-only", error.Message);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1 }, inner);
    }

    [Fact]
    public void Read_only_dictionary_reads_through_to_the_live_wrapped_dictionary()
    {
        var inner = new Dictionary<string, int> { ["a"] = 1 };
        var view = new ReadOnlyDictionary<string, int>(inner);
        // Added after the view was made. The view must show it, because it wraps the dictionary
        // and does not copy it.
        inner["b"] = 2;
        Assert.True(view.IsReadOnly);
        Assert.Equal(2, view.Count);
        Assert.Equal(2, view["b"]);
        Assert.True(view.TryGetValue("a", out int a) && a == 1);
        Assert.False(view.ContainsKey("c"));
        Assert.Contains(new KeyValuePair<string, int>("b", 2), (ICollection<KeyValuePair<string, int>>)view);
        Assert.Equal(["a", "b"], view.Keys.OrderBy(k => k));
    }

    [Fact]
    public void Bool_wrapper_factories_make_a_new_wrapper_each_time_that_callers_share_by_reference()
    {
        // Each read of True or False gives a new object, so setting one flag cannot change another
        // caller's. Within one flag the reference is shared, which is how the local function's Set
        // reaches its caller.
        var first = BoolWrapper.True;
        Assert.NotSame(first, BoolWrapper.True);
        Assert.True(first.Value);
        var flag = BoolWrapper.False;
        void Routine(BoolWrapper w) => w.Set(true);
        Routine(flag);
        Assert.True(flag.Get());
        Assert.False(new BoolWrapper().Value);
    }
}
