/*
 * Supplies the buttons of the league check scene's sample strip. LeagueCheckScene turns each entry
 * of Buttons into a real button, and nothing is opened until one is pressed. Some actions
 * instantiate a popup template through Popup, others use a manager's Controller, and NextLeague
 * reloads the whole scene.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Character;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.LeagueCheck;

/// <summary>The league popups with sample entries, opened by hand, and the league switch.</summary>
public sealed class LeagueSamples
{
    private readonly EngineHost _host;
    private readonly LeaderboardController _panel;

    public LeagueSamples(EngineHost host, LeaderboardController panel)
    {
        _host = host;
        _panel = panel;
    }

    public IEnumerable<(string Name, string Label, Action Action)> Buttons =>
    [
        ("ButtonSampleDaily", "Daily", () => Popup<DailyRewardController>(LeaderboardController.DailyRewardTemplate)?.DoShow()),
        ("ButtonSamplePromotion", "Promo", () => Popup<LeaguePromotionController>(LeaderboardController.PromotionTemplate)?.Show()),
        ("ButtonSampleRank", "Rank", Rank),
        ("ButtonSampleResult", "Result", Result),
        ("ButtonSamplePlayer", "Player", () => ViewCharacterManager.Controller.DoShow(new WSLeaderboardItem
        {
            fullName = "Zagmo Wonen", score = 9100, bulletLevel = 12, shipType = Zarv_IShipInfo.Type.Ship01,
            rightDroneType = (Zarv_IPetInfo.NameOfPet)1, rightDroneLevel = 4,
        })),
        ("ButtonNextLeague", "League+", NextLeague),
    ];

    private static WSLeaderboardItem Entry(int rank, string name, int score, bool me = false, GlobalPrize prize = GlobalPrize.None) =>
        new() { rank = rank, fullName = name, score = score, me = me, prize = prize };

    private void Rank()
    {
        var popup = RankChangedManager.Controller;
        // The player stands at rank 4 with 4350, just ahead of the other entry's 4100 at rank 5;
        // "You" stands in when no saved name is available.
        popup.DoShow(Entry(5, "Monzi Kaibo", 4100), Entry(4, DataManager.Instance?.userData.myName ?? "You", 4350, me: true));
    }

    private void Result()
    {
        var popup = LeagueResultManager.Controller;
        List<WSLeaderboardItem> top = [Entry(1, "Rasez Alilorson", 9800), Entry(2, "Zagmo Wonen", 9100), Entry(3, "Fayra Kaiana", 8700)];
        // The player's entry at rank 7 lies outside the top three, so it is passed separately. The
        // claim callback drops its own arguments and runs the home panel's OnClaim.
        popup.DoShow(top, Entry(7, "You", 5200, me: true, prize: GlobalPrize.Silver1), (_, _) => _panel.OnClaim(null, EventArgs.Empty), GlobalPrize.Silver1);
    }

    private void NextLeague()
    {
        // The modulo wraps the switch: 8 goes to 9, and 9 goes back to 0.
        var next = (League.LeagueType)(((int)LeagueCheckScene.startLeague + 1) % 10);
        // Must be stored before the load, because Build reads it to set the player's current
        // league.
        LeagueCheckScene.startLeague = next;
        _host.Scenes.LoadAsync(LeagueCheckScene.Name);
    }

    /// <summary>
    /// Creates a new popup on each call, under the scene's popup parent and stretched to fill it.
    /// Returns null when the template is not registered, which callers turn into a button that does
    /// nothing.
    /// </summary>
    private T? Popup<T>(string template) where T : Engine.Scenes.Component
    {
        if (!_host.Templates.Contains(template)) return null;
        var o = _host.Templates.Instantiate(template, _host.Scenes.Find(LeaderboardController.PopupParentName)?.Transform);
        o.Rect().Fill();
        return o.GetComponent<T>();
    }
}
