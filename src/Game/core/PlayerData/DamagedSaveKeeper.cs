using System.Globalization;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>
/// Keeps a save from being lost to a reset: before a reset saves, a "PlayerInfo.dat" or "PlayerInfo.tmp" that cannot
/// be read is moved aside as "&lt;name&gt;.damaged-&lt;time&gt;", the way a damaged preferences file is, and a readable
/// save with progress is copied to "&lt;name&gt;.before-reset-&lt;time&gt;".
/// </summary>
internal static class DamagedSaveKeeper
{
    public const string Marker = ".damaged-";
    public const string ResetMarker = ".before-reset-";
    /// <summary>The universal time of the move, in the format the preferences use for their damaged copy.</summary>
    public const string TimeFormat = "yyyyMMddHHmmss";

    public static void SetAsideUnreadable(string folder)
    {
        if (string.IsNullOrEmpty(folder)) return;
        SetAsideWhenUnreadable(folder, DataManager.SaveFileName);
        SetAsideWhenUnreadable(folder, DataManager.TemporaryFileName);
    }

    /// <summary>Copies a readable save that holds progress, so a reset the player did not mean can be undone by hand.</summary>
    public static void CopyWithProgress(string folder)
    {
        if (string.IsNullOrEmpty(folder)) return;
        var path = Path.Combine(folder, DataManager.SaveFileName);
        if (!File.Exists(path) || DataManager.TryRead(path) is not { HoldsProgress: true }) return;
        var copy = FreeName(path + ResetMarker + DateTime.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture));
        try
        {
            File.Copy(path, copy);
            GameLog.Info($"{DataManager.SaveFileName} was copied to {Path.GetFileName(copy)} before the reset.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Error($"{DataManager.SaveFileName} could not be copied before the reset: {e.Message}");
        }
    }

    private static void SetAsideWhenUnreadable(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        if (File.Exists(path) && !DataManager.CanRead(path)) SetAside(path, "before the reset");
    }

    /// <summary>Moves an unreadable save file to a free "&lt;name&gt;.damaged-&lt;time&gt;" beside it, with one log line saying why.</summary>
    public static void SetAside(string path, string why)
    {
        var fileName = Path.GetFileName(path);
        var aside = FreeName(path + Marker + DateTime.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture));
        try
        {
            File.Move(path, aside);
            GameLog.Error($"{fileName} cannot be read; it was set aside as {Path.GetFileName(aside)} {why}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Error($"{fileName} cannot be read and could not be set aside: {e.Message}");
        }
    }

    // Two resets within a second must not put the second damaged copy over the first.
    private static string FreeName(string path)
    {
        var name = path;
        for (int n = 2; File.Exists(name); n++) name = path + "-" + n.ToString(CultureInfo.InvariantCulture);
        return name;
    }
}
