namespace LaneShooter.Game.Core.CommandLine;

/// <summary>Checks the data folder before the game starts, so a wrong one is one clear line instead of a crash.</summary>
public static class DataDirectoryCheck
{
    // The kernel's own views: nothing a game writes belongs there, and what fails there fails confusingly.
    private static readonly string[] SystemRoots = ["/proc", "/sys"];

    /// <summary>What is wrong with the path as written, without looking at the disk; null when nothing is.</summary>
    public static string? PathProblem(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"the data folder \"{path}\" is not a usable path.";
        }
        foreach (var root in SystemRoots)
        {
            if (full == root || full.StartsWith(root + "/", StringComparison.Ordinal))
                return $"the data folder \"{path}\" lies under {root}, which holds the system's own files; choose another with --data-dir.";
        }
        return null;
    }

    /// <summary>Makes the folder when it is missing and proves it can be written; the problem in one line, or null.</summary>
    public static string? Prepare(string path)
    {
        if (PathProblem(path) is { } problem) return problem;
        string full = Path.GetFullPath(path);
        if (File.Exists(full)) return $"the data folder \"{path}\" is a file; give a folder with --data-dir.";
        for (var parent = Path.GetDirectoryName(full); parent is not null; parent = Path.GetDirectoryName(parent))
        {
            if (File.Exists(parent)) return $"the data folder \"{path}\" cannot be made, because \"{parent}\" is a file.";
        }
        try
        {
            Directory.CreateDirectory(full);
            string probe = Path.Combine(full, $".write-check-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot create or write the data folder \"{path}\": {e.Message}";
        }
    }
}
