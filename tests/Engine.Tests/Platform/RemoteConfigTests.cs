/*
 * Follows remote config values from defaults through fetch to activation. A services.json written
 * by the fixture plays the server, with its values and its latency, and time passes only through
 * ticked frames. Fetched values stay aside until Activate puts them over the defaults, and a
 * failed fetch leaves the defaults in force.
 */
using LaneShooter.Engine.Platform;

namespace LaneShooter.Engine.Tests.Platform;

public class RemoteConfigTests
{
    /// <summary>
    /// One value of each kind, whole number, bool, fraction and JSON text, since GetValue hands
    /// them all back as strings.
    /// </summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["ads_bn_level_begin"] = 2,
        ["watch_video_to_revive"] = true,
        ["show_body_explosion"] = false,
        ["speed_modifier"] = 1.5f,
        ["ads_fs_level_rule"] = "{\"listRules\":[]}",
    };

    /// <summary>
    /// Speed is served as a string and the level rule as a nested object, so both forms have to
    /// come out as text.
    /// </summary>
    private const string Served = """
        {"remoteConfig": {"latency": 0.5, "values": {"ads_bn_level_begin": 4, "speed_modifier": "2",
         "ads_fs_level_rule": {"listRules": [{"ads_fs_level_begin": 1, "ads_fs_level_interval": 1}]}}}}
        """;

    [Fact]
    public void Defaults_answer_as_text_until_fetched_values_are_activated()
    {
        using var data = new TempDataHost(Served);
        var host = data.Boot();
        var config = host.Services.RemoteConfig;
        config.SetDefaults(Defaults);
        Assert.Equal("2", config.GetValue("ads_bn_level_begin"));
        Assert.Equal("true", config.GetValue("watch_video_to_revive"));
        Assert.Equal("false", config.GetValue("show_body_explosion"));
        Assert.Equal("1.5", config.GetValue("speed_modifier"));
        Assert.Equal("", config.GetValue("unknown"));

        bool? fetched = null;
        config.Fetch(TimeSpan.FromHours(3), ok => fetched = ok);
        // The latency is 0.5 s: 20 frames are about 0.33 s and still pending, while 15 more make
        // about 0.58 s and finish the fetch.
        TempDataHost.Frames(host, 20);
        Assert.Null(fetched);
        Assert.Equal(FetchStatus.Pending, config.LastFetchStatus);
        TempDataHost.Frames(host, 15);
        Assert.True(fetched);
        Assert.Equal("2", config.GetValue("ads_bn_level_begin"));

        Assert.True(config.Activate());
        Assert.Equal("4", config.GetValue("ads_bn_level_begin"));
        Assert.Equal("2", config.GetValue("speed_modifier"));
        // The nested object comes back with the spacing it has in the served file, not written
        // anew.
        Assert.Equal("{\"listRules\": [{\"ads_fs_level_begin\": 1, \"ads_fs_level_interval\": 1}]}", config.GetValue("ads_fs_level_rule"));
        Assert.Equal("true", config.GetValue("watch_video_to_revive"));
        // Nothing was fetched since the last activation, so there is nothing to apply.
        Assert.False(config.Activate());
    }

    [Fact]
    public void A_failing_fetch_keeps_the_defaults_and_is_logged_as_asked()
    {
        // The 9 is there to prove that values beside a failure are not taken over.
        using var data = new TempDataHost("""{"remoteConfig": {"fail": true, "values": {"ads_bn_level_begin": 9}}}""");
        var host = data.Boot();
        var config = host.Services.RemoteConfig;
        config.SetDefaults(Defaults);
        bool? fetched = null;
        config.FetchAndActivate(ok => fetched = ok);
        host.Tick(1 / 60f);
        Assert.False(fetched);
        Assert.Equal(FetchStatus.Failure, config.LastFetchStatus);
        Assert.Equal("2", config.GetValue("ads_bn_level_begin"));
        var calls = File.ReadAllLines(data.File("services.log")).Select(l => l.Split('\t')).ToList();
        Assert.Equal(new[] { "SetDefaults", "Fetch" }, calls.Select(c => c[2]));
        Assert.All(calls, c => Assert.Equal("remoteConfig", c[1]));
        // FetchAndActivate asks with a cache age of zero, and after the failure no Activate line
        // follows.
        Assert.Equal("cacheAge=0s", calls[1][3]);
    }

    [Fact]
    public void Fetch_and_activate_without_a_listener_still_activates()
    {
        using var data = new TempDataHost(Served);
        var host = data.Boot();
        var config = host.Services.RemoteConfig;
        config.SetDefaults(Defaults);
        config.FetchAndActivate(null);
        // Forty frames are about 0.67 s, past the latency of 0.5 s.
        TempDataHost.Frames(host, 40);
        Assert.Equal("4", config.GetValue("ads_bn_level_begin"));
    }
}
