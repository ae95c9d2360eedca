namespace LaneShooter.Game.Core.SaveFile;

/// <summary>What a load of the save file did; start-up turns <see cref="SaveLoadStatus.Unreadable"/> into the recovery alert.</summary>
public sealed class SaveLoadResult
{
    public SaveLoadResult(SaveLoadStatus status, string? filePath = null, Exception? error = null)
    {
        Status = status;
        FilePath = filePath;
        Error = error;
    }

    public SaveLoadStatus Status { get; }

    /// <summary>The file that was read, or that failed.</summary>
    public string? FilePath { get; }

    /// <summary>Why the save could not be read (or, after defaults were created, why saving them failed).</summary>
    public Exception? Error { get; }

    public bool IsUnreadable => Status == SaveLoadStatus.Unreadable;
}
