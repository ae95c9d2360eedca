using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>
/// Loads the player's league board: at most one load at a time, listeners served once each, a stored board
/// reused for five minutes, the team decoding done on a worker thread and the result published on the main thread
/// into the player data and the list of players to pass.
/// </summary>
public sealed class LeaderboardLoader
{
    public const double ReuseMinutes = 5;

    private static readonly SingletonSlot<LeaderboardLoader> Slot = new();

    private static readonly HostLocal<List<Action<WSLeaderBoardResponse?>>> Listeners = new(static () => new());

    /// <summary>The listeners waiting for the load in progress or about to start.</summary>
    public static List<Action<WSLeaderBoardResponse?>> onLeaderboardLoaded => Listeners.Value;

    /// <summary>A request or its processing is under way.</summary>
    public bool isLoadingLeaderboard { get; private set; }

    public static LeaderboardLoader Instance => Slot.Live ?? Slot.Hold(new LeaderboardLoader());

    public static void ClearLoadLeaderboardCallback(Action<WSLeaderBoardResponse?>? onFinished)
    {
        if (onFinished is not null) onLeaderboardLoaded.Remove(onFinished);
    }

    /// <summary>Asks for the board; <paramref name="onFinished"/> hears the board (or the previous one, or null) once.</summary>
    public void LoadLeaderboard(bool forceLoadNew, Action<WSLeaderBoardResponse?>? onFinished)
    {
        var listeners = onLeaderboardLoaded;
        if (onFinished is not null) listeners.Add(onFinished);
        var temp = TempDataManager.Instance;
        if (isLoadingLeaderboard)
        {
            temp.BoardState = TempDataManager.LeaderBoardState.Loading;
            return;
        }
        var host = EngineHost.Current;
        var data = DataManager.Instance;
        if (host is null || data is null || !host.Net.IsReachable)
        {
            if (host is { Net.IsReachable: false }) OfflineNotice.Tell(WebserviceHelper.Instance.serviceCheckVersionURL);
            temp.BoardState = TempDataManager.LeaderBoardState.LoadFailed;
            Answer(listeners, null);
            return;
        }
        if (!forceLoadNew && (PlayerDataClock.Now() - data.lastLoadLeaderboardTime).TotalMinutes <= ReuseMinutes)
        {
            Answer(listeners, data.leaderboard);
            return;
        }
        isLoadingLeaderboard = true;
        temp.BoardState = TempDataManager.LeaderBoardState.Loading;
        WebserviceHelper.Instance.LoadLeaderboard(DeviceIdentity.Provider(), data.userData.socialId, data.currentLeague, OnBoard);
    }

    /// <summary>Runs <paramref name="toRun"/> on a worker thread, then <paramref name="callback"/> on the main thread once it is done.</summary>
    public static void RunOffMainThread(Action toRun, Action callback) =>
        BaseManagerController.StartRoutine(RunOffMainThreadRoutine(toRun, callback));

    private static IEnumerator RunOffMainThreadRoutine(Action toRun, Action callback)
    {
        var done = new CompletionFlag();
        var worker = new Thread(() =>
        {
            try { toRun(); }
            finally { done.Set(); }
        }) { IsBackground = true, Name = "Leaderboard processing" };
        worker.Start();
        while (!done.IsSet) yield return null;
        callback();
    }

    private void OnBoard(bool ok, WSError? error, WSLeaderBoardResponse? response)
    {
        if (!ok || response is null)
        {
            if (error?.code == WebserviceHelper.NullResponseCode) OfflineNotice.Tell(WebserviceHelper.Instance.serviceCheckVersionURL);
            Fail();
            return;
        }
        var data = DataManager.Instance;
        if (data is null)
        {
            Fail();
            return;
        }
        var startedAt = PlayerDataClock.Now();
        var processing = new LeaderboardProcessing(response, data.GenerateLeaderboardItem());
        RunOffMainThread(processing.Run, () => Publish(processing, startedAt));
    }

    private void Publish(LeaderboardProcessing processing, DateTime startedAt)
    {
        var data = DataManager.Instance;
        if (processing.Failure is not null || data is null)
        {
            if (processing.Failure is not null) EngineHost.Current?.Log.Info("Leaderboard not processed: " + processing.Failure);
            Fail();
            return;
        }
        LeaderboardPublication.Apply(processing, startedAt, data, TempDataManager.Instance);
        Finish(data.leaderboard);
    }

    // A failed load keeps the saved board and answers with it.
    private void Fail()
    {
        TempDataManager.Instance.BoardState = TempDataManager.LeaderBoardState.LoadFailed;
        Finish(DataManager.Instance?.leaderboard);
    }

    private void Finish(WSLeaderBoardResponse? board)
    {
        isLoadingLeaderboard = false;
        Answer(onLeaderboardLoaded, board);
    }

    // The list is emptied before the calls, so a listener that asks again is kept for the next answer.
    private static void Answer(List<Action<WSLeaderBoardResponse?>> waiting, WSLeaderBoardResponse? board)
    {
        if (waiting.Count == 0) return;
        var listeners = waiting.ToArray();
        waiting.Clear();
        foreach (var listener in listeners) listener(board);
    }

    private sealed class CompletionFlag
    {
        private int _set;

        // Release on the worker after its last write, acquire on the main thread before reading the results.
        public void Set() => Volatile.Write(ref _set, 1);

        public bool IsSet => Volatile.Read(ref _set) == 1;
    }
}
