/*
 * Builds the results popup's object tree in code and registers that builder as a template. Build
 * lays out a dimmed root and a content layer with the box, title, ship, score lines, pet cards and
 * buttons, then hands the parts that change to a ResultsController on the same root. PetCard and
 * ShipPicture build sub-trees; PetCard returns its pieces in a PetParts, so that Build can wire
 * them by side. Texts start with placeholder values, and Continue and the level-up badges start
 * inactive.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.ResultBanners;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Panels.Results;

/// <summary>
/// The results panel's template "ResultsPanel" of the panel list: the title, the ship that lands, the five score
/// lines, two pet cards with their experience bars and level-up badges, and Continue.
/// </summary>
public static class ResultsPanelView
{
    public const string TemplateName = "ResultsPanel";

    // Tall enough to hold the first offer row under Continue; its foot lies under the home's footer.
    private static readonly Vector2 BoxSize = new(940, 1440);
    /// <summary>
    /// Two cards of this width at x -220 and 220 span -430 to -10 and 10 to 430, which leaves a gap
    /// of 20 between them.
    /// </summary>
    private static readonly Vector2 CardSize = new(420, 250);
    private static readonly Color WingColor = RunPalette.ShipWing;
    private static readonly Color CockpitColor = RunPalette.ShipCockpit;
    private static readonly Color TitleColor = UiPalette.Highlight;
    private static readonly Color ShipColor = RunPalette.ShipBody;
    private static readonly Color CardColor = RunPalette.ResultsCard;
    private static readonly Color BarBack = UiPalette.BarTrack;
    private static readonly Color BarFill = RunPalette.ResultsExpBar;
    private static readonly Color BadgeColor = RunPalette.LevelUpBadge;
    private static readonly Color ContinueColor = UiPalette.Positive;
    private static readonly Color PetColor = RunPalette.ResultsPet;
    private const float BannersTop = 540;
    /// <summary>
    /// Each entry is both the visible caption and part of two object names: "Gold" gives
    /// "GoldCaption" and "TextGold". The order matters, because Build hands the value texts to the
    /// controller by index, from 0 for travel to 4 for best.
    /// </summary>
    private static readonly string[] Lines = { "Travel", "Killing", "Gold", "Total", "Best" };

    public static void Register(TemplateLibrary templates)
    {
        // A name already in the library is left as it is, so a second call does nothing.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build, active: false);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        // The whole panel takes the tap that speeds it up.
        root.AddComponent(new Image { Color = RunPalette.ResultsDim, RaycastTarget = true });
        var content = root.CreateStretched("Content");
        content.AddComponent(new CanvasGroup());
        var box = PanelWidgets.BoxAt(content, BoxSize, new Vector2(0, -10));
        // The box goes to the front of the child list, so that the content's other children draw
        // over it and aren't hidden behind it.
        box.Transform.SetAsFirstSibling();

        var title = PanelWidgets.Label(content, "Title", "", UiFontSize.Headline, new Vector2(860, 140), new Vector2(0, 620));
        title.Color = TitleColor;
        var ship = ShipPicture(content);

        var values = new Text[Lines.Length];
        for (int i = 0; i < Lines.Length; i++)
        {
            // Rows step down by 80 from 320: Travel at 320, Gold at 160, Best at 0. Each text is
            // 70 high, so 10 units stay free between rows.
            float y = 320 - i * 80;
            var caption = PanelWidgets.Label(content, Lines[i] + "Caption", Lines[i], UiFontSize.Lead, new Vector2(380, 70), new Vector2(-200, y));
            caption.Alignment = TextAnchor.MiddleLeft;
            values[i] = PanelWidgets.Label(content, "Text" + Lines[i], "0", UiFontSize.Emphasis, new Vector2(380, 70), new Vector2(220, y));
            values[i].Alignment = TextAnchor.MiddleRight;
        }

        var left = PetCard(content, "PanelPetA", new Vector2(-220, -170));
        var right = PetCard(content, "PanelPetB", new Vector2(220, -170));

        var share = content.CreateButton("ButtonShare", UiPalette.Social, new Vector2(300, 120), "SHARE", UiFontSize.BodyLarge);
        share.Rect().AnchoredPosition = new Vector2(0, -560);
        var next = content.CreateButton("ButtonContinue", ContinueColor, new Vector2(560, 150), "CONTINUE", UiFontSize.Subtitle);
        next.Rect().AnchoredPosition = new Vector2(0, -450);
        // Continue starts hidden and can't be pressed until its object is activated; the
        // controller gets the reference below.
        next.SceneObject.SetActive(false);
        var banners = BannerRowsView.Build(content, BannersTop);

        var anim = root.AddComponent(new Animator { Controller = ResultsAnimation.Panel() });
        // The controller comes last because its initialiser takes the parts built above. The
        // indices into values follow Lines, and left goes with pet A, right with pet B; a mix-up
        // here would show one pet's level or badge on the other's card.
        root.AddComponent(new ResultsController
        {
            bannersController = banners,
            PanelPlayerImage = ship,
            PanelPetA = left.Card, PanelPetB = right.Card,
            AnimResult = anim, AnimLevelUpLeft = left.Badge, AnimLevelUpRight = right.Badge,
            ImagePetA = left.Picture, ImagePetB = right.Picture,
            ImageExpPetA = left.Bar, ImageExpPetB = right.Bar,
            TextLevelPetA = left.Level, TextLevelPetB = right.Level,
            TextTravelScore = values[0], TextKillingScore = values[1], TextCoinsCollected = values[2],
            TextTotalScore = values[3], TextBestScore = values[4], TextTitleResult = title,
            ButtonShare = share, ButtonContinue = next,
        });
    }

    /// <summary>
    /// The pieces of one card that Build passes on to the controller; captions and the bar's track
    /// stay out because they don't change.
    /// </summary>
    private readonly record struct PetParts(SceneObject Card, Image Picture, Image Bar, Text Level, Animator Badge);

    private static PetParts PetCard(SceneObject parent, string name, Vector2 position)
    {
        var card = parent.CreateImage(name, CardColor, CardSize);
        card.CornerRadius = 22;
        card.Rect().AnchoredPosition = position;
        var o = card.SceneObject;
        var picture = o.CreateImage("ImagePet", PetColor, new Vector2(90, 90));
        picture.CornerRadius = 45;
        picture.Rect().AnchoredPosition = new Vector2(-130, 40);
        PanelWidgets.Label(o, "LevelCaption", "Lv", UiFontSize.Body, new Vector2(80, 60), new Vector2(20, 40));
        var level = PanelWidgets.Label(o, "TextLevel", "1", UiFontSize.Emphasis, new Vector2(120, 70), new Vector2(110, 40));
        var back = o.CreateImage("ExpBack", BarBack, new Vector2(360, 36));
        back.CornerRadius = 18;
        back.Rect().AnchoredPosition = new Vector2(0, -50);
        // The bar covers its whole track and shows progress through its horizontal fill, so its
        // size can stay fixed: a fill of 0.25 on the track of 360 shows 90 units.
        var bar = back.SceneObject.CreateStretched("ImageExp").AddComponent(new Image
        {
            Color = BarFill, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false,
        });
        bar.CornerRadius = 18;
        var badge = o.CreateImage("LevelUp", BadgeColor, new Vector2(260, 70));
        badge.CornerRadius = 20;
        // The card's top edge lies at 125, so the badge, 70 high around 120, spans 85 to 155 and
        // stands out 30 above it.
        badge.Rect().AnchoredPosition = new Vector2(0, 120);
        PanelWidgets.Label(badge.SceneObject, "Text", "LEVEL UP!", UiFontSize.Message, new Vector2(260, 70), Vector2.Zero);
        var badgeAnim = badge.SceneObject.AddComponent(new Animator { Controller = ResultsAnimation.Badge() });
        badge.SceneObject.SetActive(false);
        return new PetParts(o, picture, bar, level, badgeAnim);
    }

    // The ship seen from above in its own colours (white wings, blue body, glass cockpit), so it reads as the ship.
    private static SceneObject ShipPicture(SceneObject content)
    {
        var ship = content.CreateUiChild("PanelPlayerImage");
        ship.Rect().SizeDelta = new Vector2(260, 180);
        ship.Rect().AnchoredPosition = new Vector2(0, 450);
        // Wings, body and cockpit are made from back to front: the body covers the middle of the
        // wings, and the cockpit lies on the body's upper half.
        var wings = ship.CreateImage("Wings", WingColor, new Vector2(260, 56));
        wings.CornerRadius = 10;
        wings.Rect().AnchoredPosition = new Vector2(0, -10);
        var body = ship.CreateImage("Body", ShipColor, new Vector2(72, 180));
        body.CornerRadius = 24;
        var cockpit = ship.CreateImage("Cockpit", CockpitColor, new Vector2(40, 40));
        cockpit.CornerRadius = 20;
        cockpit.Rect().AnchoredPosition = new Vector2(0, 40);
        return ship;
    }
}
