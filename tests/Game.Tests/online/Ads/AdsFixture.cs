using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Tests.Online.Ads;

/// <summary>
/// A fresh host with a scripted ad service, scripted remote values, a fake clock and player data in memory; the ads
/// helper is made on demand. Every log line is kept, so a test can read what was said.
/// </summary>
public sealed class AdsFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public AdsFixture()
    {
        Folder = Path.Combine(Path.GetTempPath(), "laneshooter-ads-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Host = new EngineHost(new EngineOptions { DataDirectory = Folder });
        Host.Log.Sink = (level, message) => Log.Add($"{level}: {message}");
        Host.Services.Clock = Clock;
        Host.Services.Ads = Ads;
        Host.Services.RemoteConfig = Remote;
        DataManager.Instance = Data;
    }

    public string Folder { get; }
    public EngineHost Host { get; }
    public FakeClock Clock { get; } = new(new DateTime(2026, 3, 10, 20, 30, 0, DateTimeKind.Local));
    public ScriptedAdService Ads { get; } = new();
    public ScriptedRemoteConfig Remote { get; } = new();
    public DataManager Data { get; } = new();
    public List<string> Log { get; } = new();
    public QFAdsHelper Helper => QFAdsHelper.Instance ?? throw new InvalidOperationException("No ads helper.");

    /// <summary>Seconds on the clock that ignores device-clock changes, counted from the year 1.</summary>
    public double ClockSeconds => Clock.Now.Ticks / (double)TimeSpan.TicksPerSecond;

    /// <summary>Makes a helper object and runs its first frame.</summary>
    public QFAdsHelper AddHelper(string name = QFAdsHelper.ObjectName)
    {
        var helper = Host.Scenes.CreateObject(name).AddComponent<QFAdsHelper>();
        Run(1);
        return helper;
    }

    /// <summary>A helper whose ad service has reported itself ready, with the service's calls so far forgotten.</summary>
    public QFAdsHelper ReadyHelper()
    {
        var helper = AddHelper();
        Ads.FinishInit();
        Ads.Calls.Clear();
        return helper;
    }

    public void Run(int frames, float delta = Frame)
    {
        for (int i = 0; i < frames; i++) Host.Tick(delta);
    }

    public void RunSeconds(float seconds, float delta = Frame) => Run((int)MathF.Round(seconds / delta), delta);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
