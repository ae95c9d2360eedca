using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Engine.Net;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.WebService;

/// <summary>
/// The client of the leaderboard web service: builds the game's three requests, sends them over plain HTTP through
/// the engine's web client and hands each answer, mapped to its record, to the caller on the main thread.
/// One per host; it also holds the avatar loader.
/// </summary>
public sealed class WebserviceHelper
{
    public const int NullResponseCode = 9001;
    public const int ServerResponseCode = 9002;
    public const string ConnectionErrorEvent = "bug_9001_connection_error";
    public const string ServerErrorEvent = "bug_9002_server_error";
    public const string DataErrorEvent = "bug_9003_data_error";
    public const double RequestTimeoutSeconds = 60;
    /// <summary>Longer answers are cut off there, and so unreadable.</summary>
    public const long MaxAnswerBytes = 1024 * 1024;
    /// <summary>services.json section whose "baseUrl" points the game at another server.</summary>
    public const string ServicesSection = "webService";

    public static readonly WSError nullResponseError = new(NullResponseCode, "Can't connect to server");
    public static readonly WSError serverResponseError = new(ServerResponseCode, "Server Error");

    private static readonly HostLocal<WebserviceHelper?> Made = new();

    private readonly EngineHost _host;

    private WebserviceHelper(EngineHost host, string baseUrl, string checksumKey, string? socialAvatarHost)
    {
        _host = host;
        serviceCheckVersionURL = baseUrl;
        serviceBaseURL = baseUrl;
        ChecksumKey = checksumKey;
        imageLoader = new WebserviceImageLoader(host);
        avatarAddresses = new AvatarAddressRule(baseUrl, socialAvatarHost);
    }

    /// <summary>The base address of every request: "http://host:port/api".</summary>
    public string serviceCheckVersionURL { get; }

    /// <summary>A second base address of the same form; no request uses it.</summary>
    public string serviceBaseURL { get; }

    public WebserviceImageLoader imageLoader { get; }

    public AvatarAddressRule avatarAddresses { get; }

    // The integrity constant shared with the server; never logged.
    private string ChecksumKey { get; }

    /// <summary>Only tests shorten it; the game waits the full minute.</summary>
    internal double requestTimeoutSeconds { get; set; } = RequestTimeoutSeconds;

    /// <summary>Where the analytics events of failures go; the application object's by default.</summary>
    internal Action<string> logEvent { get; set; } = static name => ApplicationManager.instance.LogEvent(name);

    public static WebserviceHelper instance => Instance;

    /// <summary>The running host's client, made on first use.</summary>
    public static WebserviceHelper Instance
    {
        get
        {
            var host = EngineHost.Current ?? throw new InvalidOperationException("The web-service client needs a running engine host.");
            var made = Made.On(host);
            return made.Value ??= InitInstance(host);
        }
    }

    /// <summary>The client when it has been made; never makes one (for clean-up paths).</summary>
    public static WebserviceHelper? Live => Made.Value;

    private static WebserviceHelper InitInstance(EngineHost host)
    {
        // Floats travel as doubles and integers widen to longs: the mapper's readers for both are the save's.
        DataManager.RegisterJsonImporter();
        var settings = SaveSettings.Current;
        return new WebserviceHelper(host, BaseUrl(host, settings.webServiceBaseUrl!), settings.webServiceChecksumKey!, settings.socialAvatarHost);
    }

    // services.json may point a run at another server; a bad address there is reported and the setting stays.
    private static string BaseUrl(EngineHost host, string setting)
    {
        var section = host.Services.Config.Section(ServicesSection);
        if (!section.Has("baseUrl")) return setting.TrimEnd('/');
        var overridden = section.Text("baseUrl", setting);
        if (Uri.TryCreate(overridden, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return overridden.TrimEnd('/');
        host.Log.Error($"services.json: field \"{ServicesSection}.baseUrl\" must be an absolute http or https address; using {setting}.");
        return setting.TrimEnd('/');
    }

    public static string CalculateMD5Hash(string input) => Md5.Hex(input);

    /// <summary>The checksum of a submitted score: the key followed by the score's digits.</summary>
    internal string ScoreChecksum(int score) => CalculateMD5Hash(ChecksumKey + score.ToString(CultureInfo.InvariantCulture));

    public WebRequestHandle LoadLeaderboard(string deviceId, string? social, League.LeagueType league,
        Action<bool, WSError?, WSLeaderBoardResponse?>? onFinished)
    {
        var uri = serviceCheckVersionURL + "/board?device=" + Encode(deviceId) + SocialQuery(social) +
                  "&league=" + ((int)league).ToString(CultureInfo.InvariantCulture) + "&v=" + Encode(AppVersion);
        return GetWS(uri, onFinished, false);
    }

    public WebRequestHandle LoadReward(string deviceId, string? social, int version,
        Action<bool, WSError?, WSLastWeekResultResponse?>? onFinished)
    {
        var uri = serviceCheckVersionURL + "/reward?device=" + Encode(deviceId) + SocialQuery(social) +
                  "&version=" + version.ToString(CultureInfo.InvariantCulture);
        return GetWS(uri, onFinished, false);
    }

    /// <summary>Posts the team's best; <paramref name="score"/> is not used, the request takes the team's.</summary>
    public WebRequestHandle submitScore(string device, string? social, League.LeagueType league, WSLeaderboardItem team, int score,
        Action<bool, WSError?, WSBaseDataResponse?>? onFinished)
    {
        string teamScore = team.score.ToString(CultureInfo.InvariantCulture);
        var fields = new List<KeyValuePair<string, string>>(7) { new("device", device) };
        if (!string.IsNullOrEmpty(social)) fields.Add(new("social", social));
        fields.Add(new("league", ((int)league).ToString(CultureInfo.InvariantCulture)));
        fields.Add(new("team", JsonFieldOnlyMapper.ToJson(team)));
        fields.Add(new("score", teamScore));
        fields.Add(new("checksum", ScoreChecksum(team.score)));
        fields.Add(new("v", AppVersion));
        return PostWS(serviceCheckVersionURL + "/game", fields, onFinished, false);
    }

    /// <summary>Sends a GET, stamped with the clock's ticks so nothing on the way answers from a cache.</summary>
    public WebRequestHandle GetWS<T>(string uri, Action<bool, WSError?, T?>? onFinished, bool enableRetry)
        where T : WSBaseDataResponse, new()
    {
        string stamped = uri + (uri.Contains('?') ? "&t=" : "?t=") + _host.Services.Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture);
        return _host.Net.Get(stamped, null, requestTimeoutSeconds,
            answer => OnAnswer(answer, isGet: true, onFinished, enableRetry, () => GetWS(stamped, onFinished, enableRetry)),
            MaxAnswerBytes);
    }

    /// <summary>Sends a POST of URL-encoded form fields (none: an empty form).</summary>
    public WebRequestHandle PostWS<T>(string uri, IReadOnlyList<KeyValuePair<string, string>>? fields,
        Action<bool, WSError?, T?>? onFinished, bool enableRetry)
        where T : WSBaseDataResponse, new()
    {
        return _host.Net.PostForm(uri, fields, null, requestTimeoutSeconds,
            answer => OnAnswer(answer, isGet: false, onFinished, enableRetry, () =>
            {
                LoadingCanvas.Show();
                PostWS(uri, fields, onFinished, enableRetry);
            }),
            MaxAnswerBytes);
    }

    public WebRequestHandle? GetImage(string uri, Action<WebImage?> onFinished) => imageLoader.LoadImage(uri, onFinished, null);

    public WebRequestHandle? GetImage(string uri, object? target, Action<WebImage?> onFinished) =>
        imageLoader.LoadImage(uri, onFinished, target);

    public void DeleteImageOnFinishedAction(string uri, object? target) => imageLoader.DeleteCallBack(uri, target);

    /// <summary>Fetches a player's avatar; an address the avatar rule refuses is never asked for and answers null (the default avatar).</summary>
    public WebRequestHandle? GetAvatar(string? address, object? target, Action<WebImage?> onFinished)
    {
        if (avatarAddresses.Fetchable(address) is not { } fetched)
        {
            onFinished(null);
            return null;
        }
        return imageLoader.LoadImage(fetched, onFinished, target);
    }

    public void DeleteAvatarOnFinishedAction(string? address, object? target)
    {
        if (avatarAddresses.Fetchable(address) is { } fetched) imageLoader.DeleteCallBack(fetched, target);
    }

    public void ClearImageCache()
    {
        imageLoader.ClearStore();
        imageLoader.ClearCallback();
    }

    private string AppVersion => _host.Services.Device.AppVersion;

    private static string SocialQuery(string? social) => string.IsNullOrEmpty(social) ? "" : "&social=" + Encode(social);

    private static string Encode(string text) => Uri.EscapeDataString(text);

    private void OnAnswer<T>(WebResponse answer, bool isGet, Action<bool, WSError?, T?>? onFinished, bool enableRetry, Action again)
        where T : WSBaseDataResponse, new()
    {
        WSRootResponse root;
        if (!answer.HasResponse)
        {
            _host.Log.Info("RESPONSE IS NULL");
            if (enableRetry)
            {
                OfferRetry(isGet, again, onFinished);
                return;
            }
            root = new WSRootResponse { status = 0, error = nullResponseError };
            logEvent(ConnectionErrorEvent);
        }
        else
        {
            if (isGet) _host.Log.Info(AnswerLogLine.Of(answer));
            if (!WebserviceEnvelope.TryRead(answer, out root, out string reason))
            {
                _host.Log.Info("Response is not valid:" + reason);
                root = new WSRootResponse { status = 0, error = serverResponseError };
                logEvent(ServerErrorEvent);
            }
            // Caching is off, so no answer comes from a cache.
            if (isGet) root.isLoadedFromCache = false;
        }
        T? record;
        try
        {
            record = root.Parse<T>();
            record.isLoadedFromCache = root.isLoadedFromCache;
        }
        catch (Exception e)
        {
            // Data of the wrong shape: a wrong kind, a number out of range, an array; never the caller's problem.
            _host.Log.Info("Response is not valid:" + e.Message);
            root.status = 0;
            root.error = serverResponseError;
            logEvent(DataErrorEvent);
            record = null;
        }
        Deliver(onFinished, root.IsSuccess, root.error, record);
    }

    private void OfferRetry<T>(bool isGet, Action again, Action<bool, WSError?, T?>? onFinished)
        where T : WSBaseDataResponse, new()
    {
        if (!isGet) LoadingCanvas.Hide();
        AlertPanel.EnsureCreated(_host).show("Error", nullResponseError.message!, "Again", "Cancel", (_, button) =>
        {
            if (button == AlertPanel.FirstButton) again();
            else Deliver(onFinished, false, nullResponseError, null);
        }, false);
    }

    private void Deliver<T>(Action<bool, WSError?, T?>? onFinished, bool ok, WSError? error, T? record)
    {
        if (onFinished is null) return;
        try { onFinished(ok, error, record); }
        catch (Exception e) { _host.Log.Error(e.ToString()); }
    }
}
