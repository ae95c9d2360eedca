using System.Diagnostics;
using LaneShooter.Engine;
using LaneShooter.Engine.Net;
using LaneShooter.Engine.Threading;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Tests.Devtools;

/// <summary>A sheet reader on its own web client and main-thread queue, pumped by the test, with the log lines kept.</summary>
public sealed class SheetClient : IDisposable
{
    public const string Key = "TestKey_4fQ9zR2mW7xLp0";
    public const string Sheet = "Sheet_Id-42";

    private readonly MainThreadDispatcher _mainThread;
    private readonly WebClient _web;

    public SheetClient(string baseAddress)
    {
        var log = new EngineLog { Sink = (_, line) => Log.Add(line) };
        _mainThread = new MainThreadDispatcher(log);
        _web = new WebClient(_mainThread, log);
        Reader = new GoogleSheetReader(Key, Sheet, baseAddress, _web, log);
    }

    public GoogleSheetReader Reader { get; }
    public List<string> Log { get; } = new();

    /// <summary>Runs answers on this thread until the condition holds; fails after ten seconds.</summary>
    public void PumpUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "no answer in time");
            if (_mainThread.RunPending() == 0) Thread.Sleep(2);
        }
    }

    /// <summary>Runs a reader routine to its end, a step per pump.</summary>
    public void Run(System.Collections.IEnumerator routine) => PumpUntil(() => !routine.MoveNext());

    public void Dispose() => _web.Dispose();
}
