/*
 * Loads the server's hostile team rows through the game's own loader and checks each name as
 * DisplayName.Of would show it.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.Game.Tests.Online;

public class HostileBoardTests
{
    [Fact]
    public void A_board_of_hostile_teams_loads_and_every_name_shows_plain_and_short()
    {
        using var h = new OnlineHarness(withServer: true);
        h.Server!.Switches.HostileTeams = true;
        DataManager.Instance = new DataManager();
        _ = h.Client;
        bool heard = false;

        LeaderboardLoader.Instance.LoadLeaderboard(true, _ => heard = true);

        Assert.True(h.PumpUntil(() => heard));
        Assert.Equal(TempDataManager.LeaderBoardState.Loaded, TempDataManager.Instance.BoardState);
        var others = TempDataManager.Instance.listPlayerNeedToPass;
        // The counts must match, so a row dropped while loading fails here and cannot slip past
        // the name checks below.
        Assert.Equal(HostileTeams.Rows.Count, others.Count);
        foreach (var shown in others.Select(p => DisplayName.Of(p.fullName)))
        {
            Assert.True(shown.Length <= DisplayName.MaxLength);
            Assert.DoesNotContain(shown, char.IsControl);
            // Stricter than DisplayName, which keeps whole pairs such as an emoji: a hostile row
            // whose shown name held one would fail here.
            Assert.DoesNotContain(shown, char.IsSurrogate);
        }
    }
}
