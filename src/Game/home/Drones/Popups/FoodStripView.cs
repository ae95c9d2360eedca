using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones.Popups;

/// <summary>
/// The parts the combine and fuse popups share: the titled strip of food drones and the paying confirmation. Each
/// popup's canvas group comes before its shade, so the animations fade the whole popup and not the shade alone.
/// </summary>
public static class FoodStripView
{
    public static readonly Color Dim = UiPalette.Scrim;
    /// <summary>The lighter shade of a popup opened over another, which is already dimmed.</summary>
    public static readonly Color Shade = HomePalette.ConfirmShade;

    /// <summary>The strip's parts, for the panel's controller.</summary>
    public readonly record struct Strip(SceneObject Box, Transform Content, ScrollRect Scroll, Button Close, Animator Anim);

    /// <summary>The confirmation's parts; it is a popup template of its own, opened over the strip when a drone is tapped.</summary>
    public readonly record struct Confirm(SceneObject Root, SceneObject Paper, Transform A, Transform B, Image Icon, Text Price,
        Button Ok, Button Cancel, Animator Anim);

    public static Strip BuildStrip(SceneObject root, string title, string hint, string animatorName)
    {
        root.Rect().Stretch();
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new Image { Color = Dim });
        var card = root.Card("Card", raised: true);
        // Solid: the drone's detail under the popup must not read through the strip.
        card.Color = UiPalette.PanelRaisedOpaque;
        card.RaycastTarget = true;
        card.Rect().Centre(new Vector2(960, 700));
        var box = card.SceneObject;
        box.Label("Title", title, UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90);
        box.Label("Hint", hint, UiFontSize.Small, TextAnchor.MiddleCenter, muted: true).Rect().TopBand(110, 50);
        var close = box.Button("ButtonClose", "X", ButtonStyle.Danger);
        close.Rect().TopRight(20, 20, new Vector2(100, 100));
        var strip = box.CreateUiChild("PanelScroll");
        strip.Rect().TopBand(190, DroneHangarView.CellHeight + 20, UiSpacing.Large);
        strip.AddComponent(new Image { Color = UiPalette.Well, CornerRadius = UiSpacing.CornerRadius });
        strip.AddComponent(new RectMask2D());
        var content = strip.CreateUiChild("PanelPets").Rect();
        content.Place(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = UiSpacing.Small, Padding = new RectOffset(10, 10, 10, 10), ChildAlignment = TextAnchor.MiddleLeft,
            ChildControlWidth = true, ChildForceExpandWidth = false, ChildControlHeight = true, ChildForceExpandHeight = true,
        });
        content.SceneObject.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var scroll = strip.AddComponent(new ScrollRect { Content = content, Vertical = false, MovementType = MovementType.Clamped });
        var anim = root.AddComponent(new Animator { Controller = DronePopupAnimation.Panel(animatorName) });
        return new Strip(box, content.Transform, scroll, close, anim);
    }

    public static Confirm BuildConfirm(SceneObject confirm, string title, string confirmLabel, string animatorName)
    {
        confirm.Rect().Stretch();
        confirm.AddComponent(new CanvasGroup());
        confirm.AddComponent(new Image { Color = Shade });
        var sheet = confirm.Card("Card", raised: true);
        sheet.Color = UiPalette.PanelRaisedOpaque;
        sheet.RaycastTarget = true;
        // As wide as the strip and taller, so the strip shows nowhere beside it.
        sheet.Rect().Centre(new Vector2(960, 760));
        var paper = sheet.SceneObject;
        paper.Label("Title", title, UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90);
        var a = Holder(paper, "PanelImagePetA", -220);
        var b = Holder(paper, "PanelImagePetB", 220);
        paper.Label("Plus", "+", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(250, 100);
        var icon = paper.CreateImage("IconPrice", UiPalette.Untinted, new Vector2(40, 40));
        icon.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-10, -520));
        var price = paper.CreateText("TxtPrice", "", UiFontSize.Body, Vector2.Zero);
        price.Color = UiPalette.Warning;
        price.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 0.5f), new Vector2(300, 60), new Vector2(10, -520));
        var ok = paper.Button("ButtonConfirm", confirmLabel, ButtonStyle.Positive);
        ok.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(380, 130), new Vector2(200, 40));
        var cancel = paper.Button("ButtonCancel", "CANCEL", ButtonStyle.Neutral);
        cancel.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(380, 130), new Vector2(-200, 40));
        var anim = confirm.AddComponent(new Animator { Controller = DronePopupAnimation.Confirmation(animatorName) });
        return new Confirm(confirm, paper, a.Transform, b.Transform, icon, price, ok, cancel, anim);
    }

    private static SceneObject Holder(SceneObject paper, string name, float x)
    {
        var holder = paper.CreateUiChild(name);
        holder.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(x, -300));
        return holder;
    }

    /// <summary>A level under one of the confirmation's pictures.</summary>
    public static Text LevelUnder(SceneObject paper, string name, float x)
    {
        var level = paper.CreateText(name, "", UiFontSize.Body, Vector2.Zero);
        level.Alignment = TextAnchor.MiddleCenter;
        level.Color = UiPalette.Warning;
        level.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(260, 60), new Vector2(x, -440));
        return level;
    }
}
