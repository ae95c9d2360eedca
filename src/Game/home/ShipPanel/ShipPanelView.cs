/*
 * Builds the ship panel and its skill row in code and registers them as templates. Register puts
 * the row in the library before the panel, whose builder hands the row template on to the
 * controller. Build lays the widgets out from the top down, in a header, a display area, tabs and
 * cards, with a button row fixed to the bottom, then passes them to ShipPanelController and links
 * that to a ShipModelStage. Widgets created later in the same parent are drawn over earlier ones,
 * so the order of creation matters where they overlap.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>
/// The template "ShipPanel": the ship's name and stars over a see-through display area where its model stands,
/// browse arrows, the stats and skills tabs, the level and card bars, and the unlock, star-up and level-up buttons.
/// </summary>
public static class ShipPanelView
{
    public const string TemplateName = "ShipPanel";
    public const string SkillRowTemplateName = "ShipPanelSkillRow";
    /// <summary>
    /// The number of star images made, and so the most stars the panel can show.
    /// </summary>
    public const int StarCount = 5;

    private static readonly Color StarColor = HomePalette.ShipStar;
    private static readonly Color Gold = UiPalette.Gold;
    private static readonly Color BarBack = UiPalette.Well;
    /// <summary>
    /// These two widths also set the offsets of the level and cap texts from the centre, so
    /// changing them moves the texts along.
    /// </summary>
    private const float LevelValueWidth = 160;
    private const float LevelDividerWidth = 44;
    // Under the live home's header with a banner up the panel is 1670 tall and its buttons start 220 above its
    // bottom: the tabs and the stats card (its last bar included) end clear of them.
    private const float DisplayHeight = 380;
    /// <summary>
    /// The header's 300, the display's 380 and a gap of 10 put the tabs at 690. The tabs are 110
    /// tall, so 130 more puts the cards at 820, 20 below them.
    /// </summary>
    private const float TabsTop = 300 + DisplayHeight + 10;
    private const float CardTop = TabsTop + 130;

    public static void Register(TemplateLibrary templates)
    {
        UpgradeHighlight.Register(templates);
        // The name checks let Register be called again without registering a template twice. Rows
        // start inactive and are switched on by the skills tab once they are made.
        if (!templates.Contains(SkillRowTemplateName)) templates.RegisterUi(SkillRowTemplateName, BuildSkillRow, active: false);
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => Build(root, templates.Get(SkillRowTemplateName)));
    }

    private static void Build(SceneObject root, ObjectTemplate skillRow)
    {
        root.Rect().Stretch();
        var header = root.Card("Header");
        header.Rect().TopBand(0, 300);
        var name = header.SceneObject.CreateText("TextShipName", "", UiFontSize.Title, Vector2.Zero);
        name.Alignment = TextAnchor.MiddleCenter;
        // Inset by 160 at the sides to stay clear of the back button, which reaches 30 + 120 = 150
        // in from the right edge.
        name.Rect().TopBand(30, 110, 160);
        var back = header.SceneObject.Button("ButtonBack", "X", ButtonStyle.Danger);
        back.Rect().TopRight(30, 30, new Vector2(120, 120));
        var stars = header.SceneObject.Row("Stars", 38);
        stars.Rect().TopBand(170, 90);
        var starImages = new Image[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // A square of 64 turned by 45 degrees makes a diamond about 90 from point to point,
            // which is the height of the band. Its layout size stays 64, so the row's spacing has
            // to leave room for the points.
            var star = stars.CreateImage("Star" + i, StarColor, new Vector2(64, 64)).Sized(64, 64);
            star.CornerRadius = 10;
            star.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
            // Kept in order from left to right, since the controller lights the first images up to
            // the ship's star count.
            starImages[i] = star;
        }

        // The lower half fits above the buttons even when a banner takes its strip off the screen.
        var display = root.CreateUiChild("ScrolledPanel").Rect().TopBand(300, DisplayHeight);
        // The detector covers only the display area, so swipes over the cards below do not change
        // the ship.
        var swipe = display.SceneObject.AddComponent(new SwipeDetection());
        // Transparent and not a raycast target, so it neither hides the model nor takes the
        // touches meant for swiping.
        var shipImage = display.SceneObject.CreateStretched("CurrentShipImage").AddComponent(new Image { Color = UiPalette.Transparent, RaycastTarget = false });
        // The picture of the live model; it goes to the ShipModelStage, not to the controller.
        var shipView = display.SceneObject.CreateStretched("ShipView").AddComponent(new CameraImage { RaycastTarget = false });
        var left = Arrow(root, "LeftButton", "<", 0f);
        var right = Arrow(root, "RightButton", ">", 1f);

        var tabStats = root.Tab("ButtonTabStats", "STATS");
        // Each tab takes its half of the width less 60. The shift of 15 towards the middle leaves
        // 45 at the outer edge and 15 at the centre line, so the two tabs stand 30 apart.
        tabStats.Rect().Place(new Vector2(0, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-60, 110), new Vector2(15, -TabsTop));
        var tabSkills = root.Tab("ButtonTabSkills", "SKILLS");
        tabSkills.Rect().Place(new Vector2(0.5f, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(-60, 110), new Vector2(-15, -TabsTop));

        var stats = root.Card("PanelStats");
        // Runs from 820 to 1410. On a panel 1670 tall the buttons begin at 1450, which leaves 40
        // between them.
        stats.Rect().TopBand(CardTop, 590, UiSpacing.Margin);
        var box = stats.SceneObject;
        var power = StatLine(box, "ATTACK POWER", "TextAttackPower", 20);
        // Handed to the controller as txtDronePower, which it fills with the ship's attack speed,
        // in keeping with the label here.
        var speed = StatLine(box, "ATTACK SPEED", "TextAttackSpeed", 120);

        // Holds what only an unlocked ship needs, namely the level area, the level-up button and
        // its sign, so the controller can hide them together.
        var container = root.CreateStretched("UpgradeContainer");
        // Its alpha covers the whole container, which is how the unlock step fades these widgets
        // in with one tween.
        var fade = container.AddComponent(new CanvasGroup());
        // Placed over the stats card but not inside it, so the offsets count from the panel: 820 +
        // 220 = 1040. The side inset adds the card's margin to its inner spacing, to line up with
        // the rows within the card.
        var levelArea = container.CreateUiChild("LevelArea").Rect().TopBand(CardTop + 220, 170, UiSpacing.Margin + UiSpacing.Medium).SceneObject;
        levelArea.Label("LabelLevel", "LEVEL", UiFontSize.Caption, muted: true).Rect().TopBand(0, 60);
        // "12 / 20": the level and the cap keep a gap on each side of the divider's narrow box.
        var level = Value(levelArea, "TextLevel", TextAnchor.MiddleRight, new Vector2(0.5f, 1), -(LevelDividerWidth / 2 + LevelValueWidth / 2));
        // The divider spans -22 to 22 around the centre. The level and the cap are centred at -102
        // and 102, half of each width away, so their boxes of 160 meet its edges without
        // overlapping.
        var divider = Value(levelArea, "TextLevelDivider", TextAnchor.MiddleCenter, new Vector2(0.5f, 1), 0, LevelDividerWidth);
        divider.Value = "/";
        var cap = Value(levelArea, "TextLevelCap", TextAnchor.MiddleLeft, new Vector2(0.5f, 1), LevelDividerWidth / 2 + LevelValueWidth / 2);
        var levelBar = Bar(levelArea, "ImgLevelProgress", 100, UiPalette.Primary);

        // Inside the stats card, unlike the level area, so it stays visible for a locked ship,
        // which needs its card count too. It ends at 420 + 170 = 590, the card's full height.
        var cardArea = box.CreateUiChild("CardArea").Rect().TopBand(420, 170, UiSpacing.Medium).SceneObject;
        cardArea.Label("LabelCards", "CARDS", UiFontSize.Caption, muted: true).Rect().TopBand(0, 60);
        var cards = Value(cardArea, "TextCardQuantity", TextAnchor.MiddleRight, new Vector2(1, 1), 0);
        // Replaces the narrow box that Value made with one across the whole width, as "120/200"
        // takes more room than a level. The text stays aligned to the right, opposite its label.
        cards.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, 60), Vector2.Zero);
        var cardBar = Bar(cardArea, "ImgCardProgress", 100, UiPalette.Positive);

        var levelUp = PriceButton(container, "ButtonLevelUp", "LEVEL UP", ButtonStyle.Primary, 0f, out var price);
        // Takes the same slot as the level-up button; the controller shows one or the other.
        var upgradeMaxed = MaxedSign(container, "UpgradeMaxed", "MAX LEVEL", 0f);
        // A child of the panel and not of the upgrade container, so hiding the container leaves it
        // on and the controller has to switch it by itself.
        var starUp = PriceButton(root, "ButtonStarUp", "STAR UP", ButtonStyle.Positive, 1f, out _);
        // Starring up costs cards, which the card bar already shows, so the price line is taken
        // out.
        starUp.Transform.Find("Price")!.SceneObject.Destroy();
        var starMaxed = MaxedSign(root, "StarMaxed", "MAX STARS", 1f);
        // Lies across the middle, over parts of both other slots, so the star-up button is hidden
        // whenever this one is shown.
        var unlock = PriceButton(root, "ButtonUnlock", "UNLOCK", ButtonStyle.Positive, 0.5f, out var unlockPrice);

        // Created after the stats card and the upgrade container, so it is drawn over them.
        var skills = root.Card("PanelSkills");
        // Solid, so the level area (shown with the level-up button on both tabs) does not read through the rows.
        skills.Color = UiPalette.PanelOpaque;
        skills.Rect().TopBand(CardTop, 540, UiSpacing.Margin);
        var skillList = skills.SceneObject.Stack("PanelSkillList", UiSpacing.Small, UiSpacing.Small);
        skillList.Rect().Fill();
        // Hidden at first, to agree with isShowingSkillList, which starts false.
        skills.SceneObject.SetActive(false);

        // Added once the widgets exist and with its fields already filled in, because Awake adds
        // listeners to these buttons and skips those that are null.
        var panel = root.AddComponent(new ShipPanelController
        {
            scrolledPanel = display, swipeDetect = swipe, currentShipImage = shipImage, buttonBack = back,
            leftButton = left, rightButton = right, txtShipName = name, txtAttackPower = power, txtDronePower = speed,
            upgradeContainer = container, textLevel = level, textLevelDivider = divider, textLevelCap = cap,
            imgLevelProgress = levelBar, imgCardProgress = cardBar, buttonLevelUp = levelUp, buttonStarUp = starUp,
            buttonTabStats = tabStats, buttonTabSkills = tabSkills, textUgradePrice = price, upgradeMaxed = upgradeMaxed,
            starMaxed = starMaxed, buttonUnlock = unlock, textUnlockPrice = unlockPrice, textCardQuantity = cards,
            panelStats = stats.Rect(), panelSkills = skills.Rect(), templateSkill = skillRow,
            panelSkillList = skillList.Rect(), canvasGroupLevelUp = fade, arrayImageStars = starImages,
        });
        // Needs both the controller and the display picture, so it comes last.
        root.AddComponent(new ShipModelStage { panel = panel, view = shipView });
    }

    private static Button Arrow(SceneObject root, string name, string label, float side)
    {
        var arrow = root.Button(name, label, ButtonStyle.Neutral);
        // The side serves as anchor and pivot: 0 holds the arrow 30 in from the left edge, 1 the
        // same from the right. The height, 300 + 190 = 490 down, is the middle of the display
        // area.
        arrow.Rect().Place(new Vector2(side, 1), new Vector2(side, 1), new Vector2(side, 0.5f), new Vector2(110, 160),
            new Vector2(side == 0f ? 30 : -30, -(300 + DisplayHeight / 2)));
        return arrow;
    }

    private static Text StatLine(SceneObject box, string label, string valueName, float top)
    {
        var line = box.CreateUiChild(valueName + "Line").Rect().TopBand(top, 90, UiSpacing.Medium).SceneObject;
        // The label fills the line and the value lies over its right end, so a long label could
        // run under the number.
        line.Label("Label", label, UiFontSize.Body, muted: true).Rect().Fill();
        var value = line.CreateText(valueName, "", UiFontSize.Heading, Vector2.Zero);
        value.Alignment = TextAnchor.MiddleRight;
        value.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(300, 90), Vector2.Zero);
        return value;
    }

    private static Text Value(SceneObject area, string name, TextAnchor alignment, Vector2 anchor, float x, float width = LevelValueWidth)
    {
        var text = area.CreateText(name, "", UiFontSize.Heading, Vector2.Zero);
        text.Alignment = alignment;
        // One anchor point for both corners gives a box of fixed size. The pivot is at the top
        // centre, so x is the distance from the anchor to the middle of the text.
        text.Rect().Place(anchor, anchor, new Vector2(0.5f, 1), new Vector2(width, 60), new Vector2(x, 0));
        return text;
    }

    private static Image Bar(SceneObject area, string name, float top, Color color)
    {
        var back = area.CreateImage(name + "Back", BarBack, Vector2.Zero);
        back.CornerRadius = 14;
        back.RaycastTarget = false;
        back.Rect().TopBand(top, 44);
        // The fill is a child stretched over the dark track, and is cut off horizontally by its
        // FillAmount. The fill is what the method returns, as the track never changes.
        var fill = back.SceneObject.CreateStretched(name).AddComponent(new Image
        {
            Color = color, CornerRadius = 14, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false,
        });
        return fill;
    }

    private static Button PriceButton(SceneObject parent, string name, string label, ButtonStyle style, float slot, out Text price)
    {
        var button = parent.Button(name, label, style);
        Bottom(button.Rect(), slot);
        // Relies on the button having a child named "Label" with a text on it. It is moved to the
        // upper half to make room for the price in the lower half.
        var caption = button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        caption.Rect().Place(new Vector2(0, 0.5f), new Vector2(1, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        price = button.SceneObject.CreateText("Price", "", UiFontSize.Caption, Vector2.Zero);
        price.Alignment = TextAnchor.MiddleCenter;
        price.Color = Gold;
        price.Rect().Place(Vector2.Zero, new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        return button;
    }

    private static SceneObject MaxedSign(SceneObject parent, string name, string label, float slot)
    {
        var sign = parent.Card(name, raised: true);
        Bottom(sign.Rect(), slot);
        var text = sign.SceneObject.CreateStretched("Label").AddComponent(new Text
        {
            Value = label, FontSize = UiFontSize.Body, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Warning, RaycastTarget = false,
        });
        text.Rect().Fill();
        // Starts hidden and appears only when the controller finds the ship at its maximum.
        sign.SceneObject.SetActive(false);
        return sign.SceneObject;
    }

    // The bottom row's three places: left half, right half, or across the middle.
    private static void Bottom(RectTransform rect, float slot)
    {
        // With a width of 480, the left place spans -500 to -20 and the right one 20 to 500, 40
        // apart. Any slot other than 0 or 0.5 goes to the right.
        float x = slot == 0.5f ? 0 : slot == 0f ? -260 : 260;
        // The row stands 60 above the bottom and is 160 tall, so it reaches 220 up; the cards
        // above have to end before that.
        rect.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(480, 160), new Vector2(x, 60));
    }

    private static void BuildSkillRow(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(0, 150);
        root.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        // Tells the list's layout the same 150 that the root is sized to, so the two numbers
        // should change together.
        root.AddComponent(new LayoutElement { PreferredHeight = 150 });
        var icon = root.CreateImage("ImageSkillIcon", UiPalette.Primary, new Vector2(110, 110));
        icon.CornerRadius = 20;
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(20, 0));
        var skillName = root.CreateText("TextSkillName", "", UiFontSize.Body, Vector2.Zero);
        // Begins at 150, 20 past the icon's right edge at 130, and fills the upper half of the
        // row; the description takes the lower half at the same indent.
        skillName.Rect().Place(new Vector2(0, 0.5f), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-380, 0), new Vector2(150, 0));
        var skillLevel = root.CreateText("TextSkillLevel", "", UiFontSize.Body, Vector2.Zero);
        skillLevel.Color = UiPalette.Warning;
        skillLevel.Alignment = TextAnchor.MiddleRight;
        // Its box ends 200 in from the right edge, 30 before the upgrade button, which takes up
        // the strip from 170 to 20.
        skillLevel.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(120, 0), new Vector2(-200, 0));
        var description = root.CreateText("TextSkillDescription", "", UiFontSize.Small, Vector2.Zero);
        description.Color = UiPalette.TextMuted;
        description.Rect().Place(new Vector2(0, 0), new Vector2(1, 0.5f), new Vector2(0, 0.5f), new Vector2(-380, 0), new Vector2(150, 0));
        var upgrade = root.Button("ButtonUpgrade", "+", ButtonStyle.Primary);
        upgrade.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(150, 110), new Vector2(-20, 0));
        // Sits on the row's root because ShowSkillsTab looks for it there, and passes over a row
        // without it.
        root.AddComponent(new UI_Skill
        {
            imageSkillIcon = icon, textSkillName = skillName, textSkillLevel = skillLevel, textSkillDescription = description,
            buttonUpgrade = upgrade,
        });
    }
}
