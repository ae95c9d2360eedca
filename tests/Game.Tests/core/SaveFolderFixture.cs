using LaneShooter.Engine;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core;

/// <summary>A fresh host over its own temporary data folder; disposing it clears the game's statics and deletes the folder.</summary>
public sealed class SaveFolderFixture : IDisposable
{
    public SaveFolderFixture()
    {
        Folder = Path.Combine(Path.GetTempPath(), "laneshooter-test-" + Guid.NewGuid().ToString("N"));
        Host = new EngineHost(new EngineOptions { DataDirectory = Folder });
        _ = Host.Data;
    }

    public EngineHost Host { get; }
    public string Folder { get; }
    public string SavePath => Path.Combine(Folder, DataManager.SaveFileName);
    public string TemporaryPath => Path.Combine(Folder, DataManager.TemporaryFileName);

    /// <summary>Forgets the player data in memory, as a restart of the process would.</summary>
    public void Restart()
    {
        DataManager.Instance = null;
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
