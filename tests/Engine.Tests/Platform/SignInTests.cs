/*
 * Drives social login, graph requests and the games platform sign-in against answers scripted in
 * services.json. Login needs Init first, and graph requests need a login. Results arrive through
 * callbacks while the host ticks, so the tests either count frames against a set latency or pump
 * until an answer is there. The request log is checked as well, both for what it holds and for the
 * token it must not hold.
 */
using LaneShooter.Engine.Platform;

namespace LaneShooter.Engine.Tests.Platform;

public class SignInTests
{
    private static readonly string[] ReadPermissions = { "public_profile", "email", "user_friends" };

    /// <summary>
    /// Runs the full order of Init, one frame, then Login, and hands back whatever result arrives,
    /// failed and cancelled ones included. PumpUntil gives up after five seconds, which fails the
    /// test instead of hanging it.
    /// </summary>
    private static SocialResult LogIn(EngineHost host)
    {
        var social = host.Services.Social;
        social.Init(null);
        host.Tick(1 / 60f);
        SocialResult? result = null;
        social.Login(ReadPermissions, r => result = r);
        Assert.True(TempDataHost.PumpUntil(host, () => result is not null));
        return result!;
    }

    [Theory]
    [InlineData("success", null, false, true)]
    [InlineData("fail", "No network", false, false)]
    [InlineData("cancel", null, true, false)]
    public void Social_login_answers_as_the_services_file_says(string outcome, string? error, bool cancelled, bool loggedIn)
    {
        // With three dollar signs only triple braces insert a value, so the single braces stay
        // plain JSON.
        using var data = new TempDataHost($$$"""{"social": {"login": "{{{outcome}}}", "loginError": "No network", "userId": "42"}}""");
        var host = data.Boot();
        var hidden = new List<bool>();
        // LogIn calls Init a second time without a listener; the one given here has to survive
        // that, or hidden would stay empty.
        host.Services.Social.Init(null, shown => hidden.Add(shown));
        var result = LogIn(host);
        Assert.Equal(error, result.Error);
        Assert.Equal(cancelled, result.Cancelled);
        Assert.Equal(loggedIn, host.Services.Social.IsLoggedIn);
        Assert.Equal(loggedIn ? "42" : null, host.Services.Social.AccessToken?.UserId);
        // The game is told once that it is hidden and once that it is shown again, whether the
        // login succeeds, fails or is cancelled.
        Assert.Equal(new[] { false, true }, hidden);
        Assert.Contains(host.Services.Requests.Lines, l => l.EndsWith("\tsocial\tLogin\tpublic_profile,email,user_friends"));
    }

    [Fact]
    public void Login_before_initialising_fails_without_logging_in()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        SocialResult? result = null;
        host.Services.Social.Login(ReadPermissions, r => result = r);
        // The refusal also comes by callback, here within one frame.
        host.Tick(1 / 60f);
        Assert.NotNull(result!.Error);
        Assert.False(host.Services.Social.IsLoggedIn);
    }

    [Fact]
    public void Graph_requests_are_answered_from_the_services_file_by_path_without_the_token()
    {
        // The graph keys carry no query, so a request matches by its path alone. Plain /me and the
        // inbox entry 99 are not listed under graph and are answered from userName and inbox.
        using var data = new TempDataHost("""
            {"social": {"userName": "Ann Lee", "inbox": [{"id": "99"}], "graph": {
              "/me/picture": {"data": {"url": "http://127.0.0.1/ann.png"}},
              "/7/friends": {"error": "Permission denied"}}}}
            """);
        var host = data.Boot();
        Assert.Null(LogIn(host).Error);
        var social = host.Services.Social;
        var token = social.AccessToken!.TokenString;
        var answers = new Dictionary<string, SocialResult>();
        // Answers are stored under the full path with query and token, so the lookups below repeat
        // the same strings. The five paths differ, which makes a count of 5 mean that all were
        // answered.
        void Ask(string path, GraphMethod method = GraphMethod.Get) => social.Graph(path, method, r => answers[path] = r);
        Ask("/me/picture?width=128&redirect=false");
        Ask("/7/friends?access_token=" + token);
        Ask("/me?fields=first_name");
        Ask("/99?access_token=" + token, GraphMethod.Delete);
        Ask("/me/unknown");
        Assert.True(TempDataHost.PumpUntil(host, () => answers.Count == 5));

        var picture = (IReadOnlyDictionary<string, object?>)answers["/me/picture?width=128&redirect=false"].Data["data"]!;
        Assert.Equal("http://127.0.0.1/ann.png", picture["url"]);
        Assert.Equal("Permission denied", answers["/7/friends?access_token=" + token].Error);
        // The first name is the first word of the configured Ann Lee.
        Assert.Equal("Ann", answers["/me?fields=first_name"].Data["first_name"]);
        Assert.Equal(true, answers["/99?access_token=" + token].Data["success"]);
        // A path found nowhere in the file answers with an error; it is neither ignored nor given
        // an empty success.
        Assert.NotNull(answers["/me/unknown"].Error);
        // Two of the paths above carried the token, so this proves it is masked on its way to the
        // log.
        Assert.DoesNotContain(File.ReadAllText(data.File("services.log")), token);
    }

    [Fact]
    public void Graph_requests_and_app_requests_without_a_login_answer_an_error()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        var results = new List<SocialResult>();
        host.Services.Social.Graph("/me?fields=first_name", GraphMethod.Get, results.Add);
        // Sent without a login like the graph request above, so both have to reach their callbacks
        // with an error rather than stay silent.
        host.Services.Social.SendAppRequest(new AppRequest { Kind = AppRequestKind.Send, ObjectId = "ship", To = new[] { "7" } }, results.Add);
        host.Tick(1 / 60f);
        Assert.Equal(2, results.Count);
        Assert.All(results, r => Assert.NotNull(r.Error));
    }

    [Theory]
    [InlineData("success", true, "http://127.0.0.1/me.png")]
    [InlineData("fail", false, "")]
    public void Games_platform_sign_in_follows_the_services_file(string signIn, bool works, string avatar)
    {
        using var data = new TempDataHost($$$"""{"gamesPlatform": {"signIn": "{{{signIn}}}", "avatarUrl": "{{{avatar}}}", "latency": 0.2}}""");
        var host = data.Boot();
        var games = host.Services.GamesPlatform;
        games.Activate();
        bool? answer = null;
        games.Authenticate(ok => answer = ok);
        // The latency of 0.2 s is 12 frames: after 6 there is no answer yet, and after 14 there
        // is.
        TempDataHost.Frames(host, 6);
        Assert.Null(answer);
        TempDataHost.Frames(host, 8);
        Assert.Equal(works, answer);
        Assert.Equal(works, games.IsAuthenticated);
        Assert.Equal(avatar, games.AvatarUrl);
        // Reading the state and ticking frames leave no lines; only the two calls do.
        Assert.Equal(new[] { "Activate", "Authenticate" }, host.Services.Requests.Lines.Select(l => l.Split('\t')[2]));
    }
}
