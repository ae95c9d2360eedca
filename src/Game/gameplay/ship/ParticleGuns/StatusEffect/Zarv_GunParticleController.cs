/*
 * Fires bursts from a list of emitters through a routine that runs while currentState is shot.
 * Install stores the stat values, backs up the emitters' speed and lifetime and installs their
 * triggers; SetUpShot then refreshes myBulletInfo, reapplies tempo and speed scale, and starts
 * Shot. The triggers copy myBulletInfo when a particle first gets a record, so a change made
 * through SetInfoAgain reaches particles tracked after it. Tempo and speed scale are worked out
 * from the backup, so applying them again does not compound.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>
/// A burst gun: at every shot the first active emitters each emit a number of particles, at the stat block's rate
/// times the tempo. The master bullet record is refreshed from the gun at every start.
/// </summary>
public sealed class Zarv_GunParticleController : Zarv_IGunController
{
    public enum StyleShot { single = 0, dualShot = 1 }

    public StyleShot myStyleShot;
    public Zarv_IBulletInfo? myBulletInfo = new();
    public List<Zarv_GunParticleInfo>? guns = new();
    public int numGunActive = 1;
    public int numBulletPerShot = 1;
    public bool hasInstalledGunParticleInfo;
    public Routine? shotAction;

    public override TypeGun typeGun => TypeGun.particle;

    public ParticleTexture? currentBulletTexture
    {
        get => gunBasicValueDetail.bulletSprite;
        set
        {
            gunBasicValueDetail.bulletSprite = value;
            if (guns is null) return;
            // A null look is stored but leaves the emitters as they are.
            foreach (var g in guns) value?.ApplyTo(g.gunRenderer ?? g.gunDetail);
        }
    }

    protected override void Awake() => ResetData();

    public override void ResetData()
    {
        ResetBase();
        // Emission over time is switched off, so the bursts come from the Emit calls in Shot.
        if (guns is not null)
            foreach (var g in guns)
                if (g.gunDetail is not null) g.gunDetail.Emission.RateOverTime = 0f;
        myBulletInfo?.ResetData();
        shotAction = null;
    }

    public override void Install(ICharacterController? whoShot, Zarv_IParameterInfo? parameterInfo, int lvBullet)
    {
        if (!InstallValues(whoShot, parameterInfo, lvBullet)) return;
        if (guns is null) return;
        // Backed up only once: by a second Install the emitters may carry scaled values, and
        // saving those would make the scaling compound.
        if (!hasInstalledGunParticleInfo && guns.Count > 0)
        {
            hasInstalledGunParticleInfo = true;
            foreach (var g in guns)
            {
                g.BackUpGunDetail();
                g.myParticleSystemTrigger?.Install();
            }
        }
        foreach (var g in guns)
        {
            gunBasicValueDetail.bulletSprite?.ApplyTo(g.gunRenderer ?? g.gunDetail);
            if (g.gunDetail is not null) g.gunDetail.Main.StartSize = gunBasicValueDetail.sizeOfBullet;
        }
    }

    public override void SetUpShot()
    {
        if (!isInstalled || currentState == State.shot) return;
        currentState = State.shot;
        canShot = true;
        SetCheckCallBackForGun();
        SetBulletInfo();
        SetTempoShotAgain();
        SetSpeedScaleOfBulletAgain();
        // A leftover routine is stopped first, or two loops would fire side by side.
        if (shotAction is not null) StopRoutine(shotAction);
        shotAction = StartRoutine(Shot());
    }

    public override void SetUpStopShot()
    {
        if (!isInstalled || currentState != State.shot) return;
        currentState = State.none;
        canShot = false;
        if (shotAction is not null) StopRoutine(shotAction);
        shotAction = null;
    }

    public override void PauseShot()
    {
        // The state stays shot, so the routine keeps waking and the shot gate holds fire until
        // ResumeShot.
        if (isInstalled && currentState == State.shot) canShot = false;
    }

    public override void ResumeShot()
    {
        if (isInstalled && currentState == State.shot) canShot = true;
    }

    public override void SetInfoAgain() => SetBulletInfo();

    public void SetBulletInfo()
    {
        if (isInstalled) myBulletInfo?.Init(this);
    }

    public override float currentRangeShot
    {
        get => First() is { gunDetail: { } ps } ? ps.Main.StartSpeed.Constant * ps.Main.StartLifetime.Constant : 0f;
        set
        {
            if (First() is not { gunDetail: { } ps }) return;
            float speed = ps.Main.StartSpeed.Constant;
            // Reach is speed times lifetime, so at speed 10 a range of 20 needs a lifetime of 2. A
            // speed of 0 cannot be divided by and changes nothing.
            if (speed != 0f) ps.Main.StartLifetime = value / speed;
        }
    }

    public override float currentSpeedOfBullet
    {
        get => First() is { gunDetail: { } ps } ? ps.Main.StartSpeed.Constant : 0f;
        set
        {
            if (First() is not { gunDetail: { } ps } first || value == 0f) return;
            // Read before the speed changes, because the range is computed from it. From speed 10
            // and lifetime 2, a new speed of 5 gives lifetime 4 and the range stays 20.
            float range = currentRangeShot;
            ps.Main.StartSpeed = value;
            ps.Main.StartLifetime = range / value;
            first.BackUpGunDetail();
        }
    }

    public override void SetUpTempoShotInfo(float ratio)
    {
        // Tempo divides both the lifetime and the shot delay, so zero and negative ratios are
        // refused.
        if (ratio <= 0f || !isInstalled) return;
        tempoShot = ratio;
        SetTempoShotAgain();
    }

    /// <summary>A higher tempo fires more often and shortens the particles' reach.</summary>
    public override void SetTempoShotAgain()
    {
        if (guns is null) return;
        // A saved lifetime of 2 at tempo 4 becomes 0.5, whatever the emitter holds now.
        foreach (var g in guns)
            if (g.gunDetail is not null) g.gunDetail.Main.StartLifetime = g.gunDetailSaved.startLifetime / tempoShot;
    }

    public override void SetUpSpeedScaleOfBulletInfo(float ratio)
    {
        if (!isInstalled) return;
        speedOfBulletScale = ratio;
        SetSpeedScaleOfBulletAgain();
    }

    public override void SetSpeedScaleOfBulletAgain()
    {
        if (guns is null) return;
        foreach (var g in guns)
            if (g.gunDetail is not null) g.gunDetail.Main.StartSpeed = speedOfBulletScale * g.gunDetailSaved.startSpeed;
    }

    /// <summary>Fires from the first <paramref name="numGun"/> emitters, optionally standing them side by side, centred, a bullet size apart.</summary>
    public void SetUpShotWithNumGun(int numGun, bool arrangeGunsAgain)
    {
        if (!isInstalled) return;
        numGunActive = Math.Min(numGun, guns?.Count ?? 0);
        if (!arrangeGunsAgain || numGunActive < 1) return;
        float s = gunBasicValueDetail.sizeOfBullet;
        int n = numGunActive;
        for (int i = 0; i < n; i++)
        {
            // An entry without a system is skipped but keeps its place in the row. With size 1 and
            // 3 guns, X becomes -1, 0 and 1; with 2 guns, -0.5 and 0.5.
            if (guns![i].gunDetail is not { } ps) continue;
            var p = ps.Transform.LocalPosition;
            ps.Transform.LocalPosition = p with { X = s / 2f - s * n / 2f + s * i };
        }
    }

    private Zarv_GunParticleInfo? First()
    {
        if (guns is null) return null;
        foreach (var g in guns)
            if (g.gunDetail is not null) return g;
        return null;
    }

    private IEnumerator Shot()
    {
        while (currentState == State.shot)
        {
            if (CheckLogicGamePlay.CanAttack(this) && guns is not null)
            {
                if (hasSfxShot && sfxShot is not null) AudioManager.PlaySound(sfxShot, 1f);
                // Both numGunActive and the list can be changed from outside, so the count is
                // limited again at each shot.
                int active = Math.Min(numGunActive, guns.Count);
                for (int i = 0; i < active; i++) guns[i].gunDetail?.Emit(numBulletPerShot);
            }
            // The wait also runs while shooting is paused, and the tempo is read at each pass: a
            // delay of 0.5 at tempo 2 waits 0.25.
            yield return Yielders.Get(timeDelayToShot / tempoShot);
        }
        shotAction = null;
    }
}
