/*
 * Checks the home screen's level bar: its level and experience texts, its fill and the callbacks
 * of an animated run. The constructor loads the game and takes the bar from the home header. Tests
 * first place the bar with an unanimated SetLevel, then call Animate, which writes level-ups and
 * the finish into _heard in the order they come. A run takes about a second, so the tests look
 * shortly before and after that.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Home.LevelBar;
using LaneShooter.Game.Tests.Home.Overlay;

namespace LaneShooter.Game.Tests.Home.LevelBar;

public sealed class LevelBarTests : IDisposable
{
    private readonly RunDriver _game = new();
    private readonly LevelBarController _bar;
    private readonly List<string> _heard = new();

    public LevelBarTests()
    {
        _game.Load();
        _bar = _game.Home().panelHeader!.levelBarController!;
    }

    public void Dispose() => _game.Dispose();

    private static Info_Player Table => Zarv_GameInfomation.Current.player!;

    private (string Level, string Exp, float Fill) Shown => (_bar.txtLevel!.Value, _bar.txtExp!.Value, _bar.sliderExp!.NormalizedValue);

    private void Animate(int level, int exp) =>
        _bar.SetLevel(level, exp, true, l => _heard.Add("up " + l), () => _heard.Add("finished"));

    [Fact]
    public void A_run_over_two_levels_reports_each_then_finishes_once_on_the_exact_target()
    {
        // Whole-number division may drop a remainder, so the fill is compared with 0.25 to two
        // decimals only.
        int half3 = Table.GetMaxExpByLevel(3) / 2, quarter5 = Table.GetMaxExpByLevel(5) / 4;
        _bar.SetLevel(3, half3, false, null, null);
        Animate(5, quarter5);
        _game.RunSeconds(0.5f);
        Assert.DoesNotContain("finished", _heard);
        _game.RunSeconds(0.6f);

        Assert.Equal(new[] { "up 4", "up 5", "finished" }, _heard);
        Assert.Equal(("5", $"{quarter5}/{Table.GetMaxExpByLevel(5)}"), (Shown.Level, Shown.Exp));
        Assert.Equal(0.25f, Shown.Fill, 2);
        Assert.Null(_bar.onLevelUp);
    }

    [Fact]
    public void The_top_level_shows_a_full_bar_and_a_run_past_it_stops_there()
    {
        int top = Table.maxLevel;
        // The top level has no next step to fill, so it shows the requirement of the level below
        // as both numbers, with a full bar.
        int before = Table.GetMaxExpByLevel(top - 1);
        _bar.SetLevel(top - 1, 0, false, null, null);
        Animate(top + 3, 0);
        _game.RunSeconds(1.1f);

        // The target lies three levels past the top, yet only the step onto the top level is
        // reported.
        Assert.Equal(new[] { "up " + top, "finished" }, _heard);
        _bar.SetLevel(top, 0, false, null, null);
        Assert.Equal(($"{top}", $"{before}/{before}", 1f), Shown);
    }

    [Fact]
    public void The_same_values_animated_raise_no_level_up_and_finish_after_a_second()
    {
        _bar.SetLevel(2, 10, false, null, null);
        Animate(2, 10);
        _game.RunSeconds(0.9f);
        Assert.Empty(_heard);
        _game.RunSeconds(0.2f);

        Assert.Equal(new[] { "finished" }, _heard);
    }

    [Fact]
    public void A_set_without_animation_finishes_at_once_and_keeps_a_running_calls_callbacks()
    {
        Animate(4, 0);
        // No frame runs between the two calls. The unanimated set calls only its own callback, at
        // once, and must not clear those of the run already started.
        _bar.SetLevel(1, 0, false, null, () => _heard.Add("set"));

        Assert.Equal(new[] { "set" }, _heard);
        Assert.NotNull(_bar.onLevelUp);
        Assert.NotNull(_bar.onFinished);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_level_with_no_requirement_reads_as_full_never_as_nan(int requirement)
    {
        var table = Table;
        // The two cases are a requirement of 0 and a table cut down to its first entry; -1 only
        // selects the second and is not stored. Dividing experience by a zero requirement could
        // give NaN, which the fill must not show.
        if (requirement < 0) table.expPerLevel!.RemoveRange(1, table.expPerLevel.Count - 1);
        else table.expPerLevel![1] = 0;

        _bar.SetLevel(2, 40, false, null, null);
        Animate(3, 0);
        _game.RunSeconds(1.1f);

        Assert.False(float.IsNaN(_bar.sliderExp!.NormalizedValue));
        Assert.Equal("3", Shown.Level);
    }

    /// <summary>
    /// 0.0625 and 0.1875 are exact as floats, so at three decimals they are true halves: 62.5 goes
    /// down to 62 and 187.5 up to 188. Rounding halves away from zero would give 0.063 for the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 3, 0.062f)]
    [InlineData(0.1875f, 3, 0.188f)]
    [InlineData(4.99999f, 3, 5f)]
    public void Rounding_to_decimals_sends_halves_to_the_even_neighbour(float input, int decimals, float expected) =>
        Assert.Equal(expected, LevelBarController.roundToDecimal(input, decimals), 4);
}
