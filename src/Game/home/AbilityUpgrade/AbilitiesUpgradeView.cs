/*
 * Builds the object trees of the ability panel and its two popups in code and registers them as
 * templates. Register adds the popups first, because the panel's controller is handed their
 * templates and instantiates them later. Each build method creates its widgets and finally adds a
 * controller to the root with references to them, so the controllers need no lookup by name. Popup
 * supplies the frame shared by the detail and element popups, and Row builds one ability line.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.AbilityUpgrade;

/// <summary>
/// The ability panel's templates: "AbilitiesUpgradePanel" (the ship's element and a row per ability with pips and
/// price), "AbilitiesUpgradeDetailPopup" (values now and next, the price) and "ElementChangePopup" (a button per element).
/// </summary>
public static class AbilitiesUpgradeView
{
    public const string PanelName = "AbilitiesUpgradePanel";
    public const string DetailName = "AbilitiesUpgradeDetailPopup";
    public const string ElementName = "ElementChangePopup";
    /// <summary>
    /// Upper limit of abilities the panel can show; the controller ignores those beyond the last
    /// row.
    /// </summary>
    public const int Rows = 8;
    /// <summary>
    /// One pip stands for one level, so levels above 10 add no further light.
    /// </summary>
    public const int Pips = 10;
    /// <summary>
    /// Texture names given to the row controller, which also sets a colour on each pip.
    /// </summary>
    public const string PipOn = "pip_on";
    public const string PipOff = "pip_off";

    /// <summary>The element buttons' colours, in element order: neutral, fire, ice, lightning, dark.</summary>
    public static readonly string[] ElementNames = ["Normal", "Fire", "Ice", "Lightning", "Dark"];

    private static readonly Color[] ElementColors = HomePalette.Elements;

    /// <summary>
    /// May be called repeatedly: names already in the library are skipped. The panel's build
    /// callback fetches both popup templates, so they have to be registered by the time it runs.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(DetailName)) templates.RegisterUi(DetailName, BuildDetail, active: false);
        if (!templates.Contains(ElementName)) templates.RegisterUi(ElementName, BuildElement, active: false);
        if (!templates.Contains(PanelName))
            templates.RegisterUi(PanelName, root => BuildPanel(root, templates.Get(DetailName), templates.Get(ElementName)));
    }

    private static void BuildPanel(SceneObject root, ObjectTemplate detail, ObjectTemplate element)
    {
        root.Rect().Stretch();
        root.AddComponent(new Image { Color = UiPalette.Backdrop });
        var title = root.Label("Title", "ABILITIES", UiFontSize.Title, TextAnchor.MiddleCenter);
        title.Rect().TopBand(30, 110);
        var close = root.Button("ButtonClose", "X", ButtonStyle.Danger);
        close.Rect().TopRight(30, 30, new Vector2(120, 120));
        var elementButton = root.Button("ButtonElement", "BULLET ELEMENT", ButtonStyle.Primary);
        elementButton.Rect().TopBand(170, 120, 200);
        var elementImage = root.CreateImage("ImgElement", UiPalette.Text, new Vector2(90, 90));
        elementImage.Rect().TopLeft(60, 185, new Vector2(90, 90));
        var elementName = root.Label("TxtElement", "", UiFontSize.Caption);
        elementName.Rect().TopRight(40, 200, new Vector2(160, 60));
        var list = root.Stack("Rows", UiSpacing.Small);
        // Eight cards of 160 take 1280 of the band's 1500, which leaves 220 for the seven gaps
        // between them. More rows or taller cards need a larger band.
        list.Rect().TopBand(330, 1500, UiSpacing.Margin);
        var rows = new List<AbilitiesUpgradeRowController>();
        for (int i = 0; i < Rows; i++) rows.Add(Row(list, i));
        // The order of rows matters, since the controller puts ability i into rowControllers[i].
        root.AddComponent(new AbilitiesUpgradeController
        {
            abilityUpgradeDetailPanelTemplate = detail, elementChangePanelTemplate = element, rowControllers = rows,
            imgElement = elementImage, txtElement = elementName, elementColors = ElementColors, btnElement = elementButton, btnClose = close,
        });
    }

    private static AbilitiesUpgradeRowController Row(SceneObject list, int i)
    {
        var card = list.Card("Row" + i, raised: true).Sized(0, 160);
        var row = card.SceneObject;
        var icon = row.CreateImage("ImgAbilityType", UiPalette.Primary, new Vector2(110, 110));
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(20, 0));
        var name = row.CreateText("TxtName", "", UiFontSize.Body, Vector2.Zero);
        // Stretches with the card: the text starts 150 from the left, past the icon, and is 440
        // narrower than the card. It therefore ends 290 from the right edge, 20 short of the
        // button, which covers 250 plus its margin of 20.
        name.Rect().Place(new Vector2(0, 0.5f), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-440, 0), new Vector2(150, 0));
        var pips = new Image[Pips];
        for (int p = 0; p < Pips; p++)
        {
            pips[p] = row.CreateImage("Pip" + p, UiPalette.Neutral, new Vector2(40, 24));
            // A step of 48 for a width of 40 leaves gaps of 8. The first pip starts at 150, in
            // line with the name, and the tenth at 150 + 9 * 48 = 582, ending at 622.
            pips[p].Rect().Place(new Vector2(0, 0.3f), new Vector2(0, 0.3f), new Vector2(0, 0.5f), new Vector2(40, 24), new Vector2(150 + p * 48, 0));
        }
        // The button's own label stays empty because two sets of content share its area: NEXT with
        // the coin and price, or MAXED. setDetail switches between them, so a new child needs a
        // switch there as well.
        var button = row.Button("BtnUpgrade", "", ButtonStyle.Positive);
        button.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(250, 120), new Vector2(-20, 0));
        var next = button.SceneObject.CreateText("TxtNext", "NEXT", UiFontSize.Small, new Vector2(240, 40));
        next.Alignment = TextAnchor.MiddleCenter;
        next.Rect().AnchoredPosition = new Vector2(0, 30);
        var mineral = button.SceneObject.CreateImage("ImgMineral", UiPalette.Gold, new Vector2(34, 34));
        // Half of the side of 34, which turns the square into a disc.
        mineral.CornerRadius = 17;
        mineral.Rect().AnchoredPosition = new Vector2(-70, -18);
        var coin = button.SceneObject.CreateText("TxtCoin", "", UiFontSize.Caption, new Vector2(150, 50));
        coin.Rect().AnchoredPosition = new Vector2(30, -18);
        var maxed = button.SceneObject.CreateText("TxtLevelMaxed", "MAXED", UiFontSize.Body, new Vector2(240, 100));
        maxed.Alignment = TextAnchor.MiddleCenter;
        maxed.Color = UiPalette.Warning;
        return row.AddComponent(new AbilitiesUpgradeRowController
        {
            imgAbilityType = icon, txtName = name, txtCoin = coin, imgLevels = pips, btnUpgrade = button, txtNext = next,
            imgMineral = mineral, txtLevelMaxed = maxed, levelUpgraded = PipOn, levelUnUpgraded = PipOff,
        });
    }

    /// <summary>
    /// Stretches the root as a dimming layer and centres a card of 900 by 1100 on it. The card's
    /// object is returned for the content, so callers place widgets relative to the card, while
    /// their controller still goes on the root.
    /// </summary>
    private static SceneObject Popup(SceneObject root, string title, out Button close)
    {
        root.Rect().Stretch();
        root.AddComponent(new Image { Color = UiPalette.Scrim });
        var card = root.Card("Panel");
        card.Rect().Centre(new Vector2(900, 1100));
        var box = card.SceneObject;
        box.Label("Title", title, UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(30, 90);
        close = box.Button("ButtonClose", "X", ButtonStyle.Danger);
        close.Rect().TopRight(20, 20, new Vector2(100, 100));
        return box;
    }

    private static void BuildDetail(SceneObject root)
    {
        // The title is left empty because TxtName shows the ability's name as the heading.
        var box = Popup(root, "", out var close);
        var icon = box.CreateImage("ImgAbility", UiPalette.Primary, new Vector2(180, 180));
        icon.Rect().AnchoredPosition = new Vector2(0, 300);
        // Makes an empty centred text, 380 wide. At x = -200 and x = 200 two such texts span -390
        // to -10 and 10 to 390, so the current and next values stand side by side without
        // touching.
        Text T(string name, float x, float y, float size = UiFontSize.Body)
        {
            var t = box.CreateText(name, "", size, new Vector2(380, 70));
            t.Alignment = TextAnchor.MiddleCenter;
            t.Rect().AnchoredPosition = new Vector2(x, y);
            return t;
        }
        var name = T("TxtName", 0, 160, UiFontSize.Heading);
        var description = T("TxtDescription", 0, 80, UiFontSize.Small);
        // The description spans both columns, so it is widened from the helper's 380.
        description.Rect().SizeDelta = new Vector2(800, 70);
        var current = T("TxtCurrentLevel", -200, -40, UiFontSize.Heading);
        var currentUnit = T("TxtCurrentLevelUnit", -200, -110, UiFontSize.Caption);
        var nextValue = T("TxtNextLevel", 200, -40, UiFontSize.Heading);
        nextValue.Color = UiPalette.Positive;
        var nextUnit = T("TxtNextLevelUnit", 200, -110, UiFontSize.Caption);
        var button = box.Button("BtnUpgrade", "", ButtonStyle.Positive);
        button.Rect().AnchoredPosition = new Vector2(0, -330);
        button.Rect().SizeDelta = new Vector2(420, 150);
        // As in the rows, UPGRADE with its cost and MAXED overlap on the button; SetDetail
        // activates one or the other.
        var label = button.SceneObject.CreateText("TxtUpgrade", "UPGRADE", UiFontSize.Body, new Vector2(400, 60));
        label.Alignment = TextAnchor.MiddleCenter;
        label.Rect().AnchoredPosition = new Vector2(0, 30);
        var mineral = button.SceneObject.CreateImage("ImgIconMineral", UiPalette.Gold, new Vector2(36, 36));
        mineral.CornerRadius = 18;
        mineral.Rect().AnchoredPosition = new Vector2(-80, -30);
        var cost = button.SceneObject.CreateText("TxtUpgradeCost", "", UiFontSize.Body, new Vector2(200, 60));
        cost.Rect().AnchoredPosition = new Vector2(40, -30);
        var maxed = button.SceneObject.CreateText("TxtMaxed", "MAXED", UiFontSize.Body, new Vector2(400, 140));
        maxed.Alignment = TextAnchor.MiddleCenter;
        maxed.Color = UiPalette.Warning;
        // Has to sit on the root: the ability panel instantiates this template and calls
        // GetComponent on the copy itself.
        root.AddComponent(new AbilitiesUpgradeDetailController
        {
            imgAbility = icon, txtName = name, txtDescription = description, txtCurrentLevel = current,
            txtCurrentLevelUnit = currentUnit, txtNextLevel = nextValue, txtNextLevelUnit = nextUnit, txtUpgradeCost = cost,
            txtUpgrade = label, txtMaxed = maxed, imgIconMineral = mineral, btnUpgrade = button, btnClose = close,
        });
    }

    private static void BuildElement(SceneObject root)
    {
        var box = Popup(root, "BULLET ELEMENT", out var close);
        var buttons = new Button[ElementNames.Length];
        // The index is the element's value: the controller disables btnChanges[element] and reads
        // the shop entry of the same index. Reordering the names would break both matches. The
        // colours need at least as many entries as the names.
        for (int i = 0; i < buttons.Length; i++)
        {
            var button = box.Button("BtnChange" + i, ElementNames[i], ButtonStyle.Neutral);
            button.SceneObject.GetComponent<Image>()!.Color = ElementColors[i];
            // The lookup relies on the button helper creating a child named "Label" with a Text;
            // without it the build throws.
            button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Color = UiPalette.Backdrop;
            // Centres run 280, 130, -20, -170, -320. With a height of 120 the gaps are 30, and the
            // last button ends at -380, inside the card's lower edge at -550.
            button.Rect().AnchoredPosition = new Vector2(0, 280 - i * 150);
            button.Rect().SizeDelta = new Vector2(600, 120);
            buttons[i] = button;
        }
        root.AddComponent(new ElementChangeController { btnChanges = buttons, btnClose = close });
    }
}
