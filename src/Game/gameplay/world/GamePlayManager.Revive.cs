using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Gameplay.World;

// The revive: a 3-2-1 at a tenth of the speed, then a fresh ship with the dead one's gun where the world goes on.
public sealed partial class GamePlayManager
{
    public const float ReviveTimeScale = 0.1f;
    public const float ReviveFlashSeconds = 3f;
    public const string AlertNotEnoughDiamondTitle = "Not Enough Diamond";
    public const string AlertNotEnoughDiamondMessage = "You don't have enough diamonds. Go to the shop?";

    private Action? _onReviveCountdownDone;
    private Action? _onShopClosedForRevive;
    private CountdownToResumeController? _countdown;

    /// <summary>The shared 3-2-1 of the play screen; none where a test bench placed the run without it.</summary>
    public CountdownToResumeController? countdownController =>
        _countdown is { IsAlive: true } ? _countdown : _countdown = Host.Scenes.FindComponent<CountdownToResumeController>(includeInactive: true);

    /// <summary>The revive action: the count-down at a tenth of the speed, then the ship comes back.</summary>
    public void Revive()
    {
        var time = Host.Time;
        _death.timeScaleBeforeRevive = time.TimeScale;
        time.TimeScale = ReviveTimeScale;
        _onReviveCountdownDone ??= ReviveAfterCountdown;
        if (countdownController is { } countdown) countdown.Show(_onReviveCountdownDone);
        else _onReviveCountdownDone();
    }

    private void ReviveAfterCountdown()
    {
        App.enableShowPausePanel = true;
        _reviveUnderway = false;
        Host.Time.TimeScale = _death.timeScaleBeforeRevive;
        WaveManager.Instance?.Resume();
        Seams.Survivors.DestroyAllSurvivors();
        if (_death.deadShip is { IsAlive: true } dead) dead.SceneObject.Destroy();
        _death.deadShip = null;
        PcPlayerManager.ins?.ForceReloadPlayer();
        if (Ship is { } ship)
        {
            _death.GiveGunTo(ship);
            ship.SetUpIntro(1f, ship.SetUpFly);
            ship.StartShot();
            ship.anim?.SetBool("shoot_b", true);
            ship.anim?.SetBool("run_b", true);
            ship.FlashAfterRevive(ReviveFlashSeconds);
            if (ship.effect.effectRevive is { } blast)
                Seams.Explosions.CreateExplosion(blast, ship.Transform.Position + new Vector3(0f, 2f, 0f), 0f, null, null, null);
            if (Camera.GetMain(Host)?.SceneObject.GetComponent<CameraFollowPlayer>() is { } follow)
            {
                follow.target = ship.Transform;
                follow.Enabled = true;
            }
        }
        if (waveManagerInfo is { } wave) wave.speedScaleOfWave = _death.speedScaleOfWave;
        BroadcastShipStartUseSpeedUp();
        GamePlayEventManager.singleton?.callbackOnChangeSurvivorAmount?.Invoke(0);
        AddShipCollidersToItemCheck();
        Seams.ItemDrops.DestroyAllItems();
        reviveCount += 1;
    }

    /// <summary>
    /// Too few diamonds on the revive offer: the alert asks to go to the shop. Closing it resumes the offer; the
    /// shop, until it exists, closes as soon as it opens, and its closing lets the offer pay if it now can.
    /// </summary>
    public void DisplayShopPanelForRevive(Action onCloseFormShop, Action onClosePromtForMoreDiamond)
    {
        var alert = AlertPanel.EnsureCreated(Host);
        alert.show(AlertNotEnoughDiamondTitle, AlertNotEnoughDiamondMessage, "OK", "Close", (_, button) =>
        {
            if (button != AlertPanel.FirstButton)
            {
                onClosePromtForMoreDiamond();
                return;
            }
            _onShopClosedForRevive = onCloseFormShop;
            OnCloseShopForm();
        }, false);
    }

    // The shop's close: the waiting offer hears it once, unless the run has already ended.
    private void OnCloseShopForm()
    {
        if (isEndGame) return;
        var once = _onShopClosedForRevive;
        _onShopClosedForRevive = null;
        once?.Invoke();
    }
}
