/*
 * Shows last week's top rows, the player's own row and the prize tier, and reports the claim to
 * its caller. DoShow stores the data before Begin, because DoRefresh reads it from the properties.
 * The popup grants nothing itself: the button and the back key both end in OnBack, which raises
 * onClaim for the handler given to DoShow.
 */
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>Last week's result: the top three, the player's line and the prize tier reached; Claim (or back) grants it.</summary>
public sealed class LeagueResultController : LeaguePopup
{
    public List<LeagueResultItemController> listItemsTop = new();
    public LeagueResultItemController? itemMe;
    public RectTransform? prizeItemContainer;

    public List<WSLeaderboardItem>? listTop { get; private set; }
    public WSLeaderboardItem? me { get; private set; }
    public GlobalPrize prize { get; private set; } = GlobalPrize.None;

    public event EventHandler? onClaim;

    public Routine DoShow(List<WSLeaderboardItem> top, WSLeaderboardItem me, EventHandler claim, GlobalPrize prize)
    {
        listTop = top;
        this.me = me;
        this.prize = prize;
        onClaim += claim;
        // The object stays active after "Hide", unlike the other league popups.
        return Begin(DoRefresh, deactivateAfter: false);
    }

    public void OnClickButtonClaim() => OnBack();

    // The back key claims, like the button.
    protected override void OnBack()
    {
        // A press during a transition is ignored, so the claim is raised only when DoHide can also
        // start the hide. Clearing onClaim afterwards keeps a later press from claiming again.
        if (isTransitioning) return;
        DoHide();
        onClaim?.Invoke(this, EventArgs.Empty);
        onClaim = null;
    }

    public void DoRefresh()
    {
        // Rows without an entry are hidden: with two players in listTop, the third row disappears.
        for (int i = 0; i < listItemsTop.Count; i++)
        {
            bool has = listTop is not null && i < listTop.Count;
            listItemsTop[i].SceneObject.SetActive(has);
            if (has) listItemsTop[i].SetData(listTop![i]);
        }
        if (me is not null) itemMe?.SetData(me);
        if (prizeItemContainer is null) return;
        RewardCells.Clear(prizeItemContainer);
        var cell = Host.Templates.Instantiate(EndlessPrizeItemController.TemplateName, prizeItemContainer);
        cell.SetActive(true);
        cell.Rect().Fill();
        // A null tier makes the cell show its no-reward face.
        cell.GetComponent<EndlessPrizeItemController>()?.SetData(PrizeTiers.Find(LeagueList.PrizeTiers, prize), true);
    }
}
