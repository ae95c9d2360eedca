/*
 * Builds the drone screens in code as UI templates and joins each to its controller. Register puts
 * the builders into the template library; each builder here lays out objects under the root it is
 * given, then adds one controller whose fields point at the controls just made. The hangar's
 * controller also receives the cell, detail, buy and dex templates, so those must be in the
 * library when BuildHangar looks them up. Small helpers make the repeated parts and return what a
 * controller needs. Texts that depend on the drone are left empty here.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones;

/// <summary>
/// The templates of the drone screens: the hangar "DroneHangarPanel" (ship between two slots, strip, eggs, dex),
/// its strip cell, the drone detail and the new-drone panel.
/// </summary>
public static class DroneHangarView
{
    public const string TemplateName = "DroneHangarPanel";
    public const string CellTemplate = "DroneHangarCell";
    public const string DetailTemplate = "DroneDetailPanel";
    public const string BuyTemplate = "DroneBuyPanel";
    /// <summary>
    /// CellHeight also sets the strip's height: 250 plus 20 makes 270, and the layout's padding of
    /// 10 above and below leaves 250 for a cell. The padding and that 20 must change together.
    /// </summary>
    public const float SlotSize = 250, CellWidth = 210, CellHeight = 250;

    private static readonly Color BarBack = UiPalette.Well;
    private static readonly Color Dim = UiPalette.Scrim;

    /// <summary>
    /// The Contains checks leave a name that is already registered as it is, so these four survive
    /// a second call. The hangar goes last because its builder fetches other templates by name, and
    /// it gets a lambda because it needs the library as well as the root.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(CellTemplate)) templates.RegisterUi(CellTemplate, BuildCell, active: false);
        if (!templates.Contains(DetailTemplate)) templates.RegisterUi(DetailTemplate, BuildDetail, active: false);
        if (!templates.Contains(BuyTemplate)) templates.RegisterUi(BuyTemplate, BuildBuy, active: false);
        Dex.DroneDexView.Register(templates);
        Combine.CombinePetView.Register(templates);
        Fuse.FusePetView.Register(templates);
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => BuildHangar(root, templates));
    }

    /// <summary>
    /// Places fixed bands from the top: the ship's bay covers 200 to 760, the strip's caption 790
    /// to 850 and the strip 860 to 1130. The eggs hang from the bottom edge instead, so a taller
    /// screen only widens the gap above them.
    /// </summary>
    private static void BuildHangar(SceneObject root, TemplateLibrary templates)
    {
        root.Rect().Stretch();
        var card = root.Card("Card");
        card.Color = UiPalette.PanelOpaque;
        card.RaycastTarget = true;
        card.Rect().Fill();
        var box = card.SceneObject;
        box.Label("Title", "DRONES", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 110);
        var back = box.Button("ButtonBack", "X", ButtonStyle.Danger);
        back.Rect().TopRight(30, 30, new Vector2(120, 120));
        var dex = box.Button("ButtonDex", "DEX", ButtonStyle.Neutral);
        dex.Rect().TopLeft(30, 30, new Vector2(180, 120));

        var bay = box.CreateUiChild("Bay").Rect().TopBand(200, 560).SceneObject;
        var ship = bay.CreateUiChild("Ship");
        ship.Rect().Centre(new Vector2(300, 300), new Vector2(0, 20));
        // The slots are 250 wide and centred 350 to each side, so their inner edges lie 225 from
        // the middle. The ship's box of 300 scaled by 1.3 reaches 195 to each side, which leaves
        // 30 free.
        ship.Transform.LocalScale = new Vector3(1.3f);
        var (leftButton, leftFrame, leftPicture, leftLevel) = Slot(bay, "LeftPetSlot", -350);
        var (rightButton, rightFrame, rightPicture, rightLevel) = Slot(bay, "RightPetSlot", 350);
        // Covers the right slot exactly, with the same size and centre. UpdateEquipedPet shows
        // either this button or the slot, so the two are not seen together.
        var unlock = bay.Button("ButtonUnlockRightSlot", "UNLOCK", ButtonStyle.Positive);
        unlock.Rect().Centre(new Vector2(SlotSize, SlotSize), new Vector2(350, 0));
        // The lookup relies on the button having a child named Label; another name would end in a
        // null reference here. The caption moves to the upper half because PriceRow fills the
        // lower one.
        var unlockLabel = unlock.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        unlockLabel.Rect().Place(new Vector2(0, 0.5f), Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var (unlockPrice, unlockCurrency) = PriceRow(unlock, UiFontSize.Caption, 30);

        box.Label("LabelStrip", "HANGAR", UiFontSize.Caption, TextAnchor.MiddleLeft, muted: true).Rect().TopBand(790, 60, UiSpacing.Margin);
        var strip = box.CreateUiChild("PetScrollRect");
        strip.Rect().TopBand(860, CellHeight + 20, UiSpacing.Margin);
        strip.AddComponent(new Image { Color = BarBack, CornerRadius = UiSpacing.CornerRadius });
        strip.AddComponent(new RectMask2D());
        var content = strip.CreateUiChild("Content").Rect();
        // Content is pinned to the strip's left edge at full height and starts without a width.
        // The fitter takes the width from the layout group, growing rightwards from the pivot at x
        // 0: three cells need 3 * 210 plus 20 of padding, 650, plus two spacings.
        content.Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = UiSpacing.Small, Padding = new RectOffset(10, 10, 10, 10), ChildAlignment = TextAnchor.MiddleLeft,
            ChildControlWidth = true, ChildForceExpandWidth = false, ChildControlHeight = true, ChildForceExpandHeight = true,
        });
        content.SceneObject.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var scroll = strip.AddComponent(new ScrollRect { Content = content, Vertical = false, MovementType = MovementType.Clamped });

        var (normal, normalPrice, normalCurrency) = Egg(box, "ButtonNormalEgg", "EGG", ButtonStyle.Primary, -250);
        var (special, specialPrice, specialCurrency) = Egg(box, "ButtonSpecialEgg", "SPECIAL EGG", ButtonStyle.Positive, 250);

        // The initializer sets the fields before the component is added, so they are in place when
        // Awake runs. Awake attaches its handlers through null checks, which means a button left
        // out here would do nothing and raise no error.
        root.AddComponent(new DronePanelController
        {
            ship = ship.Transform, leftPet = leftPicture, rightPet = rightPicture, leftPetLevel = leftLevel, rightPetLevel = rightLevel,
            leftPetSlot = leftFrame, rightPetSlot = rightFrame, rightPetSlotUnlock = unlock.SceneObject, btnLeftPet = leftButton,
            btnRightPet = rightButton, btnUnlockRightSlot = unlock, txtUnlockPrice = unlockPrice, imgUnlockCurrency = unlockCurrency, btnDex = dex, btnBack = back,
            btnBuyNormalPet = normal, txtNormalPetPrice = normalPrice, imgNormalPetCurrency = normalCurrency,
            btnBuySpecialPet = special, txtSpecialPetPrice = specialPrice, imgSpecialPetCurrency = specialCurrency,
            petScrollRect = scroll, petsContainer = content, sourcePet = templates.Get(CellTemplate),
            detailTemplate = templates.Get(DetailTemplate), buyTemplate = templates.Get(BuyTemplate),
            dexTemplate = templates.Get(Dex.DroneDexView.TemplateName),
        });
    }

    /// <summary>
    /// Makes one slot centred at x in the bay and returns the parts the controller changes: the
    /// frame's colour, the holder for the drone's picture and the level text.
    /// </summary>
    private static (Button, Image, Transform, Text) Slot(SceneObject bay, string name, float x)
    {
        var o = bay.CreateUiChild(name);
        o.Rect().Centre(new Vector2(SlotSize, SlotSize), new Vector2(x, 0));
        var frame = o.AddComponent(new Image { Color = UiPalette.Neutral, CornerRadius = 30 });
        var inner = o.CreateImage("Inner", UiPalette.Backdrop, Vector2.Zero);
        inner.CornerRadius = 24;
        inner.RaycastTarget = false;
        // The inset of 10 leaves a ring of the frame visible, and the colour the controller gives
        // the frame shows in that ring.
        inner.Rect().Fill(10);
        var button = o.AddComponent(new Button { TargetGraphic = frame });
        var picture = o.CreateUiChild("Picture");
        picture.Rect().Centre(Vector2.Zero);
        var level = o.CreateText("TextLevel", "", UiFontSize.Caption, Vector2.Zero);
        level.Alignment = TextAnchor.MiddleCenter;
        level.RaycastTarget = false;
        // Anchored to the slot's bottom edge with the pivot at its own top, so the text hangs from
        // 10 to 70 units below the slot.
        level.Rect().Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1), new Vector2(0, 60), new Vector2(0, -10));
        return (button, frame, picture.Transform, level);
    }

    /// <summary>
    /// The eggs are 440 wide and centred at -250 and 250, so each reaches from 30 to 470 on its
    /// side of the middle, with 60 between them.
    /// </summary>
    private static (Button, Text, Image) Egg(SceneObject box, string name, string label, ButtonStyle style, float x)
    {
        var egg = box.Button(name, label, style);
        egg.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(440, 200), new Vector2(x, 80));
        var caption = egg.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        caption.Rect().Place(new Vector2(0, 0.5f), Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var (price, currency) = PriceRow(egg, UiFontSize.Body, 40);
        return (egg, price, currency);
    }

    // The lower half of a buying button: the currency's mark, then the figure; both take the currency's colour when shown.
    private static (Text, Image) PriceRow(Button button, float fontSize, float iconSize)
    {
        var currency = button.SceneObject.CreateImage("ImgCurrency", UiPalette.Untinted, new Vector2(iconSize, iconSize));
        currency.RaycastTarget = false;
        // The pivot on the right makes the mark end at 40% of the button's width whatever its
        // size, while the figure starts at 45%. On an egg 440 wide that is 176 and 198, a gap of
        // 22. The height of 0.25 is the middle of the lower half.
        currency.Rect().Place(new Vector2(0.4f, 0.25f), new Vector2(0.4f, 0.25f), new Vector2(1, 0.5f), new Vector2(iconSize, iconSize), Vector2.Zero);
        var price = button.SceneObject.CreateText("TextPrice", "", fontSize, Vector2.Zero);
        price.Alignment = TextAnchor.MiddleLeft;
        price.RaycastTarget = false;
        price.Rect().Place(new Vector2(0.45f, 0), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        return (price, currency);
    }

    private static void BuildCell(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(CellWidth, CellHeight);
        // The strip's layout group controls its children's width and reads the preferred one from
        // here. Without it the cell would not be sure to keep its 210.
        root.AddComponent(new LayoutElement { PreferredWidth = CellWidth, PreferredHeight = CellHeight });
        var frame = root.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius });
        var button = root.AddComponent(new Button { TargetGraphic = frame });
        var body = root.CreateUiChild("Body");
        body.Rect().Centre(Vector2.Zero, new Vector2(0, 15));
        var type = root.CreateImage("Type", UiPalette.Neutral, new Vector2(54, 54));
        type.CornerRadius = 12;
        type.RaycastTarget = false;
        type.Rect().TopLeft(8, 8, new Vector2(54, 54));
        // The mark is a child of the type plate, so when SetDetail switches the plate off the mark
        // goes with it.
        var mark = type.SceneObject.CreateStretched("Mark").AddComponent(new Text
        {
            FontSize = UiFontSize.Caption, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Backdrop, RaycastTarget = false,
        });
        var level = root.CreateText("TextLevel", "", UiFontSize.Caption, Vector2.Zero);
        level.Alignment = TextAnchor.MiddleRight;
        level.RaycastTarget = false;
        level.Rect().TopRight(12, 8, new Vector2(100, 54));
        var shot = root.CreateText("TextShotType", "", UiFontSize.Small, Vector2.Zero);
        shot.Alignment = TextAnchor.MiddleCenter;
        shot.Color = UiPalette.TextMuted;
        shot.RaycastTarget = false;
        shot.Rect().BottomBand(6, 44);
        root.AddComponent(new DronePanelLayoutElementController
        {
            body = body.Transform, level = level, type = type, typeMark = mark, bulletShotType = shot, button = button,
        });
    }

    /// <summary>
    /// Places the page from the top down, ending in four info rows that start 140 apart. A row is
    /// 125 high, so 15 stay free between them, and the last one covers 1110 to 1235. The action
    /// buttons hang from the bottom edge.
    /// </summary>
    private static void BuildDetail(SceneObject root)
    {
        root.Rect().Stretch();
        var card = root.Card("Card");
        card.Color = UiPalette.PanelOpaque;
        card.RaycastTarget = true;
        card.Rect().Fill();
        var box = card.SceneObject;
        var name = box.Label("TextName", "", UiFontSize.Title, TextAnchor.MiddleCenter);
        name.Rect().TopBand(UiSpacing.Large, 110);
        var back = box.Button("ButtonBack", "X", ButtonStyle.Danger);
        back.Rect().TopRight(30, 30, new Vector2(120, 120));
        var icon = box.CreateUiChild("ImgIcon");
        icon.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, -340));
        var level = box.Label("TextLevel", "", UiFontSize.Heading, TextAnchor.MiddleLeft);
        level.Rect().TopBand(530, 70, UiSpacing.Margin);
        var exp = box.Label("TextExp", "", UiFontSize.Caption, TextAnchor.MiddleRight, muted: true);
        exp.Rect().TopBand(530, 70, UiSpacing.Margin);
        var barBack = box.CreateImage("ImgExpBarBack", BarBack, Vector2.Zero);
        barBack.CornerRadius = 14;
        barBack.RaycastTarget = false;
        barBack.Rect().TopBand(610, 40, UiSpacing.Margin);
        var bar = barBack.SceneObject.CreateStretched("ImgExpBar").AddComponent(new Image
        {
            Color = UiPalette.Positive, CornerRadius = 14, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false,
        });
        var (shotName, shotText) = InfoRow(box, "Bullet", "SHOT", 690);
        var (speciesName, speciesText) = InfoRow(box, "Species", "RARITY", 830);
        var species = box.CreateImage("ImgSpecies", UiPalette.Neutral, new Vector2(40, 40));
        species.RaycastTarget = false;
        // Lies inside the rarity row, which covers 830 to 955, at its right edge. It is created
        // after the row so that it is drawn on top.
        species.Rect().TopRight(UiSpacing.Margin, 850, new Vector2(40, 40));
        var (elementName, elementText) = InfoRow(box, "Element", "ELEMENT", 970);
        var (skillName, skillText) = InfoRow(box, "SpecialSkill", "SKILL", 1110);
        skillName.Value = "No skill yet";
        skillText.Value = "Combine two drones of this kind to learn one.";

        var left = Action(box, "ButtonUseOnLeft", "EQUIP LEFT", ButtonStyle.Primary, 0, 1);
        var right = Action(box, "ButtonUseOnRight", "EQUIP RIGHT", ButtonStyle.Primary, 1, 1);
        var unequip = Action(box, "ButtonUnequip", "UNEQUIP", ButtonStyle.Neutral, 2, 1);
        var combine = Action(box, "ButtonCombine", "COMBINE", ButtonStyle.Positive, 0, 0);
        var fuse = Action(box, "ButtonFuse", "FUSE", ButtonStyle.Positive, 1, 0);
        var sell = Action(box, "ButtonSell", "SELL", ButtonStyle.Danger, 2, 0);
        root.AddComponent(new DroneDetailController
        {
            txtName = name, txtLevel = level, txtExp = exp, imgExpBar = bar, imgIcon = icon.Transform,
            txtBulletType = shotName, txtBulletDescription = shotText, imgSpecies = species, txtSpeciesName = speciesName,
            txtSpeciesDescription = speciesText, txtElementName = elementName, txtElementDescription = elementText,
            txtSpecialSkillName = skillName, txtSpecialSkillDescription = skillText, btnUseOnLeft = left, btnUseOnRightSide = right,
            btnUnequip = unequip, btnCombine = combine, btnFuse = fuse, btnSell = sell, btnBack = back,
        });
    }

    /// <summary>
    /// Returns only the two texts that change with the drone; the caption is fixed. The name
    /// becomes part of the object names, so "Bullet" gives PanelBullet, TextBulletName and
    /// TextBulletDescription.
    /// </summary>
    private static (Text Name, Text Description) InfoRow(SceneObject box, string name, string caption, float top)
    {
        var row = box.Card("Panel" + name, raised: true);
        row.Rect().TopBand(top, 125, UiSpacing.Margin);
        row.SceneObject.Label("Caption", caption, UiFontSize.Small, TextAnchor.UpperLeft, muted: true).Rect().Fill(UiSpacing.Small);
        var title = row.SceneObject.Label("Text" + name + "Name", "", UiFontSize.Body, TextAnchor.MiddleLeft);
        // With the pivot on the left, 200 is an indent that keeps the caption's column free. The
        // width is the card's less 240, that indent plus 40 on the right.
        title.Rect().Place(new Vector2(0, 0.5f), Vector2.One, new Vector2(0, 0.5f), new Vector2(-240, 0), new Vector2(200, 0));
        var text = row.SceneObject.Label("Text" + name + "Description", "", UiFontSize.Small, TextAnchor.MiddleLeft, muted: true);
        text.Rect().Place(Vector2.Zero, new Vector2(1, 0.5f), new Vector2(0, 0.5f), new Vector2(-240, 0), new Vector2(200, 0));
        return (title, text);
    }

    /// <summary>
    /// Columns 0 to 2 lie around the middle: (column - 1) * 340 gives -340, 0 and 340, and a width
    /// of 320 leaves 20 between buttons. Rows count from the bottom: row 0 starts at 60 and row 1
    /// at 210, 20 above the top of row 0.
    /// </summary>
    private static Button Action(SceneObject box, string name, string label, ButtonStyle style, int column, int row)
    {
        var button = box.Button(name, label, style);
        button.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(320, 130),
            new Vector2((column - 1) * 340, 60 + row * 150));
        return button;
    }

    /// <summary>
    /// A card of 900 by 1250 over a dimming layer that fills the root, where the hangar and the
    /// detail page fill the screen. The info rows keep the detail page's step of 140.
    /// </summary>
    private static void BuildBuy(SceneObject root)
    {
        root.Rect().Stretch();
        root.AddComponent(new Image { Color = Dim });
        var card = root.Card("Card", raised: true);
        card.RaycastTarget = true;
        card.Rect().Centre(new Vector2(900, 1250));
        var box = card.SceneObject;
        box.Label("Caption", "NEW DRONE!", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 80);
        var name = box.Label("TextName", "", UiFontSize.Title, TextAnchor.MiddleCenter);
        name.Rect().TopBand(130, 100);
        var icon = box.CreateUiChild("ImgIcon");
        icon.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, -390));
        var (shotName, shotText) = InfoRow(box, "Bullet", "SHOT", 560);
        var (speciesName, speciesText) = InfoRow(box, "Species", "RARITY", 700);
        var (elementName, elementText) = InfoRow(box, "Element", "ELEMENT", 840);
        var ok = box.Button("ButtonOk", "OK", ButtonStyle.Primary);
        ok.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(420, UiSpacing.ButtonHeight), new Vector2(0, 60));
        root.AddComponent(new DroneBuyPanelController
        {
            txtName = name, imgIcon = icon.Transform, txtBulletType = shotName, txtBulletDescription = shotText,
            txtSpeciesName = speciesName, txtSpeciesDescription = speciesText, txtElementName = elementName,
            txtElementDescription = elementText, btnOk = ok,
        });
    }
}
