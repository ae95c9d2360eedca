namespace LaneShooter.Game.Core.SaveFile;

/// <summary>How a load of the save file ended.</summary>
public enum SaveLoadStatus
{
    /// <summary>"PlayerInfo.dat" was read.</summary>
    Loaded,

    /// <summary>Only "PlayerInfo.tmp" survived (a stop in the middle of a save) and it was read.</summary>
    LoadedFromTemporary,

    /// <summary>There was no save: default data was created and saved.</summary>
    CreatedDefaults,

    /// <summary>Player data was already in memory; nothing was read.</summary>
    AlreadyLoaded,

    /// <summary>The save exists but cannot be read; it is left untouched for the recovery choice.</summary>
    Unreadable,
}
