using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// The ship's power-ups: the aura objects that show them, the flags the hit and score rules read while one runs,
/// and the ship's base times and bonuses the power-ups take their length from.
/// </summary>
public sealed partial class ShipPowerUps : Behaviour
{
    public bool isUsingSpeedUpItem;
    public bool isUsingFinalDash;
    public bool isDeviated;
    public bool canUseFinalDash = true;
    public bool canUseSlowWaveAgain = true;
    public float baiscTimeUseDualGun;
    public float baiscTimeUseHyperDash;
    public float baisctimeUseMagnet;
    public float baiscTimeUseDoubleScore;
    public float baiscTimeUseFinalDash;
    public float baiscPercentSpeedSlowWave;
    public float basicJewelDropRateBonus;
    public float basicPowerUpDropRateBonus;

    public SceneObject? busAura { get; private set; }
    public SceneObject? helicopterAura { get; private set; }
    public SceneObject? magnetAura { get; private set; }
    public SceneObject? doubleScoreAura { get; private set; }
    public SceneObject? finalDashAura { get; private set; }
    public SceneObject? shieldAura { get; private set; }
    public SceneObject? deviationAura { get; private set; }
    public SceneObject? dualShotAura { get; private set; }

    /// <summary>The speed-up and the final dash carry the ship through anything: no death, no shield spent.</summary>
    public bool isCarriedThroughHits => isUsingFinalDash || isUsingSpeedUpItem;


    /// <summary>A fresh install may use the final dash and the slow wave again.</summary>
    public void ResetForInstall()
    {
        canUseFinalDash = true;
        canUseSlowWaveAgain = true;
    }

    /// <summary>Takes the power-up times and drop bonuses from the ship's designer record.</summary>
    public void InstallBasicParameter(Zarv_IShipInfo info)
    {
        baiscTimeUseDualGun = info.basicTimeUseDualGun;
        baiscTimeUseHyperDash = info.basicTimeUseHyperDash;
        baisctimeUseMagnet = info.basicTimeUseMagnet;
        baiscTimeUseDoubleScore = info.basicTimeUseDoubleScore;
        baiscTimeUseFinalDash = info.basicTimeUseFinalDash;
        baiscPercentSpeedSlowWave = info.basicSpeedSlowWave;
        basicJewelDropRateBonus = info.basicJewelDropRateBonus;
        basicPowerUpDropRateBonus = info.basicPowerUpDropRateBonus;
    }

    /// <summary>Makes the auras under the ship, hidden, in the order of the aura records.</summary>
    public void LoadAura(AuraOfPcPlayer aura)
    {
        busAura = CreateAura(aura.busInfo);
        helicopterAura = CreateAura(aura.helicopterInfo);
        magnetAura = CreateAura(aura.magnetAuraInfo);
        doubleScoreAura = CreateAura(aura.doubleScoreAuraInfo);
        shieldAura = CreateAura(aura.shieldAuraInfo);
        deviationAura = CreateAura(aura.deviationAuraInfo);
        dualShotAura = CreateAura(aura.dualShotAuraInfo);
        FindSpeedUpParts();
    }

    public void HideShieldAura()
    {
        if (SceneObject.Exists(shieldAura)) shieldAura!.SetActive(false);
    }

    private SceneObject? CreateAura(AuraInfo? info)
    {
        if (info?.auraTemplate is null) return null;
        var o = Host.Templates.Instantiate(info.auraTemplate, Transform);
        o.Transform.LocalPosition = info.positionLocal;
        o.SetActive(false);
        return o;
    }
}
