/*
 * Plays a half-second ring effect on a pooled UI object. Register adds the template that builds
 * the ring, and each spawn resets scale and colour before starting a grow and a fade together. The
 * end of the fade returns the object to its pool.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>The burst over a button that just paid for an upgrade: a bright ring that grows and fades, then goes back to its pool.</summary>
public sealed class UpgradeHighlight : Behaviour
{
    public const string TemplateName = "UpgradeHighlight";
    public const float Seconds = 0.5f;

    private static readonly Color Glow = HomePalette.UpgradeGlow;

    public Image? ring;

    private Action? _despawn;
    private Tween _grow, _fade;

    public static void Register(TemplateLibrary templates)
    {
        if (templates.Contains(TemplateName)) return;
        templates.RegisterUi(TemplateName, static root =>
        {
            root.Rect().SizeDelta = new Vector2(200, 200);
            // A corner radius of half the 200 size makes a circle, and taps pass through it.
            var image = root.AddComponent(new Image { Color = Glow, CornerRadius = 100, RaycastTarget = false });
            root.AddComponent(new UpgradeHighlight { ring = image });
        });
    }

    protected override void OnSpawned()
    {
        if (ring is null) return;
        // A fade left from an earlier spawn would despawn the new burst too soon.
        _grow.Kill();
        _fade.Kill();
        Transform.LocalScale = new Vector3(0.4f);
        ring.Color = Glow;
        _grow = Transform.ScaleTo(2f, Seconds).SetEase(Ease.OutCubic);
        _fade = ring.FadeTo(0f, Seconds).OnComplete(_despawn ??= Despawn);
    }

    private void Despawn()
    {
        // An object that has already gone back is not despawned twice.
        if (Host.Pools.IsSpawned(SceneObject)) Host.Pools.Despawn(SceneObject);
    }
}
