using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>
/// The bullet gun: a table of levels, the bullet data it hands to every bullet, its cadence and the shot loop that
/// each firing pattern fills with its own shot.
/// </summary>
public class GunControler : IGunController
{
    public const string LevelMissingError = "Chưa set thông số cho đạn ở cấp độ ";

    public float weaponAttackPower = 100f;
    public float weaponAttackSpeed = 1f;
    public BulletType[] bulletLevelInfo = [];
    public ObjectTemplate? bulletTemplate;
    public SceneObject? targetLocked;
    public BulletControler? bulletTemplateController;
    public float bulletFlyingSpeed;
    public float bulletFlyingRange;
    public int bulletQuantityPerShot = 1;
    public int numShotLoop = -1;
    public float timeDelayBetweenShots;
    public bool canPenetrated;
    public KnockBackInfo knockBackInfo;
    public BlackHoleInfo blackHoleInfo;
    public BurnInfo burnInfo;
    public bool isShooting = true;
    public Routine? shotAction;
    public int countTimeShot;
    public bool hasSfxShot;
    public float timeDelayToShotMultiplier = 1f;
    public Transform? parentOfBullet;
    public FindTargetController? findTargetController;
    public string? sfxShot;
    public float slowRatio;
    public float additionalSpeed;

    private object? _shotWait;
    private readonly WaitForSettableSeconds _cadenceWait = new();
    private ShotLoopSteps? _shotLoop;
    private HostLocal<IShipWorld>.Cell? _world;

    public override float CurrentRangeShot
    {
        get => bulletFlyingRange;
        set => bulletFlyingRange = value;
    }

    /// <summary>The world of this gun's host; kept, since every shot asks it.</summary>
    protected IShipWorld World => (_world ??= ShipWorld.CellOn(Host)).Value;

    /// <summary>The muzzle effect of the installed level.</summary>
    public ObjectTemplate? effShot => InstalledRow?.effShot;

    /// <summary>Whether this pattern's cadence is also divided by <see cref="weaponAttackSpeed"/>.</summary>
    protected virtual bool CadenceUsesAttackSpeed => false;

    /// <summary>The row of the installed level; a level past the table (the table changed after install) reads its nearest row.</summary>
    protected BulletType? InstalledRow =>
        bulletLevelInfo.Length == 0 ? null : bulletLevelInfo[Math.Clamp(levelOfBullet, 1, bulletLevelInfo.Length) - 1];

    protected override void Awake() => findTargetController = GetComponent<FindTargetController>();

    /// <summary>Installs a level; a level the table has no row for is logged and changes nothing.</summary>
    public override void Install(int newLevelOfBullet)
    {
        int rows = bulletLevelInfo.Length;
        if (newLevelOfBullet < 1 || newLevelOfBullet > rows || bulletLevelInfo[newLevelOfBullet - 1] is not { } row)
        {
            Host.Log.Error(LevelMissingError + newLevelOfBullet + " / " + rows);
            return;
        }

        levelOfBullet = newLevelOfBullet;
        bulletTemplate = CurrentBulletTemplate();
        bulletTemplateController = BulletPrototypes.Get(Host, bulletTemplate);
        damageBasicOfBullet = row.damage * weaponAttackPower / 100f;
        basicCriticalChanceOfBullet = row.criticalChance;
        basicArmorPierceDamageOfBullet = row.armorPierceDamage;
    }

    /// <summary>The bullet template of the installed row for the gun's element (normal for anything else).</summary>
    public ObjectTemplate? CurrentBulletTemplate()
    {
        var row = InstalledRow;
        if (row is null) return null;
        if (levelOfBullet < 1 || levelOfBullet > bulletLevelInfo.Length)
            Host.Log.Error(LevelMissingError + levelOfBullet + " / " + bulletLevelInfo.Length);
        if (elementOfBullet == BulletInfo.Element.dark) Host.Log.Info($"Dark bullet level {levelOfBullet}");
        return TemplateFor(row);
    }

    /// <summary>
    /// Makes the bullet prototype of a level before that level's install: an enemy's gun is installed in the frame its
    /// wave comes, and that frame must build nothing.
    /// </summary>
    public virtual void PrepareInstall(int level) => BulletPrototypes.Get(Host, BulletTemplateOf(level));

    /// <summary>The bullet template a level would install for the gun's element; null for a level the table has no row for.</summary>
    protected ObjectTemplate? BulletTemplateOf(int level) =>
        level >= 1 && level <= bulletLevelInfo.Length && bulletLevelInfo[level - 1] is { } row ? TemplateFor(row) : null;

    private ObjectTemplate? TemplateFor(BulletType row)
    {
        var sprites = row.bulletElementSprite;
        return elementOfBullet switch
        {
            BulletInfo.Element.fire => sprites.fire,
            BulletInfo.Element.ice => sprites.ice,
            BulletInfo.Element.lightning => sprites.lightning,
            BulletInfo.Element.dark => sprites.dark,
            _ => sprites.normal,
        };
    }

    public override void SetUpShot() => SetUpShot(Ease.None);

    /// <summary>Starts the shot loop; a running loop is not stopped first, so callers stop the gun before starting it again.</summary>
    public virtual void SetUpShot(Ease type)
    {
        state = State.shot;
        isShooting = true;
        if (numShotLoop >= 0) countTimeShot = 0;
        // A stopped loop runs again on its handle; a running one keeps going beside the new one, as the summary says.
        var steps = Shot(type);
        shotAction = shotAction is { IsRunning: true } ? StartRoutine(steps) : StartRoutine(shotAction ??= CreateRoutine(), steps);
    }

    public override void SetUpStopShot()
    {
        if (state != State.shot) return;
        state = State.none;
        isShooting = false;
        StopAllRoutines();
    }

    public override void PauseShot()
    {
        if (state == State.shot) isShooting = false;
    }

    public override void ResumeShot()
    {
        if (state == State.shot) isShooting = true;
    }

    /// <summary>Back to a stopped gun without sound, at the normal cadence (bosses reuse their guns this way).</summary>
    public void Reset()
    {
        state = State.none;
        hasSfxShot = false;
        timeDelayToShotMultiplier = 1f;
        isShooting = true;
        sfxShot = null;
        StopAllRoutines();
    }

    public void SetSfxShot(string? clip)
    {
        hasSfxShot = true;
        sfxShot = clip;
    }

    public void ApplyPassiveSkill(IReadOnlyList<IGunPassiveSkill>? skills)
    {
        bonusFromPassiveSkill = default;
        if (skills is null) return;
        for (int i = 0; i < skills.Count; i++)
        {
            var skill = skills[i];
            // The sub-gun skills add guns, not bonuses; the ship applies them itself.
            switch (skill.id)
            {
                case GunPassiveSkillId.IncreasePercentDamage: bonusFromPassiveSkill.percentDamageBonus += skill.value; break;
                case GunPassiveSkillId.IncreasePercentAttackSpeed: bonusFromPassiveSkill.percentAttackSpeedBonus += skill.value; break;
                case GunPassiveSkillId.IncreaseArmorPieceDamage: bonusFromPassiveSkill.armorPierceDamageBonus += skill.value; break;
            }
        }
    }

    public void SetParentOfBullet(Transform? parent) => parentOfBullet = parent;

    public void SetTarget(SceneObject? target) => targetLocked = target;

    /// <summary>The shot routine of a pattern; the plain gun only waits a frame.</summary>
    public virtual IEnumerator Shot(Ease type)
    {
        yield return null;
    }

    /// <summary>Seconds of game time between two shots (and between two checks while paused).</summary>
    public float Cadence()
    {
        float wait = timeDelayBetweenShots * timeDelayToShotMultiplier / (1f + bonusFromPassiveSkill.percentAttackSpeedBonus / 100f);
        if (CadenceUsesAttackSpeed) wait /= weaponAttackSpeed;
        if (float.IsNaN(wait) || wait < 0f) return 0f;
        return wait;
    }

    /// <summary>
    /// The loop every pattern runs: stop when not shooting, wait while paused, fire, count when the shots are limited,
    /// wait the cadence. A shot that takes time is stepped inside the loop, so no shot allocates; a gun whose last
    /// loop has stopped runs the same loop object again, so stopping and starting allocates nothing either.
    /// </summary>
    protected IEnumerator ShotLoop(Ease type) =>
        (shotAction is { IsRunning: true } || _shotLoop is null ? _shotLoop = new ShotLoopSteps(this) : _shotLoop).Begin(type);

    /// <summary>Makes the shot loop's handle and steps now, so the gun's first start in play makes neither.</summary>
    protected void PrepareShotLoop()
    {
        shotAction ??= CreateRoutine();
        _shotLoop ??= new ShotLoopSteps(this);
    }

    /// <summary>The shot loop's steps, written out so that one object serves each run of the loop.</summary>
    private sealed class ShotLoopSteps : IEnumerator
    {
        private enum At { Top, AfterPausedWait, InShot }

        private readonly GunControler _gun;
        private Ease _type;
        private At _at;
        private int _step;

        public ShotLoopSteps(GunControler gun) => _gun = gun;

        public object? Current { get; private set; }

        public ShotLoopSteps Begin(Ease type)
        {
            _type = type;
            _at = At.Top;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            var g = _gun;
            while (true)
            {
                switch (_at)
                {
                    case At.AfterPausedWait:
                        g.AfterShot();
                        _at = At.Top;
                        continue;
                    case At.InShot:
                        if (g.FireShot(_type, _step++, out g._shotWait))
                        {
                            Current = g._shotWait;
                            return true;
                        }
                        g.AfterShot();
                        if (g.numShotLoop >= 0 && ++g.countTimeShot >= g.numShotLoop)
                        {
                            g.SetUpStopShot();
                            return false;
                        }
                        _at = At.Top;
                        Current = g.CadenceWait();
                        return true;
                }
                if (g.state != State.shot) return false;
                if (!g.isShooting)
                {
                    _at = At.AfterPausedWait;
                    Current = g.CadenceWait();
                    return true;
                }
                if (g.numShotLoop >= 0 && g.countTimeShot >= g.numShotLoop)
                {
                    g.SetUpStopShot();
                    return false;
                }
                _step = 0;
                _at = At.InShot;
            }
        }

        public void Reset() => Begin(_type);
    }

    // The gun's one wait between shots, set to the cadence of the moment.
    private WaitForSettableSeconds CadenceWait()
    {
        _cadenceWait.Seconds = Cadence();
        return _cadenceWait;
    }

    /// <summary>
    /// One step of the pattern's shot, from step 0. A shot that goes on answers true with the wait before its next
    /// step (null for the next frame); the last step answers false.
    /// </summary>
    protected virtual bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        return false;
    }

    /// <summary>Runs after each shot and each paused wait.</summary>
    protected virtual void AfterShot() { }

    /// <summary>The shot sound and the muzzle effect at the gun.</summary>
    protected void Muzzle()
    {
        var world = World;
        if (hasSfxShot && sfxShot is not null) world.PlaySound(sfxShot, 1f);
        PlayMuzzleEffect();
    }

    protected void PlayMuzzleEffect()
    {
        var world = World;
        if (effShot is not { } effect || !world.HasEffectManager) return;
        var p = Transform.Position;
        world.CreateEffect(effect, p, SceneObject, 0f, new Vector3(p.X, world.posYEndOfWave, 0f));
    }

    protected float BulletSpeed => bulletFlyingSpeed * (1f + additionalSpeed);

    protected Vector2 BulletSize => bulletTemplateController?.size ?? Vector2.Zero;

    /// <summary>Where bullet i of n sits across the gun so that the row is centred.</summary>
    protected float SideBySideOffset(int i, int n)
    {
        float w = BulletSize.X;
        return w * (n - 1) * -0.5f + w * i;
    }

    protected BulletControler? SpawnBullet(Vector3 position, Quaternion rotation)
    {
        if (bulletTemplate is null) return null;
        return ShipPools.Spawn(Host, Constant.poolNameBullets, bulletTemplate, position, rotation, parentOfBullet)
            .GetComponent<BulletControler>();
    }

    protected void InstallBullet(BulletControler bullet, Vector3 destination, float speed) =>
        bullet.Install(elementOfBullet, speed, currentDamage, currentArmorPierceDamage, currentCriticalChance, slowRatio,
            canPenetrated, destination, knockBackInfo, blackHoleInfo, burnInfo);

    protected void InstallBullet(BulletControler bullet, Vector3 destination) => InstallBullet(bullet, destination, BulletSpeed);

    /// <summary>The target of an aiming shot: the finder's lock while it runs, else a fresh search; without a finder the gun's own.</summary>
    protected SceneObject? TakeTarget()
    {
        var finder = findTargetController;
        if (finder is not null && finder.IsAlive)
            targetLocked = finder.HasLockedTarget ? finder.targetLocked : finder.FindTarget();
        return targetLocked;
    }

    protected static bool IsLive(SceneObject? o) => SceneObject.Exists(o) && o!.ActiveInHierarchy;

    /// <summary>Turns the gun's forward axis to the target.</summary>
    protected void Aim3D(SceneObject? target)
    {
        if (IsLive(target) && DirectionTo(target!) is { } d) Transform.Rotation = MathUtil.FromToRotation(Vector3.UnitZ, d);
    }

    protected void AimLook(SceneObject? target)
    {
        if (IsLive(target) && DirectionTo(target!) is { } d) Transform.Rotation = MathUtil.LookRotation(d, Vector3.UnitY);
    }

    /// <summary>Turns the gun about z toward the target, in the x-y plane.</summary>
    protected void AimXY(SceneObject? target)
    {
        if (IsLive(target) && DirectionTo(target!) is { } d)
            Transform.Rotation = MathUtil.FromEulerDegrees(0f, 0f, MathF.Atan2(d.Y, d.X) * MathUtil.Rad2Deg - 90f);
    }

    private Vector3? DirectionTo(SceneObject target)
    {
        var d = target.Transform.Position - Transform.Position;
        if (!MathUtil.IsFinite(d) || d.LengthSquared() < 1e-12f) return null;
        return Vector3.Normalize(d);
    }
}
