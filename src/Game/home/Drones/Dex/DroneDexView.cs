/*
 * Builds the dex's two UI templates in code and wires their widgets into the controllers. Register
 * adds the row template and the panel template, each only if its name is free. Build lays out the
 * title, the back button, the card and the scrolling grid, then hands the finished parts to
 * DroneDexDetailController and DroneDexController. BuildRow makes a row with its fixed set of item
 * views, which the panel's controller later instantiates once per data row.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>The dex's templates: the panel "DroneDexPanel" (the card over a scrolling grid) and its row of four items.</summary>
public static class DroneDexView
{
    public const string TemplateName = "DroneDexPanel";
    public const string RowTemplate = "DroneDexRow";
    public const float RowHeight = 240;

    private static readonly Color Well = UiPalette.Well;

    public static void Register(TemplateLibrary templates)
    {
        // The row is registered first because Build looks it up by name. Both templates are
        // inactive, so whoever instantiates a row has to activate it.
        if (!templates.Contains(RowTemplate)) templates.RegisterUi(RowTemplate, BuildRow, active: false);
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => Build(root, templates), active: false);
    }

    private static void Build(SceneObject root, TemplateLibrary templates)
    {
        root.Rect().Stretch();
        var card = root.Card("Card");
        // The card takes raycasts, so a tap beside the buttons stops here and does not reach what
        // lies under the panel.
        card.RaycastTarget = true;
        card.Rect().Fill();
        var box = card.SceneObject;
        box.Label("Title", "DRONE DEX", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 110);
        var back = box.Button("ButtonBack", "X", ButtonStyle.Danger);
        back.Rect().TopRight(30, 30, new Vector2(120, 120));

        var detail = box.CreateUiChild("Detail");
        // The detail band runs from 180 to 800 below the top edge; the grid's offsets further down
        // are chosen to begin under it.
        detail.Rect().TopBand(180, 620, UiSpacing.Margin);
        var face = detail.CreateStretched("Face");
        face.AddComponent(new CanvasGroup());
        face.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        // Zero width keeps the face out of sight until it is scaled up, in line with the card's
        // Hidden state before its first show.
        face.Transform.LocalScale = new Vector3(0, 1, 1);
        var picture = face.CreateUiChild("PanelImage");
        // A point with no size: DexPicture puts the picture at its local zero, so this position is
        // the picture's centre, and the scale below enlarges it.
        picture.Rect().Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, -200));
        picture.Transform.LocalScale = new Vector3(1.8f);
        var name = face.Label("TextName", "", UiFontSize.Heading, TextAnchor.MiddleLeft);
        // The text starts 360 from the left, clear of the picture, and is 400 narrower than the
        // face, which leaves 40 free on the right. The description uses the same columns.
        name.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1), new Vector2(-400, 90), new Vector2(360, -40));
        var description = face.Label("TextDescription", "", UiFontSize.Caption, TextAnchor.UpperLeft, muted: true);
        description.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1), new Vector2(-400, 220), new Vector2(360, -150));
        var tabs = face.Row("Tabs", UiSpacing.Small, UiSpacing.Small);
        tabs.Rect().BottomBand(UiSpacing.Small, 120, UiSpacing.Small);
        var drone = Tab(tabs, "ToggleDrone", "DRONE");
        var shot = Tab(tabs, "ToggleBulletShot", "SHOT");
        var element = Tab(tabs, "ToggleBulletElement", "ELEMENT");
        var species = Tab(tabs, "TogglePetSpecies", "RARITY");
        // Unscaled time lets the flip run, and so the grid unlock, even while the game's time
        // scale is zero.
        var anim = detail.AddComponent(new Animator { Controller = DexCardAnimation.Card(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        // The initialiser fills the fields before the component is attached, so Awake finds the
        // buttons to listen to.
        var shown = detail.AddComponent(new DroneDexDetailController
        {
            panelImage = picture.Transform, anim = anim, textName = name, textDescription = description,
            toggleDrone = drone, toggleBulletShot = shot, toggleBulletElement = element, togglePetSpecies = species,
        });

        var grid = box.CreateUiChild("Grid");
        // Stretched over the card, 880 shorter and moved down 420, the grid starts 860 below the
        // top (440 + 420) and ends 20 above the bottom (440 - 420).
        grid.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-2 * UiSpacing.Margin, -880), new Vector2(0, -420));
        grid.AddComponent(new Image { Color = Well, CornerRadius = UiSpacing.CornerRadius });
        // Clips the rows that are scrolled past the grid's edges.
        grid.AddComponent(new RectMask2D());
        // This group covers the grid alone, so locking it during a flip leaves the back button and
        // the tabs usable.
        var group = grid.AddComponent(new CanvasGroup());
        var content = grid.CreateUiChild("Content").Rect();
        // Anchored and pivoted at the top edge, so the content grows downwards as rows are added.
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new VerticalLayoutGroup
        {
            Spacing = UiSpacing.Small, Padding = new RectOffset(10, 10, 10, 10), ChildControlHeight = true, ChildForceExpandHeight = false,
        });
        // The height follows the rows' preferred heights; without it the content would keep its
        // zero height and the scroll view would have nothing to scroll.
        content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        grid.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = MovementType.Clamped });

        root.AddComponent(new DroneDexController
        {
            detailController = shown, rowTemplate = templates.Get(RowTemplate), canvasGroupItem = group,
            rowsContainer = content, btnBack = back,
        });
    }

    private static Button Tab(SceneObject tabs, string name, string label)
    {
        var tab = tabs.Button(name, label, ButtonStyle.Neutral);
        tab.Sized(220, 0);
        return tab;
    }

    private static void BuildRow(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(0, RowHeight);
        // The content's layout group controls child heights, so the row states its height here as
        // well as in its size.
        root.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        root.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = UiSpacing.Small, ChildAlignment = TextAnchor.MiddleLeft, ChildControlWidth = true, ChildForceExpandWidth = false,
            ChildControlHeight = true, ChildForceExpandHeight = true,
        });
        var row = root.AddComponent(new DroneDexRowController());
        // Every row has all its item views from the start; DroneDexRowController hides those a
        // short row does not need.
        for (int i = 0; i < DroneDexRow.ItemsPerRow; i++) row.listController.Add(Item(root, i));
    }

    private static DroneDexItemController Item(SceneObject row, int index)
    {
        var o = row.CreateUiChild("Item" + index);
        // Four items take 900 plus three gaps. The width is preferred, not forced, so a short row
        // keeps its items at this size on the left.
        o.AddComponent(new LayoutElement { PreferredWidth = 225 });
        var frame = o.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius });
        var button = o.AddComponent(new Button { TargetGraphic = frame });
        var holder = o.CreateUiChild("Holder");
        // An anchor without size, a little above the middle, which leaves room for the name along
        // the bottom.
        holder.Rect().Centre(Vector2.Zero, new Vector2(0, 10));
        var id = o.CreateText("TextID", "", UiFontSize.Small, Vector2.Zero);
        id.Color = UiPalette.TextMuted;
        // Neither text takes raycasts, so a tap on it goes to the frame behind, which is the
        // button's target.
        id.RaycastTarget = false;
        id.Rect().TopLeft(12, 6, new Vector2(100, 40));
        var name = o.CreateText("TextName", "", UiFontSize.Small, Vector2.Zero);
        name.Alignment = TextAnchor.MiddleCenter;
        name.RaycastTarget = false;
        name.Rect().BottomBand(6, 40);
        return o.AddComponent(new DroneDexItemController { button = button, transformHolder = holder.Transform, textID = id, textName = name });
    }
}
