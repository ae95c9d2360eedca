/*
 * Shows the league prize panel for a random league with computed prizes in its bands. Run has
 * LeaguePrizeManager create the panel, replaces the rows in it, then activates it and moves it in
 * front of its siblings.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Online.Leagues;
using LaneShooter.Game.Online.Leagues.Prizes;

namespace LaneShooter.Game.Devtools.Scenes.LeagueCheck;

/// <summary>Prepares the league prize panel for a league picked at random, fills its six bands and shows it.</summary>
public static class LeaguePrizeTest
{
    public const string ButtonName = "ButtonLeaguePrizeTest";

    public static LeaguePrizeController? Run(EngineHost host)
    {
        var leagues = LeagueList.All;
        if (leagues.Count == 0) return null;
        var league = leagues[host.Random.Range(0, leagues.Count)];
        LeaguePrizeManager.DoShow(league);
        // Panel is read only after DoShow, and null here ends the run with nothing filled.
        if (LeaguePrizeManager.Panel is not { } panel) return null;
        FillBands(host, panel, league);
        panel.onClose = () => panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        panel.Transform.SetAsLastSibling();
        return panel;
    }

    // The bigger the band, the smaller its share of the league's first clear reward.
    private static void FillBands(EngineHost host, LeaguePrizeController panel, League league)
    {
        if (panel.panelItems is not { } items) return;
        // Counting down keeps the remaining indexes valid even if a destroyed child leaves the
        // list at once.
        for (int i = items.ChildCount - 1; i >= 0; i--) items.GetChild(i).SceneObject.Destroy();
        var reward = league.clearRewards is { Count: > 0 } r ? r[0] : new Core.PlayerData.Zarv_RewardDetail();
        for (int band = 0; band < LeagueBands.listPositions.Count; band++)
        {
            var row = host.Templates.Instantiate(LeaguePrizeViews.BandRowTemplate, items);
            var prize = LeaguePrize.From(reward);
            // With 6 bands and a quantity of 50, band 0 gets 300 and band 5 gets 50; a quantity of
            // 0 still gives 1.
            prize.prizeValue = Math.Max(1, reward.quantity * (LeagueBands.listPositions.Count - band));
            row.GetComponent<LeaguePrizeItemController>()?.SetData(prize, band);
        }
    }
}
