using System.Globalization;
using System.Text.Json;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// The social network's stand-in, answering from services.json "social": {"login": "success" | "fail" | "cancel",
/// "loginError", "loggedIn", "userId", "userName", "graph": {path: answer object, or {"error": text}},
/// "appRequest" and "share": "success" | "fail" | "cancel", "appLink", "latency"}.
/// </summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private const string Service = "social";
    private static readonly string[] Outcomes = { "success", "fail", "cancel" };

    private readonly ServiceContext _context;
    private readonly double _latency;
    private readonly string _loginOutcome;
    private readonly string _loginError;
    private readonly string _userId;
    private readonly string _userName;
    private readonly JsonElement? _graph;
    private readonly string _appRequestOutcome;
    private readonly string _shareOutcome;
    private readonly string _appLink;
    private Action<bool>? _onHideGame;
    private int _requestCount;

    public LocalSocialNetwork(ServiceContext context)
    {
        _context = context;
        var s = context.Config.Section(Service);
        _latency = s.Number("latency", 0, 0, 3600);
        _loginOutcome = s.Choice("login", "success", Outcomes);
        _loginError = s.Text("loginError", "Simulated login failure.");
        _userId = s.Text("userId", "1000000000000001");
        _userName = s.Text("userName", "Local Player");
        _graph = s.Element("graph");
        if (_graph is { ValueKind: not JsonValueKind.Object })
        {
            context.Log.Error($"{ServicesConfig.FileName}: field \"{Service}.graph\" must be an object; using the defaults.");
            _graph = null;
        }
        _appRequestOutcome = s.Choice("appRequest", "success", Outcomes);
        _shareOutcome = s.Choice("share", "success", Outcomes);
        _appLink = s.Text("appLink", "");
        if (s.Bool("loggedIn", false)) AccessToken = NewToken();
    }

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => AccessToken is not null;
    public SocialAccessToken? AccessToken { get; private set; }

    public void Init(Action? onInitComplete, Action<bool>? onHideGame = null)
    {
        _context.Requests.Write(Service, "Init");
        _onHideGame = onHideGame ?? _onHideGame;
        _context.After(_latency, () =>
        {
            IsInitialized = true;
            onInitComplete?.Invoke();
        });
    }

    public void ActivateApp() => _context.Requests.Write(Service, "ActivateApp");

    public void Login(IReadOnlyList<string> permissions, Action<SocialResult>? done)
    {
        _context.Requests.Write(Service, "Login", string.Join(",", permissions ?? Array.Empty<string>()));
        if (!IsInitialized)
        {
            _context.After(0, () => done?.Invoke(new SocialResult("The social network is not initialised.", "", false)));
            return;
        }
        _onHideGame?.Invoke(false);
        _context.After(_latency, () =>
        {
            _onHideGame?.Invoke(true);
            done?.Invoke(LoginAnswer());
        });
    }

    public void Logout()
    {
        _context.Requests.Write(Service, "Logout");
        AccessToken = null;
    }

    public void Graph(string path, GraphMethod method, Action<SocialResult>? done)
    {
        ArgumentNullException.ThrowIfNull(path);
        _context.Requests.Write(Service, "Graph", $"{method.ToString().ToUpperInvariant()} {path}");
        _context.After(_latency, () => done?.Invoke(GraphAnswer(path, method)));
    }

    public void SendAppRequest(AppRequest request, Action<SocialResult>? done)
    {
        ArgumentNullException.ThrowIfNull(request);
        _context.Requests.Write(Service, "AppRequest",
            $"{request.Kind} object={request.ObjectId} to={string.Join(",", request.To)} filter={request.Filter} exclude={string.Join(",", request.ExcludeIds)} message={request.Message}");
        _context.After(_latency, () => done?.Invoke(AppRequestAnswer(request)));
    }

    public void ShareLink(string url, string title, string description, string imageUrl, Action<SocialResult>? done)
    {
        _context.Requests.Write(Service, "ShareLink", $"{url} title={title} description={description} image={imageUrl}");
        _context.After(_latency, () => done?.Invoke(Outcome(_shareOutcome, "Simulated share failure.",
            $"{{\"postId\":\"{_userId}_{NextRequestId()}\"}}")));
    }

    public void GetAppLink(Action<SocialResult>? done)
    {
        _context.Requests.Write(Service, "GetAppLink");
        _context.After(_latency, () => done?.Invoke(Parsed(null, JsonSerializer.Serialize(new Dictionary<string, string> { ["url"] = _appLink }))));
    }

    public void LogAppEvent(string name, double? valueToSum = null, IEnumerable<KeyValuePair<string, string>>? parameters = null)
    {
        var text = name;
        if (valueToSum is { } v) text += " valueToSum=" + v.ToString(CultureInfo.InvariantCulture);
        if (parameters is not null)
            foreach (var (key, value) in parameters) text += $" {key}={value}";
        _context.Requests.Write(Service, "AppEvent", text);
    }

    private SocialResult LoginAnswer()
    {
        switch (_loginOutcome)
        {
            case "fail":
                return new SocialResult(_loginError, "", false);
            case "cancel":
                return new SocialResult(null, "{\"cancelled\":true}", true);
            default:
                AccessToken = NewToken();
                return Parsed(null, JsonSerializer.Serialize(new Dictionary<string, string>
                {
                    ["user_id"] = AccessToken.UserId,
                    ["access_token"] = AccessToken.TokenString,
                }));
        }
    }

    private SocialResult GraphAnswer(string path, GraphMethod method)
    {
        if (!IsLoggedIn) return new SocialResult("An active access token must be used to query this information.", "", false);
        if (FindConfiguredAnswer(path) is { } configured)
        {
            if (configured.ValueKind == JsonValueKind.Object && configured.TryGetProperty("error", out var error)
                && error.ValueKind == JsonValueKind.String)
                return new SocialResult(error.GetString(), configured.GetRawText(), false);
            return Parsed(null, configured.GetRawText());
        }
        if (method == GraphMethod.Delete) return Parsed(null, "{\"success\":true}");
        return DefaultGraphAnswer(path);
    }

    private JsonElement? FindConfiguredAnswer(string path)
    {
        if (_graph is not { } graph) return null;
        var withoutToken = WithoutToken(path);
        int query = withoutToken.IndexOf('?');
        var bare = query < 0 ? withoutToken : withoutToken[..query];
        foreach (var candidate in new[] { path, withoutToken, bare })
            if (graph.TryGetProperty(candidate, out var answer)) return answer;
        return null;
    }

    private SocialResult DefaultGraphAnswer(string path)
    {
        var bare = WithoutToken(path);
        int query = bare.IndexOf('?');
        var route = query < 0 ? bare : bare[..query];
        var fields = query < 0 ? "" : bare[(query + 1)..];
        object answer;
        if (route.EndsWith("/picture", StringComparison.Ordinal))
            answer = new Dictionary<string, object> { ["data"] = new Dictionary<string, object> { ["url"] = "", ["is_silhouette"] = true } };
        else if (route.EndsWith("/apprequests", StringComparison.Ordinal) || route.EndsWith("/friends", StringComparison.Ordinal))
            answer = new Dictionary<string, object> { ["data"] = Array.Empty<object>() };
        else if (fields.Contains("first_name", StringComparison.Ordinal))
            answer = new Dictionary<string, object> { ["first_name"] = FirstName(), ["id"] = _userId };
        else if (fields.Contains("name", StringComparison.Ordinal))
            answer = new Dictionary<string, object> { ["name"] = _userName, ["id"] = route.Trim('/') is "me" or "" ? _userId : route.Trim('/') };
        else
            return new SocialResult("Unsupported get request.", "", false);
        return Parsed(null, JsonSerializer.Serialize(answer));
    }

    private SocialResult AppRequestAnswer(AppRequest request)
    {
        if (!IsLoggedIn) return new SocialResult("An active access token must be used.", "", false);
        var to = request.To.Count > 0 ? request.To : Array.Empty<string>();
        return Outcome(_appRequestOutcome, "Simulated app request failure.", JsonSerializer.Serialize(
            new Dictionary<string, object> { ["request"] = NextRequestId(), ["to"] = to }));
    }

    private static SocialResult Outcome(string outcome, string error, string successRaw) => outcome switch
    {
        "fail" => new SocialResult(error, "", false),
        "cancel" => new SocialResult(null, "{\"cancelled\":true}", true),
        _ => Parsed(null, successRaw),
    };

    private static SocialResult Parsed(string? error, string raw)
    {
        using var doc = JsonDocument.Parse(raw);
        return new SocialResult(error, raw, false, JsonValues.ToDictionary(doc.RootElement));
    }

    private SocialAccessToken NewToken() => new("local-token-" + Net.Md5.Hex(_userId), _userId);

    private string FirstName()
    {
        int space = _userName.IndexOf(' ');
        return space < 0 ? _userName : _userName[..space];
    }

    private string NextRequestId() => (++_requestCount).ToString(CultureInfo.InvariantCulture);

    private static string WithoutToken(string path)
    {
        int at = path.IndexOf("access_token=", StringComparison.Ordinal);
        if (at < 0) return path;
        int end = path.IndexOf('&', at);
        var kept = path[..at] + (end < 0 ? "" : path[(end + 1)..]);
        return kept.TrimEnd('&', '?');
    }
}
