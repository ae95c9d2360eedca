using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Gameplay.World.Seams;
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

    /// <summary>Whether the shop is open over a waiting revive offer.</summary>
    public bool isReviveShopOpen { get; private set; }

    /// <summary>
    /// Too few diamonds on the revive offer: the player is asked to get more. Closing the ask resumes the offer; its
    /// OK slides the shop in over the run with the header, and the shop's close lets the offer pay if it now can.
    /// </summary>
    public void DisplayShopPanelForRevive(Action onCloseFormShop, Action onClosePromtForMoreDiamond)
    {
        if (HomeHUDController is { } home)
        {
            home.PromtForMoreDiamond(() => OpenShopOverRevive(home, onCloseFormShop), onClosePromtForMoreDiamond);
            return;
        }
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

    // The overlay is put away during play: only its shop and header come back, over the offer, which waits hidden.
    private void OpenShopOverRevive(IHomeOverlay home, Action onCloseFormShop)
    {
        _onShopClosedForRevive = onCloseFormShop;
        isReviveShopOpen = true;
        ShowReviveOffer(false);
        home.SceneObject.SetActive(true);
        home.ShowShopPanel(true, () =>
        {
            home.ShowHeader(true, null);
            home.DisableAvatarClick();
        });
    }

    // The shop's close: the header goes, the shop slides out, and the waiting offer hears it once, unless the run has ended.
    private void OnCloseShopForm()
    {
        if (!isReviveShopOpen)
        {
            RunReviveShopClosed();
            return;
        }
        isReviveShopOpen = false;
        var home = HomeHUDController;
        if (home is null)
        {
            AfterReviveShop();
            return;
        }
        if (!isEndGame) home.HideHeader(true, null);
        home.EnableAvatarClick();
        home.HideShopPanel(true, AfterReviveShop);
    }

    private void AfterReviveShop()
    {
        if (!isEndGame && HomeHUDController is { IsAlive: true } home) home.SceneObject.SetActive(false);
        ShowReviveOffer(true);
        RunReviveShopClosed();
    }

    private void RunReviveShopClosed()
    {
        if (isEndGame) return;
        var once = _onShopClosedForRevive;
        _onShopClosedForRevive = null;
        once?.Invoke();
    }

    private void ShowReviveOffer(bool shown)
    {
        if (HomeHUDController?.PanelRevive is not Panels.Revive.PanelRevive { group: { } group }) return;
        group.Alpha = shown ? 1f : 0f;
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
    }
}
