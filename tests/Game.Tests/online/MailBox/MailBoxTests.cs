/*
 * Runs the mail box scene against a local social service and checks the rows shown, the requests
 * left on the server and the box's show and hide states. Open writes the inbox and friends into
 * the service settings, starts the scene and runs enough frames for the load to finish. Tests then
 * press row buttons or call the box, run more frames and compare the client's rows with ServerIds,
 * which reads the server's own file. Tests that need another inbox or a failed login set up the
 * services and start the scene themselves.
 */
using System.Text.Json;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Online.MailBox;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Tests.Online.MailBox;

public sealed class MailBoxTests : IDisposable
{
    /// <summary>
    /// One request for each path through a load: 501 and 502 become rows, 503 has no object and is
    /// deleted, and 504 is of a kind that stays listed without a row.
    /// </summary>
    private const string Inbox = """
        [
          {"id": "501", "from": {"id": "2002", "name": "Ann Lee"}, "object": {"id": "ship"}, "action_type": "askfor", "message": "m", "created_time": "t"},
          {"id": "502", "from": {"id": "2003", "name": "Bo Chan"}, "object": {"id": "ship"}, "action_type": "send", "message": "m", "created_time": "t"},
          {"id": "503", "from": {"id": "2003", "name": "Bo Chan"}, "message": "no object"},
          {"id": "504", "from": {"id": "2002", "name": "Ann Lee"}, "object": {"id": "ship"}, "action_type": "turn"}
        ]
        """;
    private const string Friends = """[{"id": "2002", "name": "Ann Lee"}, {"id": "2003", "name": "Bo Chan"}]""";

    private readonly StartupDriver _f = new();
    private readonly List<string> _log = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The social argument is raw JSON members without a leading comma, added after the inbox and
    /// friends. The log sink is attached before the scene starts, so lines written during startup
    /// are caught too.
    /// </summary>
    private void Open(string social = "")
    {
        _f.Services("{\"social\": {\"inbox\": " + Inbox + ", \"friends\": " + Friends + (social.Length > 0 ? ", " + social : "") + "}}");
        _f.Host.Log.Sink = (_, line) => _log.Add(line);
        GameBoot.StartInScene(_f.Host, MailBoxCheckScene.Name);
        _f.Run(12);
    }

    /// <summary>
    /// Throws when there is no box, so a scene that failed to start gives a clear error instead of
    /// a null reference later.
    /// </summary>
    private MailBoxManagerController Box => MailBoxManagerController.ins ?? throw new InvalidOperationException("No mail box.");

    private List<RequestRowController> Rows() => Box.SceneObject.GetComponentsInChildren<RequestRowController>();

    /// <summary>
    /// Gives the first row of the type. With no match the result is null despite the signature, and
    /// the caller fails on its first use of it.
    /// </summary>
    private T Row<T>() where T : RequestRowController => (T)Rows().Find(r => r is T)!;

    /// <summary>
    /// Reads the inbox file rather than the client's list, so a request the client dropped but the
    /// server kept still shows up here.
    /// </summary>
    private List<string> ServerIds()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(_f.Folder, LocalSocialInbox.FileName)));
        var ids = new List<string>();
        foreach (var r in doc.RootElement.GetProperty("requests").EnumerateArray()) ids.Add(r.GetProperty("id").GetString()!);
        return ids;
    }

    [Fact]
    public void A_load_shows_a_row_per_ask_for_and_send_deletes_requests_without_an_object_and_keeps_other_kinds_listed()
    {
        Open();

        Assert.True(Box.IsShowing());
        Assert.Equal(MailBoxManagerController.State.show, Box.state);
        Assert.Equal(new[] { "Ann Lee has asked you for a ship!", "Bo Chan has sent you a ship." }, Rows().ConvertAll(r => r.message!.Value));
        Assert.All(Rows(), r => Assert.True(r.btAccept!.Interactable));
        Assert.Equal(new[] { "501", "502", "504" }, AppRequestObjectManager.listRequestInfo!.ConvertAll(r => r.id));
        Assert.Equal(new[] { "501", "502", "504" }, ServerIds());
        Assert.False(Box.listAppRequestController!.txtEmpty!.ActiveSelf);
        // The driver's count matches the three requests still listed, not the two rows.
        Assert.Equal(3, _f.Host.Scenes.FindComponent<MailBoxCheckDriver>()!.lastCount);
        Assert.All(Rows(), r => Assert.NotNull(r.avata!.Texture));
        _f.Run(3);
        // Two rows fit in the list, so the scroll bar has nothing to show.
        Assert.False(Box.listAppRequestController!.scrollBar!.ActiveSelf);
    }

    /// <summary>
    /// 503 is missing from the rows where deletes work, because the load itself removes it. In the
    /// cancelled appRequest case only the ask is refused, so 501 stays while 503 still goes. A ship
    /// counts as sent only when an ask is accepted and goes through.
    /// </summary>
    public static TheoryData<string, string, string[], int> Answers => new()
    {
        // social settings, the button pressed, the requests left on the server, ships sent
        { "", "ask accept", new[] { "502", "504" }, 1 },
        { "", "ask cancel", new[] { "502", "504" }, 0 },
        { "", "send accept", new[] { "501", "504" }, 0 },
        { "\"appRequest\": \"cancel\"", "ask accept", new[] { "501", "502", "504" }, 0 },
        // A refused delete keeps the request without an object on the server too.
        { "\"deleteAnswer\": {\"success\": false}", "send accept", new[] { "501", "502", "503", "504" }, 0 },
        { "\"deleteAnswer\": {\"error\": \"Server busy\"}", "ask cancel", new[] { "501", "502", "503", "504" }, 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_row_answer_reaches_the_server_and_the_row_goes_only_when_the_request_is_gone(string social, string press,
        string[] left, int sent)
    {
        Open(social);
        RequestRowController row = press.StartsWith("ask") ? Row<RequestAskForControler>() : Row<RequestSendControler>();
        var id = row.requestInfo!.id;

        if (press == "ask cancel") ((RequestAskForControler)row).btCancle!.OnClick.Invoke();
        else row.btAccept!.OnClick.Invoke();
        // Checked before any frame runs: the press itself has to disable the button, so a second
        // press cannot answer the same request while the first is pending.
        Assert.False(row.btAccept!.Interactable);
        _f.Run(6);

        Assert.Equal(left, ServerIds());
        Assert.Equal(sent, ((LocalSocialNetwork)_f.Host.Services.Social).Inbox.SentCount);
        // For "ask accept" the row's id is 501; with 502 and 504 left it is gone, so the row must
        // be destroyed. When a delete is refused the id is still in the list, so the row must
        // survive with its button usable again.
        bool gone = Array.IndexOf(left, id) < 0;
        Assert.Equal(gone, !row.IsAlive);
        if (!gone) Assert.True(row.btAccept.Interactable);
    }

    [Fact]
    public void Senders_without_a_name_read_as_unknown()
    {
        // The first request has no sender at all and the second has only an id, with no friends
        // list to supply a name. Both must fall back to "Unknown".
        _f.Services("""{"social": {"inbox": [{"id": "1", "object": {"id": "ship"}, "action_type": "askfor"}, {"id": "2", "from": {"id": "9"}, "object": {"id": "ship"}, "action_type": "send"}]}}""");
        GameBoot.StartInScene(_f.Host, MailBoxCheckScene.Name);
        _f.Run(12);

        Assert.Equal(new[] { "Unknown ask you for a ship!", "Unknown has sent you a ship." }, Rows().ConvertAll(r => r.message!.Value));
    }

    [Fact]
    public void Hiding_tells_the_opener_fades_out_and_leaves_the_box_ready_to_show_again()
    {
        Open();
        bool rewarded = false;
        Box.onReceivedReward = () => rewarded = true;

        Box.Hide();
        // The state is hide while the box fades and becomes none only after the fade, which is
        // what lets the later Show work.
        Assert.Equal(MailBoxManagerController.State.hide, Box.state);
        _f.RunSeconds(0.5f);

        Assert.True(rewarded);
        Assert.Equal(MailBoxManagerController.State.none, Box.state);
        Assert.False(Box.IsShowing());
        Box.Show();
        _f.Run(4);
        Assert.True(Box.IsShowing());
    }

    [Fact]
    public void Without_a_login_the_box_stays_closed_and_sends_nothing()
    {
        _f.Services("""{"social": {"login": "fail"}}""");
        GameBoot.StartInScene(_f.Host, MailBoxCheckScene.Name);
        _f.Run(12);
        var box = MailBoxManagerController.Instance!;

        // The failed login must make Show do nothing: the state stays none and no app request call
        // appears in the service log.
        box.Show();
        _f.Run(4);

        Assert.Equal(MailBoxManagerController.State.none, box.state);
        Assert.False(box.IsShowing());
        Assert.DoesNotContain(_f.Host.Services.Requests.Lines, l => l.Contains("apprequests"));
    }

    [Fact]
    public void Pictures_that_come_after_a_reload_are_dropped_and_a_loaded_picture_answers_at_once()
    {
        Open("\"latency\": 0.5");
        _f.RunSeconds(3f);
        var user = Row<RequestSendControler>().requestInfo!.senderInfo;
        Assert.True(user.isLoadedAvatar);
        // The count of logged requests is taken after the picture has loaded. An unchanged count
        // after the second LoadAvata shows that the held texture was handed back without asking
        // the service.
        int asked = _f.Host.Services.Requests.Lines.Count;
        Engine.Rendering.PixelTexture? again = null;
        user.LoadAvata(140, 140, p => again = p);
        Assert.Same(user.avatar, again);
        Assert.Equal(asked, _f.Host.Services.Requests.Lines.Count);

        Box.listAppRequestController!.LoadDataOnList(null);
        _f.RunSeconds(0.6f);
        var stale = new UserInfo();
        stale.Init("2003", "Bo Chan", null);
        bool heard = false;
        stale.LoadAvata(140, 140, _ => heard = true);
        // The cancel comes before the 0.5 latency has passed, so the picture's answer arrives
        // during the following second and must not reach the callback or mark the avatar as
        // loaded.
        stale.CancleLoad();
        _f.RunSeconds(1f);

        Assert.False(heard);
        Assert.False(stale.isLoadedAvatar);
    }

    [Fact]
    public void No_name_or_user_id_reaches_a_log()
    {
        Open();
        // Accepting a request makes the client send a ship and delete the request, so the lines
        // from those calls are searched as well as those from loading.
        Row<RequestAskForControler>().btAccept!.OnClick.Invoke();
        _f.Run(6);

        var lines = new List<string>(_log);
        lines.AddRange(File.ReadAllLines(Path.Combine(_f.Folder, ServiceLog.FileName)));
        // Both the host's log and the service log file are searched. The comparison is ordinal, so
        // "Ann" matches only with that capital and not inside a word such as "channel".
        foreach (var secret in new[] { "Ann", "Bo Chan", "2002", "2003", "1000000000000001", "local-token" })
            Assert.DoesNotContain(lines, l => l.Contains(secret, StringComparison.Ordinal));
    }
}
