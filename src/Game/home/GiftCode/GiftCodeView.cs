/*
 * Registers a UI template whose build creates the popup, two code boxes and two buttons, and ties
 * them to the GiftCodeController on the root. Each box's InputField reports changes to its own
 * GiftCodeInputItemController, and a GiftCodeInputController gathers the boxes for the panel to
 * read. Register has to run before the template can be used by name.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.GiftCode;

/// <summary>The gift-code panel "GiftCodePanel": two boxes of four characters, Submit and Back.</summary>
public static class GiftCodeView
{
    public const string TemplateName = "GiftCodePanel";
    public const int Boxes = 2;

    public static void Register(TemplateLibrary templates)
    {
        // A second call finds the name taken and keeps the first registration.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Fill();
        var panel = root.AddComponent<GiftCodeController>();
        var box = PanelWidgets.PopupBox(root, new Vector2(860, 640));
        PanelWidgets.Label(box, "Title", "Gift code", UiFontSize.Subtitle, new Vector2(760, 100), new Vector2(0, 230));
        var input = box.AddComponent<GiftCodeInputController>();
        // Added left to right, since GetCode joins the boxes in list order.
        for (int i = 0; i < Boxes; i++) input.listInputItem.Add(CodeBox(box, i));
        box.Button("ButtonSubmit", "Submit", ButtonStyle.Positive, panel.OnClickButtonSubmit)
            .Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(180, -200));
        box.Button("ButtonBack", "Back", ButtonStyle.Neutral, panel.OnClickButtonBack)
            .Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(-180, -200));
        panel.giftCodeInput = input;
    }

    private static GiftCodeInputItemController CodeBox(SceneObject box, int index)
    {
        var field = box.CreateImage("InputCode" + index, PanelWidgets.Track, new Vector2(330, 120));
        field.CornerRadius = 18;
        // Box 0 lands at x = -180 and box 1 at 180; at 330 wide they leave a gap of 30.
        field.Rect().AnchoredPosition = new Vector2(-180 + 360 * index, 40);
        var text = field.SceneObject.CreateText("Text", "", UiFontSize.Emphasis, new Vector2(300, 120));
        text.Alignment = TextAnchor.MiddleCenter;
        var input = field.SceneObject.AddComponent(new InputField { TextComponent = text, TargetGraphic = field, ContentType = ContentType.Alphanumeric });
        var item = field.SceneObject.AddComponent(new GiftCodeInputItemController { inputCode = input });
        // The item already holds its field here; with inputCode null, OnValueChange would return
        // without cleaning anything.
        input.OnValueChanged.AddListener(item.OnValueChange);
        return item;
    }
}
