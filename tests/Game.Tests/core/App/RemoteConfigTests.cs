/*
 * Checks the defaults of the remote settings, the moment fetched values take over, and how the
 * speed modifier gets from there into the player data. Services sets what the simulated backend
 * serves and must run before Boot. Time moves only through Run and RunSeconds, so the waits are
 * exact steps of game time. The speed tests activate a value before start-up, so that it is in
 * force when the modifier is read.
 */
using System.Globalization;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(FirebaseInit.ads_fs_show_on_giveup, "1")]
    [InlineData(FirebaseInit.ads_min_time_interval, "30")]
    [InlineData(FirebaseInit.ads_bn_level_begin, "2")]
    [InlineData(FirebaseRemoteConfigKey.kShowBodyExplosion, "false")]
    [InlineData(FirebaseRemoteConfigKey.kWatchVideoToRevive, "true")]
    [InlineData(FirebaseRemoteConfigKey.kFreeRewardDelay, "10800")]
    [InlineData(FirebaseRemoteConfigKey.kSpeedModifier, "1")]
    public void Every_key_answers_its_default_until_a_fetch_is_activated(string key, string expected)
    {
        // Asked before Boot as well, so the defaults must be available without a started game.
        Assert.Equal(expected, FirebaseInit.Value(key));
        _f.Boot();
        Assert.Equal(expected, FirebaseInit.Value(key));
        Assert.Equal(16, FirebaseInit.Instance._remoteConfigDefault.Count);
    }

    [Fact]
    public void The_level_rule_default_holds_its_three_rules_in_order()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(FirebaseInit.Value(FirebaseInit.ads_fs_level_rule));
        var rules = doc.RootElement.GetProperty("listRules");
        var pairs = new List<(int, int)>();
        foreach (var rule in rules.EnumerateArray())
            pairs.Add((rule.GetProperty("ads_fs_level_begin").GetInt32(), rule.GetProperty("ads_fs_level_interval").GetInt32()));
        // Compared as an ordered list, so swapping two rules fails even if their numbers stay the
        // same.
        Assert.Equal(new[] { (0, 0), (3, 2), (10, 1) }, pairs);
    }

    [Fact]
    public void A_slow_fetch_is_waited_for_two_seconds_and_its_values_become_active_only_after_activation()
    {
        _f.Services("""{"remoteConfig": {"values": {"ads_bn_level_begin": "5"}, "latency": 3}}""");
        _f.Boot();

        // Timeline: at 1.9 s start-up still waits; at 2.2 s it has given up and taken the default
        // modifier; at 3.4 s the 3 s fetch has arrived; at 6.6 s its values are active.
        _f.RunSeconds(1.9f, 0.1f);
        Assert.False(DataManager.Instance!.didLoadbulletSpeedMultiplierFromFirebase);
        _f.RunSeconds(0.3f, 0.1f);
        Assert.True(DataManager.Instance.didLoadbulletSpeedMultiplierFromFirebase);
        Assert.False(FirebaseInit.didRemoteConfigLoaded);

        _f.RunSeconds(1.2f, 0.1f);
        Assert.True(FirebaseInit.didRemoteConfigLoaded);
        // Loaded is not yet active: the fetched "5" is there, but readers still get the default
        // "2".
        Assert.Equal("2", FirebaseInit.Value(FirebaseInit.ads_bn_level_begin));

        _f.RunSeconds(3.2f, 0.1f);
        Assert.Equal("5", FirebaseInit.Value(FirebaseInit.ads_bn_level_begin));
    }

    /// <summary>
    /// A rejected value leaves the multiplier at 1 and the flag false. "1,5" must give neither 1.5
    /// nor 15, and "NaN" and "Infinity" are refused although float parsing accepts them.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f, true)]
    [InlineData("2", 2f, true)]
    [InlineData("1,5", 1f, false)]
    [InlineData("abc", 1f, false)]
    [InlineData("0", 1f, false)]
    [InlineData("-2", 1f, false)]
    [InlineData("NaN", 1f, false)]
    [InlineData("Infinity", 1f, false)]
    public void Speed_modifier_is_taken_only_when_it_is_a_finite_number_above_zero(string remote, float expected, bool taken)
    {
        ActivateEarlier(remote);
        _f.Boot();
        _f.RunSeconds(2.5f, 0.1f);

        Assert.Equal(expected, DataManager.Instance!.bulletSpeedMultiplier);
        Assert.Equal(taken, DataManager.Instance.didLoadbulletSpeedMultiplierFromFirebase);
    }

    [Fact]
    public void Speed_modifier_is_applied_once_per_installation()
    {
        ActivateEarlier("1.5");
        _f.Boot();
        _f.RunSeconds(2.5f, 0.1f);
        _f.Host.Quit();

        _f.Restart();
        // The flag saved on quitting blocks this second value, so the multiplier stays 1.5 instead
        // of becoming 3.
        ActivateEarlier("3");
        _f.Boot();
        _f.RunSeconds(2.5f, 0.1f);

        Assert.Equal(1.5f, DataManager.Instance!.bulletSpeedMultiplier);
    }

    [Fact]
    public void Remote_numbers_read_the_same_under_a_culture_that_writes_decimals_with_a_comma()
    {
        var before = CultureInfo.CurrentCulture;
        // Here the dot is the group separator, so a parse bound to the current culture could read
        // "1.5" as 15.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            ActivateEarlier("1.5");
            _f.Boot();
            _f.RunSeconds(2.5f, 0.1f);

            Assert.Equal(1.5f, DataManager.Instance!.bulletSpeedMultiplier);
            // The fallback 9 differs from the expected value, so a failed parse cannot pass
            // unnoticed.
            Assert.Equal(1.5f, FirebaseInit.GetFloat(FirebaseRemoteConfigKey.kSpeedModifier, 9f));
            Assert.Equal(10800, FirebaseInit.GetInt(FirebaseRemoteConfigKey.kFreeRewardDelay, 9));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    /// <summary>Serves the value and activates it before start-up, as an earlier start of the process would have.</summary>
    private void ActivateEarlier(string speedModifier)
    {
        // The order matters: the values must be served before the fetch, and the frame run after
        // it lets the fetch finish before Activate.
        _f.Services("{\"remoteConfig\": {\"values\": {\"speed_modifier\": \"" + speedModifier + "\"}}}");
        var remote = _f.Host.Services.RemoteConfig;
        remote.Fetch(TimeSpan.Zero, null);
        _f.Run(1);
        remote.Activate();
    }
}
