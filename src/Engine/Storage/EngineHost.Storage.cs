using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private DataFolder? _data;

    /// <summary>The data folder: the one in the options, else a fresh temporary folder (tests).</summary>
    public DataFolder Data => _data ??= new DataFolder(Options.DataDirectory
        ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "laneshooter-" + Guid.NewGuid().ToString("N")));
}
