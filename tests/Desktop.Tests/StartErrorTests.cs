/*
 * Starts the game headless with data folders it cannot use and checks that it exits with code 1
 * and a single error line giving the reason.
 */
namespace LaneShooter.Desktop.Tests;

public sealed class StartErrorTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("laneshooter-start-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("file", "is a file")]
    [InlineData("file/below", "is a file")]
    [InlineData("/proc/laneshooter", "lies under /proc")]
    [InlineData("/sys/laneshooter", "lies under /sys")]
    public void A_data_folder_that_cannot_be_used_stops_the_start_with_one_line(string dataDir, string reason)
    {
        File.WriteAllText(Path.Combine(_root, "file"), "");
        // Path.Combine drops _root when the second path is rooted, so the /proc and /sys rows
        // reach the game unchanged.
        using var game = GameProcess.Start("--headless", "--frames", "1", "--data-dir", Path.Combine(_root, dataDir));
        Assert.Equal(1, game.WaitForExit());
        var lines = game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var line = Assert.Single(lines);
        Assert.StartsWith("LaneShooter: ", line);
        Assert.Contains(reason, line);
    }
}
