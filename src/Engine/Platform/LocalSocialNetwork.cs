/*
 * Plays a social network from settings read in the constructor. Calls are written to the request
 * log, and those with a callback are answered later through the context's After. Login is refused
 * until Init has completed; the access token, from a login or from the "loggedIn" setting, then
 * gates Graph and SendAppRequest. A Graph path is looked up in the configured answers first, and
 * only then goes to the delete or default handling. Sent and received app requests live in Inbox,
 * which SendAppRequest adds to and Graph reads and deletes from.
 */
using System.Globalization;
using System.Text.Json;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// The social network's stand-in, answering from services.json "social": {"login": "success" | "fail" | "cancel",
/// "loginError", "loggedIn", "userId", "userName", "avatarUrl", "friends": [{"id", "name"}], "inbox": [app requests],
/// "deleteAnswer": answer object of every DELETE, "graph": {path: answer object, or {"error": text}},
/// "appRequest" and "share": "success" | "fail" | "cancel", "appLink", "latency"}. Friends' pictures are small PNGs.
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
    private readonly string _avatarUrl;
    private readonly JsonElement? _friends;
    private readonly JsonElement? _deleteAnswer;
    /// <summary>
    /// Given to Init and called around a login; null until an Init supplies one.
    /// </summary>
    private Action<bool>? _onHideGame;
    /// <summary>
    /// Shared by shares and app requests, and starts again at zero in each run.
    /// </summary>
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
        // The pattern matches only an element that is present but no object, so a missing "graph"
        // stays null without a log entry. FindConfiguredAnswer relies on this, as TryGetProperty
        // throws on other kinds.
        if (_graph is { ValueKind: not JsonValueKind.Object })
        {
            context.Log.Error($"{ServicesConfig.FileName}: field \"{Service}.graph\" must be an object; using the defaults.");
            _graph = null;
        }
        _appRequestOutcome = s.Choice("appRequest", "success", Outcomes);
        _shareOutcome = s.Choice("share", "success", Outcomes);
        _appLink = s.Text("appLink", "");
        _avatarUrl = s.Text("avatarUrl", "");
        // Anything but an array counts as no friends, so FindFriend can enumerate the element
        // without checking its kind.
        _friends = s.Element("friends") is { ValueKind: JsonValueKind.Array } friends ? friends : null;
        _deleteAnswer = s.Element("deleteAnswer") is { ValueKind: JsonValueKind.Object } delete ? delete : null;
        Inbox = new LocalSocialInbox(context, s.Element("inbox"));
        // NewToken reads the user id, so this must come after that field is set. Such a token
        // works for Graph and app requests even before Init.
        if (s.Bool("loggedIn", false)) AccessToken = NewToken();
    }

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => AccessToken is not null;
    public SocialAccessToken? AccessToken { get; private set; }
    /// <summary>The player's app requests and the ones sent, as kept in the data folder.</summary>
    public LocalSocialInbox Inbox { get; }

    public void Init(Action? onInitComplete, Action<bool>? onHideGame = null)
    {
        _context.Requests.Write(Service, "Init");
        // A later Init without a handler keeps the earlier one.
        _onHideGame = onHideGame ?? _onHideGame;
        _context.After(_latency, () =>
        {
            // Set before the callback, so that a Login made from inside it is accepted.
            IsInitialized = true;
            onInitComplete?.Invoke();
        });
    }

    public void ActivateApp() => _context.Requests.Write(Service, "ActivateApp");

    public void Login(IReadOnlyList<string> permissions, Action<SocialResult>? done)
    {
        _context.Requests.Write(Service, "Login", string.Join(",", permissions ?? Array.Empty<string>()));
        // The refusal also goes through After, with no latency, and never calls the hide handler.
        if (!IsInitialized)
        {
            _context.After(0, () => done?.Invoke(new SocialResult("The social network is not initialised.", "", false)));
            return;
        }
        // The handler gets false when the login starts and true when its answer is due, just
        // before done runs.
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
        _context.Requests.Write(Service, "Graph", $"{method.ToString().ToUpperInvariant()} {WithoutIds(path)}");
        // The answer is built after the latency, so the login state at that moment counts: a
        // Logout made meanwhile turns it into an error.
        _context.After(_latency, () => done?.Invoke(GraphAnswer(path, method)));
    }

    public void SendAppRequest(AppRequest request, Action<SocialResult>? done)
    {
        ArgumentNullException.ThrowIfNull(request);
        _context.Requests.Write(Service, "AppRequest",
            $"{request.Kind} object={request.ObjectId} to={request.To.Count} users filter={request.Filter} exclude={request.ExcludeIds.Count} users message={request.Message.Length} chars");
        _context.After(_latency, () =>
        {
            var answer = AppRequestAnswer(request);
            // Failed and cancelled requests leave no trace in the inbox. Recording comes before
            // the callback, so the callback already sees the new entry.
            if (answer.Error is null && !answer.Cancelled) Inbox.RecordSent(request);
            done?.Invoke(answer);
        });
    }

    public void ShareLink(string url, string title, string description, string imageUrl, Action<SocialResult>? done)
    {
        _context.Requests.Write(Service, "ShareLink", $"{url} title={title} description={description} image={imageUrl}");
        // The id is drawn before Outcome picks the result, so a failed or cancelled share uses up
        // a number too.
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

    /// <summary>
    /// Builds the login result when the latency is over. Failing or cancelling leaves a token from
    /// an earlier login in place; only success sets a new one.
    /// </summary>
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
        // A configured path wins over the built-in answers for every method, so a DELETE that
        // matches one does not touch the inbox.
        if (FindConfiguredAnswer(path) is { } configured)
        {
            // Only a text "error" makes the result a failure; an "error" of another kind is passed
            // on as a normal answer.
            if (configured.ValueKind == JsonValueKind.Object && configured.TryGetProperty("error", out var error)
                && error.ValueKind == JsonValueKind.String)
                return new SocialResult(error.GetString(), configured.GetRawText(), false);
            return Parsed(null, configured.GetRawText());
        }
        if (method == GraphMethod.Delete) return DeleteAnswer(path);
        return DefaultGraphAnswer(path);
    }

    /// <summary>
    /// Looks a path up from the most exact form to the loosest.
    /// "/me?fields=name&amp;access_token=abc" is tried as it stands, then as "/me?fields=name",
    /// then as "/me"; the first hit wins.
    /// </summary>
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

    /// <summary>
    /// Builds an answer from the route and the query. "/me/picture?redirect=false" gives the route
    /// "/me/picture", the fields "redirect=false" and, once cut at the slash, the user "me". Route
    /// endings are tested before fields, so "/me/friends?fields=name" returns the friends list.
    /// </summary>
    private SocialResult DefaultGraphAnswer(string path)
    {
        var bare = WithoutToken(path);
        int query = bare.IndexOf('?');
        var route = query < 0 ? bare : bare[..query];
        var fields = query < 0 ? "" : bare[(query + 1)..];
        // In the chain below "first_name" has to be tested before "name", which it contains; the
        // other way round, a first-name query would get the full name.
        object answer;
        var user = route.Trim('/');
        if (route.EndsWith("/picture", StringComparison.Ordinal))
        {
            user = user[..user.IndexOf('/')];
            // Without "redirect=false" the caller gets the image itself, otherwise JSON with its
            // address. Only the player has a configured address; for others it is empty and
            // is_silhouette is true.
            if (!fields.Contains("redirect=false", StringComparison.Ordinal)) return Picture(user);
            var url = user == "me" || user == _userId ? _avatarUrl : "";
            answer = new Dictionary<string, object> { ["data"] = new Dictionary<string, object> { ["url"] = url, ["is_silhouette"] = url.Length == 0 } };
        }
        else if (route.EndsWith("/apprequests", StringComparison.Ordinal))
            return Parsed(null, Inbox.RequestsJson());
        else if (route.EndsWith("/friends", StringComparison.Ordinal))
            return Parsed(null, "{\"data\":" + (_friends is { } friends ? JsonSerializer.Serialize(friends) : "[]") + "}");
        else if (fields.Contains("first_name", StringComparison.Ordinal))
            answer = new Dictionary<string, object> { ["first_name"] = FirstName(), ["id"] = _userId };
        else if (fields.Contains("name", StringComparison.Ordinal))
            answer = new Dictionary<string, object> { ["name"] = NameOf(user), ["id"] = user is "me" or "" ? _userId : user };
        else
            return new SocialResult("Unsupported get request.", "", false);
        return Parsed(null, JsonSerializer.Serialize(answer));
    }

    /// <summary>
    /// Answers a DELETE with the scripted object if there is one, leaving the inbox as it is.
    /// Otherwise the route without its outer slashes is the request id, so "/123_456?x=1" deletes
    /// "123_456".
    /// </summary>
    private SocialResult DeleteAnswer(string path)
    {
        if (_deleteAnswer is { } scripted)
        {
            // The constructor keeps only an object here, so TryGetProperty cannot meet another
            // kind.
            if (scripted.TryGetProperty("error", out var error) && error.ValueKind == JsonValueKind.String)
                return new SocialResult(error.GetString(), scripted.GetRawText(), false);
            return Parsed(null, scripted.GetRawText());
        }
        var bare = WithoutToken(path);
        int query = bare.IndexOf('?');
        var id = (query < 0 ? bare : bare[..query]).Trim('/');
        return Inbox.Delete(id) ? Parsed(null, "{\"success\":true}") : new SocialResult("Unknown request.", "", false);
    }

    /// <summary>
    /// Draws a badge for the player or a listed friend, and gives an error for anyone else.
    /// </summary>
    private SocialResult Picture(string user)
    {
        if (user != "me" && user != _userId && FindFriend(user) is null) return new SocialResult("Unknown user.", "", false);
        // The colour depends only on the characters of the user text, so a friend looks the same
        // in every run.
        uint hash = 2166136261;
        foreach (char c in user) hash = (hash ^ c) * 16777619;
        // One byte of the hash feeds each channel: 0 gives 0.1 and 255 gives about 0.74, which
        // keeps badges off pure black and white.
        var colour = new Color((hash & 0xff) / 400f + 0.1f, ((hash >> 8) & 0xff) / 400f + 0.1f, ((hash >> 16) & 0xff) / 400f + 0.1f);
        return new SocialResult(null, "", false, null, Rendering.PngWriter.Badge(32, colour));
    }

    /// <summary>
    /// An unknown user, or a friend without a text name, yields "" and not an error, so a name
    /// query about a stranger still succeeds.
    /// </summary>
    private string NameOf(string user)
    {
        if (user is "me" or "" || user == _userId) return _userName;
        return FindFriend(user) is { } friend && friend.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String
            ? name.GetString() ?? "" : "";
    }

    /// <summary>
    /// Entries that are no objects or lack a text id are skipped; with duplicate ids the first
    /// entry wins.
    /// </summary>
    private JsonElement? FindFriend(string id)
    {
        if (_friends is not { } friends) return null;
        foreach (var f in friends.EnumerateArray())
            if (f.ValueKind == JsonValueKind.Object && f.TryGetProperty("id", out var fid) && fid.ValueKind == JsonValueKind.String
                && fid.GetString() == id) return f;
        return null;
    }

    private SocialResult AppRequestAnswer(AppRequest request)
    {
        // Checked when the answer is due, as in GraphAnswer, not when the request was sent.
        if (!IsLoggedIn) return new SocialResult("An active access token must be used.", "", false);
        var to = request.To.Count > 0 ? request.To : Array.Empty<string>();
        return Outcome(_appRequestOutcome, "Simulated app request failure.", JsonSerializer.Serialize(
            new Dictionary<string, object> { ["request"] = NextRequestId(), ["to"] = to }));
    }

    /// <summary>
    /// Turns a configured outcome into a result; successRaw is parsed only on success. A cancel
    /// carries no error, so callers have to look at the cancelled flag as well.
    /// </summary>
    private static SocialResult Outcome(string outcome, string error, string successRaw) => outcome switch
    {
        "fail" => new SocialResult(error, "", false),
        "cancel" => new SocialResult(null, "{\"cancelled\":true}", true),
        _ => Parsed(null, successRaw),
    };

    /// <summary>
    /// Needs valid JSON, since JsonDocument.Parse throws on anything else. The result carries both
    /// the raw text and the parsed dictionary.
    /// </summary>
    private static SocialResult Parsed(string? error, string raw)
    {
        using var doc = JsonDocument.Parse(raw);
        return new SocialResult(error, raw, false, JsonValues.ToDictionary(doc.RootElement));
    }

    /// <summary>
    /// Derived from the user id alone, so the same user gets the same token at each login and in
    /// each run.
    /// </summary>
    private SocialAccessToken NewToken() => new("local-token-" + Net.Md5.Hex(_userId), _userId);

    /// <summary>
    /// "Local Player" gives "Local"; a name without a space is returned whole.
    /// </summary>
    private string FirstName()
    {
        int space = _userName.IndexOf(' ');
        return space < 0 ? _userName : _userName[..space];
    }

    /// <summary>
    /// Increments before formatting, so the first id of a run is "1".
    /// </summary>
    private string NextRequestId() => (++_requestCount).ToString(CultureInfo.InvariantCulture);

    // The log names the kind of request, never whose: ids in the route read "*".
    private static string WithoutIds(string path)
    {
        int query = path.IndexOf('?');
        var route = query < 0 ? path : path[..query];
        var parts = route.Split('/');
        for (int i = 0; i < parts.Length; i++)
            if (parts[i] is not ("" or "me" or "picture" or "friends" or "apprequests")) parts[i] = "*";
        return string.Join('/', parts) + (query < 0 ? "" : path[query..]);
    }

    /// <summary>
    /// Cuts the token parameter out wherever it stands in the query.
    /// </summary>
    private static string WithoutToken(string path)
    {
        int at = path.IndexOf("access_token=", StringComparison.Ordinal);
        if (at < 0) return path;
        int end = path.IndexOf('&', at);
        // "/me?access_token=abc&fields=name" becomes "/me?fields=name". With the token last,
        // "/me?access_token=abc" leaves "/me?", and the trim removes the dangling separator.
        var kept = path[..at] + (end < 0 ? "" : path[(end + 1)..]);
        return kept.TrimEnd('&', '?');
    }
}
