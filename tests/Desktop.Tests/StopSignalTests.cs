/*
 * Sends stop signals to a headless game process and checks that it exits with code 0 after writing
 * its save and preferences once more. Each case waits for the first save, notes the file times,
 * sends the signal and compares the times after the process has ended.
 */
namespace LaneShooter.Desktop.Tests;

public sealed class StopSignalTests : IDisposable
{
    private const int Hangup = 1, Interrupt = 2, Terminate = 15;
    private readonly string _data = Directory.CreateTempSubdirectory("laneshooter-signal-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(Terminate, true)]
    [InlineData(Terminate, false)]
    [InlineData(Hangup, false)]
    [InlineData(Interrupt, false)]
    public void A_stop_signal_ends_a_headless_run_through_the_quit_save(int signal, bool autoplay)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        string save = Path.Combine(_data, "PlayerInfo.dat");
        string[] args = autoplay ? ["--headless", "--data-dir", _data, "--autoplay"] : ["--headless", "--data-dir", _data];
        using var game = GameProcess.Start(args);
        game.WaitUntil(() => File.Exists(save), "the first save");
        // Long enough for the scripted player to finish runs that change the save.
        Thread.Sleep(1500);
        string preferences = Path.Combine(_data, "preferences.json");
        var startSave = File.ReadAllBytes(save);
        // File times come from the kernel's coarse clock: compare them with each other, not with this process's clock.
        var saveWritten = File.GetLastWriteTimeUtc(save);
        var preferencesWritten = File.GetLastWriteTimeUtc(preferences);

        game.Signal(signal);
        // The files are read again only after the exit, when the last writes are done.
        Assert.Equal(0, game.WaitForExit());

        Assert.True(File.GetLastWriteTimeUtc(save) > saveWritten, "the save was not written on the way out");
        Assert.True(File.GetLastWriteTimeUtc(preferences) > preferencesWritten, "the preferences were not written on the way out");
        // Without the scripted player the save may be rewritten with the same bytes, so there only
        // the write times are compared.
        if (autoplay) Assert.NotEqual(startSave, File.ReadAllBytes(save));
    }
}
