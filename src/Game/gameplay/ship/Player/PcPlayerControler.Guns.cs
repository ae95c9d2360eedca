using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Player;

public partial class PcPlayerControler
{
    public const string TableEndError = "Level past the end of the ship's table: ";
    public const float SubGunStartSpacing = 0.3f;

    public GunControler? mainGun;
    public GunMachineController? pistonGun;
    public GunSpreadControler? tripleGun;
    public GunMachineController? laserGun;
    public GunSpreadControler? spreadGun;
    public List<GunControler> guns = new();
    public List<GunControler> subGuns = new();
    public float[] arrayAdditionAttackSpeedMultiplierPerLevel = [0f];
    public float[] arrayAdditionAttackDamageMultiplierPerLevel = [0f];
    public int additionalFireRateLevelIngame = 1;
    public int additionalGunLevelIngame = 1;
    public GunId gunId = GunId.Pistol;
    public GunRarity gunRarity = GunRarity.Normal;
    public List<GunPassiveSkillInfo>? gunPassiveSkills;

    private readonly List<Routine> _subGunStarts = new();

    /// <summary>Sets every main gun's damage rows, level, element, range, sound and cadence from the saved ship.</summary>
    public virtual void InstallGun()
    {
        guns = new List<GunControler>(4);
        AddGun(pistonGun);
        AddGun(spreadGun);
        AddGun(tripleGun);
        AddGun(laserGun);
        if (shipDetail is null) return;
        var element = BulletElementOf(shipDetail);
        float delay = ShotDelay(additionalFireRateLevelIngame);
        foreach (var gun in guns) SetUpFromShip(gun, element, delay);
        // A sub gun the ship's template carries is the ship's own and is set up like its main guns, but it stays out
        // of the main guns' list: the dual gun speeds up only those.
        foreach (var gun in subGuns)
            if (Component.Exists(gun)) SetUpFromShip(gun, element, delay);
        callbackManager?.onInstallGunMore?.Invoke();
    }

    /// <summary>Starts the main gun at once and sub gun k after (k + 1) × 0.3 s; a gun already firing keeps its loop, so nothing fires twice.</summary>
    public void StartShot()
    {
        if (isUsingSpeedUpItem) return;
        CancelSubGunStarts();
        if (Component.Exists(mainGun)) Restart(mainGun!);
        for (int k = 0; k < subGuns.Count; k++)
        {
            var gun = subGuns[k];
            if (!Component.Exists(gun)) continue;
            _subGunStarts.Add(this.Invoke(() => StartIfAlive(gun), (k + 1) * SubGunStartSpacing));
        }
    }

    public void StopShot()
    {
        CancelSubGunStarts();
        ForEachFiringGun(GunCall.Stop);
    }

    public void PauseShot() => ForEachFiringGun(GunCall.Pause);

    public void ResumeShot() => ForEachFiringGun(GunCall.Resume);

    public void OnCollectLevelUpItem()
    {
        if (additionalGunLevelIngame >= arrayAdditionAttackDamageMultiplierPerLevel.Length) return;
        additionalGunLevelIngame++;
        ApplyMainGunAndSubGunsAttackPower();
    }

    public void OnCollectFireRateUpItem()
    {
        if (additionalFireRateLevelIngame >= arrayAdditionAttackSpeedMultiplierPerLevel.Length) return;
        additionalFireRateLevelIngame++;
        ApplyMainGunAndSubGunsFireRate();
    }

    public void OnCollectPistolGun(GunRarity rarity) => OnCollectGun(GunId.Pistol, rarity);
    public void OnCollectTripleGun(GunRarity rarity) => OnCollectGun(GunId.Triple, rarity);
    public void OnCollectLaserGun(GunRarity rarity) => OnCollectGun(GunId.Laser, rarity);
    public void OnCollectSpreadGun(GunRarity rarity) => OnCollectGun(GunId.Spread, rarity);

    /// <summary>Swaps the active main gun for the one of <see cref="gunId"/>; the piston gun for any other value.</summary>
    public void ApplyMainGun()
    {
        if (Component.Exists(mainGun)) mainGun!.SceneObject.SetActive(false);
        mainGun = gunId switch
        {
            GunId.Triple => (GunControler?)tripleGun,
            GunId.Laser => laserGun,
            GunId.Spread => spreadGun,
            _ => pistonGun,
        } ?? pistonGun;
        if (Component.Exists(mainGun)) mainGun!.SceneObject.SetActive(true);
    }

    /// <summary>Rebuilds the sub guns from the skills and applies the bonus skills to the main gun.</summary>
    public void ApplyMainGunAndSubGunsPassiveSkills()
    {
        foreach (var gun in subGuns)
            if (Component.Exists(gun)) ShipPools.Despawn(gun.SceneObject, Constant.poolNameGun);
        subGuns.Clear();
        if (!Component.Exists(mainGun)) return;
        var main = mainGun!;
        if (gunPassiveSkills is not null)
            foreach (var skill in gunPassiveSkills)
                if (skill is { AddsSubGun: true, gunTemplate: not null }) AddSubGun(main, skill);
        main.ApplyPassiveSkill(gunPassiveSkills);
    }

    public void ApplyMainGunAndSubGunsAttackPower()
    {
        if (Component.Exists(mainGun)) mainGun!.Install(additionalGunLevelIngame);
        foreach (var gun in subGuns)
            if (Component.Exists(gun)) gun.Install(additionalGunLevelIngame);
        if (Component.Exists(mainGun)) droneGroup?.ChangeAttackDamageAllDrones(mainGun!.currentDamage);
    }

    public void ApplyMainGunAndSubGunsFireRate()
    {
        float d = ShotDelay(additionalFireRateLevelIngame);
        foreach (var gun in guns)
            if (Component.Exists(gun)) gun.timeDelayBetweenShots = d;
        foreach (var gun in subGuns)
            if (Component.Exists(gun)) gun.timeDelayBetweenShots = d;
    }

    /// <summary>
    /// Seconds between shots at fire-rate level <paramref name="fireRateLevel"/>; a level past the table takes its
    /// nearest entry (logged), and a rate of zero or less waits one second rather than forever.
    /// </summary>
    public float ShotDelay(int fireRateLevel)
    {
        if (shipDetail is null) return 1f;
        float rate = shipDetail.GetAttackSpeedPerLevel(shipDetail.bulletLevel)
                     + shipDetail.baseAttackSpeed * TableEntry(arrayAdditionAttackSpeedMultiplierPerLevel, fireRateLevel - 1);
        float delay = 1f / rate;
        return rate > 0f && float.IsFinite(delay) ? delay : 1f;
    }

    /// <summary>The range a gun gets when its own is not set: from the line-up's height to the middle of the lane.</summary>
    private float DefaultRange => MathF.Abs((Transform.Parent?.Position.Y ?? 0f) - PlayRectHeight / 2f);

    private void AddGun(GunControler? gun)
    {
        if (Component.Exists(gun)) guns.Add(gun!);
    }

    private void SetUpFromShip(GunControler gun, BulletInfo.Element element, float delay)
    {
        WriteDamageRows(gun);
        // The element first, so the level's bullet template is the element's own from the first shot.
        gun.elementOfBullet = element;
        gun.Install(1);
        if (gun.CurrentRangeShot <= 0f) gun.CurrentRangeShot = DefaultRange;
        gun.SetSfxShot("playerAttack");
        gun.timeDelayBetweenShots = delay;
    }

    private void WriteDamageRows(GunControler gun)
    {
        var detail = shipDetail!;
        float levelPower = detail.GetAttackPowerPerLevel(detail.bulletLevel);
        var multipliers = arrayAdditionAttackDamageMultiplierPerLevel;
        var rows = gun.bulletLevelInfo;
        for (int i = 0; i < multipliers.Length; i++)
        {
            if (i >= rows.Length || rows[i] is null)
            {
                Host.Log.Error(TableEndError + gun.Name + " has " + rows.Length + " rows for " + multipliers.Length + " levels");
                return;
            }
            rows[i].damage = levelPower + detail.baseAttackPower * multipliers[i];
        }
    }

    private float TableEntry(float[] table, int index)
    {
        if (table.Length == 0)
        {
            Host.Log.Error(TableEndError + "empty table");
            return 0f;
        }
        int clamped = Math.Clamp(index, 0, table.Length - 1);
        if (clamped != index) Host.Log.Error(TableEndError + (index + 1) + " of " + table.Length);
        return table[clamped];
    }

    /// <summary>Fire, ice, lightning and dark keep their element; normal and the combined elements fire normal bullets.</summary>
    private static BulletInfo.Element BulletElementOf(Zarv_ShipDetail detail)
    {
        int e = (int)detail.bulletElement;
        return e is >= 1 and <= 4 ? (BulletInfo.Element)e : BulletInfo.Element.normal;
    }

    private void OnCollectGun(GunId id, GunRarity rarity)
    {
        gunId = id;
        gunRarity = rarity;
        ApplyMainGun();
        GeneratePassiveSkills(rarity);
        ApplyMainGunAndSubGunsPassiveSkills();
        ApplyMainGunAndSubGunsFireRate();
        ApplyMainGunAndSubGunsAttackPower();
        StartShot();
    }

    private void GeneratePassiveSkills(GunRarity rarity)
    {
        gunPassiveSkills = new List<GunPassiveSkillInfo>();
        var pool = PcPlayerRunLinks.poolGunPassiveSkillInfos;
        int draws = Math.Clamp((int)rarity, 0, 3);
        if (draws > 0 && (pool is null || pool.Count == 0))
        {
            Host.Log.Error("Chưa có thông tin poolGunPassiveSkillInfos");
            return;
        }
        for (int i = 0; i < draws; i++) gunPassiveSkills.Add(pool![GameRandomSource.Range(0, pool.Count)]);
    }

    private void AddSubGun(GunControler main, GunPassiveSkillInfo skill)
    {
        var o = ShipPools.Spawn(Host, Constant.poolNameGun, skill.gunTemplate!, main.Transform.Position, main.Transform.Rotation, main.Transform);
        var gun = o.GetComponent<GunControler>();
        if (gun is null)
        {
            Host.Log.Error("Sub gun template without a gun: " + skill.gunTemplate!.Name);
            ShipPools.Despawn(o, Constant.poolNameGun);
            return;
        }
        int rows = Math.Min(gun.bulletLevelInfo.Length, main.bulletLevelInfo.Length);
        for (int i = 0; i < rows; i++) gun.bulletLevelInfo[i].damage = main.bulletLevelInfo[i].damage;
        gun.elementOfBullet = main.elementOfBullet;
        if (gun.CurrentRangeShot <= 0f) gun.CurrentRangeShot = DefaultRange;
        subGuns.Add(gun);
    }

    /// <summary>
    /// Starts a gun's shot loop unless one runs already (then it only resumes), so a second start never doubles the
    /// cadence; a gun whose loop died with its object (a swapped-out main gun) starts afresh.
    /// </summary>
    internal static void StartOnce(IGunController gun)
    {
        if (!gun.SceneObject.ActiveInHierarchy) return;
        if (gun.state == IGunController.State.shot)
        {
            if (gun is GunControler { shotAction.IsRunning: true })
            {
                gun.ResumeShot();
                return;
            }
            gun.SetUpStopShot();
        }
        gun.SetUpShot();
    }

    private static void Restart(GunControler gun) => StartOnce(gun);

    private static void StartIfAlive(GunControler gun)
    {
        if (Component.Exists(gun)) Restart(gun);
    }

    private void CancelSubGunStarts()
    {
        foreach (var r in _subGunStarts) StopRoutine(r);
        _subGunStarts.Clear();
    }

    // A call by kind rather than by delegate: the first death of a process must not make one.
    private enum GunCall { Stop, Pause, Resume }

    private void ForEachFiringGun(GunCall call)
    {
        if (Component.Exists(mainGun)) Call(mainGun!, call);
        foreach (var gun in subGuns)
            if (Component.Exists(gun)) Call(gun, call);
    }

    private static void Call(GunControler gun, GunCall call)
    {
        switch (call)
        {
            case GunCall.Stop: gun.SetUpStopShot(); break;
            case GunCall.Pause: gun.PauseShot(); break;
            default: gun.ResumeShot(); break;
        }
    }
}
