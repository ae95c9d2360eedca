namespace LaneShooter.Game.Gameplay.World;

/// <summary>
/// The objects that move with the world, told when the ship's speed-up starts or stops and when the wave slows.
/// They add themselves and remove themselves, also while they are being told.
/// </summary>
public sealed class WorldSpeedReceivers
{
    private readonly List<List<IGamePlayCallbackReceiver>> _snapshots = new();
    private int _depth;

    public List<IGamePlayCallbackReceiver> receivers { get; } = new(128);

    public void ShipStartUseSpeedUp() => Broadcast(0);

    public void ShipStopUseSpeedUp() => Broadcast(1);

    public void SlowSpeedWave() => Broadcast(2);

    // The walk goes over a copy of the list taken when the call began; copies are reused per nesting depth.
    private void Broadcast(int notification)
    {
        if (_snapshots.Count <= _depth) _snapshots.Add(new List<IGamePlayCallbackReceiver>(128));
        var snapshot = _snapshots[_depth];
        snapshot.Clear();
        snapshot.AddRange(receivers);
        _depth++;
        try
        {
            foreach (var receiver in snapshot)
            {
                switch (notification)
                {
                    case 0: receiver.OnChangeWhenShipStartUseSpeedUp(); break;
                    case 1: receiver.OnChangeWhenShipStopUseSpeedUp(); break;
                    default: receiver.OnChangeWhenSlowSpeedWave(); break;
                }
            }
        }
        finally
        {
            _depth--;
            snapshot.Clear();
        }
    }
}
