/*
 * Exercises the engine's web client against FakeHandler instead of a network, and checks the MD5
 * helper. A typical test boots a host, sets its handler, starts a request and pumps the host until
 * the callback has stored an answer. The pumping is needed because answers are handed over on the
 * main thread, not from inside the call that starts the request. The handler's Seen list then
 * shows exactly what was sent.
 */
using HttpStatusCode = System.Net.HttpStatusCode;
using LaneShooter.Engine.Net;
using LaneShooter.Engine.Tests.Platform;

namespace LaneShooter.Engine.Tests.Net;

public class WebClientTests
{
    private static readonly Dictionary<string, string> Headers = new() { ["X-Game"] = "lane" };

    [Fact]
    public void A_get_completes_on_the_main_thread_with_status_text_and_bytes()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        var handler = new FakeHandler(HttpStatusCode.OK, "{\"s\":200}");
        host.Net.Handler = handler;
        // Taken before the request starts, to compare with the thread on which the callback later
        // runs.
        int mainThread = Environment.CurrentManagedThreadId;
        WebResponse? answer = null;
        int calledOn = -1;
        host.Net.Get("http://127.0.0.1/api/board?device=d1", Headers, 5, r =>
        {
            answer = r;
            calledOn = Environment.CurrentManagedThreadId;
        });
        Assert.True(TempDataHost.PumpUntil(host, () => answer is not null));
        Assert.Equal(mainThread, calledOn);
        Assert.True(answer!.IsSuccess);
        Assert.Equal(200, answer.StatusCode);
        Assert.Equal("{\"s\":200}", answer.Text);
        // The JSON text is nine ASCII characters, so it is also nine bytes.
        Assert.Equal(9, answer.Bytes.Length);
        // The space after the bracket belongs to the handler's line format, which puts the body
        // last, and a GET has none.
        Assert.Equal("GET http://127.0.0.1/api/board?device=d1 [X-Game=lane] ", Assert.Single(handler.Seen));
        Assert.Equal(0, host.Net.InFlight);
    }

    [Fact]
    public void A_form_post_sends_its_fields_url_encoded()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        var handler = new FakeHandler(HttpStatusCode.OK, "ok");
        host.Net.Handler = handler;
        WebResponse? answer = null;
        var form = new Dictionary<string, string> { ["device"] = "d1", ["team"] = "{\"a\":1}", ["v"] = "1.0 beta" };
        host.Net.PostForm("http://127.0.0.1/api/game", form, null, 5, r => answer = r);
        Assert.True(TempDataHost.PumpUntil(host, () => answer is not null));
        // Form encoding turns the space into a plus and escapes the braces, quotes and colon. The
        // brackets stay empty because the handler lists request headers only, and the content type
        // belongs to the content.
        Assert.Equal("POST http://127.0.0.1/api/game [] device=d1&team=%7B%22a%22%3A1%7D&v=1.0+beta", Assert.Single(handler.Seen));
    }

    [Fact]
    public void A_request_that_outlasts_its_time_out_is_reported_as_a_time_out()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        host.Net.Handler = new FakeHandler(async (_, token) =>
        {
            // This delay never ends by itself. Only the token can stop it, so the 0.05 second
            // limit has to reach the handler as a cancellation.
            await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        });
        WebResponse? answer = null;
        host.Net.Get("http://127.0.0.1/slow", null, 0.05, r => answer = r);
        Assert.True(TempDataHost.PumpUntil(host, () => answer is not null));
        Assert.True(answer!.IsTimeout);
        // A time-out counts as a network error as well, so callers who need to tell the two apart
        // must check IsTimeout.
        Assert.True(answer.IsNetworkError);
        Assert.False(answer.HasResponse);
        Assert.Equal(0, answer.StatusCode);
        Assert.Empty(answer.Bytes);
    }

    [Fact]
    public void An_error_status_is_an_answer_with_an_error_text_and_its_body()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        host.Net.Handler = new FakeHandler(HttpStatusCode.InternalServerError, "down");
        WebResponse? answer = null;
        host.Net.Get("http://127.0.0.1/x", null, 5, r => answer = r);
        Assert.True(TempDataHost.PumpUntil(host, () => answer is not null));
        // The server did answer, so HasResponse is true and the body is kept. Only IsSuccess and
        // the error text tell of the failure.
        Assert.True(answer!.HasResponse);
        Assert.False(answer.IsSuccess);
        Assert.Equal(500, answer.StatusCode);
        Assert.Equal("down", answer.Text);
        Assert.Contains("500", answer.Error);
    }

    [Fact]
    public void A_refused_connection_is_a_network_error_but_not_a_time_out()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        // The lambda throws before it returns a task. FakeHandler awaits it in an async method, so
        // the client still sees a failed send and not an exception from Get.
        host.Net.Handler = new FakeHandler((_, _) => throw new HttpRequestException("Connection refused"));
        WebResponse? answer = null;
        host.Net.Get("http://127.0.0.1:9/", null, 5, r => answer = r);
        Assert.True(TempDataHost.PumpUntil(host, () => answer is not null));
        Assert.True(answer!.IsNetworkError);
        Assert.False(answer.IsTimeout);
        Assert.Equal("Connection refused", answer.Error);
    }

    [Fact]
    public void Without_reachability_nothing_is_sent_and_the_answer_comes_next_frame()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        var handler = new FakeHandler(HttpStatusCode.OK, "ok");
        host.Net.Handler = handler;
        host.Net.Reachability = Reachability.NotReachable;
        WebResponse? answer = null;
        host.Net.Get("http://127.0.0.1/", null, 5, r => answer = r);
        // The outcome is already settled, yet the callback must not run inside Get. Callers can
        // count on Get returning first, and one tick then delivers the answer.
        Assert.Null(answer);
        host.Tick(1 / 60f);
        Assert.True(answer!.IsNetworkError);
        Assert.Empty(handler.Seen);
    }

    [Fact]
    public void The_services_file_can_start_the_game_offline()
    {
        using var data = new TempDataHost("""{"network": {"reachable": false}}""");
        Assert.False(data.Boot().Net.IsReachable);
        using var online = new TempDataHost();
        Assert.True(online.Boot().Net.IsReachable);
    }

    [Fact]
    public void An_aborted_request_never_calls_back_and_a_throwing_callback_is_only_logged()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        // Asynchronous continuations keep the client's follow-up work from running inside the
        // TrySetCanceled call, and so inside Abort.
        var gate = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        host.Net.Handler = new FakeHandler((_, token) =>
        {
            // Completes the gate when the request is cancelled. Without this the aborted request
            // would stay pending.
            token.Register(() => gate.TrySetCanceled());
            return gate.Task;
        });
        bool aborted = false;
        var handle = host.Net.Get("http://127.0.0.1/a", null, 5, _ => aborted = true);
        handle.Abort();
        host.Net.Handler = new FakeHandler(HttpStatusCode.OK, "ok");
        bool second = false;
        host.Net.Get("http://127.0.0.1/b", null, 5, _ => { second = true; throw new InvalidOperationException("caller bug"); });
        // The flag is set before the callback throws, so it alone does not show that the request
        // is finished. Waiting for InFlight to reach zero also gives the aborted request time to
        // call back wrongly.
        Assert.True(TempDataHost.PumpUntil(host, () => second && host.Net.InFlight == 0));
        Assert.False(aborted);
        Assert.Contains(host.Log.Errors, e => e.Contains("caller bug"));
    }

    /// <summary>
    /// The accented letter takes two bytes in UTF-8, so that row fails if the text is hashed in a
    /// single-byte encoding.
    /// </summary>
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    [InlineData("1234", "81dc9bdb52d04dc20036dbd8313ed055")]
    [InlineData("é", "66ddcd97cfdeabb2f6fb8a999b4bc76f")]
    public void Md5_is_the_lower_case_hex_of_the_utf8_bytes(string text, string hex)
    {
        Assert.Equal(hex, Md5.Hex(text));
    }
}
