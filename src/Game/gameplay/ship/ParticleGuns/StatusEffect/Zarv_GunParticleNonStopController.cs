/*
 * Lets the emitters produce particles by themselves between Play and Stop, while a separate
 * routine paces the shot sound. Install backs up the emitters and installs their triggers;
 * SetUpShot prepares the bullet record, tempo and speed scale before Play, so the first particles
 * already have them. Pausing keeps currentState at shot and clears canShot, which the sound loop
 * checks, and ResumeShot can then start the emitters again. Stopping leaves the shot state, which
 * ends the sound loop.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>
/// A stream gun: its emitters run on their own while it shoots and stop while it is paused; the shot sound keeps
/// the stat block's rhythm. The master bullet record is written once unless asked again.
/// </summary>
public sealed class Zarv_GunParticleNonStopController : Zarv_IGunController
{
    public Zarv_IBulletInfo? myBulletInfo = new();
    public List<Zarv_GunParticleNonStopInfo>? guns = new();
    public bool hasInstalledGunParticleInfo;
    public bool hasSetBulletInfo;

    private Routine? _sound;

    public override TypeGun typeGun => TypeGun.particle;

    public override void ResetData()
    {
        ResetBase();
        myBulletInfo?.ResetData();
        hasSetBulletInfo = false;
        ForEmitters(static ps => ps.Stop());
    }

    public override void Install(ICharacterController? whoShot, Zarv_IParameterInfo? parameterInfo, int lvBullet)
    {
        if (!InstallValues(whoShot, parameterInfo, lvBullet)) return;
        // A list that is still empty leaves the flag unset, so a later Install can back up
        // emitters added since.
        if (guns is null || hasInstalledGunParticleInfo || guns.Count == 0) return;
        hasInstalledGunParticleInfo = true;
        foreach (var g in guns)
        {
            g.BackUpGunDetail();
            g.myParticleSystemTrigger?.Install();
        }
    }

    public void SetBulletInfo(bool setAgain)
    {
        // Later starts keep the record as it was; changed gun values reach it when setAgain is
        // true or at the first start after ResetData.
        if (!isInstalled || (hasSetBulletInfo && !setAgain)) return;
        myBulletInfo?.Init(this);
        hasSetBulletInfo = true;
    }

    public override void SetInfoAgain() => SetBulletInfo(true);

    public override void SetUpShot()
    {
        if (!isInstalled || currentState == State.shot) return;
        currentState = State.shot;
        canShot = true;
        SetCheckCallBackForGun();
        SetBulletInfo(false);
        SetTempoShotAgain();
        SetSpeedScaleOfBulletAgain();
        if (hasSfxShot && sfxShot is not null)
        {
            // SetUpStopShot does not stop this routine, which may still be in its wait; without
            // this step a quick restart would leave two sound loops.
            if (_sound is not null) StopRoutine(_sound);
            _sound = StartRoutine(Sound());
        }
        ForEmitters(static ps => ps.Play());
    }

    public override void SetUpStopShot()
    {
        if (currentState != State.shot) return;
        currentState = State.none;
        canShot = false;
        ForEmitters(static ps => ps.Stop());
    }

    public override void PauseShot()
    {
        if (currentState != State.shot) return;
        canShot = false;
        ForEmitters(static ps => ps.Stop());
    }

    public override void ResumeShot()
    {
        if (currentState != State.shot) return;
        canShot = true;
        ForEmitters(static ps => ps.Play());
    }

    public override void SetUpTempoShotInfo(float ratio)
    {
        if (ratio <= 0f || !isInstalled) return;
        tempoShot = ratio;
        SetTempoShotAgain();
    }

    public override void SetTempoShotAgain()
    {
        if (guns is null) return;
        // Worked from the saved lifetime, so repeated calls do not compound: a saved 3 at tempo
        // 1.5 gives 2.
        foreach (var g in guns)
            if (g.gunDetail is not null) g.gunDetail.Main.StartLifetime = g.gunDetailSaved.startLifetime / tempoShot;
    }

    public override void SetSpeedScaleOfBulletAgain()
    {
        if (guns is null) return;
        foreach (var g in guns)
            if (g.gunDetail is not null) g.gunDetail.Main.StartSpeed = speedOfBulletScale * g.gunDetailSaved.startSpeed;
    }

    private void ForEmitters(Action<Engine.Particles.ParticleSystem> action)
    {
        if (guns is null) return;
        foreach (var g in guns)
            if (g.gunDetail is not null) action(g.gunDetail);
    }

    private IEnumerator Sound()
    {
        while (currentState == State.shot)
        {
            if (CheckLogicGamePlay.CanAttack(this))
            {
                // The wait comes before the sound, so the first sound is heard one delay after the
                // start.
                yield return Yielders.Get(timeDelayToShot / tempoShot);
                AudioManager.PlaySound(sfxShot!, 1f);
            }
            // Gives up control while the gate is closed; without it a paused gun would spin in
            // this loop without end.
            yield return null;
        }
        _sound = null;
    }
}
