using LaneShooter.Engine.Tests.Platform;

namespace LaneShooter.Engine.Tests.Storage;

/// <summary>Writes that keep failing, as on a full disk: each tells its one line, and again at most once a minute.</summary>
public class FullDiskTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_keeps_failing_logs_one_line_a_minute_with_its_trace_only_when_verbose(bool verbose)
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        var now = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        host.Log.Clock = () => now;
        host.Log.Verbose = verbose;
        var analytics = host.Services.Analytics("firebase");
        // A folder where each file should be: every write fails the way a full disk makes it fail.
        Directory.CreateDirectory(data.File("preferences.json.writing"));
        Directory.CreateDirectory(data.File(((LaneShooter.Engine.Platform.JsonLinesAnalytics)analytics).FileName));

        for (int i = 0; i < 50; i++)
        {
            host.Preferences.SetInt("n", i);
            host.Preferences.Save();
            analytics.Log("event_" + i);
            now = now.AddSeconds(1);
        }
        Assert.Equal(2, host.Log.Errors.Count(e => e.StartsWith("Could not write", StringComparison.Ordinal)));
        Assert.Equal(verbose, host.Log.Errors.Any(e => e.Contains('\n')));

        now = now.AddSeconds(15);
        host.Preferences.Save();
        analytics.Log("later");

        Assert.Equal(4, host.Log.Errors.Count(e => e.StartsWith("Could not write", StringComparison.Ordinal)));
    }
}
