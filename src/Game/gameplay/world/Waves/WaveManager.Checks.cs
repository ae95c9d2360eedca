using System.Collections;
using System.Globalization;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Waves;

// Two checks the director can run beside the waves; the run starts neither (the gameplay manager's own loop shows
// the passed players).
public sealed partial class WaveManager
{
    public const int MineralForAchievement = 3000;
    public const float PassShowSeconds = 1f;

    /// <summary>Shows the next leaderboard player still to pass; each one passed gives way to the next, and the last hides the overlay.</summary>
    public IEnumerator CheckPassOtherPlayer(IPassUserOverlay overlay)
    {
        var players = TempDataManager.Instance.listPlayerNeedToPass;
        if (players.Count == 0) yield break;
        Show(overlay, players[^1]);
        while (GamePlayManager.ins is { } run)
        {
            long score = run.collectionInfo.score;
            if (score <= players[^1].score)
            {
                yield return null;
                continue;
            }
            while (players.Count > 0 && score > players[^1].score) players.RemoveAt(players.Count - 1);
            if (players.Count == 0)
            {
                overlay.DoHide();
                yield break;
            }
            Show(overlay, players[^1]);
            yield return Yielders.Get(PassShowSeconds);
        }
    }

    /// <summary>Counts the run's gold reaching 3000 once: a lifetime statistic, the achievement and the run's own counter.</summary>
    public IEnumerator CheckAchievement3000Mineral()
    {
        while (GamePlayManager.ins is { } run && run.collectionInfo.mineral < MineralForAchievement) yield return null;
        if (GamePlayManager.ins is not { } done) yield break;
        if (DataManager.Instance is { } data)
        {
            data.gameStatisticData.totalTimeGet3000MineralInGame += 1;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.Get3000MineralInGame, 1);
        }
        done.GetValueCheckAchievementStatisticInGame().countTimeGet3000MineralInGame += 1;
    }

    private static void Show(IPassUserOverlay overlay, WSLeaderboardItem player) =>
        overlay.DoShow(DisplayName.Of(player.fullName), player.score.ToString(CultureInfo.InvariantCulture), player.avatarUrl, true);
}
