using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Tests.Online.Ads;

/// <summary>
/// A test host with a scripted ad service, scripted remote values and player data in memory; the ads helper is made
/// on demand. Every log line is kept, so a test can read what was said.
/// </summary>
internal sealed class AdsFixture : TestHost
{
    public AdsFixture() : this(new ScriptedAdService(), new ScriptedRemoteConfig(), new List<string>())
    {
    }

    private AdsFixture(ScriptedAdService ads, ScriptedRemoteConfig remote, List<string> log)
        : base(new HostSetUp
        {
            Services = host =>
            {
                host.Services.Ads = ads;
                host.Services.RemoteConfig = remote;
            },
            Log = (level, message) => log.Add($"{level}: {message}"),
        })
    {
        Ads = ads;
        Remote = remote;
        Log = log;
        DataManager.Instance = Data;
    }

    public ScriptedAdService Ads { get; }
    public ScriptedRemoteConfig Remote { get; }
    public DataManager Data { get; } = new();
    public List<string> Log { get; }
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
}
