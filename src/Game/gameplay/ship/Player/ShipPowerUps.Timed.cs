/*
 * Runs three independent item timers and drives the class's other timed states. Each start raises
 * a flag, applies its effect, zeroes its counter and records the use; Update adds the frame time
 * to the counters of raised flags and calls the matching stop once the length is passed. Lengths
 * come from the ship's base times and its parameterBonus. The same Update then advances the
 * speed-up, the final dash and the deviation.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Gameplay.Ship.Player;

// The timed power-ups from items: dual gun, magnet and double score. Each re-pick restarts its timer and counts as a
// use; the timers run in the per-frame hook and re-read their lengths, so a bonus won meanwhile lengthens them.
public sealed partial class ShipPowerUps
{
    public bool isUsingDoubleBullet { get; private set; }
    public bool isUsingMagnetItem { get; private set; }
    public bool isUsingDoubleScore { get; private set; }
    public float countTimeUseDoubleBullet;
    public float countTimeUseMagnet;
    public float countTimeUseDoubleScore;

    /// <summary>
    /// Filled on the first read of Ship and kept, so per-frame reads do not search for the
    /// component again.
    /// </summary>
    private PcPlayerControler? _ship;

    private PcPlayerControler Ship => _ship ??= GetComponent<PcPlayerControler>()!;

    /// <summary>(b + bonus) + percent × b / 100, the length of a timed power-up.</summary>
    public static float Duration(float basic, float bonus, float percent) => basic + bonus + percent * basic / 100f;

    /// <summary>
    /// The percentage is taken of the basic time alone: basic 10, bonus 2 and percent 20 give 10 +
    /// 2 + 2 = 14. Without a parameterBonus the basic time stands.
    /// </summary>
    public float timeUseDualGun => Duration(baiscTimeUseDualGun, Bonus?.timeBonusUseDualGun ?? 0f, Bonus?.percentTimeBonusUseDualGun ?? 0f);
    public float timeUseHyperDash => Duration(baiscTimeUseHyperDash, Bonus?.timeBonusUseHyperDash ?? 0f, Bonus?.percentTimeBonusUseHyperDash ?? 0f);
    public float timeUseMagnet => Duration(baisctimeUseMagnet, Bonus?.timeBonusUseMagnet ?? 0f, Bonus?.percentTimeBonusUseMagnet ?? 0f);
    public float timeUseDoubleScore => Duration(baiscTimeUseDoubleScore, Bonus?.timeBonusUseDoubleScore ?? 0f, Bonus?.percentTimeBonusUseDoubleScore ?? 0f);
    /// <summary>
    /// A plain sum, unlike the times above: the bonus is added as points, not as a share of the
    /// base.
    /// </summary>
    public float percentSpeedSlowWave => baiscPercentSpeedSlowWave + (Bonus?.percentBonusSpeedSlowWave ?? 0f);

    private Damage.CharactorParameterBonus? Bonus => Ship.parameterBonus;

    public void UsingDoubleBulletItem()
    {
        isUsingDoubleBullet = true;
        // Halves the guns' delay multiplier. It is set, not multiplied, so a re-pick does not
        // stack and the stop's 1 restores it.
        SetMainGunsDelay(0.5f);
        countTimeUseDoubleBullet = 0f;
        CountUse(Zarv_IAchievementInfo.Type.UseDualShot);
    }

    public void StopUsingDoubleBulletItem()
    {
        isUsingDoubleBullet = false;
        SetMainGunsDelay(1f);
        countTimeUseDoubleBullet = 0f;
    }

    public void UsingMagnetItem()
    {
        isUsingMagnetItem = true;
        if (SceneObject.Exists(magnetAura)) magnetAura!.SetActive(true);
        countTimeUseMagnet = 0f;
        CountUse(Zarv_IAchievementInfo.Type.UseMagnet);
    }

    public void StopUsingMagnetItem()
    {
        isUsingMagnetItem = false;
        if (SceneObject.Exists(magnetAura)) magnetAura!.SetActive(false);
        countTimeUseMagnet = 0f;
    }

    public void UsingDoubleScore() => UseDoubleScore(useAura: true);

    /// <summary>Starts or restarts the double score; a survivor may run it without the aura. Returns its length.</summary>
    public float UseDoubleScore(bool useAura)
    {
        // Read before the flag goes up, so onDoubleScoreBegin fires only when a run starts, not on
        // a re-pick.
        bool wasRunning = isUsingDoubleScore;
        isUsingDoubleScore = true;
        countTimeUseDoubleScore = 0f;
        if (useAura && SceneObject.Exists(doubleScoreAura) && !doubleScoreAura!.ActiveSelf) doubleScoreAura.SetActive(true);
        if (!wasRunning) GamePlayManager.ins?.onDoubleScoreBegin?.Invoke();
        CountUse(Zarv_IAchievementInfo.Type.UseDoubleScore);
        // The length as of now; Update works it out afresh each frame, so the real end can differ.
        return timeUseDoubleScore;
    }

    public void StopUsingDoubleScore()
    {
        // Invoked while isUsingDoubleScore is still true, and on each call, since nothing here
        // checks that a run is on.
        GamePlayManager.ins?.onDoubleScoreEnd?.Invoke();
        isUsingDoubleScore = false;
        if (SceneObject.Exists(doubleScoreAura)) doubleScoreAura!.SetActive(false);
        countTimeUseDoubleScore = 0f;
    }

    protected override void Update()
    {
        float dt = Host.Time.DeltaTime;
        // The && keeps a counter still while its flag is down. The comparison is strict, so a
        // count exactly equal to the length runs one more frame.
        if (isUsingDoubleBullet && (countTimeUseDoubleBullet += dt) > timeUseDualGun) StopUsingDoubleBulletItem();
        if (isUsingMagnetItem && (countTimeUseMagnet += dt) > timeUseMagnet) StopUsingMagnetItem();
        if (isUsingDoubleScore && (countTimeUseDoubleScore += dt) > timeUseDoubleScore) StopUsingDoubleScore();
        UpdateSpeedUp(dt);
        UpdateFinalDash(dt);
        UpdateDeviation(dt);
    }

    // Only the four main guns fire faster; sub guns keep their pace.
    private void SetMainGunsDelay(float multiplier)
    {
        var guns = Ship.guns;
        for (int i = 0; i < guns.Count; i++) guns[i].timeDelayToShotMultiplier = multiplier;
    }

    /// <summary>
    /// Records a use in the lasting totals and achievement progress, and in the current run's
    /// tally; either half is skipped when its manager is missing. Both switches count any type
    /// other than dual shot and magnet as double score, so a new type needs its own case in each.
    /// </summary>
    private static void CountUse(Zarv_IAchievementInfo.Type use)
    {
        if (DataManager.Instance is { } data)
        {
            var stats = data.gameStatisticData;
            switch (use)
            {
                case Zarv_IAchievementInfo.Type.UseDualShot: stats.totalTimeUseDualShot += 1; break;
                case Zarv_IAchievementInfo.Type.UseMagnet: stats.totalTimeUseMagnet += 1; break;
                default: stats.totalTimeUseDoubleScore += 1; break;
            }
            data.achievementData.AddValueToAchivement(use, 1f);
        }
        if (GamePlayManager.ins is not { } manager) return;
        var run = manager.GetValueCheckAchievementStatisticInGame();
        switch (use)
        {
            case Zarv_IAchievementInfo.Type.UseDualShot: run.countTimeUseDualShot += 1; break;
            case Zarv_IAchievementInfo.Type.UseMagnet: run.countTimeUseMagnet += 1; break;
            default: run.countTimeUseDoubleScore += 1; break;
        }
    }

}
