/*
 * Checks the week arithmetic, the store link and the random name generator. xUnit builds a new
 * instance of the class for each case, so each one runs against its own seeded host, which Dispose
 * tears down. The name generator is tested twice: first with scripted draws that fix the outcome
 * and the order of requests, then with 2000 seeded names judged by shape and by the share that
 * carry a suffix.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Util;

public sealed class ConstantTests : IDisposable
{
    private readonly TestHost _kit = new(new HostSetUp { Seed = 11 });

    public void Dispose() => _kit.Dispose();

    // The week of 21 December 2026 runs from Monday the 21st to Sunday the 27th.
    [Theory]
    [InlineData("2026-12-21T00:00:00", "2026-12-21T00:00:00", "2026-12-28T00:00:00")]
    [InlineData("2026-12-22T08:30:00", "2026-12-21T08:30:00", "2026-12-28T08:30:00")]
    [InlineData("2026-12-23T23:59:59", "2026-12-21T23:59:59", "2026-12-28T23:59:59")]
    [InlineData("2026-12-24T01:00:00", "2026-12-21T01:00:00", "2026-12-28T01:00:00")]
    [InlineData("2026-12-25T17:00:00", "2026-12-21T17:00:00", "2026-12-28T17:00:00")]
    [InlineData("2026-12-26T12:00:00", "2026-12-21T12:00:00", "2026-12-28T12:00:00")]
    [InlineData("2026-12-27T00:00:00", "2026-12-21T00:00:00", "2026-12-28T00:00:00")]
    [InlineData("2026-12-27T22:15:00", "2026-12-21T22:15:00", "2026-12-28T22:15:00")]
    public void Week_helpers_give_this_weeks_and_next_weeks_monday_at_the_same_time(string date, string monday, string next)
    {
        // Sunday closes the week instead of opening it, although DayOfWeek.Sunday is 0: Sunday the
        // 27th still gives Monday the 21st. A Monday gives itself as first day, and its next
        // Monday is seven days on.
        var d = DateTime.Parse(date);
        Assert.Equal(DateTime.Parse(monday), Constant.GetFirstDayOfWeek(d));
        Assert.Equal(DateTime.Parse(next), Constant.GetNextMonday(d));
    }

    [Fact]
    public void Store_link_names_the_application()
    {
        Assert.Equal("market://details?id=" + Constant.kApplicationId, Constant.AppRatingURL());
    }

    [Theory]
    [InlineData(new[] { 2, 0, 9, 2, 7, 2, 50 }, "Monzi Kaibo")]
    [InlineData(new[] { 2, 5, 10, 2, 6, 8, 49, 0 }, "Rasez Alilorson")]
    [InlineData(new[] { 2, 13, 13, 2, 9, 9, 0, 3 }, "Kaka Anaanakor")]
    public void Name_is_two_first_syllables_and_two_last_syllables_with_a_suffix_on_a_roll_below_fifty(int[] draws, string expected)
    {
        // Draws 0 and 3 ask for the syllable count, and the draws after each pick the syllables.
        // In the first case indices 0 and 9 give "mon" + "zi", 7 and 2 give "kai" + "bo", and the
        // roll of 50 adds no suffix.
        var random = new ScriptedRandom(ints: draws);
        GameRandomSource.Source = random;
        Assert.Equal(expected, NameGenerator.DoCreateName());
        var ranges = random.IntRequests;
        Assert.Equal((2, 3), ranges[0]);
        Assert.Equal((0, 14), ranges[1]);
        Assert.Equal((2, 3), ranges[3]);
        Assert.Equal((0, 10), ranges[4]);
        Assert.Equal((0, 100), ranges[6]);
        // The eighth request exists only when the roll was below 50, as with 49 in the second
        // case.
        if (ranges.Count > 7) Assert.Equal((0, 4), ranges[7]);
    }

    /// <summary>
    /// These tables must match the generator's own in content; the scripted cases also depend on
    /// their order and lengths (14, 10 and 4).
    /// </summary>
    private static readonly string[] First = ["mon", "fay", "shi", "zag", "lar", "ras", "zen", "tee", "mo", "zi", "ez", "so", "ra", "ka"];
    private static readonly string[] Last = ["lo", "zak", "bo", "wo", "nen", "na", "ali", "kai", "lor", "ana"];
    private static readonly string[] Suffix = ["son", "li", "ssen", "kor"];

    [Fact]
    public void Seeded_names_always_have_the_two_syllable_shape_and_carry_a_suffix_about_half_the_time()
    {
        int withSuffix = 0;
        for (int i = 0; i < 2000; i++)
        {
            string name = NameGenerator.DoCreateName();
            // The shortest name is 2+2 letters, a space and 2+2, so 9; the longest is 3+3, a
            // space, 3+3 and "ssen", so 17.
            Assert.InRange(name.Length, 9, 17);
            var parts = name.Split(' ');
            Assert.Equal(2, parts.Length);
            Assert.True(char.IsUpper(parts[0][0]) && char.IsUpper(parts[1][0]), name);
            Assert.True(IsTwoOf(parts[0].ToLowerInvariant(), First, []), name);
            Assert.True(IsTwoOf(parts[1].ToLowerInvariant(), Last, Suffix), name);
            if (!IsTwoOf(parts[1].ToLowerInvariant(), Last, [""])) withSuffix++;
        }
        Assert.InRange(withSuffix, 850, 1150);
    }

    private static bool IsTwoOf(string text, string[] syllables, string[] suffixes)
    {
        // The empty ending makes the suffix optional, so a bare pair of syllables passes whichever
        // list is given.
        var endings = suffixes.Length == 0 ? [""] : suffixes.Append("").ToArray();
        foreach (var a in syllables)
        foreach (var b in syllables)
        foreach (var s in endings)
            if (a + b + s == text) return true;
        return false;
    }
}
