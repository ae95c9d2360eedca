using System.Net;
using System.Text;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Tests.Online.Leagues;

/// <summary>
/// The league home on a canvas of its own, its save prepared, the web service answered from a script: the board
/// from <see cref="Board"/>, last week's result from <see cref="Reward"/> (none: a server error).
/// </summary>
internal sealed class LeagueHome : IDisposable
{
    public readonly OnlineHarness H = new();
    public readonly DataManager Data = new();
    public string Board = BoardAnswers.Of();
    public string? Reward;
    public DateTime Now = new(2026, 3, 4, 12, 0, 0);
    public readonly List<string> Requests = new();
    public int HeaderRefreshes;

    public LeagueHome()
    {
        H.FillCatalogue();
        DataManager.Instance = Data;
        Data.userData.myName = "Me";
        PlayerDataClock.Now = () => Now;
        PlayerDataClock.SteadyNow = () => Now;
        LaneShooter.Game.Online.Leagues.LeagueShell.updatePlayerInfo = () => HeaderRefreshes++;
        H.Host.Net.Handler = new ScriptedHandler((request, _) =>
        {
            var path = request.RequestUri!.AbsolutePath;
            lock (Requests) Requests.Add(path);
            string? body = path.EndsWith("/board") ? Board : path.EndsWith("/reward") ? Reward : null;
            return Task.FromResult(body is null
                ? new HttpResponseMessage(HttpStatusCode.InternalServerError)
                : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body, Encoding.UTF8) });
        });
        _ = H.Client;
    }

    public LeaderboardController? Panel { get; private set; }

    /// <summary>Shows the panel and waits until its board request and offline chain are over.</summary>
    public LeaderboardController Open()
    {
        if (Panel is null)
        {
            var canvas = H.Host.Screen(LeaderboardController.PopupParentName);
            var o = H.Host.Templates.Instantiate(TemplateCatalogue.Get(H.Host, LeaderboardController.TemplateName), canvas.Transform);
            o.Rect().Fill();
            Panel = o.GetComponent<LeaderboardController>()!;
            H.Run(1);
        }
        Panel.PanelWillAppear();
        Assert.True(H.PumpUntil(() => !Panel.isLoadingLeaderboard && !Panel.isLoadingWeeklyResult));
        H.Run(2);
        return Panel;
    }

    /// <summary>A new panel, as the next "Home" scene makes.</summary>
    public LeaderboardController Reopen()
    {
        Panel?.SceneObject.Destroy();
        Panel = null;
        return Open();
    }

    /// <summary>The popups open now, by kind.</summary>
    public List<LeaguePopup> OpenPopups() => H.Host.Scenes.FindComponents<LeaguePopup>().FindAll(p => p.IsOpen);

    /// <summary>Closes the open popup as the player would, by its button, and lets its "Hide" play.</summary>
    public LeaguePopup CloseTop()
    {
        var popups = OpenPopups();
        Assert.NotEmpty(popups);
        var popup = popups[^1];
        H.RunSeconds(ShowHideAnimation.Seconds + 0.1f);
        switch (popup)
        {
            case LeagueResultController r: r.OnClickButtonClaim(); break;
            default: popup.DoHide(); break;
        }
        H.RunSeconds(ShowHideAnimation.Seconds + 0.1f);
        return popup;
    }

    public static string Result(string meOffline, int version = 5) =>
        "{\"s\":200,\"data\":{\"version\":" + version + ",\"top3Server\":[" + Server(900, "A") + "," + Server(800, "B") + "," + Server(700, "C") + "]" +
        (meOffline.Length > 0 ? ",\"meOffline\":" + meOffline : "") + ",\"serverTime\":\"2026-03-04T12:00:00Z\"}}";

    public static string Server(int score, string name, int rank = 0, int prize = -1, bool me = false) =>
        "{\"rank\":" + rank + ",\"prize\":" + prize + ",\"score\":" + score + ",\"me\":" + (me ? "true" : "false") +
        ",\"team\":" + System.Text.Json.JsonSerializer.Serialize("{\"fullName\":\"" + name + "\"}") + "}";

    public void Dispose() => H.Dispose();
}
