using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.UI.Framework;

/// <summary>
/// The alert's template "AlertPanel" of the panel list: a dimmed screen, a dark translucent panel, a title, a
/// message and bright buttons on its own top-most canvas.
/// </summary>
public static class AlertPanelView
{
    public const string TemplateName = "AlertPanel";
    public const int SortingOrder = 1000;

    private static readonly Color Dim = UiPalette.Scrim;
    // Solid, so the texts of the screen it opens over do not read through its message.
    private static readonly Color PanelColor = UiPalette.PanelOpaque;
    private static readonly Color FirstColor = UiPalette.Positive;
    private static readonly Color CancelColor = UiPalette.Cancel;
    private static readonly Color SingleColor = UiPalette.Acknowledge;
    private static readonly Vector2 ButtonSize = new(340, 130);

    /// <summary>Registers the template unless one of that name is there already.</summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    /// <summary>Makes an alert from the template; it hides itself and survives scene loads once awake. Null when an alert already existed, as the copy then gives way.</summary>
    public static AlertPanel? Create(EngineHost host)
    {
        return host.Templates.Instantiate(TemplateCatalogue.Get(host, TemplateName)).GetComponent<AlertPanel>();
    }

    private static void Build(SceneObject root)
    {
        var scaler = root.AddComponent(new CanvasScaler());
        root.AddComponent(new CanvasIphoneXSupport { canvasScaler = scaler });
        var canvas = root.AddComponent(new Canvas { SortingOrder = SortingOrder });

        var dim = root.CreateStretched("Dim").AddComponent(new Image { Color = Dim });
        dim.RaycastTarget = true;

        var panel = root.CreateImage("Panel", PanelColor, new Vector2(900, 720));
        panel.CornerRadius = 28;
        var box = panel.SceneObject;

        var title = box.CreateText("Title", "", UiFontSize.Subtitle, new Vector2(820, 100));
        title.Alignment = TextAnchor.MiddleCenter;
        title.Rect().AnchoredPosition = new Vector2(0, 260);

        var message = box.CreateText("Message", "", UiFontSize.Message, new Vector2(800, 300));
        message.Alignment = TextAnchor.MiddleCenter;
        message.Wrap = true;
        message.Rect().AnchoredPosition = new Vector2(0, 40);

        var done = box.CreateButton("ButtonDone", SingleColor, ButtonSize, "", UiFontSize.BodyLarge);
        done.Rect().AnchoredPosition = new Vector2(0, -240);
        var ok = box.CreateButton("ButtonOk", FirstColor, ButtonSize, "", UiFontSize.BodyLarge);
        ok.Rect().AnchoredPosition = new Vector2(-200, -240);
        var cancel = box.CreateButton("ButtonCancel", CancelColor, ButtonSize, "", UiFontSize.BodyLarge);
        cancel.Rect().AnchoredPosition = new Vector2(200, -240);

        root.AddComponent(new AlertPanel
        {
            canvas = canvas,
            _title = title,
            _message = message,
            _buttonDone = done,
            _buttonDoneTitle = Label(done),
            _buttonOk = ok,
            _buttonOkTitle = Label(ok),
            _buttonCancel = cancel,
            _buttonCancelTitle = Label(cancel),
        });
    }

    private static Text? Label(Button button) => button.SceneObject.GetComponentInChildren<Text>(includeInactive: true);
}
