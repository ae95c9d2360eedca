/*
 * Drives LeaderboardLoader against a scripted web handler and a clock that moves only when a test
 * moves it. The constructor installs the player data, clock and handler; a test then changes the
 * answer, time or handler and calls Load, which pumps the host until its listener is called. The
 * outcome is read in three places that must agree: the board given to the listener, the board
 * stored in DataManager, and the state and pass list in TempDataManager.
 */
using System.Net;
using System.Text;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using static LaneShooter.Game.Tests.Online.BoardAnswers;
using BoardState = LaneShooter.Game.Online.Leaderboard.TempDataManager.LeaderBoardState;

namespace LaneShooter.Game.Tests.Online;

public class LeaderboardLoadingTests : IDisposable
{
    private readonly OnlineHarness _h;
    private readonly DataManager _data = new() { highScore = 500 };
    /// <summary>
    /// The clock lambda reads this field at each call, so assigning it moves the game's time at
    /// once.
    /// </summary>
    private DateTime _now = new(2026, 3, 2, 10, 0, 0);
    /// <summary>
    /// Read by the handler when a request arrives, so a new text takes effect from the next load;
    /// it starts as a board without entries.
    /// </summary>
    private string _answer = Of();
    private int _requests;

    public LeaderboardLoadingTests()
    {
        _h = new OnlineHarness();
        DataManager.Instance = _data;
        _data.userData.myName = "Me";
        PlayerDataClock.Now = () => _now;
        _h.Host.Net.Handler = new ScriptedHandler((_, _) =>
        {
            // Interlocked because the handler may run on a thread other than the test's.
            Interlocked.Increment(ref _requests);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(_answer, Encoding.UTF8) });
        });
        _ = _h.Client;
    }

    public void Dispose() => _h.Dispose();

    private static LeaderboardLoader Loader => LeaderboardLoader.Instance;

    private static TempDataManager Temp => TempDataManager.Instance;

    [Fact]
    public void Calls_during_a_load_wait_for_it_and_each_listener_hears_the_same_board_once()
    {
        var heard = new List<(string who, WSLeaderBoardResponse? board)>();
        Loader.LoadLeaderboard(true, b => heard.Add(("first", b)));
        Loader.LoadLeaderboard(true, b => heard.Add(("second", b)));
        // Not forced, yet it joins the running load like the two forced calls: no board is stored
        // to answer it with.
        Loader.LoadLeaderboard(false, b => heard.Add(("third", b)));

        Assert.Equal(BoardState.Loading, Temp.BoardState);
        Assert.True(_h.PumpUntil(() => heard.Count == 3));
        // Pumps 0.2 seconds more, so that a listener called twice would show up as a fourth entry.
        _h.PumpUntil(() => false, 0.2);

        Assert.Equal(new[] { "first", "second", "third" }, heard.Select(x => x.who));
        Assert.All(heard, x => Assert.Same(_data.leaderboard, x.board));
        Assert.Equal(1, _requests);
        Assert.Equal(BoardState.Loaded, Temp.BoardState);
        Assert.False(Loader.isLoadingLeaderboard);
    }

    /// <summary>
    /// The limit is inclusive: at exactly 5 minutes the stored board still serves, at 6 a new
    /// request goes out. Forcing asks again after only 1 minute.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(5, false, 0)]
    [InlineData(6, false, 1)]
    [InlineData(1, true, 1)]
    public void A_board_is_reused_for_five_minutes_unless_a_load_is_forced(int minutesLater, bool force, int newRequests)
    {
        Load(true);
        var first = _data.leaderboard;
        _now = _now.AddMinutes(minutesLater);
        // Forgets the request of the first load, so that only the second one is counted.
        _requests = 0;

        var again = Load(force);

        Assert.Equal(newRequests, _requests);
        if (newRequests == 0) Assert.Same(first, again);
        Assert.Equal(BoardState.Loaded, Temp.BoardState);
    }

    [Fact]
    public void An_empty_board_holds_only_the_own_entry_at_rank_one_and_no_one_to_pass()
    {
        var board = Load(true)!;

        // The answer holds no entries, so this row is built locally from the stored best of 500
        // and the profile name.
        var own = Assert.Single(board.leaderboards!);
        Assert.Equal((1, true, 500, "Me"), (own.rank, own.me, own.score, own.fullName));
        Assert.Empty(Temp.listPlayerNeedToPass);
    }

    [Fact]
    public void Without_an_own_entry_the_player_stands_after_equal_scores_and_everyone_else_is_to_pass()
    {
        // With a best of 500 the own row goes in behind both equal scores: 900, 500, 500, own 500,
        // 100, which makes its rank 4. The answer is deliberately unsorted, and ranks are counted
        // anew from 1.
        _answer = Of(Other(100), Other(500), Other(900), Other(500));

        var board = Load(true)!;

        Assert.Equal(new[] { 900, 500, 500, 500, 100 }, board.leaderboards!.Select(e => e.score));
        Assert.Equal(4, board.leaderboards!.Single(e => e.me).rank);
        Assert.Equal(Enumerable.Range(1, 5), board.leaderboards!.Select(e => e.rank));
        // The 100 is listed too, though the player already stands above it: the list leaves out
        // only the own entry.
        Assert.Equal(new[] { 900, 500, 500, 100 }, Temp.listPlayerNeedToPass.Select(e => e.score));
    }

    /// <summary>
    /// With 1000 stored, a server score of 1200 raises the best to 1200, while 800 leaves it at
    /// 1000. The own row shows the server's score in both cases, so row and stored best can differ.
    /// </summary>
    [Theory]
    [InlineData(1200, 1200)]
    [InlineData(800, 1000)]
    public void The_own_server_score_raises_the_stored_best_but_never_lowers_it(int serverScore, int best)
    {
        _data.highScore = 1000;
        _answer = Of(Other(5000), Own(serverScore), Other(10));

        var board = Load(true)!;

        Assert.Equal(best, _data.highScore);
        Assert.Equal(serverScore, board.leaderboards!.Single(e => e.me).score);
        Assert.Equal(2, Temp.listPlayerNeedToPass.Count);
    }

    /// <summary>
    /// Two ways to fail: "!" gives a team text that is not JSON, "[]" gives valid JSON of the wrong
    /// shape, an array around the team object.
    /// </summary>
    [Theory]
    [InlineData("!")]
    [InlineData("[]")]
    public void A_team_that_does_not_decode_fails_the_whole_load_and_keeps_the_previous_board(string badTeam)
    {
        _answer = Of(Other(300));
        var previous = Load(true);
        var passBefore = Temp.listPlayerNeedToPass;
        // In the first case a good entry stands before the bad one, so a loader that stored
        // entries as it read them would be caught. The replacements put the brackets inside the
        // quoted team text, leaving the outer answer valid.
        _answer = badTeam == "!" ? Of(Other(700), (600, false, "!")) : Of(Other(700)).Replace("\"team\":\"{", "\"team\":\"[{").Replace("}\"}", "}]\"}");

        var answered = Load(true);

        Assert.Same(previous, answered);
        Assert.Same(previous, _data.leaderboard);
        // The same list object, not merely an equal one: a failed load must not rebuild it.
        Assert.Same(passBefore, Temp.listPlayerNeedToPass);
        Assert.Equal(BoardState.LoadFailed, Temp.BoardState);
        Assert.False(Loader.isLoadingLeaderboard);
    }

    [Fact]
    public void A_failed_request_answers_the_previous_board_and_tells_once_that_the_server_is_not_there()
    {
        var previous = Load(true);
        _h.Host.Net.Handler = new ScriptedHandler((_, _) => throw new HttpRequestException("Connection refused"));
        var lines = new List<string>();
        _h.Host.Log.Sink = (_, line) => lines.Add(line);

        Assert.Same(previous, Load(true));
        // The second failure is needed to show that the log line is not repeated.
        Assert.Same(previous, Load(true));

        Assert.Equal(BoardState.LoadFailed, Temp.BoardState);
        Assert.Single(lines, l => l == "Leaderboard server not reachable at http://127.0.0.1:5080/api: playing offline (start: dotnet run --project src/LeaderboardServer)");
    }

    /// <summary>
    /// Differs from a failed request, which answers the previous board: when the network is
    /// reported unreachable the listener gets null even though a board is stored, and no request is
    /// sent.
    /// </summary>
    [Fact]
    public void Offline_every_listener_hears_null_at_once()
    {
        Load(true);
        _h.Host.Net.Reachability = Engine.Net.Reachability.NotReachable;
        _requests = 0;
        bool heard = false;
        // Starts as non-null, so the null below can only have come from the listener.
        WSLeaderBoardResponse? board = new();

        Loader.LoadLeaderboard(true, b => { heard = true; board = b; });

        // Nothing was pumped, so the listener must have been called inside LoadLeaderboard itself.
        Assert.True(heard);
        Assert.Null(board);
        Assert.Equal(BoardState.LoadFailed, Temp.BoardState);
        Assert.Equal(0, _requests);
    }

    [Fact]
    public void A_listener_taken_back_is_not_called_and_one_that_asks_again_is_served_again()
    {
        var heard = new List<string>();
        Action<WSLeaderBoardResponse?> gone = _ => heard.Add("gone");
        Action<WSLeaderBoardResponse?> again = null!;
        again = _ =>
        {
            heard.Add("again");
            // Asks again from inside its own callback, which works only if the loader does not
            // clear that new registration afterwards. The count stops it after one repeat; without
            // it the loads would never end.
            if (heard.Count(x => x == "again") == 1) Loader.LoadLeaderboard(true, again);
        };
        Loader.LoadLeaderboard(true, gone);
        Loader.LoadLeaderboard(true, again);
        LeaderboardLoader.ClearLoadLeaderboardCallback(gone);

        Assert.True(_h.PumpUntil(() => heard.Count == 2));

        Assert.Equal(new[] { "again", "again" }, heard);
        // One request for the first two calls together and one for the repeat.
        Assert.Equal(2, _requests);
    }

    /// <summary>
    /// Loads and waits for the answer. A separate flag marks the call as heard, since null is a
    /// possible answer.
    /// </summary>
    private WSLeaderBoardResponse? Load(bool force)
    {
        bool heard = false;
        WSLeaderBoardResponse? board = null;
        Loader.LoadLeaderboard(force, b => { heard = true; board = b; });
        Assert.True(_h.PumpUntil(() => heard));
        return board;
    }
}
