/*
 * Checks when PlayerDataHelper allows a banner or an interstitial. The answer depends on the runs
 * in the save, the runs since the last interstitial, two minimum times, the network and the remote
 * values, so a test sets the other conditions to allow an ad and varies the one it is about. Tests
 * of the counts call PastTheMinimumTimes before Interstitial, or a refusal could come from a time
 * limit instead.
 */
using LaneShooter.Engine.Net;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Tests.Online.Ads;

public sealed class AdRulesTests : IDisposable
{
    private readonly AdsFixture _f = new();

    public void Dispose() => _f.Dispose();

    // Counts of ended runs, in the save and since the last interstitial, with both minimum times long past.
    private bool Interstitial(int countGamePlay, int countGameplayed)
    {
        // An ads helper must exist by now, since reading _f.Helper throws without one.
        _f.Data.CountGamePlay = countGamePlay;
        _f.Helper.countGameplayed = countGameplayed;
        return PlayerDataHelper.canShowInstertitial();
    }

    private void PastTheMinimumTimes()
    {
        _f.AddHelper();
        // Both minimum times default to 30 s, and 31 s clears each: first the game time of the
        // process, then the time since the last interstitial.
        _f.RunSeconds(31f, 0.25f);
        _f.Data.BeginCountTimeShowInstertital = _f.ClockSeconds - 31;
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_banner_starts_once_more_runs_than_the_remote_begin_have_ended(int countGamePlay, bool expected)
    {
        // The begin value itself is not enough: with 2, a count of 2 is refused and 3 is allowed.
        _f.Remote.Values[FirebaseInit.ads_bn_level_begin] = "2";
        _f.Data.CountGamePlay = countGamePlay;
        Assert.Equal(expected, PlayerDataHelper.canShowBanner());
    }

    /// <summary>
    /// By default nothing shows until a fourth run has ended. At 4 runs two are needed since the
    /// last interstitial, while at 11 one is enough. The last case shows that 5 runs since then do
    /// not help when only 3 have ended.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false)]
    [InlineData(4, 2, true)]
    [InlineData(11, 1, true)]
    [InlineData(3, 5, false)]
    public void The_default_level_rules_decide_by_runs_ended_and_runs_since_the_last_interstitial(int countGamePlay, int countGameplayed, bool expected)
    {
        PastTheMinimumTimes();
        Assert.Equal(expected, Interstitial(countGamePlay, countGameplayed));
    }

    [Fact]
    public void A_rule_list_whose_first_rule_begins_at_the_count_applies_no_rule()
    {
        PastTheMinimumTimes();
        _f.Remote.Values[FirebaseInit.ads_fs_level_rule] = """{"listRules": [{"ads_fs_level_begin": 5, "ads_fs_level_interval": 1}]}""";
        // The begin is exclusive here too: at 5 no rule applies, even with 9 runs since the last
        // interstitial, while at 6 a single run is enough.
        Assert.False(Interstitial(5, 9));
        Assert.True(Interstitial(6, 1));
    }

    [Fact]
    public void An_interstitial_20_s_ago_on_the_steady_clock_blocks_the_next_one()
    {
        PastTheMinimumTimes();
        _f.Data.BeginCountTimeShowInstertital = _f.ClockSeconds - 20;
        Assert.False(Interstitial(11, 1));
        // 20 s + 10.5 s = 30.5 s, just over the minimum. Only the clock moves and no frame runs,
        // so this limit does not depend on game time.
        _f.Clock.Advance(10.5);
        Assert.True(Interstitial(11, 1));
    }

    [Fact]
    public void No_interstitial_in_the_first_30_s_of_game_time_of_the_process()
    {
        _f.AddHelper();
        // With the last interstitial an hour back, only the limit on game time is left to refuse.
        _f.Data.BeginCountTimeShowInstertital = _f.ClockSeconds - 3600;
        _f.RunSeconds(29f, 0.25f);
        Assert.False(Interstitial(11, 1));

        // Game time stands still while the game is frozen: real seconds do not count.
        _f.Host.Time.TimeScale = 0f;
        _f.RunSeconds(10f, 0.25f);
        Assert.False(Interstitial(11, 1));
        _f.Host.Time.TimeScale = 1f;
        // 29 s + 1.5 s = 30.5 s of game time. The 10 s at time scale 0 added nothing, or the check
        // before this would have passed already.
        _f.RunSeconds(1.5f, 0.25f);
        Assert.True(Interstitial(11, 1));
    }

    [Fact]
    public void Offline_neither_a_banner_nor_an_interstitial_whatever_the_counts()
    {
        PastTheMinimumTimes();
        // Times and counts would all allow an ad, so the network alone decides.
        _f.Host.Net.Reachability = Reachability.NotReachable;
        Assert.False(Interstitial(50, 50));
        Assert.False(PlayerDataHelper.canShowBanner());
    }

    /// <summary>
    /// Each value fails in its own way: a word for a number, a fraction, an empty text, no JSON, no
    /// listRules, a number given as text, and a rule without its interval.
    /// </summary>
    [Theory]
    [InlineData(FirebaseInit.ads_bn_level_begin, "two")]
    [InlineData(FirebaseInit.ads_min_time_interval, "1.5")]
    [InlineData(FirebaseInit.ads_min_time_session, "")]
    [InlineData(FirebaseInit.ads_fs_level_rule, "not json")]
    [InlineData(FirebaseInit.ads_fs_level_rule, """{"rules": []}""")]
    [InlineData(FirebaseInit.ads_fs_level_rule, """{"listRules": [{"ads_fs_level_begin": "3", "ads_fs_level_interval": 2}]}""")]
    [InlineData(FirebaseInit.ads_fs_level_rule, """{"listRules": [{"ads_fs_level_begin": 3}]}""")]
    public void Remote_values_that_do_not_parse_give_the_built_in_defaults_with_a_log_line(string key, string value)
    {
        PastTheMinimumTimes();
        _f.Remote.Values[key] = value;
        // Dropping the set-up's lines means that the warning looked for below comes from reading
        // this value.
        _f.Log.Clear();

        // The defaults: banners from the third run, an interstitial every 2 runs from the fourth, 30 s apart.
        _f.Data.CountGamePlay = 2;
        Assert.False(PlayerDataHelper.canShowBanner());
        _f.Data.CountGamePlay = 3;
        Assert.True(PlayerDataHelper.canShowBanner());
        Assert.False(Interstitial(4, 1));
        Assert.True(Interstitial(4, 2));
        // 29 s is just inside the default 30 s, so the same counts that passed a moment ago are
        // refused.
        _f.Data.BeginCountTimeShowInstertital = _f.ClockSeconds - 29;
        Assert.False(Interstitial(4, 2));
        // An empty value falls back to the default as well, but no warning is asked for in that
        // case.
        if (value.Length > 0) Assert.Contains(_f.Log, l => l.StartsWith("Warning: Remote value " + key, StringComparison.Ordinal));
    }
}
