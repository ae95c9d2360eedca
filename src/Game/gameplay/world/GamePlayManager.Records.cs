using LaneShooter.Game.Gameplay.World.Records;

namespace LaneShooter.Game.Gameplay.World;

// The run's records and the registry of objects that move with the world.
public sealed partial class GamePlayManager
{
    private readonly List<List<IGamePlayCallbackReceiver>> _receiverSnapshots = new();
    private int _broadcastDepth;
    private ValueCheckAchievementStatisticInGame? valueCheckAchievementStatisticInGame;

    public CollectionInfo collectionInfo = new();
    public KillBossInfo killBossInfo = new();

    /// <summary>The world speed; made before the manager's first frame.</summary>
    public WaveManagerInfo? waveManagerInfo { get; private set; }

    /// <summary>The live enemies; made before the manager's first frame.</summary>
    public EnemyContainer? enemyContainer { get; private set; }

    /// <summary>Objects that move with the world add themselves here and remove themselves when they stop.</summary>
    public List<IGamePlayCallbackReceiver> callbackReceivers { get; } = new(128);

    public Action? onDoubleScoreBegin;
    public Action? onDoubleScoreEnd;

    /// <summary>The run's achievement counters, made on the first call and kept for the run.</summary>
    public ValueCheckAchievementStatisticInGame GetValueCheckAchievementStatisticInGame() =>
        valueCheckAchievementStatisticInGame ??= new ValueCheckAchievementStatisticInGame();

    public void BroadcastShipStartUseSpeedUp() => Broadcast(0);

    public void BroadcastShipStopUseSpeedUp() => Broadcast(1);

    public void BroadcastSlowSpeedWave() => Broadcast(2);

    // Receivers register and unregister while they are told (a monster that stops, an effect that ends), so the
    // walk goes over a copy of the list taken when the call began; copies are reused per nesting depth.
    private void Broadcast(int notification)
    {
        if (_receiverSnapshots.Count <= _broadcastDepth) _receiverSnapshots.Add(new List<IGamePlayCallbackReceiver>(128));
        var snapshot = _receiverSnapshots[_broadcastDepth];
        snapshot.Clear();
        snapshot.AddRange(callbackReceivers);
        _broadcastDepth++;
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
            _broadcastDepth--;
            snapshot.Clear();
        }
    }
}
