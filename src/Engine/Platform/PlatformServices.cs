/*
 * Holds one implementation per outside service and builds the local one on first read, so setting
 * a replacement beforehand avoids building it. The local ones share Context, which gives them the
 * data folder, settings, request log, clock and scheduler. Answers they delay through
 * Context.After wait in the scheduler until RunDue is called. A replacement set later reaches new
 * reads of the property, while a caller that kept the earlier reference goes on using it.
 */
namespace LaneShooter.Engine.Platform;

/// <summary>
/// Every outside service behind its interface, each a local stand-in until something real is set. The stand-ins
/// read services.json once, record each request in services.log and answer at frame starts.
/// </summary>
public sealed class PlatformServices
{
    private readonly ServiceScheduler _scheduler;
    /// <summary>
    /// Keyed by exact name, so "Main" and "main" are two destinations.
    /// </summary>
    private readonly Dictionary<string, IAnalyticsDestination> _analytics = new(StringComparer.Ordinal);
    private IMonotonicClock _clock = new MonotonicClock();
    private IRemoteConfig? _remoteConfig;
    private ICloudStorage? _cloud;
    private ISocialNetwork? _social;
    private IGamesPlatform? _gamesPlatform;
    private IAdMediation? _ads;
    private ILocalNotifications? _notifications;
    private IInstallReferrer? _installReferrer;
    private ISystemShell? _shell;
    private IDeviceInfo? _device;

    internal PlatformServices(EngineHost host)
    {
        // The scheduler must exist before the context that takes it. Time is read through the
        // lambda at each use, whereas host.Data and host.Log are read here and must already be
        // set.
        _scheduler = new ServiceScheduler(() => host.Time.RealtimeSinceStartup, host.Log);
        Context = new ServiceContext(host.Data, host.Log, ServicesConfig.Load(host.Data, host.Log), _scheduler, () => _clock);
    }

    public ServiceContext Context { get; }
    public ServicesConfig Config => Context.Config;
    /// <summary>What the stand-ins were asked, also in services.log.</summary>
    public ServiceLog Requests => Context.Requests;
    /// <summary>Answers the stand-ins still owe.</summary>
    public int PendingAnswers => _scheduler.Pending;

    /// <summary>The clock that ignores device-clock changes; tests set a <see cref="FakeClock"/>.</summary>
    public IMonotonicClock Clock
    {
        get => _clock;
        set => _clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The analytics destination of a name; a stand-in writing "analytics-&lt;name&gt;.jsonl" unless one was set.</summary>
    public IAnalyticsDestination Analytics(string destination)
    {
        ArgumentException.ThrowIfNullOrEmpty(destination);
        if (!_analytics.TryGetValue(destination, out var found))
            _analytics[destination] = found = new JsonLinesAnalytics(Context, destination);
        return found;
    }

    public void SetAnalytics(string destination, IAnalyticsDestination implementation)
    {
        ArgumentException.ThrowIfNullOrEmpty(destination);
        _analytics[destination] = implementation ?? throw new ArgumentNullException(nameof(implementation));
    }

    public IRemoteConfig RemoteConfig
    {
        get => _remoteConfig ??= new LocalRemoteConfig(Context);
        set => _remoteConfig = value;
    }

    public ICloudStorage Cloud
    {
        // The check is passed as a method, so each call sees the sign-in state and implementations
        // of that moment.
        get => _cloud ??= new LocalCloudStorage(Context, IsSignedInUser);
        set => _cloud = value;
    }

    public ISocialNetwork Social
    {
        get => _social ??= new LocalSocialNetwork(Context);
        set => _social = value;
    }

    public IGamesPlatform GamesPlatform
    {
        get => _gamesPlatform ??= new LocalGamesPlatform(Context);
        set => _gamesPlatform = value;
    }

    public IAdMediation Ads
    {
        get => _ads ??= new LocalAdMediation(Context);
        set => _ads = value;
    }

    public ILocalNotifications Notifications
    {
        get => _notifications ??= new LocalNotifications(Context);
        set => _notifications = value;
    }

    public IInstallReferrer InstallReferrer
    {
        get => _installReferrer ??= new LocalInstallReferrer(Context);
        set => _installReferrer = value;
    }

    public ISystemShell Shell
    {
        get => _shell ??= new LocalSystemShell(Context);
        set => _shell = value;
    }

    public IDeviceInfo Device
    {
        get => _device ??= new LocalDeviceInfo(Context);
        set => _device = value;
    }

    /// <summary>
    /// An answer that schedules another during this call leaves it for the next call, even with
    /// zero delay.
    /// </summary>
    internal void RunDue() => _scheduler.RunDue();

    /// <summary>
    /// Either sign-in is enough: with social user "7" and authenticated games user "9", both ids
    /// pass and "" fails. The games platform is consulted only when the social id differs.
    /// </summary>
    private bool IsSignedInUser(string id) =>
        id.Length > 0 && (Social.AccessToken?.UserId == id || (GamesPlatform.IsAuthenticated && GamesPlatform.UserId == id));
}
