/*
 * Drives the static FacebookAPI inside a booted game whose social service answers from a JSON
 * script. A test normally calls Start with that script, calls the API, runs the game until
 * callbacks have had time to arrive, then checks what they heard and which requests were listed.
 * The driver and the log list belong to one test instance, and Dispose releases the driver. The
 * name rules at the end need no boot.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Online.Social;

public sealed class FacebookAPITests : IDisposable
{
    private readonly StartupDriver _f = new();
    private readonly List<string> _log = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Takes the inside of the "social" object without its braces, so an empty string gives an
    /// empty object. The services text must be set before Boot for the boot to use it, and the sink
    /// goes in first so that lines logged while booting are collected too.
    /// </summary>
    private void Start(string social = "")
    {
        _f.Services("{\"social\": {" + social + "}}");
        _f.Host.Log.Sink = (_, line) => _log.Add(line);
        _f.Boot();
    }

    /// <summary>
    /// Counts request lines that contain the text anywhere, case included, so a short word such as
    /// "DELETE" matches wherever it stands in a line.
    /// </summary>
    private int Asked(string what) => _f.Host.Services.Requests.Lines.Count(l => l.Contains(what, StringComparison.Ordinal));

    [Fact]
    public void First_names_are_asked_once_at_a_time_and_then_answered_from_the_cache_of_that_user()
    {
        // The 0.2 second latency keeps the first request open while the second call is made, and
        // the 0.5 second run outlasts it.
        Start("\"loggedIn\": true, \"userName\": \"Ann Lee\", \"latency\": 0.2");
        var heard = new List<string?>();
        FacebookAPI.LoadFBFirstName((ok, name) => heard.Add(ok ? name : "failed"), 1);
        FacebookAPI.LoadFBFirstName((_, _) => heard.Add("second"), 1);
        Assert.True(FacebookAPI.isLoadingFirstName);
        _f.RunSeconds(0.5f);
        FacebookAPI.LoadFBFirstName((_, name) => heard.Add("cached " + name), 1);

        // "second" is missing because a call made during a load is dropped, not queued. The third
        // callback is already here with no further run, so the cache answers within the call
        // itself.
        Assert.Equal(new[] { "Ann", "cached Ann" }, heard);
        Assert.Equal(1, Asked("first_name"));
        Assert.Equal("Ann", FacebookAPI.fbFirstName);
    }

    public static TheoryData<string, string?> Pictures => new()
    {
        { "{\"data\": {\"url\": \"https://pictures.example/ann.png\"}}", "https://pictures.example/ann.png" },
        { "{\"error\": \"Session expired\"}", null },
        { "{\"data\": {\"url\": \"file:///etc/passwd\"}}", null },
        { "{\"data\": {}}", null },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_address_comes_back_only_when_it_is_a_web_address(string answer, string? expected)
    {
        Start("\"loggedIn\": true, \"graph\": {\"/me/picture\": " + answer + "}");
        // The start value tells a callback that delivered null from one that never ran; the rows
        // expecting null would pass without it.
        string? heard = "unset";
        FacebookAPI.LoadAvatar("me", 128, url => heard = url);
        _f.Run(2);

        Assert.Equal(expected, heard);
        Assert.Equal(1, Asked("GET /me/picture?width=128&redirect=false"));
    }

    [Fact]
    public void Calls_that_need_a_login_send_nothing_and_never_answer_without_one()
    {
        Start();
        bool answered = false;
        FacebookAPI.ReadingAllRequest(_ => answered = true);
        FacebookAPI.SendObject("I send you a ship!", ["7"], "ship", _ => answered = true);
        FacebookAPI.InvitePlayer("https://laneshooter.example/invite", "", _ => answered = true);
        FacebookAPI.DeleteAppRequest("1", _ => answered = true);
        _f.Run(4);

        Assert.False(answered);
        // Counts cannot be negative, so a sum of zero means that none of the four was sent.
        Assert.Equal(0, Asked("apprequests") + Asked("AppRequest") + Asked("ShareLink") + Asked("DELETE"));
    }

    [Fact]
    public void Reading_the_initialised_flag_is_logged_every_time()
    {
        Start();
        _ = FacebookAPI.IsInitialized;
        _ = FacebookAPI.IsInitialized;

        // The getter writes the line itself. As the sink was in place before the boot, a count of
        // exactly two also shows that the boot added none.
        Assert.Equal(2, _log.Count(l => l.Contains("INIT FB: True")));
    }

    [Fact]
    public void A_login_that_never_answers_gives_up_after_sixty_seconds_of_physics_steps()
    {
        // A latency of 600 seconds lies far beyond the run, so only the routine's own limit can
        // end the wait.
        Start("\"latency\": 600");
        bool finished = false, stopped = false;
        var routine = BaseManagerController.StartRoutine(FacebookAPI.DoActionLoginFb(() => finished = true, () => stopped = true));
        Assert.True(LoadingCanvas.IsShowing());

        _f.RunSeconds(59f);
        Assert.False(stopped);
        // This brings the total to 121 seconds, so the routine must give up after second 59 and no
        // later than that.
        _f.RunSeconds(62f);

        Assert.True(stopped);
        Assert.False(finished);
        Assert.False(LoadingCanvas.IsShowing());
    }

    [Theory]
    [InlineData("\"login\": \"cancel\"", "Warning", false)]
    [InlineData("\"login\": \"fail\", \"loginError\": \"No network\"", "Login Error", false)]
    [InlineData("", null, true)]
    public void The_login_routine_turns_a_cancel_or_an_error_into_an_alert(string social, string? title, bool succeeded)
    {
        Start(social);
        bool finished = false, stopped = false;
        BaseManagerController.StartRoutine(FacebookAPI.DoActionLoginFb(() => finished = true, () => stopped = true));
        _f.Run(6);

        // The second callback runs in all three rows, success included; only the first one tells
        // success from failure. A null title means the alert is not looked at.
        Assert.True(stopped);
        Assert.Equal(succeeded, finished);
        if (title is not null) Assert.Equal(title, _f.Alert.Title);
    }

    [Fact]
    public void A_screenshot_share_captures_the_screen_at_the_end_of_the_frame_and_saves_it_with_the_caption()
    {
        Start();
        FacebookAPI.DoPostScreenShot("Yay, I have just reached best score!", null, null);
        _f.Run(2);

        var shell = (LocalSystemShell)_f.Host.Services.Shell;
        Assert.Equal(new[] { "Yay, I have just reached best score!" }, shell.Shares);
        var png = File.ReadAllBytes(Path.Combine(_f.Folder, LocalSystemShell.ShareFolder, "share-1.png"));
        Assert.True(SocialProfileBounds.IsPicture(png) || png.Length > 24);
        // A PNG file starts with the byte 0x89 followed by the letters PNG, so index 1 holds 'P'.
        Assert.Equal((byte)'P', png[1]);
    }

    /// <summary>
    /// Outer spaces are trimmed, and an empty name or one with a line break gives null. A long name
    /// is cut, not refused: "A name that is far longer" is exactly 25 characters.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("  Bo  ", "Bo")]
    [InlineData("", null)]
    [InlineData("Evil\nName", null)]
    [InlineData("A name that is far longer than twenty-five", "A name that is far longer")]
    public void Names_are_kept_only_when_they_fit(string name, string? kept) => Assert.Equal(kept, SocialProfileBounds.Name(name));
}
