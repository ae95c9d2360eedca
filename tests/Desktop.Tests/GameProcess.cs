/*
 * Runs LaneShooter.Desktop.dll under the dotnet host for tests that need a real process. Start
 * launches it and begins reading both streams in the background; a test then uses WaitUntil,
 * Signal and WaitForExit, and Dispose kills whatever still runs. Waits fail the test after
 * Patience instead of hanging it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace LaneShooter.Desktop.Tests;

/// <summary>The real executable started as a process, its output gathered, and signals sent to it.</summary>
internal sealed partial class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _errors = new();

    private GameProcess(Process process) => _process = process;

    public static GameProcess Start(params string[] args)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LaneShooter.Desktop.dll"));
        foreach (var arg in args) info.ArgumentList.Add(arg);
        var game = new GameProcess(Process.Start(info)!);
        // Handlers run on other threads, hence the lock on each builder, and are attached before
        // reading begins so no line is missed. Reading both streams also keeps the game from
        // blocking on a full pipe.
        game._process.OutputDataReceived += (_, e) => { lock (game._output) game._output.AppendLine(e.Data); };
        game._process.ErrorDataReceived += (_, e) => { lock (game._errors) game._errors.AppendLine(e.Data); };
        game._process.BeginOutputReadLine();
        game._process.BeginErrorReadLine();
        return game;
    }

    public string Errors
    {
        get { lock (_errors) return _errors.ToString(); }
    }

    /// <summary>Waits for the process to end and returns its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"the game did not stop within {Patience.TotalSeconds} s");
        // The wait with a timeout can return before the last output has been handled; this one
        // also waits for both streams to end, so Errors is complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        // The condition is tested before HasExited, so a game that met it and then ended still
        // passes.
        while (!condition())
        {
            Assert.False(_process.HasExited, $"the game ended before {what}: {Errors}");
            Assert.True(clock.Elapsed < Patience, $"waited {Patience.TotalSeconds} s for {what}");
            Thread.Sleep(50);
        }
    }

    /// <summary>
    /// kill returns 0 when the signal was sent, and -1 on failure, such as for a process that is
    /// gone.
    /// </summary>
    public void Signal(int signal) => Assert.Equal(0, Kill(_process.Id, signal));

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }

    /// <summary>
    /// An unset or empty variable falls back to the dotnet found on the PATH.
    /// </summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
