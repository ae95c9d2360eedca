using System.Collections;
using System.Globalization;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>
/// The run's passed-player loop: once a second (game time) it compares the run's score with the next player on
/// the board, lowest first, and has the overlay show the next one as each is passed; it hides after the last.
/// </summary>
public sealed class PassOtherPlayerLoop(IPassUserOverlay overlay) : IPassOtherPlayer
{
    public const float CycleSeconds = 1f;

    public IPassUserOverlay overlay { get; } = overlay;

    public void Prepare() => overlay.Prepare();

    public void StartLoop()
    {
        overlay.Prepare();
        GamePlayManager.ins?.StartRoutine(PassOtherPlayer());
    }

    private IEnumerator PassOtherPlayer()
    {
        bool first = true;
        long nextScore = 0;
        while (true)
        {
            yield return Yielders.Get(CycleSeconds);
            var temp = TempDataManager.Instance;
            if (temp.BoardState is TempDataManager.LeaderBoardState.None or TempDataManager.LeaderBoardState.Loading) continue;
            if (temp.BoardState == TempDataManager.LeaderBoardState.LoadFailed) yield break;
            var players = temp.listPlayerNeedToPass;
            if (players.Count == 0)
            {
                overlay.DoHide();
                yield break;
            }
            if (GamePlayManager.ins is not { } run || PcPlayerManager.ins?.GetCurrentControlerOfShip() is null) continue;
            if (first)
            {
                first = false;
                nextScore = Show(players[^1]);
                continue;
            }
            // At most one player a cycle, so a jump past several shows each of them a second apart.
            if (run.collectionInfo.score <= nextScore) continue;
            players.RemoveAt(players.Count - 1);
            if (players.Count > 0) nextScore = Show(players[^1]);
        }
    }

    private long Show(Core.PlayerData.WSLeaderboardItem player)
    {
        overlay.DoShow(DisplayName.Of(player.fullName), player.score.ToString(CultureInfo.InvariantCulture), player.avatarUrl, true);
        return player.score;
    }
}
