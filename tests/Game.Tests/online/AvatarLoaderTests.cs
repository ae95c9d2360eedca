/*
 * Checks how avatar images are downloaded, shared, stored and refused, using real HTTP requests to
 * a small local image server. Callbacks arrive only while the harness is pumped, so each test asks
 * for an image, pumps until the answer is heard, and then looks at the image, the order of answers
 * or the server's hit count. Most outcomes that yield no image still call back, with null;
 * withdrawn requests and cleared downloads stay silent.
 */
using LaneShooter.Game.Online.WebService;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.Game.Tests.Online;

public class AvatarLoaderTests : IDisposable
{
    /// <summary>
    /// Must stay above Stub: static fields are initialised in textual order, and Stub is decoded
    /// from these bytes.
    /// </summary>
    private static readonly byte[] Png = AvatarPng.For("pilot");
    private readonly OnlineHarness _h = new();
    private readonly ImageServer _images = new();
    private readonly List<string> _heard = new();

    /// <summary>
    /// Only the reading of the property matters here; the tests reach the client through
    /// WebserviceHelper.Instance.
    /// </summary>
    public AvatarLoaderTests() => _ = _h.Client;

    public void Dispose()
    {
        _h.Dispose();
        _images.Dispose();
    }

    private static WebserviceHelper Client => WebserviceHelper.Instance;

    /// <summary>
    /// Only the first request starts a download and gets a handle. The later two join it, get null,
    /// and receive the very same image object.
    /// </summary>
    [Fact]
    public void Three_requests_during_a_download_share_it_and_are_answered_once_each_in_order_with_one_image()
    {
        _images.Slow("/a.png", Png, TimeSpan.FromMilliseconds(200));
        var url = _images.Url("/a.png");
        var got = new List<WebImage?>();

        Assert.NotNull(Client.GetImage(url, "row1", i => { got.Add(i); _heard.Add("row1"); }));
        Assert.Null(Client.GetImage(url, "row2", i => { got.Add(i); _heard.Add("row2"); }));
        Assert.Null(Client.GetImage(url, i => { got.Add(i); _heard.Add("anyone"); }));

        Assert.True(_h.PumpUntil(() => _heard.Count == 3));
        // The condition is never true, so this simply pumps for a further 0.1 s, long enough to
        // catch a callback that runs twice.
        _h.PumpUntil(() => false, 0.1);
        Assert.Equal(new[] { "row1", "row2", "anyone" }, _heard);
        Assert.Equal((64, 64), (got[0]!.Width, got[0]!.Height));
        Assert.All(got, i => Assert.Same(got[0], i));
        Assert.Equal(1, _images.Hits("/a.png"));
    }

    [Fact]
    public void A_stored_image_answers_before_the_request_returns_and_downloads_nothing()
    {
        _images.Bytes("/a.png", Png);
        var url = _images.Url("/a.png");
        Load(url);

        WebImage? now = null;
        var handle = Client.GetImage(url, "row", i => now = i);

        // A null handle means no download was started. The image is already set although nothing
        // was pumped since the call, so callers must be ready for a callback inside GetImage.
        Assert.Null(handle);
        Assert.NotNull(now);
        Assert.Equal(1, _images.Hits("/a.png"));
    }

    /// <summary>
    /// A request is withdrawn by its address and target together, so others waiting for the same
    /// address are untouched.
    /// </summary>
    [Fact]
    public void A_withdrawn_request_is_not_answered_and_the_others_of_its_address_still_are()
    {
        _images.Slow("/a.png", Png, TimeSpan.FromMilliseconds(150));
        var url = _images.Url("/a.png");
        Client.GetImage(url, "gone", _ => _heard.Add("gone"));
        Client.GetImage(url, "stays", _ => _heard.Add("stays"));
        Client.GetImage(url, _ => _heard.Add("no target"));

        Client.DeleteImageOnFinishedAction(url, "gone");
        // A null target withdraws nothing: the request made without a target is still answered.
        Client.DeleteImageOnFinishedAction(url, null);

        Assert.True(_h.PumpUntil(() => _heard.Count == 2));
        _h.PumpUntil(() => false, 0.1);
        Assert.Equal(new[] { "stays", "no target" }, _heard);
    }

    /// <summary>
    /// The callback does run, with null; Load would fail its own assertion if it were never called.
    /// The failure is not remembered, so the second request reaches the server and makes 2 hits.
    /// </summary>
    [Fact]
    public void A_failed_download_answers_nothing_and_the_next_request_downloads_again()
    {
        var url = _images.Url("/missing.png");

        Assert.Null(Load(url));
        _images.Bytes("/missing.png", Png);
        Assert.NotNull(Load(url));

        Assert.Equal(2, _images.Hits("/missing.png"));
    }

    [Fact]
    public void Clearing_the_cache_mid_download_aborts_it_answers_no_one_and_a_later_request_downloads_again()
    {
        _images.Slow("/a.png", Png, TimeSpan.FromMilliseconds(300));
        var url = _images.Url("/a.png");
        Client.GetImage(url, "row", _ => _heard.Add("cleared"));
        // Waiting for the server's hit makes sure the download has really begun before the cache
        // is cleared.
        _h.PumpUntil(() => _images.Hits("/a.png") == 1);

        Client.ClearImageCache();

        // 0.5 s is longer than the 0.3 s answer, so a download that had not been aborted would
        // have called back by now.
        _h.PumpUntil(() => false, 0.5);
        Assert.Empty(_heard);
        Assert.Empty(Client.imageLoader.LoadingImages);
        Assert.NotNull(Load(url));
        Assert.Equal(2, _images.Hits("/a.png"));
    }

    /// <summary>
    /// The first download fails because the path is not served yet. Its callback then serves the
    /// path and asks again with the same address and target, so the finished download must no
    /// longer count as running or hold the new callback back.
    /// </summary>
    [Fact]
    public void A_callback_that_asks_again_for_its_address_is_served()
    {
        var url = _images.Url("/late.png");
        WebImage? second = null;
        bool secondHeard = false;
        Client.GetImage(url, "row", _ =>
        {
            _heard.Add("first");
            _images.Bytes("/late.png", Png);
            Client.GetImage(url, "row", i => { second = i; secondHeard = true; });
        });

        Assert.True(_h.PumpUntil(() => secondHeard));
        Assert.NotNull(second);
        Assert.Equal(new[] { "first" }, _heard);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/a.png")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/avatars/a.png")]
    [InlineData("data:image/png;base64,iVBORw0KGgo=")]
    public void An_address_that_is_not_absolute_http_answers_no_image_at_once_and_sends_nothing(string url)
    {
        bool heard = false;
        // Starts as a real image, so the null found later can only have been set by the callback.
        WebImage? image = Stub;
        var handle = Client.GetImage(url, "row", i => { heard = true; image = i; });

        Assert.Null(handle);
        Assert.True(heard);
        Assert.Null(image);
        Assert.Equal(0, Client.imageLoader.WaitingCallbacks);
        Assert.Equal(0, _h.Host.Net.InFlight);
    }

    /// <summary>
    /// Each row is one reason to refuse: wrong format, size out of range, too few bytes for the
    /// height field, an error status with a good body, and more than MaxBytes. The first value only
    /// labels a failure.
    /// </summary>
    public static TheoryData<string, byte[], int> BadImages => new()
    {
        { "jpeg", new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0, 16, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1, 1, 0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 200 },
        { "too wide", Sized(1025, 10), 200 },
        { "too tall", Sized(10, 4000), 200 },
        { "no size", Sized(0, 10), 200 },
        { "cut short", Png[..20], 200 },
        { "not found", Png, 404 },
        { "over a mebibyte", Png.Concat(new byte[WebImage.MaxBytes]).ToArray(), 200 },
    };

    [Theory]
    [MemberData(nameof(BadImages))]
    public void A_download_that_is_not_a_png_the_game_takes_answers_no_image(string kind, byte[] body, int status)
    {
        _images.Bytes("/bad.png", body, status);

        Assert.True(Load(_images.Url("/bad.png")) is null, kind);
        // A refused image must not be stored either, or a later request would be answered with it.
        Assert.Null(Client.imageLoader.GetImageFromStore(_images.Url("/bad.png")));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void At_most_three_redirects_are_followed(int hops, bool arrives)
    {
        _images.Bytes("/r0", Png);
        // Builds a chain that ends at the image: /r3 leads to /r2, /r1 and /r0 in three redirects
        // and arrives, while /r4 needs a fourth and gives null.
        for (int i = 1; i <= hops; i++) _images.Redirect("/r" + i, _images.Url("/r" + (i - 1)));

        Assert.Equal(arrives, Load(_images.Url("/r" + hops)) is not null);
    }

    [Fact]
    public void A_redirect_to_another_scheme_is_not_followed()
    {
        _images.Redirect("/away", "ftp://127.0.0.1/a.png");

        Assert.Null(Load(_images.Url("/away")));
    }

    /// <summary>
    /// The limit must cover the whole download. Data keeps arriving here, so a limit that restarted
    /// with each piece would not end it in time.
    /// </summary>
    [Fact]
    public void The_time_out_ends_a_slow_trickle()
    {
        _images.Trickle("/trickle.png", Png, TimeSpan.FromMilliseconds(50));
        Client.imageLoader.requestTimeoutSeconds = 0.5;
        var watch = System.Diagnostics.Stopwatch.StartNew();

        Assert.Null(Load(_images.Url("/trickle.png")));
        // The bound is loose, ten times the 0.5 s limit, so that a slow machine does not fail the
        // test.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5));
    }

    private static readonly WebImage Stub = WebImage.FromPng("stub", Png, out _)!;

    private static byte[] Sized(int width, int height)
    {
        // Works on a copy, because the other tests share the Png array.
        var bytes = (byte[])Png.Clone();
        // In a PNG the width is the big-endian integer at byte 16 and the height the one at byte
        // 20, after the signature and the header chunk's length and type.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    /// <summary>
    /// Downloads one image and pumps until its callback runs. The separate flag tells an answer of
    /// null from no answer at all, which fails the assertion.
    /// </summary>
    private WebImage? Load(string url)
    {
        bool heard = false;
        WebImage? image = null;
        // A new object for each call keeps this request from sharing a target with an earlier one.
        Client.GetImage(url, new object(), i => { heard = true; image = i; });
        Assert.True(_h.PumpUntil(() => heard, 15));
        return image;
    }
}
