/*
 * Runs the web load test scene against a loopback HTTP server and checks the addresses, send
 * times, status texts and log lines that come out. Start fills in the form and calls the click
 * handler, Frames advances the host, and PumpUntil keeps advancing it while real answers travel
 * back. With _gated set, the server holds requests at one of two semaphores, so a test decides
 * when answers are released. The log sink fills _log, from which Answers counts the numbered
 * replies.
 */
using System.Diagnostics;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.LoadTest;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class WebLoadTestTests : IDisposable
{
    private readonly TestHost _kit = new(new HostSetUp { Seed = 1 });
    private readonly List<string> _log = new();
    /// <summary>
    /// Starts at zero, so while _gated is set a request waits here until a test releases it, and
    /// one release lets one request through.
    /// </summary>
    private readonly SemaphoreSlim _gate = new(0);
    /// <summary>
    /// Requests for /again wait apart from the others, which lets the restart test answer the first
    /// run while the second is still held.
    /// </summary>
    private readonly SemaphoreSlim _gateAgain = new(0);
    private readonly LoopbackServer _server;
    private readonly TestPerformanceSceneController _test;
    /// <summary>
    /// The server callback reads this as a request arrives, so a test has to set it before calling
    /// Start.
    /// </summary>
    private bool _gated;
    private int _answered;

    public WebLoadTestTests()
    {
        _server = new LoopbackServer(request =>
        {
            // The wait gives up after ten seconds and the request is answered anyway, so a missing
            // release cannot hold a handler for good.
            if (_gated) (request.RawUrl == "/again" ? _gateAgain : _gate).Wait(TimeSpan.FromSeconds(10));
            // The number is taken after the gate, so it gives the order of answering and not of
            // arrival. Interlocked keeps numbers distinct when requests are handled at the same
            // time.
            return (200, $"answer {Interlocked.Increment(ref _answered)}");
        });
        // The sink is set before the scene loads, so lines logged during the load are collected
        // too.
        _kit.Host.Log.Sink = (_, line) => _log.Add(line);
        _kit.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameScenes.RegisterAll(_kit.Host);
        _kit.Host.Scenes.Load(WebLoadTestScene.Name);
        _test = _kit.Host.Scenes.FindComponent<TestPerformanceSceneController>()!;
    }

    public void Dispose()
    {
        // Releases far more permits than a test sends requests, so handlers still waiting at a
        // gate can finish before the server is disposed.
        _gate.Release(100);
        _gateAgain.Release(100);
        _kit.Dispose();
        _server.Dispose();
    }

    private string Status => _test.txtStatus.Value;
    private string Shown => _test.txtLog.Value;
    /// <summary>
    /// Counts only numbered answers from the server. The line for a failed request, "RESPONSE:NULL
    /// RESPONSE", does not match the prefix.
    /// </summary>
    private int Answers => _log.Count(l => l.StartsWith("RESPONSE:answer ", StringComparison.Ordinal));

    [Theory]
    [InlineData("", "", "", "", "/load")]
    [InlineData("id", "7", "", "", "/load?id=7")]
    [InlineData("", "", "page", "2", "/load?page=2")]
    [InlineData("id", "7", "page", "2", "/load?id=7&page=2")]
    [InlineData("id", "", "page", "", "/load?id=&page=")]
    public void The_address_gets_each_named_query_field_and_is_shown_before_sending(string f1, string v1, string f2, string v2, string sent)
    {
        // The name decides whether a field is sent: "id" with no value still gives "id=", while an
        // empty name adds nothing. The first field present takes the "?", so a lone second field
        // gives /load?page=2.
        _test.inputField1.Value = f1;
        _test.inputFieldValue1.Value = v1;
        _test.inputField2.Value = f2;
        _test.inputFieldValue2.Value = v2;

        Start(_server.BaseAddress + "/load", "1", "0");

        // No frame has run since the click, so the address is already on screen before a request
        // leaves.
        Assert.Equal("CALL URL:" + _server.BaseAddress + sent, Shown);
        PumpUntil(() => _server.Count == 1);
        Assert.Equal(sent, _server.Requests[0].RawUrl);
    }

    [Fact]
    public void A_count_of_0_says_sent_at_once_and_sends_nothing()
    {
        Start(_server.BaseAddress + "/load", "0", "0");

        Assert.Equal(TestPerformanceSceneController.StatusSent, Status);
        Assert.Equal("URL=" + _server.BaseAddress + "/load", Shown);
        // The status says sent without a frame having run. Ten more frames show that no request
        // follows late.
        Frames(10);
        Assert.Equal(0, _server.Count);
    }

    [Fact]
    public void A_spacing_of_0_sends_every_request_with_the_header_in_the_frame_after_the_start()
    {
        _test.inputHeader.Value = "X-Load";
        _test.inputHeaderValue.Value = "seven";

        Start(_server.BaseAddress + "/load", "5", "0");
        Assert.Equal(TestPerformanceSceneController.StatusProcessing, Status);
        // The click only prepares the run. The first frame after it sends all five requests,
        // because a spacing of 0 makes them due together.
        Assert.Equal(0, _test.SentCount);
        Frames(1);

        Assert.Equal(5, _test.SentCount);
        Assert.Equal(TestPerformanceSceneController.StatusSent, Status);
        // The status turns to done before the last answer, so the test waits for all five replies
        // before it checks the headers.
        PumpUntil(() => Answers == 5);
        Assert.All(_server.Requests, r => Assert.Equal("seven", r.Headers["X-Load"]));
        Assert.Equal(TestPerformanceSceneController.StatusDone, Status);
        Assert.StartsWith("answer ", Shown);
    }

    [Fact]
    public void Later_requests_leave_at_the_spacing_and_a_slow_frame_sends_all_that_are_due()
    {
        Start(_server.BaseAddress + "/load", "4", "0.25");

        // The first request leaves in the first frame without waiting for the spacing. With 0.25 s
        // between requests, the second is still unsent after 10 frames and gone after 20.
        Frames(1);
        Assert.Equal(1, _test.SentCount);
        Frames(9);
        Assert.Equal(1, _test.SentCount);
        Frames(10);
        Assert.Equal(2, _test.SentCount);
        // Two ticks of 0.3 s make 0.6 s, which covers two more spacings of 0.25 s, so the third
        // and fourth requests have both left.
        _kit.Host.Tick(0.3f);
        _kit.Host.Tick(0.3f);
        Assert.Equal(4, _test.SentCount);
        Assert.Equal(TestPerformanceSceneController.StatusSent, Status);
    }

    [Fact]
    public void Done_shows_at_one_answer_short_of_the_count()
    {
        _gated = true;
        Start(_server.BaseAddress + "/load", "3", "0");
        Frames(1);

        // Permits are given one at a time to find the exact turning point: with a count of 3, one
        // answer leaves the status at sent and the second, 3 - 1, turns it to done.
        _gate.Release();
        PumpUntil(() => Shown == "answer 1");
        Assert.Equal(TestPerformanceSceneController.StatusSent, Status);
        _gate.Release();
        PumpUntil(() => Shown == "answer 2");
        Assert.Equal(TestPerformanceSceneController.StatusDone, Status);
    }

    [Fact]
    public void A_restart_stops_the_running_requests_and_earlier_answers_only_reach_the_log()
    {
        _gated = true;
        Start(_server.BaseAddress + "/load", "3", "0.25");
        // Twenty frames let out two of the three requests, so one is still due when the restart
        // comes.
        Frames(20);
        Assert.Equal(2, _test.SentCount);

        Start(_server.BaseAddress + "/again", "5", "0");
        // The sent count starts again with the new run, giving 5 and not 7. The thirty frames also
        // leave time for the first run's third request to show up if the restart had not stopped
        // it.
        Frames(30);
        Assert.Equal(5, _test.SentCount);
        Assert.Equal(TestPerformanceSceneController.StatusSent, Status);

        // The first run's two answers would make its own "Done!" (3 - 1), but it is no longer the one on screen.
        _gate.Release(2);
        PumpUntil(() => Answers == 2);
        Assert.Equal(TestPerformanceSceneController.StatusSent, Status);
        // Four answers are one short of this run's count of 5, which is enough for done. The log
        // then holds six, two from the first run and four from the second.
        _gateAgain.Release(4);
        PumpUntil(() => Answers == 6);
        Assert.Equal(TestPerformanceSceneController.StatusDone, Status);
        // The second run's last request is still held at the gate; on a busy machine it may only now reach the server.
        PumpUntil(() => _server.Count >= 7);
        // Two requests from the first run and five from the second make 7. A third request from
        // the stopped run would make it 8.
        Assert.Equal(7, _server.Count);
        Assert.Equal(2, _server.Requests.Count(r => r.RawUrl == "/load"));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("bad address")]
    [InlineData("bad header")]
    public void What_the_client_cannot_send_answers_null_response(string fault)
    {
        string url = fault switch
        {
            "refused" => LoopbackServer.RefusedAddress() + "/load",
            "bad address" => "not an address",
            _ => _server.BaseAddress + "/load",
        };
        // HTTP does not allow a space or a colon in a header name, so this request fails although
        // its address is good.
        if (fault == "bad header") _test.inputHeader.Value = "Bad Header:";

        Start(url, "2", "0");
        // A failed request logs a reply and counts as an answer, so the run still reaches done.
        // The test waits for both lines because done would already show at one.
        PumpUntil(() => _log.Count(l => l == "RESPONSE:NULL RESPONSE") == 2);

        Assert.Equal("NULL RESPONSE", Shown);
        Assert.Equal(TestPerformanceSceneController.StatusDone, Status);
        Assert.Equal(0, _server.Count);
        Assert.Empty(_kit.Host.Log.Errors);
    }

    [Theory]
    [InlineData("ten", "0.1", LoadTestForm.BadCount)]
    [InlineData("", "0.1", LoadTestForm.BadCount)]
    [InlineData("2.5", "0.1", LoadTestForm.BadCount)]
    [InlineData("3", "soon", LoadTestForm.BadSpacing)]
    [InlineData("3", "NaN", LoadTestForm.BadSpacing)]
    public void A_count_or_spacing_that_is_no_number_shows_a_message_and_sends_nothing(string count, string delay, string message)
    {
        // The count must be a whole number, so "2.5" is turned down. "NaN" is refused as a spacing
        // although .NET can parse it as a float.
        Start(_server.BaseAddress + "/load", count, delay);
        Frames(10);

        Assert.Equal(message, Status);
        Assert.Equal(0, _test.SentCount);
        Assert.Equal(0, _server.Count);
        Assert.Empty(_kit.Host.Log.Errors);
    }

    [Fact]
    public void The_start_button_on_screen_starts_a_run()
    {
        _test.inputUrl.Value = _server.BaseAddress + "/tap";
        _test.inputCount.Value = "1";
        Frames(2);
        var centre = _kit.Host.Scenes.Find("ButtonStart")!.Rect().ScreenRect.Center;

        // Press and release are fed in separate frames, so one frame sees the pointer down and the
        // next sees it go up, which makes a click.
        _kit.Host.Input.FeedPointer(centre, true);
        Frames(1);
        _kit.Host.Input.FeedPointer(centre, false);
        Frames(1);

        PumpUntil(() => Status == TestPerformanceSceneController.StatusDone);
        Assert.Equal("/tap", _server.Requests[0].RawUrl);
    }

    /// <summary>
    /// Takes the form's values as raw text so that tests can pass bad input. It calls the click
    /// handler itself and runs no frame, so callers can check what the click alone did.
    /// </summary>
    private void Start(string url, string count, string delay)
    {
        _test.inputUrl.Value = url;
        _test.inputCount.Value = count;
        _test.inputDelay.Value = delay;
        _test.OnButtonStartClick();
    }

    private void Frames(int n)
    {
        _kit.Run(n);
    }

    /// <summary>
    /// Advances the host until the condition holds, sleeping briefly between frames because the
    /// answers need real time. The condition is tested first, so one that already holds costs no
    /// frame. Game time moves on as well, so requests that fall due are sent while waiting. The
    /// limit of ten seconds is measured on the real clock.
    /// </summary>
    private void PumpUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the answers did not come in time");
            Thread.Sleep(2);
            Frames(1);
        }
    }
}
