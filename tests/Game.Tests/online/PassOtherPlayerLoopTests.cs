using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Tests.Gameplay.World;

namespace LaneShooter.Game.Tests.Online;

public class PassOtherPlayerLoopTests : IDisposable
{
    private readonly RunDriver _game = new(new HostSetUp { ServicesJson = "{\"network\": {\"reachable\": false}}" });
    private readonly PassUserOverlayStandIn _overlay = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The loop is installed after Load and before the tap that starts play, and the board state
    /// and list are filled before the manager is told of the load. Calling it with no scores gives
    /// an empty list.
    /// </summary>
    private void StartRun(params int[] boardScores)
    {
        _game.Load();
        GamePlaySeams.Current = GamePlaySeams.Current with { PassOtherPlayer = new PassOtherPlayerLoop(_overlay) };
        var temp = TempDataManager.Instance;
        temp.BoardState = TempDataManager.LeaderBoardState.Loaded;
        temp.listPlayerNeedToPass = boardScores.Select(s => new WSLeaderboardItem { fullName = "P" + s, score = s }).ToList();
        _game.Manager.OnLeaderboardLoaded(new WSLeaderBoardResponse { leaderboards = new List<WSLeaderboardItem>() });
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        _game.Drag(50f);
    }

    private long Score { set => _game.Manager.collectionInfo.killingScore = value; }

    [Fact]
    public void The_lowest_player_shows_first_and_each_passed_one_gives_way_to_the_next_a_second_apart()
    {
        StartRun(300_000, 200_000, 100_000);
        Score = 0;
        _game.RunSeconds(1.1f);
        Assert.Equal(new[] { ("P100000", "100000") }, _overlay.shown);

        // With the score still 0 nobody is passed, so two more seconds must not add a second card.
        _game.RunSeconds(2f);
        Assert.Single(_overlay.shown);

        // 250,000 passes the first two players at once, yet their replacements still appear one
        // second apart. P300000 then stays, since its score has not been reached.
        Score = 250_000;
        _game.RunSeconds(1f);
        Assert.Equal("P200000", _overlay.shown[^1].name);
        _game.RunSeconds(1f);
        Assert.Equal("P300000", _overlay.shown[^1].name);
        _game.RunSeconds(2f);
        Assert.Equal(3, _overlay.shown.Count);
        Assert.Equal(0, _overlay.record.Count(PassUserOverlayStandIn.Call.DoHide));

        // Passing the last player empties the list and hides the overlay once. Changing from one
        // player to the next did not count as a hide.
        Score = 400_000;
        _game.RunSeconds(3f);
        Assert.Equal(3, _overlay.shown.Count);
        Assert.Equal(1, _overlay.record.Count(PassUserOverlayStandIn.Call.DoHide));
        Assert.Empty(TempDataManager.Instance.listPlayerNeedToPass);
    }

    [Fact]
    public void A_failed_load_ends_the_loop_without_showing_anyone()
    {
        StartRun(100_000);
        // A failed load ends the loop without even a hide call, unlike an empty list, which hides
        // once.
        TempDataManager.Instance.BoardState = TempDataManager.LeaderBoardState.LoadFailed;

        _game.RunSeconds(3f);

        Assert.Empty(_overlay.shown);
        Assert.Equal(0, _overlay.record.Count(PassUserOverlayStandIn.Call.DoHide));
    }

    [Fact]
    public void An_empty_list_hides_the_overlay_and_ends()
    {
        StartRun();

        _game.RunSeconds(3f);

        Assert.Empty(_overlay.shown);
        Assert.Equal(1, _overlay.record.Count(PassUserOverlayStandIn.Call.DoHide));
    }
}
