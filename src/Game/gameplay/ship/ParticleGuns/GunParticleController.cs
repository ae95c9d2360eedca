/*
 * Runs a gun by setting the emission rates of its emitters. Install copies a level row into the
 * gun's stats and the emitters' look; SetUpShot then raises the rate of the current style, writes
 * the damage data and places the emitters. Level, element and bonus must be set before the first
 * SetUpShot, because the damage data is taken from them there and then kept until Reset. Style
 * switches during a shot stop the old emitters before starting the new ones.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>
/// A gun whose bullets are particles: a single emitter, a row of emitters or a power emitter with its own values.
/// Emission rates start and stop it; each emitter's damage data is written once per gun life.
/// </summary>
public sealed class GunParticleController : IGunController
{
    public const string LevelMissingError = "Particle gun level past its table: ";

    public enum StyleShot { singleShot = 0, multiShot = 1, powerShot = 2 }

    public Vector2 localPositionOfGun;
    public List<BulletParticleType> bulletType = new();
    public SuperBulletParticleInfo superBulletInfo = new();
    public GunParticleInfo singleGun = new();
    public List<GunParticleInfo> multiGuns = new();
    public GunParticleInfo powerGun = new();
    public float slowRatio;
    public bool hasSetBulletInfo;

    public StyleShot styleShot { get; set; }

    /// <summary>The installed row's look for the gun's element.</summary>
    public ParticleTexture? currentBullet => Row?.bulletElement.Get(elementOfBullet);

    /// <summary>
    /// With five rows, level 0 reads the first and level 9 the fifth. An empty table gives null,
    /// which callers turn into a rate or size of 0.
    /// </summary>
    private BulletParticleType? Row =>
        bulletType.Count == 0 ? null : bulletType[Math.Clamp(levelOfBullet, 1, bulletType.Count) - 1];

    protected override void Awake()
    {
        // Emitters start silent whatever rate they were set up with, until SetUpShot raises it.
        singleGun.SetRate(0f);
        powerGun.SetRate(0f);
        foreach (var g in multiGuns) g.SetRate(0f);
    }

    /// <summary>Installs a level row; a level past the table is logged and read as its nearest row.</summary>
    public override void Install(int lvBullet)
    {
        int rows = bulletType.Count;
        // The inner Max keeps the upper bound at 1 or more, since Clamp throws when it lies below
        // the lower one. Level 7 of 5 rows is logged and becomes 5.
        int level = Math.Clamp(lvBullet, 1, Math.Max(1, rows));
        if (level != lvBullet || rows == 0) Host.Log.Error(LevelMissingError + lvBullet + " / " + rows);
        // With no rows, the stats and looks stay as they were.
        if (rows == 0) return;
        var r = bulletType[level - 1];
        levelOfBullet = level;
        damageBasicOfBullet = r.damage;
        basicCriticalChanceOfBullet = r.criticalChance;
        basicArmorPierceDamageOfBullet = r.armorPierceDamage;

        // Power values marked TakeFromRow are filled from this row, and values set explicitly are
        // kept. Filling replaces the mark, so a later Install with another level leaves the filled
        // values alone.
        var super = superBulletInfo;
        if (super.damage == SuperBulletParticleInfo.TakeFromRow) super.damage = damageBasicOfBullet;
        if (super.sizeOfBullet == SuperBulletParticleInfo.TakeFromRow) super.sizeOfBullet = r.sizeOfBullet;
        if (super.armorPierceDamage == SuperBulletParticleInfo.TakeFromRow) super.armorPierceDamage = basicArmorPierceDamageOfBullet;
        if (super.numBullletShotPerSecond == (int)SuperBulletParticleInfo.TakeFromRow) super.numBullletShotPerSecond = r.numBullletShotPerSecond;

        // The look depends on elementOfBullet as it is now, so the element has to be set before
        // Install.
        var look = currentBullet;
        Dress(singleGun, look, r.sizeOfBullet);
        foreach (var g in multiGuns) Dress(g, look, r.sizeOfBullet);
        if (powerGun.Exists) powerGun.gunDetail!.Main.StartSize = super.sizeOfBullet;
    }

    public override void SetUpShot()
    {
        state = State.shot;
        float rate = Row?.numBullletShotPerSecond ?? 0;
        switch (styleShot)
        {
            case StyleShot.singleShot: singleGun.SetRate(rate); break;
            case StyleShot.multiShot:
                foreach (var g in multiGuns) g.SetRate(rate);
                break;
            default: powerGun.SetRate(superBulletInfo.numBullletShotPerSecond); break;
        }
        // This writes to the emitters of every style, not just the active one, so a later style
        // switch needs no new damage data.
        SetBulletInfo();
        SetPositionGunAgain();
    }

    public override void SetUpStopShot()
    {
        // Leaves the rates untouched unless the gun is shooting. Just the current style's emitters
        // are silenced, which relies on style switches having stopped the others.
        if (state != State.shot) return;
        switch (styleShot)
        {
            case StyleShot.singleShot: SetUpStopSingleGun(); break;
            case StyleShot.multiShot: SetUpStopMultiGun(); break;
            default: SetUpStopPowerGun(); break;
        }
        state = State.none;
    }

    public override void PauseShot() => SetUpStopShot();

    /// <summary>
    /// Pausing leaves no trace of its own in the state, so this starts the gun whether or not it
    /// was shooting before.
    /// </summary>
    public override void ResumeShot() => SetUpShot();

    /// <summary>Range: start speed times start lifetime of the current style's emitter; setting it changes the lifetime.</summary>
    public override float CurrentRangeShot
    {
        get
        {
            var ps = CurrentEmitter();
            // A speed of 20 and a lifetime of 1.5 give a range of 30; setting 40 makes the
            // lifetime 2.
            return ps is null ? 0f : ps.Main.StartSpeed.Constant * ps.Main.StartLifetime.Constant;
        }
        set
        {
            var ps = CurrentEmitter();
            if (ps is null) return;
            float speed = ps.Main.StartSpeed.Constant;
            // A speed of 0 cannot be divided by, and a non-finite range would spoil the lifetime;
            // both leave it unchanged.
            if (speed != 0f && float.IsFinite(value)) ps.Main.StartLifetime = value / speed;
        }
    }

    public void SetUpSingleShot()
    {
        // Works only during a shot, and repeating it for the current style changes nothing.
        if (state != State.shot || styleShot == StyleShot.singleShot) return;
        if (styleShot == StyleShot.multiShot) SetUpStopMultiGun();
        else SetUpStopPowerGun();
        styleShot = StyleShot.singleShot;
        singleGun.SetRate(Row?.numBullletShotPerSecond ?? 0);
        SetPositionGunAgain();
    }

    public void SetUpMultiShot()
    {
        // Accepts only the single style as its start, so a power shot in progress is not cut
        // short.
        if (state != State.shot || styleShot != StyleShot.singleShot) return;
        SetUpStopSingleGun();
        styleShot = StyleShot.multiShot;
        foreach (var g in multiGuns) g.SetRate(Row?.numBullletShotPerSecond ?? 0);
        SetPositionGunAgain();
    }

    /// <summary>Writes the particles' damage data, once per gun life: later level or element changes do not reach them.</summary>
    public void SetBulletInfo()
    {
        if (hasSetBulletInfo) return;
        hasSetBulletInfo = true;
        singleGun.bulletInfo?.Init(elementOfBullet, currentDamage, currentArmorPierceDamage, currentCriticalChance, slowRatio);
        foreach (var g in multiGuns)
            g.bulletInfo?.Init(elementOfBullet, currentDamage, currentArmorPierceDamage, currentCriticalChance, slowRatio);
        // The power emitter gets its own damage without the passive-skill bonus, and neither
        // critical chance nor slowing.
        powerGun.bulletInfo?.Init(elementOfBullet, superBulletInfo.damage, superBulletInfo.armorPierceDamage, 0f, 0f);
    }

    /// <summary>Places each emitter once: a row stands centred, one bullet size apart.</summary>
    public void SetPositionGunAgain()
    {
        float s = Row?.sizeOfBullet ?? 0f;
        float gx = localPositionOfGun.X, gy = localPositionOfGun.Y;
        Place(singleGun, gx, gy + s * 0.25f);
        Place(powerGun, gx, gy + superBulletInfo.sizeOfBullet * 0.25f);
        int m = multiGuns.Count;
        // Three emitters of size 0.4 around x 0 stand at -0.4, 0 and 0.4.
        for (int k = 0; k < m; k++) Place(multiGuns[k], gx - s * m * 0.5f + s * 0.5f + s * k, gy + s * 0.25f);
    }

    public void SetUpStopSingleGun() => singleGun.SetRate(0f);

    public void SetUpStopMultiGun()
    {
        foreach (var g in multiGuns) g.SetRate(0f);
    }

    public void SetUpStopPowerGun() => powerGun.SetRate(0f);

    /// <summary>Back to a fresh gun: stopped, damage data and placement to be written again.</summary>
    public void Reset()
    {
        // All styles are stopped, whichever is current. The style, level and stats stay as they
        // are.
        SetUpStopSingleGun();
        SetUpStopMultiGun();
        SetUpStopPowerGun();
        state = State.none;
        hasSetBulletInfo = false;
        singleGun.hasSetPositionAgain = false;
        powerGun.hasSetPositionAgain = false;
        foreach (var g in multiGuns) g.hasSetPositionAgain = false;
    }

    private Engine.Particles.ParticleSystem? CurrentEmitter()
    {
        switch (styleShot)
        {
            case StyleShot.powerShot: return powerGun.Exists ? powerGun.gunDetail : null;
            case StyleShot.singleShot: return singleGun.Exists ? singleGun.gunDetail : null;
            // The first emitter that still exists stands for the whole row.
            default:
                foreach (var g in multiGuns)
                    if (g.Exists) return g.gunDetail;
                return null;
        }
    }

    private static void Dress(GunParticleInfo gun, ParticleTexture? look, float size)
    {
        if (!gun.Exists) return;
        // The look goes to the separate renderer if there is one, otherwise to the emitter itself;
        // the size is always set on the emitter.
        look?.ApplyTo(gun.gunRenderer ?? gun.gunDetail);
        gun.gunDetail!.Main.StartSize = size;
    }

    private static void Place(GunParticleInfo gun, float x, float y)
    {
        // A missing emitter is not marked as placed, so one assigned later still gets its
        // position.
        if (!gun.Exists || gun.hasSetPositionAgain) return;
        var t = gun.gunDetail!.Transform;
        t.LocalPosition = new Vector3(x, y, t.LocalPosition.Z);
        gun.hasSetPositionAgain = true;
    }
}
