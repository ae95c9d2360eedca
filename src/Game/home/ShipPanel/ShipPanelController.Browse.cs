/*
 * Steps through the enabled ships and keeps one live model of the ship on show. Each scroll
 * removes the old model, moves the index with wrap-around, stores the choice if the ship is
 * unlocked, then calls UpdateShipDetail. ChangeCharacter swaps the model, first stopping running
 * tweens so the new ship starts from resting visuals. currentShip holds the only model, and it is
 * null when none could be built.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.ShipPanel;

// Browsing the ships and the live model of the one shown.
public sealed partial class ShipPanelController
{
    public const string ModelShader = "Mobile/VertexLit";
    public const string UpgradeTrigger = "Upgrade";

    /// <summary>The layer the model is drawn on, seen only by the panel's own model camera.</summary>
    public int modelLayer = ShipModelStage.ModelLayer;

    /// <summary>
    /// With three ships the index goes 0, 1, 2, then 0 again; with none it settles on 0.
    /// </summary>
    public void ScrollToNextShip()
    {
        DestroyShipModel();
        int n = EnabledShipCount;
        currentSelectedShipIndex = currentSelectedShipIndex + 1 < n ? currentSelectedShipIndex + 1 : 0;
        SelectWhenUnlocked();
        UpdateShipDetail(true);
    }

    public void ScrollToPreviousShip()
    {
        DestroyShipModel();
        int n = EnabledShipCount;
        // From 0 this wraps to the last ship; Math.Max keeps the index at 0 rather than -1 when no
        // ship is enabled.
        currentSelectedShipIndex = currentSelectedShipIndex > 0 ? currentSelectedShipIndex - 1 : Math.Max(0, n - 1);
        SelectWhenUnlocked();
        UpdateShipDetail(true);
    }

    // A locked ship is only looked at; an unlocked one becomes the ship flown.
    private void SelectWhenUnlocked()
    {
        if (shipSelectedDetail is { isUnLocked: true } && ShipData is { } data) data.selectedShip = currentSelectedShipIndex;
    }

    private void ChangeCharacter(Zarv_ShipDetail ship)
    {
        DestroyShipModel();
        RestAnimatedElements();
        ShowArrowBadges();
        BuildShipModel(ship);
    }

    /// <summary>
    /// Each tween is killed before its target is reset, as a killed tween can leave a half-scaled
    /// or faded element and a live one would overwrite the reset.
    /// </summary>
    private void RestAnimatedElements()
    {
        tweenAttackPower.Kill();
        ResetScale(txtAttackPower);
        tweenStarUp.Kill();
        foreach (var star in arrayImageStars) ResetScale(star);
        ResetScale(textLevelCap);
        tweenCanvasGroupLevelUp.Kill();
        if (canvasGroupLevelUp is not null) canvasGroupLevelUp.Alpha = 1f;
    }

    private void BuildShipModel(Zarv_ShipDetail ship)
    {
        if (currentShipBG is null || ship.myInfo is not { } info || ShipTemplates.Find(Host, info) is not { } template) return;
        var model = Host.Templates.Instantiate(template, currentShipBG, keepWorldPlacement: true);
        // Local values are set after parenting, so the model takes its place and turn from the
        // holder.
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalScale = Vector3.One;
        model.Transform.LocalRotation = Quaternion.Identity;
        // The panel's camera draws only this layer; a model left on another would not appear.
        model.Transform.SetLayer(modelLayer);
        foreach (var renderer in model.GetComponentsInChildren<ShapeRenderer>(true))
            renderer.SceneObject.AddComponent(new ReplaceShader { m_shader = ModelShader, m_renderer = renderer });
        if (model.GetComponent<PcPlayerControler>() is { } controller)
        {
            controller.transformShadow?.SceneObject.SetActive(false);
            controller.anim?.SetBool("shoot_b", false);
            controller.anim?.SetBool("run_b", false);
            if (controller.autoZRotation is { } tilt) tilt.Enabled = false;
        }
        currentShip = model;
    }

    private void DestroyShipModel()
    {
        if (SceneObject.Exists(currentShip)) currentShip!.Destroy();
        // Cleared even if the object was already gone, so no stale reference remains.
        currentShip = null;
    }

    /// <summary>
    /// Does nothing when there is no live model, controller or animator.
    /// </summary>
    private void FireModelUpgrade()
    {
        if (SceneObject.Exists(currentShip) && currentShip!.GetComponent<PcPlayerControler>()?.anim is { } anim) anim.SetTrigger(UpgradeTrigger);
    }
}
