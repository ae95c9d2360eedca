using LaneShooter.Engine;

namespace LaneShooter.Game.Core;

/// <summary>The game's door to the running host's debug log; silent when no host runs.</summary>
public static class GameLog
{
    public static void Info(string message) => EngineHost.Current?.Log.Info(message);

    public static void Warning(string message) => EngineHost.Current?.Log.Warning(message);

    public static void Error(string message) => EngineHost.Current?.Log.Error(message);

    /// <summary>One line with the failure's message; the whole trace only when the game was started with --verbose.</summary>
    public static void Failure(string message, Exception e)
    {
        if (EngineHost.Current is not { } host) return;
        host.Log.Error(host.Log.Verbose ? message + e : message + e.Message);
    }

    /// <summary>The error every lookup logs when a designer list is unset or empty; once per list on a host, since lookups run every frame.</summary>
    public static void MissingInfo(string listName)
    {
        if (EngineHost.Current is null) return;
        var told = MissingListsTold.Value;
        lock (told)
            if (!told.Add(listName)) return;
        Error("Chưa có thông tin " + listName);
    }

    private static readonly HostLocal<HashSet<string>> MissingListsTold = new(static () => new HashSet<string>(StringComparer.Ordinal));
}
