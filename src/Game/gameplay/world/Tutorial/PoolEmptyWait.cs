using System.Collections;
using LaneShooter.Engine.Pools;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>
/// Routine steps that wait, frame by frame, while a pool has anything out on the lane, then call their end once.
/// Made with the tutorial and rewound with <see cref="Reset"/>, so the wait between its tasks makes nothing.
/// </summary>
internal sealed class PoolEmptyWait(PoolManager pools, string pool, Action onFinished) : IEnumerator
{
    private bool _over;

    public object? Current => null;

    public bool MoveNext()
    {
        if (_over) return false;
        if (pools.HasPool(pool) && pools.SpawnedCount(pool) > 0) return true;
        _over = true;
        onFinished();
        return false;
    }

    public void Reset() => _over = false;
}
