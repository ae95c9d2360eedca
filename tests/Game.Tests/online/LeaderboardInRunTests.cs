/*
 * Runs the gameplay scene once against a seeded leaderboard server and once against a port that
 * refuses. The scene starts the board request itself, so both tests only step frames, with short
 * real sleeps because the answer takes real time, until BoardState settles. They then compare the
 * shared TempDataManager and DataManager with what the run's manager allows.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Tests.Gameplay.World;

namespace LaneShooter.Game.Tests.Online;

public class LeaderboardInRunTests
{
    [Fact]
    public void The_gameplay_scene_loads_the_board_of_a_seeded_server_and_finds_the_players_rank_and_who_to_pass()
    {
        using var server = new BoardServer(empty: false);
        using var h = new RunDriver(new HostSetUp { ServicesJson = server.ServicesJson }, new DataManager { highScore = 1 });
        h.Load();

        // At most 600 frames with 5 ms of sleep each, so about three seconds of waiting at the
        // least before the assertion below reports a load that never finished.
        for (int i = 0; i < 600 && TempDataManager.Instance.BoardState != TempDataManager.LeaderBoardState.Loaded; i++)
        {
            h.Run(1);
            Thread.Sleep(5);
        }

        Assert.Equal(TempDataManager.LeaderBoardState.Loaded, TempDataManager.Instance.BoardState);
        Assert.True(h.Manager.canShowPassUser);
        var others = TempDataManager.Instance.listPlayerNeedToPass;
        Assert.True(others.Count >= 20);
        // A best of 1 stands below every made-up player.
        Assert.Equal(others.Count + 1, DataManager.Instance!.lastLeagueRank);
    }

    [Fact]
    public void Without_a_server_the_run_plays_on_with_the_one_offline_notice()
    {
        // A port nothing listens on: the loopback refuses at once.
        using var h = new RunDriver(new HostSetUp { ServicesJson = "{\"webService\": {\"baseUrl\": \"http://127.0.0.1:9/api\"}}" });
        var lines = new List<string>();
        // Set before Load, so that the notice of the very first request is caught as well.
        h.Host.Log.Sink = (_, line) => lines.Add(line);
        h.Load();

        for (int i = 0; i < 600 && TempDataManager.Instance.BoardState != TempDataManager.LeaderBoardState.LoadFailed; i++)
        {
            h.Run(1);
            Thread.Sleep(5);
        }
        h.Host.Scenes.Load(LaneShooter.Game.Scenes.GamePlayScene.Name);
        // The new scene asks again; on a busy machine the refusal may take longer than a few frames to come back.
        var limit = DateTime.UtcNow.AddSeconds(10);
        // BoardState may still be LoadFailed from the first scene, so the first 100 frames run
        // whatever it says; only after them does the state, or the ten-second limit, end the loop.
        for (int i = 0; i < 100 || (TempDataManager.Instance.BoardState != TempDataManager.LeaderBoardState.LoadFailed && DateTime.UtcNow < limit); i++)
        {
            h.Run(1);
            Thread.Sleep(2);
        }

        Assert.Equal(TempDataManager.LeaderBoardState.LoadFailed, TempDataManager.Instance.BoardState);
        Assert.False(h.Manager.canShowPassUser);
        Assert.Single(lines, l => l.StartsWith("Leaderboard server not reachable at http://127.0.0.1:9/api: playing offline"));
    }
}
