/*
 * Builds the skill popups in code and registers each builder under a template name, so other code
 * can ask the template library for them. Register runs first; Build then fetches the row template
 * and hands it to PetSkillsController together with the list that is to hold the rows. BuildRow
 * and BuildOffer both draw their avatar through Icon and pass the tile and mark to their own
 * controller. The builders leave names, descriptions and marks empty, because those depend on the
 * skill shown later.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones.Skills;

/// <summary>
/// The skills list "PetSkillsPanel" (a scrolling column of skill rows) and its row, and the skill offer
/// "CombinePetSkillConfirmPopup" the combine confirmation puts up.
/// </summary>
public static class PetSkillsView
{
    public const string TemplateName = "PetSkillsPanel";
    public const string RowTemplate = "PetSkillsRow";
    public const string OfferTemplate = "CombinePetSkillConfirmPopup";
    /// <summary>
    /// The icon and text offsets in BuildRow are worked out for these two sizes, so a change here
    /// needs those numbers changed as well.
    /// </summary>
    public const float RowHeight = 150, IconSize = 110;

    /// <summary>
    /// The Contains checks make a repeated call harmless to templates already registered under
    /// these names. The row goes in first because Build looks it up by name while it runs.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(RowTemplate)) templates.RegisterUi(RowTemplate, BuildRow, active: false);
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => Build(root, templates), active: false);
        if (!templates.Contains(OfferTemplate)) templates.RegisterUi(OfferTemplate, BuildOffer, active: false);
    }

    private static void Build(SceneObject root, TemplateLibrary templates)
    {
        root.Rect().Stretch();
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new Image { Color = FoodStripView.Shade });
        var card = root.Card("Card", raised: true);
        card.Color = UiPalette.PanelRaisedOpaque;
        // The card takes clicks itself, so a click between its widgets does not reach the shade
        // behind it.
        card.RaycastTarget = true;
        card.Rect().Centre(new Vector2(960, 1400));
        var box = card.SceneObject;
        box.Label("Title", "DRONE SKILLS", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90);
        var back = box.Button("ButtonBack", "X", ButtonStyle.Danger);
        back.Rect().TopRight(20, 20, new Vector2(100, 100));
        var well = box.CreateUiChild("List");
        // The well is 180 shorter than the card and sits 60 below its centre, which leaves 150
        // free at the top for the title and the back button but only 30 at the bottom.
        well.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-2 * UiSpacing.Medium, -180), new Vector2(0, -60));
        well.AddComponent(new Image { Color = UiPalette.Well, CornerRadius = UiSpacing.CornerRadius });
        // Rows scrolled beyond the well are clipped here; without the mask they would be drawn
        // over the title and the card's edge.
        well.AddComponent(new RectMask2D());
        var content = well.CreateUiChild("Content").Rect();
        // The content is pinned to the well's top edge across its full width, with its pivot there
        // too, so it grows downwards as rows are added.
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        // Each row gets the height its LayoutElement asks for and is not stretched to fill a short
        // list. Three rows need 3 x 150, plus two gaps and 20 of padding.
        content.SceneObject.AddComponent(new VerticalLayoutGroup
        {
            Spacing = UiSpacing.Small, Padding = new RectOffset(10, 10, 10, 10), ChildControlHeight = true, ChildForceExpandHeight = false,
        });
        // The content's height follows its rows, and the scroll range depends on that height; with
        // a fixed height the list could not follow the number of skills.
        content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var scroll = well.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = MovementType.Clamped });
        // The name "Card" has to match the child created above, since the animation is given that
        // child by name.
        var anim = root.AddComponent(new Animator { Controller = ShowHideAnimation.Create("PetSkills", "Card") });
        // The controller comes last because its fields refer to the objects built above, and they
        // are set before it joins the scene object.
        root.AddComponent(new PetSkillsController
        {
            rowTemplate = templates.Get(RowTemplate), list = content.Transform, animController = anim, btnBack = back, scroll = scroll,
        });
    }

    private static void BuildRow(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(0, RowHeight);
        // The list's layout group controls child heights, so the row states its height here as
        // well as in its own rectangle.
        root.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        root.AddComponent(new Image { Color = UiPalette.Panel, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        var (icon, mark) = Icon(root, "ImageIcon", IconSize);
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(IconSize, IconSize), new Vector2(20, 0));
        var name = root.CreateText("TextName", "", UiFontSize.Body, Vector2.Zero);
        name.RaycastTarget = false;
        // The left offset of 150 is a 20 margin, the 110 icon and a 20 gap. The width is 170 less
        // than the row's, which leaves 20 free on the right.
        name.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1), new Vector2(-170, 60), new Vector2(150, -10));
        var description = root.CreateText("TextDescription", "", UiFontSize.Small, Vector2.Zero);
        description.Color = UiPalette.TextMuted;
        description.RaycastTarget = false;
        // The description is 80 shorter than the row: 150 - 80 = 70 high, starting 10 above the
        // bottom. Its top at 80 meets the bottom of the name, which takes the 60 above it.
        description.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0), new Vector2(-170, -80), new Vector2(150, 10));
        root.AddComponent(new PetSkillsItemController { imageIcon = icon, textIconMark = mark, textName = name, textDescription = description });
    }

    /// <summary>A skill's tile with its mark on it.</summary>
    public static (Image Tile, Text Mark) Icon(SceneObject parent, string name, float size)
    {
        // The tile starts transparent and gets its colour from SkillIcon.Show. Corner and mark
        // scale with the size: 110 gives a radius of 24.2 and a text size of 44.
        var tile = parent.CreateImage(name, UiPalette.Transparent, new Vector2(size, size));
        tile.CornerRadius = size * 0.22f;
        tile.RaycastTarget = false;
        var mark = tile.SceneObject.CreateText("Mark", "", size * 0.4f, Vector2.Zero);
        mark.Alignment = TextAnchor.MiddleCenter;
        mark.Color = UiPalette.Backdrop.WithAlpha(1f);
        mark.RaycastTarget = false;
        mark.Rect().Fill();
        return (tile, mark);
    }

    private static void BuildOffer(SceneObject offer)
    {
        offer.Rect().Stretch();
        offer.AddComponent(new CanvasGroup());
        offer.AddComponent(new Image { Color = FoodStripView.Shade });
        // The variable named scroll holds the popup's card; nothing in this offer scrolls.
        var scroll = offer.Card("Card", raised: true);
        scroll.Color = UiPalette.PanelRaisedOpaque;
        scroll.RaycastTarget = true;
        scroll.Rect().Centre(new Vector2(860, 700));
        var face = scroll.SceneObject;
        face.Label("Title", "NEW SKILL", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90);
        var (icon, mark) = Icon(face, "ImageSkill", 140);
        // The parts are stacked by distance from the card's top: icon 120 to 260, name 270 to 340,
        // description 350 to 470. The buttons begin at 530, which is 700 - 40 - 130.
        icon.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(140, 140), new Vector2(0, -120));
        var skillName = face.Label("TextName", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        skillName.Color = UiPalette.Warning;
        skillName.Rect().TopBand(270, 70);
        var skillText = face.Label("TextDescription", "", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true);
        skillText.Rect().TopBand(350, 120, UiSpacing.Margin);
        var accept = face.Button("ButtonUse", "TAKE IT", ButtonStyle.Positive);
        // Both buttons are 360 wide and centred 190 to either side of the middle, so a gap of 20
        // stays between them and 60 at each edge of the card.
        accept.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(360, 130), new Vector2(190, 40));
        var refuse = face.Button("ButtonClose", "KEEP OLD", ButtonStyle.Neutral);
        refuse.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(360, 130), new Vector2(-190, 40));
        var anim = offer.AddComponent(new Animator { Controller = ShowHideAnimation.Create("SkillOffer", "Card") });
        offer.AddComponent(new CombinePetSkillConfirmController
        {
            textName = skillName, textDescription = skillText, textMark = mark, imageSkill = icon, animController = anim,
            btnUse = accept, btnClose = refuse,
        });
    }
}
