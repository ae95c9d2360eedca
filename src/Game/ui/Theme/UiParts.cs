using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.ScreenFitting;

namespace LaneShooter.Game.UI.Theme;

/// <summary>The pieces every panel is built from, in the theme's look: backdrops, panels, labels and buttons.</summary>
public static class UiParts
{
    public const string BackdropName = "Backdrop";

    /// <summary>A canvas with a full-screen backdrop in the theme's darkest colour.</summary>
    public static SceneObject Screen(this Engine.EngineHost host, string name, int sortingOrder = 0)
    {
        var canvas = host.CreateCanvas(name, sortingOrder).SceneObject;
        var backdrop = canvas.CreateStretched(BackdropName);
        backdrop.AddComponent(new Image { Color = UiPalette.Backdrop, RaycastTarget = false });
        backdrop.AddComponent<BackgroundFitter>();
        return canvas;
    }

    /// <summary>A dark translucent card with rounded corners.</summary>
    public static Image Card(this SceneObject parent, string name, bool raised = false)
    {
        var o = parent.CreateUiChild(name);
        return o.AddComponent(new Image
        {
            Color = raised ? UiPalette.PanelRaised : UiPalette.Panel, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false,
        });
    }

    public static Text Label(this SceneObject parent, string name, string text, float size = UiFontSize.Body,
        TextAnchor alignment = TextAnchor.MiddleLeft, bool muted = false)
    {
        var o = parent.CreateUiChild(name);
        return o.AddComponent(new Text
        {
            Value = text, FontSize = size, Alignment = alignment, Color = muted ? UiPalette.TextMuted : UiPalette.Text, RaycastTarget = false,
        });
    }

    /// <summary>A bright rounded button with a centred label and the theme's state tints; the click runs <paramref name="onClick"/>.</summary>
    public static Button Button(this SceneObject parent, string name, string label, ButtonStyle style = ButtonStyle.Primary,
        Action? onClick = null)
    {
        var o = parent.CreateUiChild(name);
        o.Rect().SizeDelta = new Vector2(360, UiSpacing.ButtonHeight);
        var image = o.AddComponent(new Image { Color = ButtonStates.Base(style), CornerRadius = UiSpacing.CornerRadius });
        var button = o.AddComponent(new Button { TargetGraphic = image, Colors = ButtonStates.Tints });
        o.CreateStretched("Label").AddComponent(new Text
        {
            Value = label, FontSize = UiFontSize.Body, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Text, RaycastTarget = false,
        });
        if (onClick is not null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A tab: lit while it is the selected one, that is while it is not interactable.</summary>
    public static Button Tab(this SceneObject parent, string name, string label, ButtonStyle style = ButtonStyle.Primary)
    {
        var tab = parent.Button(name, label, style);
        tab.Colors = ButtonStates.TabTints;
        return tab;
    }
}
