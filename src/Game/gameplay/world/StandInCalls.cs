using LaneShooter.Engine;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>Calls a part of the run made into parts not in the game yet: kept in order for tests, and written to the log.</summary>
public sealed class StandInCalls : List<string>
{
    /// <summary>Keeps the call and logs it; with no record (no run), only logs it.</summary>
    public static void Record(StandInCalls? record, EngineLog log, string caller, string call)
    {
        record?.Add(call);
        log.Info(caller + ": " + call + " (not part of the game yet)");
    }
}
