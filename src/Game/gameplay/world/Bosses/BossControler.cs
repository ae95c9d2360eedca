using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Bosses.Warning;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Bosses;

/// <summary>
/// The last enemy of a stage: waits far up the lane while the ship rushes, is announced, walks in, and when it dies
/// clears the lane of bullets and ends the boss pattern; it is damageable only once its walk-in is over.
/// </summary>
public abstract class BossControler : EnemyControler
{
    public enum IDBoss { boss00 = 0, boss01 = 1, boss02 = 2, boss03 = 3, boss04 = 4, boss05 = 5, boss06 = 6, boss07 = 7 }

    /// <summary>How far above the play rectangle the boss waits before its walk-in.</summary>
    public const float WaitAboveLane = 20f;
    public const float SecondsToBossComingSound = 1f;
    public const float SecondsFromSoundToIntro = 2.5f;

    public IDBoss id;
    public float speed;
    public float save_speed;
    public string bossName = "";
    // Designer values no code reads.
    public Vector2 viTriNo;
    public Vector2 phamViNo;

    // The warning's steps and handle, made with the copy: a boss's arrival makes nothing.
    private readonly WarningSteps _warning;
    private ReadyRoutine? _warningRun;

    protected BossControler() => _warning = new WarningSteps(this);

    protected override void Awake()
    {
        base.Awake();
        _warningRun = CreateRoutine(_warning);
    }

    public override void Run()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, StaticObj.gamePlayRect.YMax + WaitAboveLane);
        (_warningRun ??= CreateRoutine(_warning)).Start();
    }

    /// <summary>The walk-in; the kinds start it once the warning is over.</summary>
    public virtual void SetUpIntro() { }

    // Waits out the ship's rush, hides the boss bar, shows the warning, sounds the boss's coming and starts the walk-in.
    private sealed class WarningSteps(BossControler boss) : IEnumerator
    {
        private int _step;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            Current = null;
            switch (_step)
            {
                case 0:
                    if (GamePlayManager.ins?.waveManagerInfo?.isUsingSpeedUp == true) return true;
                    boss.Seams.BossPanels.HideBossProgressBar();
                    BossWarningManager.Show(boss.bossName, boss.hpLevel, ElementName(boss.element));
                    Current = Yielders.Get(SecondsToBossComingSound);
                    _step = 1;
                    return true;
                case 1:
                    if (GamePlayManager.ins is not null) AudioManager.PlaySound("bossComing", 1f);
                    Current = Yielders.Get(SecondsFromSoundToIntro);
                    _step = 2;
                    return true;
                case 2:
                    _step = 3;
                    boss.SetUpIntro();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset()
        {
            _step = 0;
            Current = null;
        }
    }

    /// <summary>A boss is not made damageable by the play rectangle: its walk-in ends that.</summary>
    public override IEnumerator CheckForCanBeDamaged()
    {
        yield return null;
    }

    public override void DestroyEnemy()
    {
        base.DestroyEnemy();
        if (SceneObject.ActiveInHierarchy) Host.Pools.Despawn(Constant.poolNameBoss, SceneObject);
    }

    public override void SetUpDie(bool moveEffectDie)
    {
        Host.Pools.DespawnAll(Constant.poolNameBullets);
        base.SetUpDie(moveEffectDie);
        if (GamePlayManager.ins is { } manager)
        {
            manager.collectionInfo.totalEnemiesKilled += 1;
            manager.collectionInfo.missionStatistic.killBoss += 1;
        }
    }

    /// <summary>The boss's own score: none of the kill bonuses, and no popup.</summary>
    public override void AddScoreBonus()
    {
        if (GamePlayManager.ins is not { } manager) return;
        int s = (int)(manager.collectionInfo.scoreMultiplier * scoreBonus);
        manager.killBossInfo.totalScoreKillBoss += s;
        manager.collectionInfo.AddKillingScore(s);
    }

    public override void ResetData()
    {
        base.ResetData();
        if (body is null) return;
        body.SetActive(false);
        body.SetActive(true);
        body.Transform.LocalRotation = Quaternion.Identity;
    }

    public static string ElementName(ICharacterController.Element element) => element switch
    {
        ICharacterController.Element.fire => "fire",
        ICharacterController.Element.ice => "ice",
        ICharacterController.Element.steel => "steel",
        _ => "normal",
    };
}
