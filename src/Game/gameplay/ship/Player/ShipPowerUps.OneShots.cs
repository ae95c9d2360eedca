/*
 * Runs the ship's one-use moves and its mirrored-steering state. The dash and the deviation are
 * started by calls that raise flags and zero a counter, then advanced by UpdateFinalDash and
 * UpdateDeviation from the shared Update; the slow wave acts at once and keeps no timer here. The
 * two one-use flags are lowered on use and raised again by ResetForInstall.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.Ship.Player;

// Once per ship: the final dash (a last run under a count-down bar, then death) and the slow wave; and the deviation
// (mirrored steering), which designers may start.
public sealed partial class ShipPowerUps
{
    public float countTimeUseFinalDash;
    public ObjectTemplate? slowExplosionTemplate;
    public float timeDeviate;
    public float countTimeDeviate;

    private bool _deviating;

    public bool CanUseFinalDash => canUseFinalDash;

    public void UsingFinalDash()
    {
        if (!canUseFinalDash || isUsingFinalDash) return;
        AudioManager.PlaySound("finalDash", 1f);
        canUseFinalDash = false;
        isUsingFinalDash = true;
        countTimeUseFinalDash = 0f;
        Ship.ForgetKillingContact();
        if (SceneObject.Exists(finalDashAura)) finalDashAura!.SetActive(true);
        if (SceneObject.Exists(Ship.finalDashBar)) Ship.finalDashBar!.SetActive(true);
    }

    /// <summary>The dash is over: the ship dies, whatever shield it has.</summary>
    public void StopUsingFinalDash()
    {
        // Cleared before SetUpDie because isCarriedThroughHits stays true while this flag is set.
        isUsingFinalDash = false;
        var ship = Ship;
        ship.forceDie = true;
        if (SceneObject.Exists(finalDashAura)) finalDashAura!.SetActive(false);
        ship.SetUpDie(false);
    }

    public bool CanUseSlowWave() => canUseSlowWaveAgain && !isUsingSpeedUpItem;

    public bool CanUseSlowWaveAgain() => canUseSlowWaveAgain;

    public void UsingSlowWave()
    {
        // A call during a speed-up is refused without spending the use; past this check it is
        // spent even if no manager exists.
        if (!CanUseSlowWave()) return;
        AudioManager.PlaySound("usingSlow", 1f);
        canUseSlowWaveAgain = false;
        var manager = GamePlayManager.ins;
        manager?.waveManagerInfo?.SetSpeedWhenUseSlowItem(percentSpeedSlowWave);
        manager?.BroadcastSlowSpeedWave();
        if (slowExplosionTemplate is not null && manager is not null)
            GamePlaySeams.Current.Explosions.CreateExplosion(slowExplosionTemplate, Transform.Position, 0f, null, null, null);
    }

    public void SetUpDeviate(float _timeDeviate)
    {
        var ship = Ship;
        // While the aura is already showing, a new call only replaces the length and restarts the
        // count.
        if (!ship.isInstalled || ship.state == PcPlayerControler.State.die || !SceneObject.Exists(deviationAura)) return;
        timeDeviate = _timeDeviate;
        countTimeDeviate = 0f;
        if (deviationAura!.ActiveSelf) return;
        isDeviated = true;
        deviationAura.SetActive(true);
        _deviating = true;
    }

    /// <summary>
    /// Fills the count so that UpdateDeviation does the clean-up; a SetUpDeviate before that frame
    /// zeroes the count and the deviation goes on.
    /// </summary>
    public void SetUpStopDeviate() => countTimeDeviate = timeDeviate;

    private void UpdateFinalDash(float dt)
    {
        if (!isUsingFinalDash) return;
        countTimeUseFinalDash += dt;
        var ship = Ship;
        float length = ship.timeUseFinalDash;
        if (ship.finalDashBar is { ActiveSelf: true } && ship.finalDashBarController is { } bar) bar.Value = length - countTimeUseFinalDash;
        // The dash ends on the first frame past the length: with length 3 and steps of 0.5, the
        // sixth frame reaches 3 and goes on, the seventh reaches 3.5 and ends it.
        if (countTimeUseFinalDash <= length) return;
        if (SceneObject.Exists(ship.finalDashBar)) ship.finalDashBar!.SetActive(false);
        StopUsingFinalDash();
    }

    private void UpdateDeviation(float dt)
    {
        if (!_deviating) return;
        // The count is checked before it grows, so a stop asked for ends the deviation on the next frame.
        if (countTimeDeviate < timeDeviate)
        {
            countTimeDeviate += dt;
            return;
        }
        _deviating = false;
        isDeviated = false;
        if (SceneObject.Exists(deviationAura)) deviationAura!.SetActive(false);
    }
}
