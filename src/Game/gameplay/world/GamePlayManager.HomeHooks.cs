using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.World;

// What the home overlay's buttons and panel closes do to the run: the results make way for its panels after a run,
// and a ship chosen in the upgrade panel takes the old one's place on the lane.
public sealed partial class GamePlayManager
{
    private Action? _onHomeShop, _onHomeUpgrade, _onHomeAvatar, _onHomeCloseUpgrade, _onHomeCloseShop, _onHomeCloseSetting;
    private Action? _onCloseShopForm;

    /// <summary>Raised whenever the overlay's shop closes.</summary>
    public event Action? onCloseShopForm;

    /// <summary>The one action the next shop closes run (replaced, never cleared).</summary>
    public void RegisterEventOnCloseShopForm(Action callback) => _onCloseShopForm = callback;

    private void SetupHomeEvents(World.Seams.IHomeOverlay home) => home.SetupEvents(
        null, null,
        _onHomeShop ??= HideGameOverPanelAtEndGame,
        _onHomeUpgrade ??= HideGameOverPanelAtEndGame,
        OnButtonPlayClicked,
        _onHomeCloseUpgrade ??= OnCloseUpgradeForm,
        _onHomeAvatar ??= HideGameOverPanelAtEndGame,
        _onHomeCloseShop ??= OnCloseShopFormAtHome,
        _onHomeCloseSetting ??= ShowGameOverPanelAtEndGame);

    private void HideGameOverPanelAtEndGame()
    {
        if (!isEndGame || HomeHUDController is not { panelGameOver: { } holder } home) return;
        home.isEndGame = true;
        if (holder.ChildCount > 0 && holder.GetChild(0).SceneObject.GetComponent<Engine.Animation.Animator>() is { } animation) animation.Enabled = false;
        holder.SceneObject.SetActive(false);
    }

    private void ShowGameOverPanelAtEndGame()
    {
        if (!isEndGame || HomeHUDController is not { panelGameOver: { } holder, IsFooterOnScreen: true }) return;
        holder.SceneObject.SetActive(true);
    }

    private void OnCloseUpgradeForm()
    {
        ReplaceShipIfAnotherWasChosen();
        ShowGameOverPanelAtEndGame();
    }

    private void OnCloseShopFormAtHome()
    {
        OnCloseShopForm();
        onCloseShopForm?.Invoke();
        _onCloseShopForm?.Invoke();
        if (DataManager.instance?.shipData.CanUpgradeAnyShip() == true) Seams.NoticeBadges.ShowUpgradeBadge();
        ShowGameOverPanelAtEndGame();
    }

    // Upgrades bought for the same ship apply at once; another ship stands where the old one stood, not draggable.
    private static void ReplaceShipIfAnotherWasChosen()
    {
        var lineUp = PcPlayerManager.ins;
        if (lineUp is null || Ship is not { } ship) return;
        var chosen = DataManager.instance?.shipData.currentShipDetail;
        if (chosen is null || ship.shipDetail is null || chosen.id == ship.shipDetail.id)
        {
            lineUp.LoadSkillForPlayer();
            return;
        }
        var position = ship.Transform.Position;
        var rotation = ship.Transform.Rotation;
        ship.SceneObject.Destroy();
        lineUp.ForceReloadPlayer();
        if (Ship is not { } fresh) return;
        if (fresh.autoZRotation is { } tilt) tilt.Enabled = false;
        fresh.anim?.SetBool("run_b", false);
        fresh.anim?.SetBool("shoot_b", false);
        fresh.Transform.SetPositionAndRotation(position, rotation);
        fresh.canTouch = false;
        AddShipCollidersToItemCheck();
    }
}
