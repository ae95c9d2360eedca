using LaneShooter.Engine.Pools;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private PoolManager? _pools;

    /// <summary>Object pools by name, made on first use.</summary>
    public PoolManager Pools => _pools ??= new PoolManager(this);
}
