using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Layout;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.UiKit;

/// <summary>
/// The interface kit on one screen: the theme (palette, type sizes, buttons and their states), both custom layout
/// groups, a recycling list of ten thousand rows, a swipe area, a name fitted to a width and a switched-off button.
/// </summary>
public static class UiKitScene
{
    public const string Name = "UiKit";
    public const string RowTemplate = "UiKitRow";
    public const int ListEntries = 10_000;
    public const float RowHeight = 72;
    public const float RowSpacing = 4;
    public const string LongName = "Captain Maximilian Bartholomew Okonkwo-Lindqvist of the Seventh Lane";
    public const float NameWidth = 560;

    public static void Register(EngineHost host)
    {
        host.Templates.RegisterUi(RowTemplate, static o => BuildRow(o));
        host.Scenes.Register(Name, Build);
    }

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        area.Label("Title", "UI kit", UiFontSize.Title).Rect().TopLeft(UiSpacing.Margin, UiSpacing.Margin, new Vector2(600, 110));
        area.Button("Back", "Back", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host)).Rect()
            .TopRight(UiSpacing.Margin, UiSpacing.Margin + 5, new Vector2(240, 100));

        Theme(Section(area, "Theme", 170, 420));
        LayoutGroups(Section(area, "Layout groups", 610, 360));
        var lists = Section(area, "Lists", 990, 640);
        RecyclingList(host, lists);
        SwipeArea(lists);
        var text = Section(area, "Text and hints", 1650, 230);
        FittedName(scene, text);
        DisabledButton(text);
    }

    private static SceneObject Section(SceneObject area, string title, float top, float height)
    {
        var card = area.Card(title).SceneObject;
        card.Rect().TopBand(top, height, UiSpacing.Margin);
        card.Label("Heading", title, UiFontSize.Caption, muted: true).Rect().TopLeft(UiSpacing.Medium, UiSpacing.Small, new Vector2(600, 50));
        return card;
    }

    private static void Theme(SceneObject card)
    {
        var swatches = card.Row("Palette", UiSpacing.Small);
        swatches.Rect().TopBand(80, 80, UiSpacing.Medium);
        Color[] palette = [UiPalette.Backdrop, UiPalette.Panel, UiPalette.PanelRaised, UiPalette.Text, UiPalette.TextMuted,
            UiPalette.Primary, UiPalette.Positive, UiPalette.Warning, UiPalette.Danger, UiPalette.Neutral];
        for (int i = 0; i < palette.Length; i++)
            swatches.CreateUiChild($"Swatch{i}").AddComponent(new Image { Color = palette[i], CornerRadius = 12 }).Sized(82, 0);

        var type = card.Row("Type", UiSpacing.Large);
        type.Rect().TopBand(175, 90, UiSpacing.Medium);
        // Each sample is named by its size; the five side by side fit the card's width only by name.
        (string Name, float Size)[] sizes = [("Title", UiFontSize.Title), ("Heading", UiFontSize.Heading), ("Body", UiFontSize.Body),
            ("Caption", UiFontSize.Caption), ("Small", UiFontSize.Small)];
        foreach (var (name, size) in sizes)
        {
            var label = type.Label(name, name, size, TextAnchor.MiddleCenter);
            label.Wrap = false;
        }

        var buttons = card.Row("Buttons", UiSpacing.Medium);
        buttons.Rect().TopBand(285, 110, UiSpacing.Medium);
        foreach (var style in new[] { ButtonStyle.Primary, ButtonStyle.Positive, ButtonStyle.Danger })
            buttons.Button(style.ToString(), style.ToString(), style).Sized(220, 0);
        // The four states of one button side by side, as swatches, since a real press lasts a moment.
        foreach (var state in new[] { SelectionState.Normal, SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Disabled })
        {
            var swatch = buttons.CreateUiChild(state.ToString());
            swatch.AddComponent(new Image { Color = ButtonStates.Shown(ButtonStyle.Primary, state), CornerRadius = UiSpacing.CornerRadius }).Sized(90, 0);
            swatch.Label("Name", state.ToString()[..1], UiFontSize.Caption, TextAnchor.MiddleCenter).Rect().Fill();
        }
    }

    private static void LayoutGroups(SceneObject card)
    {
        var gridArea = card.CreateUiChild("Grid");
        gridArea.Rect().Place(new Vector2(0, 0), new Vector2(0.6f, 1), new Vector2(0.5f, 0.5f), new Vector2(-UiSpacing.Medium, -80),
            new Vector2(UiSpacing.Medium / 2, -30));
        gridArea.AddComponent(new CustomGridLayoutGroup { minSpacingX = 20, spacingY = 20, cellSize = new Vector2(110, 110) });
        for (int i = 0; i < 7; i++)
        {
            var cell = gridArea.CreateUiChild($"Cell{i + 1}");
            cell.AddComponent(new Image { Color = UiPalette.Primary.WithAlpha(0.5f + 0.07f * i), CornerRadius = 12 });
            cell.Label("Number", (i + 1).ToString(), UiFontSize.Body, TextAnchor.MiddleCenter).Rect().Fill();
        }

        var column = card.CreateUiChild("Column");
        column.Rect().Place(new Vector2(0.6f, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-UiSpacing.Large, -80),
            new Vector2(-UiSpacing.Medium / 2, -30));
        column.AddComponent(new Image { Color = UiPalette.ListBack, CornerRadius = 12, RaycastTarget = false });
        column.AddComponent(new CustomVerticalLayoutGroup { cellY = 60, Padding = new RectOffset(20, 20, 10, 10) });
        for (int i = 0; i < 3; i++)
        {
            var bar = column.CreateUiChild($"Bar{i + 1}");
            bar.AddComponent(new Image { Color = UiPalette.Positive, CornerRadius = 10 });
            bar.Label("Name", $"Spread {i + 1}", UiFontSize.Small, TextAnchor.MiddleCenter).Rect().Fill();
        }
    }

    private static void RecyclingList(EngineHost host, SceneObject card)
    {
        var view = card.CreateUiChild("List");
        view.Rect().Place(new Vector2(0, 1), new Vector2(0.55f, 1), new Vector2(0, 1), new Vector2(-UiSpacing.Medium * 1.5f, 550),
            new Vector2(UiSpacing.Medium, -70));
        view.AddComponent(new Image { Color = UiPalette.Backdrop, CornerRadius = 12 });
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("Content").Rect();
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new VerticalLayoutGroup
        {
            Spacing = RowSpacing, ChildControlHeight = true, ChildForceExpandHeight = false, Padding = new RectOffset(0, 0, 0, 0),
        });
        content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        view.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = MovementType.Clamped });
        var list = view.AddComponent<ScrollViewOptimizer>();
        list.templateItem = host.Templates.Instantiate(RowTemplate, card.Transform).Rect();
        list.onChange.AddListener(static (row, entry) => row.GetComponent<UiKitRow>()?.Bind(entry));
        // Built before its first frame, once the canvas has its size, and rebound while it scrolls.
        list.listSize = ListEntries;
        list.isNotAutoInit = false;
        list.isAutoUpdate = true;
    }

    private static void BuildRow(SceneObject o)
    {
        o.Rect().SizeDelta = new Vector2(400, RowHeight);
        o.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        var row = o.AddComponent<UiKitRow>();
        row.background = o.AddComponent(new Image { Color = UiPalette.PanelRaised, RaycastTarget = false });
        row.label = o.Label("Label", "", UiFontSize.Caption);
        row.label.Rect().Fill(UiSpacing.Medium, 0);
    }

    private static void SwipeArea(SceneObject card)
    {
        var area = card.CreateUiChild("Swipe");
        area.Rect().Place(new Vector2(0.55f, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-UiSpacing.Medium * 1.5f, -90),
            new Vector2(-UiSpacing.Medium / 4, -25));
        area.AddComponent(new Image { Color = UiPalette.Backdrop, CornerRadius = 12 });
        area.Label("Hint", "Swipe here", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true).Rect().TopBand(180, 80);
        var last = area.Label("Last", "Last swipe: none", UiFontSize.Body, TextAnchor.MiddleCenter);
        last.Rect().TopBand(300, 80);
        var swipe = area.AddComponent<SwipeDetection>();
        swipe.OnSwipeUp += () => last.Value = "Last swipe: up";
        swipe.OnSwipeDown += () => last.Value = "Last swipe: down";
        swipe.OnSwipeLeft += () => last.Value = "Last swipe: left";
        swipe.OnSwipeRight += () => last.Value = "Last swipe: right";
    }

    private static void FittedName(SceneBuilder scene, SceneObject card)
    {
        // The measuring mesh is never drawn: no camera looks at the canvas world. Its size matches the label's type.
        var mesh = scene.Object("NameMeasure").AddComponent(new TextMesh { FontSize = UiFontSize.Caption * 1.17f, Text = LongName });
        new TextSize(mesh).FitToWidth(NameWidth, 1);
        card.Label("Fitted", mesh.Text, UiFontSize.Caption, TextAnchor.UpperLeft).Rect()
            .TopLeft(UiSpacing.Medium, 70, new Vector2(NameWidth + 40, 140));
    }

    private static void DisabledButton(SceneObject card)
    {
        var button = card.Button("Hangar", "Hangar", ButtonStyle.Positive);
        button.Rect().TopRight(UiSpacing.Medium, 50, new Vector2(300, 90));
        button.Interactable = false;
        // Two lines under the button: the hint is wider than it.
        var hint = card.Label("HangarHint", "Tap the switched-off button", UiFontSize.Small, TextAnchor.MiddleCenter, muted: true);
        hint.Rect().TopRight(UiSpacing.Medium - 20, 148, new Vector2(340, 72));
        button.SceneObject.AddComponent<DisabledButtonClickEvent>().Add(() => hint.Value = "Reach level 5 to open it");
    }
}
