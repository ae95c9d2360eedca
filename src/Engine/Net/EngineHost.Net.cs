using LaneShooter.Engine.Net;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private WebClient? _net;

    /// <summary>HTTP requests whose answers come back on the main thread.</summary>
    public WebClient Net => _net ??= Own(new WebClient(MainThread, Log));
}
