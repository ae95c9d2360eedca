/*
 * Forwards each read and call straight to the component behind powerUps and keeps no copy, so a
 * value can't go stale here. That property finds or adds the component on first use, so even a
 * plain read may create it.
 */
using LaneShooter.Game.Gameplay.Ship.PowerUps;

namespace LaneShooter.Game.Gameplay.Ship.Player;

// The power-up operations items, survivors and the consumable buttons call on the ship; the state is its power-ups'.
public partial class PcPlayerControler
{
    public bool isUsingDoubleBullet => powerUps.isUsingDoubleBullet;
    public bool isUsingMagnetItem => powerUps.isUsingMagnetItem;
    public bool isUsingDoubleScore => powerUps.isUsingDoubleScore;
    public float timeUseDualGun => powerUps.timeUseDualGun;
    public float timeUseHyperDash => powerUps.timeUseHyperDash;
    public float timeUseMagnet => powerUps.timeUseMagnet;
    public float timeUseDoubleScore => powerUps.timeUseDoubleScore;
    public float percentSpeedSlowWave => powerUps.percentSpeedSlowWave;
    /// <summary>
    /// Differs only by case from canUseFinalDash, the settable flag forwarded elsewhere in this
    /// class; the two reach separate members of the power-ups.
    /// </summary>
    public bool CanUseFinalDash => powerUps.CanUseFinalDash;

    public void UsingDoubleBulletItem() => powerUps.UsingDoubleBulletItem();
    public void StopUsingDoubleBulletItem() => powerUps.StopUsingDoubleBulletItem();
    public void UsingMagnetItem() => powerUps.UsingMagnetItem();
    public void UseSpeedUpBus() => powerUps.UseSpeedUpBus();
    public void UseSpeedUpHelicopter() => powerUps.UseSpeedUpHelicopter();
    /// <summary>
    /// While isUsingSpeedUpItem is set, StartShot returns at once and newly collected survivors are
    /// hidden.
    /// </summary>
    public void UsingSpeedUpItem(SpeedUpAuraControler aura) => powerUps.UsingSpeedUpItem(aura);
    public void StopUsingSpeedUpItem() => powerUps.StopUsingSpeedUpItem();
    public void UsingDoubleScore() => powerUps.UsingDoubleScore();
    public float UseDoubleScore(bool useAura) => powerUps.UseDoubleScore(useAura);
    public void StopUsingDoubleScore() => powerUps.StopUsingDoubleScore();
    public void UsingFinalDash() => powerUps.UsingFinalDash();
    public void StopUsingFinalDash() => powerUps.StopUsingFinalDash();
    public void UsingSlowWave() => powerUps.UsingSlowWave();
    public bool CanUseSlowWave() => powerUps.CanUseSlowWave();
    public bool CanUseSlowWaveAgain() => powerUps.CanUseSlowWaveAgain();
    /// <summary>
    /// While isDeviated is set, OnFingerDrag negates the movement before clamping, so a drag worth
    /// +0.5 along x moves the ship by -0.5.
    /// </summary>
    public void SetUpDeviate(float _timeDeviate) => powerUps.SetUpDeviate(_timeDeviate);
    public void SetUpStopDeviate() => powerUps.SetUpStopDeviate();
}
