using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private DataFolder? _data;
    private Preferences? _preferences;

    /// <summary>The data folder: the one in the options, else a fresh temporary folder (tests).</summary>
    public DataFolder Data => _data ??= new DataFolder(Options.DataDirectory
        ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "laneshooter-" + Guid.NewGuid().ToString("N")));

    /// <summary>Player preferences in the data folder; saved on quit and whenever the game asks.</summary>
    public Preferences Preferences
    {
        get
        {
            if (_preferences is not null) return _preferences;
            _preferences = new Preferences(Data, Log);
            Quitting += SavePreferencesOnQuit;
            return _preferences;
        }
    }

    private void SavePreferencesOnQuit()
    {
        if (_preferences is { IsDirty: true }) _preferences.Save();
    }
}
