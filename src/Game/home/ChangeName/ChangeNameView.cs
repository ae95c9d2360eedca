/*
 * Builds the name-change popup in code and registers it as a UI template. Build adds the
 * controller first, creates the widgets with their events bound to its methods, and hands it the
 * widget references at the end. After that the controller alone drives the field, the price text,
 * the OK button and the animator.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.ChangeName;

/// <summary>The name-change popup "ChangeNamePopup": the name box, the price in diamonds, OK and Cancel.</summary>
public static class ChangeNameView
{
    public const string TemplateName = "ChangeNamePopup";

    public static void Register(TemplateLibrary templates)
    {
        // The check makes a second call harmless: a name already in the library is not registered
        // again.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Fill();
        // Needed before the widgets, because the field's listeners and the button callbacks bind
        // to this instance; its references stay null until the end of Build.
        var popup = root.AddComponent<ChangeNameController>();
        root.AddComponent(new CanvasGroup());
        var box = PanelWidgets.PopupBox(root, new Vector2(860, 640));
        PanelWidgets.Label(box, "Title", "Change name", UiFontSize.Subtitle, new Vector2(760, 100), new Vector2(0, 230));
        var field = box.CreateImage("InputName", PanelWidgets.Track, new Vector2(720, 110));
        field.CornerRadius = 18;
        field.Rect().AnchoredPosition = new Vector2(0, 90);
        var text = field.SceneObject.CreateText("Text", "", UiFontSize.BodyLarge, new Vector2(680, 110));
        text.Alignment = TextAnchor.MiddleLeft;
        // Same size and alignment as the typed text, so the hint stands exactly where the name
        // will appear.
        var hint = field.SceneObject.CreateText("Placeholder", "New name", UiFontSize.BodyLarge, new Vector2(680, 110));
        hint.Alignment = TextAnchor.MiddleLeft;
        hint.Color = UiPalette.TextMuted;
        var input = field.SceneObject.AddComponent(new InputField { TextComponent = text, Placeholder = hint, TargetGraphic = field, ContentType = ContentType.Name });
        input.OnValueChanged.AddListener(popup.OnValueChange);
        input.OnEndEdit.AddListener(popup.OnEndEdit);
        PanelWidgets.Label(box, "PriceCaption", "Price (diamonds)", UiFontSize.Body, new Vector2(420, 70), new Vector2(-120, -40));
        // Left empty here, as the controller writes the current price at each showing.
        var price = PanelWidgets.Label(box, "TextPrice", "", UiFontSize.BodyLarge, new Vector2(200, 70), new Vector2(220, -40));
        price.Color = UiPalette.Warning;
        var ok = box.Button("ButtonOk", "OK", ButtonStyle.Positive, popup.OnClickButtonOk);
        // Two buttons 320 wide, centred at 180 and -180, have inner edges at 20 and -20, a gap of
        // 40.
        ok.Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(180, -200));
        box.Button("ButtonCancel", "Cancel", ButtonStyle.Neutral, popup.OnClickButtonCancel)
            .Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(-180, -200));
        popup.inputName = input;
        popup.txtPrice = price;
        popup.buttonOk = ok;
        popup.anim = root.AddComponent(new Animator { Controller = ShowHideAnimation.Create("ChangeName") });
    }
}
