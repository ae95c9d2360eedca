using LaneShooter.Engine.Resources;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private ResourceLibrary? _resources;

    /// <summary>Content by name from the content folder, and assets registered from code.</summary>
    public ResourceLibrary Resources => _resources ??= new ResourceLibrary(
        Options.ContentDirectory ?? System.IO.Path.Combine(AppContext.BaseDirectory, "content"), Log);
}
