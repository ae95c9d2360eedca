using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.OldHome;

// The ship that flies and fires over the home panel: set up afresh each time the navigation arrives there, so a
// ship chosen meanwhile is the one shown, and hidden (costing nothing) on every other screen.
public sealed partial class HomeScreenController
{
    /// <summary>The home ship's guns reach this far: its bullets die short of the interface above it.</summary>
    public const float HomeShotRange = 7f;

    /// <summary>How far the ship flies above the first power-up button, on the ship's plane.</summary>
    public const float ShipAboveButton = 2.5f + 6.0f;

    /// <summary>The home ship's line-up.</summary>
    public PcPlayerManager? playerManager;

    /// <summary>Builds the home ship again from the selected ship and pets, all firing at the home range.</summary>
    public void SetUpPlayer()
    {
        if (playerManager is not { } lineUp) return;
        lineUp.Reset();
        lineUp.Install();
        lineUp.SetRangeShot(HomeShotRange);
        lineUp.StartShotAll();
    }

    /// <summary>The height where the camera's line through the middle of <paramref name="button"/> meets the ship's plane, z = 0.</summary>
    public float WorldHeightOf(Component button)
    {
        if (button.Transform is not RectTransform rect || Camera.GetMain(Host) is not { } camera) return 0f;
        var ray = camera.ScreenPointToRay(rect.ScreenRect.Center);
        return ray.IntersectPlane(Vector3.Zero, Vector3.UnitZ, out float distance) ? ray.GetPoint(distance).Y : 0f;
    }

    private void HideHomeShipLeaving(PanelController target)
    {
        if (target is HomePanelController || playerManager is not { } lineUp || !lineUp.SceneObject.ActiveSelf) return;
        lineUp.SceneObject.SetActive(false);
    }

    private void ShowHomeShipOn(PanelController panel)
    {
        if (panel is not HomePanelController { btnPowerUps: [{ } first, ..] } || playerManager is not { } lineUp) return;
        lineUp.SceneObject.SetActive(true);
        // The line-up stands behind its ship, so the ship itself comes to (0, y, 0).
        lineUp.Transform.Position = new Vector3(0f, WorldHeightOf(first) + ShipAboveButton, PcPlayerManager.StartBehind);
        SetUpPlayer();
    }
}
