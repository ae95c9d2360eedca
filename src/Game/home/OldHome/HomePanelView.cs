/*
 * Builds the widget tree of the power-up screen in code and hands each widget that changes later
 * to a HomePanelController. Register stores Build under the template name, and Build adds the
 * controller first, because the section builders after it store widgets in its fields and bind
 * buttons to its methods. Entry numbers tie the two classes together: index i picks the label, the
 * button, the quantity text and the lock place, and is what a click passes back. Texts that depend
 * on the player are created empty and filled by the controller.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The template "HomePanel": the energy line, the eight power-up buttons over the selected entry's details and
/// Buy, the Ships and Drones buttons, Start, and a lock place on each of the ten feature buttons.
/// </summary>
public static class HomePanelView
{
    public const string TemplateName = "HomePanel";
    public const string StartButtonName = "ButtonStart";
    public const string BuyButtonName = "ButtonBuy";
    public const string BackButtonName = "ButtonBack";
    public const string AddEnergyButtonName = "ButtonAddEnergy";
    public const string FocusSound = "sfxUpgrade";
    public const string RandomSound = "sfxUpgrade";

    /// <summary>
    /// The order must match the controller's entry numbers, where 0 is ammo, 1 opens the abilities
    /// and 2 to 7 follow its Sold table. Moving a label here alone would put it on a button that
    /// sells something else.
    /// </summary>
    private static readonly string[] EntryLabels =
        ["Ammo", "Abilities", "Power Shot", "Hyper Dash", "Final Dash", "Pet x2 Exp", "Slow Wave", "Random"];

    /// <summary>
    /// The rows and the sections below are derived from this. Two rows with a gap of 20 take 2 *
    /// 170 + 20 = 360, so the bar runs from 580 to 940.
    /// </summary>
    private static readonly Vector2 EntrySize = new(230, 170);

    // Below the band the home ship flies in.
    private const float PowerUpsTop = 580;

    public static string PowerUpButtonName(int index) => "ButtonPowerUp" + index;

    /// <summary>
    /// The check lets this be called repeatedly with the same library; only the first call
    /// registers the template.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Fill();
        var panel = root.AddComponent<HomePanelController>();
        // A light veil: the home ship flies in the open band between the energy line and the power-ups.
        root.AddComponent(new Image { Color = HomePalette.OldHomeVeil });

        root.Button(BackButtonName, "Back", ButtonStyle.Neutral, panel.OnButtonBackClicked).Rect().TopLeft(UiSpacing.Margin, 20, new Vector2(200, 100));
        EnergyLine(root, panel);
        PowerUps(root, panel);
        Details(root, panel);

        var screens = root.CreateUiChild("Screens");
        // The buttons take half of this band each. Being 20 narrower than its half and moved 10
        // outwards, each keeps its outer edge on the band's edge, which leaves a gap of 40 in the
        // middle.
        screens.Rect().TopBand(1320, 160, UiSpacing.Margin);
        panel.btnShip = screens.Button("ButtonShips", "Ships", ButtonStyle.Primary, panel.OnButtonShipsClicked);
        panel.btnShip.Rect().Place(new Vector2(0, 0), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(-20, 0), new Vector2(-10, 0));
        panel.btnDrone = screens.Button("ButtonDrones", "Drones", ButtonStyle.Primary, panel.OnButtonDronesClicked);
        panel.btnDrone.Rect().Place(new Vector2(0.5f, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-20, 0), new Vector2(10, 0));
        // Lock places 0 to 7 were filled by PowerUps, so these two complete the ten. Both arrays
        // must use the same index for the same button.
        panel.lockedButton[8] = panel.btnShip;
        panel.lockedButton[9] = panel.btnDrone;
        panel.lockPlaceHolders[8] = panel.btnShip.Rect();
        panel.lockPlaceHolders[9] = panel.btnDrone.Rect();

        root.Button(StartButtonName, "Start", ButtonStyle.Positive, panel.OnButtonStartClicked)
            .Rect().BottomBand(UiSpacing.Large, 170, 220);

        panel.lockFocuser = Ring(root, "LockFocuser", HomePalette.LockFocus, 260);
        panel.lockFocusSound = FocusSound;
        panel.randomEffectHighlighter = Ring(root, "RandomEffectHighlighter", HomePalette.RandomEffectFocus, 300);
        panel.randomEffectSound = RandomSound;

        // Created last so that it lies over everything built above. While active it takes the
        // clicks meant for the panel, so it has to start inactive or no button would respond.
        var mask = root.CreateStretched("Mask");
        mask.AddComponent(new Image { Color = UiPalette.HitArea, RaycastTarget = true });
        mask.SetActive(false);
        panel.mask = mask;
    }

    /// <summary>
    /// Laid out from the left inside a card 560 wide: caption from 20 to 170, amount from 160 to
    /// 310, count-down from 310 to 440. The "+" button is set 10 in from the right and begins at
    /// 460, so widening the count-down by more than 20 would run into it.
    /// </summary>
    private static void EnergyLine(SceneObject root, HomePanelController panel)
    {
        var line = root.Card("Energy").SceneObject;
        line.Rect().TopRight(UiSpacing.Margin, 20, new Vector2(560, 100));
        line.Label("Caption", "Energy", UiFontSize.Caption, TextAnchor.MiddleLeft, muted: true).Rect().Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(20, 0));
        panel.txtAP = line.Label("TextAP", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        panel.txtAP.Rect().Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(160, 0));
        panel.txtAPGainCountdown = line.Label("TextAPCountdown", "", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true);
        panel.txtAPGainCountdown.Rect().Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(130, 0), new Vector2(310, 0));
        line.Button(AddEnergyButtonName, "+", ButtonStyle.Positive, panel.OnButtonAddEnergyClicked)
            .Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(90, 80), new Vector2(-10, 0));
    }

    private static void PowerUps(SceneObject root, HomePanelController panel)
    {
        var bar = root.CreateUiChild("PowerUps");
        bar.Rect().TopBand(PowerUpsTop, 2 * EntrySize.Y + 20, UiSpacing.Margin);
        // Created before the buttons so that it sits behind them, with only its rim showing. The
        // size is just a start: the controller copies the selected button's placement onto it at
        // each redraw.
        var frame = bar.CreateImage("SelectedPowerUp", UiPalette.Warning, EntrySize + new Vector2(16, 16));
        frame.CornerRadius = UiSpacing.CornerRadius;
        frame.RaycastTarget = false;
        panel.imgSelectedPowerUp = frame.Rect();
        for (int i = 0; i < HomePanelController.PowerUpCount; i++)
        {
            // The loop variable is shared by all the lambdas, so capturing i itself would make
            // each button pass 8, the value left after the loop. The copy keeps each button's own
            // number.
            int index = i;
            var button = bar.Button(PowerUpButtonName(i), EntryLabels[i], ButtonStyle.Primary, () => panel.OnButtonPowerUpClickedAtIndex(index));
            // Four entries to a row, each centred in a quarter of the bar. Entry 5 gives column 1
            // and row 1, so it is anchored at 0.375 of the width and lies 190 below the top.
            int column = i % 4, row = i / 4;
            button.Rect().Place(new Vector2(0.125f + 0.25f * column, 1), new Vector2(0.125f + 0.25f * column, 1), new Vector2(0.5f, 1),
                EntrySize, new Vector2(0, -row * (EntrySize.Y + 20)));
            var quantity = button.SceneObject.Label("Quantity", "", UiFontSize.Caption, TextAnchor.LowerRight);
            quantity.Rect().Fill(12);
            panel.btnPowerUps[i] = button;
            panel.txtPowerUpQuantities[i] = quantity;
            panel.lockedButton[i] = button;
            panel.lockPlaceHolders[i] = button.Rect();
        }
    }

    private static void Details(SceneObject root, HomePanelController panel)
    {
        var card = root.Card("Details", raised: true).SceneObject;
        // Starts at 580 + 340 + 40 = 960, which is 20 below the bar, and ends at 1300, 20 above
        // the Ships and Drones band at 1320. A change to the entry height moves this card but not
        // that band, whose top is a fixed number.
        card.Rect().TopBand(PowerUpsTop + 2 * EntrySize.Y + 40, 340, UiSpacing.Margin);
        panel.txtUpgradeTitle = card.Label("TextTitle", "", UiFontSize.Title, TextAnchor.MiddleLeft);
        panel.txtUpgradeTitle.Rect().TopBand(UiSpacing.Medium, 80, UiSpacing.Large);
        panel.txtUpgradeDesctiption = card.Label("TextDescription", "", UiFontSize.Body, TextAnchor.UpperLeft, muted: true);
        panel.txtUpgradeDesctiption.Rect().TopBand(104, 76, UiSpacing.Large);
        panel.txtUpgradeNextLevel = card.Label("TextNextLevel", "Level", UiFontSize.Caption, TextAnchor.MiddleLeft, muted: true);
        panel.txtUpgradeNextLevel.Rect().TopLeft(UiSpacing.Large, 184, new Vector2(160, 60));
        panel.txtUpgradeNextLevelValue = card.Label("TextNextLevelValue", "", UiFontSize.Body, TextAnchor.MiddleLeft);
        panel.txtUpgradeNextLevelValue.Rect().TopLeft(UiSpacing.Large + 160, 184, new Vector2(160, 60));
        panel.txtRandomEffectTitle = card.Label("TextRandomEffect", "", UiFontSize.Caption, TextAnchor.MiddleLeft);
        panel.txtRandomEffectTitle.Rect().TopLeft(UiSpacing.Large, 250, new Vector2(540, 60));

        panel.btnUpgrade = card.Button(BuyButtonName, "", ButtonStyle.Positive, panel.OnButtonUpgradeClicked);
        panel.btnUpgrade.Rect().Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(380, 120), new Vector2(-UiSpacing.Large, UiSpacing.Medium));
        // Takes the button's own caption, looked up by the child name "Label", so that the
        // controller can switch it between "Buy", "Upgrade" and "Maxed". The lookup relies on that
        // child being there; under another name the build would fail here.
        panel.txtUpgradeButtonTitle = panel.btnUpgrade.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<Text>();
        panel.txtUpgradeButtonTitle!.Rect().Fill().OffsetMax = new Vector2(0, -8);
        // The caption keeps to the top of the button because the price label, added next, is
        // aligned to the bottom of the same area.
        panel.txtUpgradeButtonTitle!.Alignment = TextAnchor.UpperCenter;
        panel.txtUpgradePrice = panel.btnUpgrade.SceneObject.Label("TextPrice", "", UiFontSize.Caption, TextAnchor.LowerCenter);
        panel.txtUpgradePrice.Rect().Fill(8);
        panel.coin = panel.btnUpgrade.SceneObject.CreateImage("Coin", UiPalette.Warning, new Vector2(36, 36));
        panel.coin.CornerRadius = 18;
        // The coin lies on the Buy button, so it must let clicks through to it.
        panel.coin.RaycastTarget = false;
        panel.coin.Rect().Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(0, 0), new Vector2(36, 36), new Vector2(30, 12));
    }

    /// <summary>
    /// A corner radius of half the size turns the square into a disc, for example 130 for a size of
    /// 260. It starts hidden and ignores clicks, so when shown over a button it does not block it.
    /// </summary>
    private static Image Ring(SceneObject root, string name, Color colour, float size)
    {
        var ring = root.CreateImage(name, colour, new Vector2(size, size));
        ring.CornerRadius = size / 2;
        ring.RaycastTarget = false;
        ring.SceneObject.SetActive(false);
        return ring;
    }
}
