/*
 * Shows one prize tier, both as a row of the scrolling prize list and as the single cell of the
 * weekly result. SetData may be called repeatedly on the same object with different tiers, so it
 * sets visibility, colours and texts anew and reuses the reward cells kept in rewardCells.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>One prize tier: its threshold ("Top: 3", "Top: 5%", "Score: N") and reward cells, or the no-reward face.</summary>
public sealed class EndlessPrizeItemController : Behaviour
{
    public const string TemplateName = "EndlessPrizeRow";

    public SceneObject? panelNoreward, panelMain;
    public Image? imgBackground;
    public Text? txtTop, txtScore;
    public RectTransform? rewardCellContainer;
    public readonly List<RewardCellController> rewardCells = new();

    public void SetData(GlobalPrizeInfo? info, bool isMe)
    {
        panelNoreward?.SetActive(info is null);
        panelMain?.SetActive(info is not null);
        if (imgBackground is not null)
            imgBackground.Color = isMe ? LeaderboardItemController.playerBackgroundColor : LeaderboardItemController.otherPlayerBackgroundColor;
        // Without a tier the main panel is hidden, so its old texts and cells can stay as they
        // are.
        if (info is null) return;
        // Dark lettering on the player's light row, light on the others'.
        var ink = isMe ? LeaderboardItemController.playerColor : UiPalette.Text;
        var top = PrizeTiers.TopText(info);
        if (txtTop is not null)
        {
            txtTop.SceneObject.SetActive(top is not null);
            txtTop.Value = top ?? "";
        }
        if (txtTop is not null) txtTop.Color = ink;
        if (txtScore is not null) txtScore.Color = ink;
        if (txtScore is not null) txtScore.Value = "Score: " + info.minimumScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var rewards = info.rewards ?? [];
        // Adds only the cells still lacking: with two cells and three rewards, one is made for
        // rewards[2]. A null from Add ends the loop, which would otherwise never reach the count.
        while (rewardCells.Count < rewards.Count && RewardCells.Add(Host, rewardCellContainer, rewards[rewardCells.Count]) is { } cell)
            rewardCells.Add(cell);
        // Surplus cells are hidden, not destroyed, so a later tier with more rewards can use them
        // again.
        for (int i = 0; i < rewardCells.Count; i++)
        {
            bool shown = i < rewards.Count;
            rewardCells[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            rewardCells[i].SetData(rewards[i]);
            if (rewardCells[i].txtQuantity is { } quantity) quantity.Color = ink;
        }
    }
}
