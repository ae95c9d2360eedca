/*
 * Sends 2000 scores through one client, with a board load after every tenth, in a loop that tops
 * up the open requests and then ticks the host so answers can come in. The highest score sent for
 * each player is kept locally and compared with all ten league boards, before and after the server
 * restarts. A player's number modulo ten gives the league, so each board must hold exactly ten
 * players.
 */
using System.Diagnostics;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.WebService;
using Xunit.Abstractions;

namespace LaneShooter.Game.Tests.Online;

/// <summary>Many players at once on loopback, through the game's own client, and the board after a restart.</summary>
[Collection(MeasuredCollection.Name)]
public class LeaderboardReliabilityTests(ITestOutputHelper output)
{
    private const int Players = 100;
    private const int Submissions = 2000;
    /// <summary>
    /// Checked before each submission only; a board load added right after the fiftieth open
    /// request can bring it to 51.
    /// </summary>
    private const int InFlight = 50;
    private const int BoardLoadEvery = 10;
    /// <summary>
    /// Covers the sending loop alone; the board checks and the restart come after the watch has
    /// stopped.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(60);

    [Fact]
    public void Two_thousand_submissions_from_a_hundred_players_fifty_at_a_time_are_all_kept_and_survive_a_restart()
    {
        using var h = new OnlineHarness(withServer: true);
        var client = h.Client;
        // A fixed seed, so each run on the same runtime sends the same scores.
        var random = new Random(28);
        var best = new int[Players];
        var latencies = new List<double>(Submissions + Submissions / BoardLoadEvery);
        int sent = 0, answered = 0, failed = 0, loads = 0, inFlight = 0;
        var watch = Stopwatch.StartNew();

        while ((sent < Submissions || inFlight > 0) && watch.Elapsed < Budget)
        {
            while (sent < Submissions && inFlight < InFlight)
            {
                // Goes round the players in turn, which gives each of them 20 submissions.
                int player = sent % Players;
                int score = random.Next(1, 1_000_000);
                best[player] = Math.Max(best[player], score);
                var team = new WSLeaderboardItem { userId = Id(player), fullName = "Player " + player, score = score };
                long start = Stopwatch.GetTimestamp();
                // Counted before the call, so that even an answer given at once finds its request
                // in the count.
                inFlight++;
                client.submitScore(Id(player), "", League(player), team, score, (ok, _, _) => Done(ok, start));
                // Counts first, then tests: the tenth submission is player 9's, the twentieth
                // player 19's, so these loads all ask for league 9.
                if (++sent % BoardLoadEvery != 0) continue;
                inFlight++;
                loads++;
                long boardStart = Stopwatch.GetTimestamp();
                client.LoadLeaderboard(Id(player), "", League(player), (ok, _, _) => Done(ok, boardStart));
            }
            h.Host.Tick(1 / 60f);
            Thread.Yield();
        }
        watch.Stop();

        int requests = sent + loads;
        latencies.Sort();
        output.WriteLine($"{requests} requests ({sent} submissions, {loads} board loads) in {watch.Elapsed.TotalSeconds:F2} s: " +
                         $"{requests / watch.Elapsed.TotalSeconds:F0} requests/s, median {latencies[latencies.Count / 2]:F1} ms, " +
                         $"p99 {latencies[(int)(latencies.Count * 0.99)]:F1} ms, {failed} errors");
        Assert.True(watch.Elapsed < Budget, $"took {watch.Elapsed}");
        // 2000 submissions and 200 loads must give 2200 answers and no failure; a lost callback
        // shows as a shortfall here.
        Assert.Equal((requests, 0), (answered, failed));
        AssertEveryBestOnTheBoard(h, best);

        h.RestartServer();
        AssertEveryBestOnTheBoard(h, best);

        // Changes plain counters and a List without a lock, so it relies on callbacks arriving on
        // the loop's own thread.
        void Done(bool ok, long start)
        {
            inFlight--;
            answered++;
            if (!ok) failed++;
            latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static void AssertEveryBestOnTheBoard(OnlineHarness h, int[] best)
    {
        for (int league = 0; league < 10; league++)
        {
            // The league number serves as the asking player too: player 3 belongs to league 3, so
            // the entry marked "me" must be that player's.
            var board = WebserviceServerTests.Call<WSLeaderBoardResponse>(h, done => h.Client.LoadLeaderboard(Id(league), "", League(league), done));
            Assert.True(board.ok);
            var scores = board.record!.boards!.ToDictionary(e => UserIdOf(e.team!), e => e.score);
            // League 3, for example, holds players 3, 13 and so on up to 93.
            for (int player = league; player < Players; player += 10) Assert.Equal(best[player], scores[Id(player)]);
            Assert.Equal(Players / 10, scores.Count);
            Assert.Equal(Id(league), UserIdOf(Assert.Single(board.record.boards!, e => e.me).team!));
        }
    }

    private static string UserIdOf(string team) => JsonFieldOnlyMapper.ToObject<WSLeaderboardItem>(team)!.userId!;

    private static string Id(int player) => "player-" + player;

    private static League.LeagueType League(int player) => (League.LeagueType)(player % 10);
}
