using LaneShooter.Engine.Net;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private WebClient? _net;

    /// <summary>HTTP requests whose answers come back on the main thread; services.json "network": {"reachable": false} starts it offline.</summary>
    public WebClient Net
    {
        get
        {
            if (_net is not null) return _net;
            _net = Own(new WebClient(MainThread, Log));
            if (!Services.Config.Section("network").Bool("reachable", true)) _net.Reachability = Reachability.NotReachable;
            return _net;
        }
    }
}
