using LaneShooter.Game.Core;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>The leaderboard state that lives only for the process: the players the run still has to pass, and how the last load went.</summary>
public sealed class TempDataManager
{
    public enum LeaderBoardState { None = 0, Loading = 1, LoadFailed = 2, Loaded = 3 }

    private static readonly SingletonSlot<TempDataManager> Slot = new();

    /// <summary>The other players of the last processed board, highest score first; a run takes them from the end.</summary>
    public List<WSLeaderboardItem> listPlayerNeedToPass = new();

    public LeaderBoardState BoardState = LeaderBoardState.None;

    public static TempDataManager Instance
    {
        get => Slot.Live ?? Create();
        set => Slot.Hold(value);
    }

    public static TempDataManager instance => Instance;

    /// <summary>Drops the instance; the next use makes a fresh one.</summary>
    public static void DestroyInstance() => Slot.Hold(null);

    /// <summary>Makes the instance; when one exists it stays and only a warning is logged.</summary>
    public static TempDataManager Create()
    {
        if (Slot.Live is { } existing)
        {
            GameLog.Warning("Temp Data has already been loaded");
            return existing;
        }
        GameLog.Info("Start load Temp Data");
        return Slot.Hold(new TempDataManager());
    }

    public void ClearUIData() { }
}
