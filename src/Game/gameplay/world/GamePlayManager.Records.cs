using LaneShooter.Game.Gameplay.World.Records;

namespace LaneShooter.Game.Gameplay.World;

// The run's records and the registry of objects that move with the world.
public sealed partial class GamePlayManager
{
    private readonly WorldSpeedReceivers _speedReceivers = new();
    // Made with the manager, so the run's first pick-up or kill that counts makes nothing in its frame.
    private readonly ValueCheckAchievementStatisticInGame valueCheckAchievementStatisticInGame = new();

    public CollectionInfo collectionInfo = new();
    public KillBossInfo killBossInfo = new();

    /// <summary>The world speed; made before the manager's first frame.</summary>
    public WaveManagerInfo? waveManagerInfo { get; private set; }

    /// <summary>The live enemies; made before the manager's first frame.</summary>
    public EnemyContainer? enemyContainer { get; private set; }

    /// <summary>Objects that move with the world add themselves here and remove themselves when they stop.</summary>
    public List<IGamePlayCallbackReceiver> callbackReceivers => _speedReceivers.receivers;

    public Action? onDoubleScoreBegin;
    public Action? onDoubleScoreEnd;

    /// <summary>The run's achievement counters, kept for the run.</summary>
    public ValueCheckAchievementStatisticInGame GetValueCheckAchievementStatisticInGame() =>
        valueCheckAchievementStatisticInGame;

    public void BroadcastShipStartUseSpeedUp() => _speedReceivers.ShipStartUseSpeedUp();

    public void BroadcastShipStopUseSpeedUp() => _speedReceivers.ShipStopUseSpeedUp();

    public void BroadcastSlowSpeedWave() => _speedReceivers.SlowSpeedWave();
}
