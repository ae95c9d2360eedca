/*
 * Builds the settings panel's object tree in code and registers it as a template under a fixed
 * name. Build adds the controller first, so buttons, toggles and the slider can be bound to its
 * methods as they are made, and fills in its widget fields at the end. The controller then decides
 * what is visible: several pieces here share a position and rely on it to show one at a time. The
 * name, gift code and login templates are looked up by name while Build runs, so they must be
 * registered by then.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Home.ChangeName;
using LaneShooter.Game.Home.GiftCode;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Settings;

/// <summary>
/// The settings template "SettingsPanel": a card with music and sound, the sensitivity slider, the account and
/// backup lines, four doors (name, gift code, credits, more games) and Close; its popups hang under it.
/// </summary>
public static class SettingsView
{
    public const string TemplateName = "SettingsPanel";
    /// <summary>
    /// Children are placed from the card's centre, so y runs from -780 to 780. The title, 110 high
    /// at 690, reaches 745 and leaves 35 above it.
    /// </summary>
    private static readonly Vector2 CardSize = new(960, 1560);
    private static readonly Color Facebook = UiPalette.Social;
    private static readonly Color GamesPlatform = HomePalette.GamesPlatform;
    private static readonly Color GameCenter = HomePalette.GameCenter;

    public static void Register(TemplateLibrary templates)
    {
        // The check makes repeated calls harmless: the first registration under the name stays.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Fill();
        var panel = root.AddComponent<SettingsController>();
        var card = PanelWidgets.BoxAt(root, CardSize, Vector2.Zero);
        card.GetComponent<Image>()!.Color = UiPalette.PanelOpaque;
        PanelWidgets.Label(card, "Title", "Settings", UiFontSize.Title, new Vector2(800, 110), new Vector2(0, 690));

        var music = PanelWidgets.Toggle(card, "Music", "Music", new Vector2(0, 540));
        var sound = PanelWidgets.Toggle(card, "Sound", "Sound", new Vector2(0, 410));
        music.OnValueChanged.AddListener(panel.OnChangeToggleMusic);
        sound.OnValueChanged.AddListener(panel.OnChangeToggleSound);
        PanelWidgets.Label(card, "SensitivityCaption", "Sensitivity", UiFontSize.BodyLarge, new Vector2(700, 70), new Vector2(0, 290));
        // The range comes from the pause panel's constants, so a change there moves this slider's
        // limits too. The bar spans x -340 to 220 and its number 250 to 390, which leaves a gap of
        // 30.
        var slider = PanelWidgets.Slider(card, "SliderSensitivity", new Vector2(560, 34), new Vector2(-60, 210),
            PausePanelView.SensitivityMin, PausePanelView.SensitivityMax);
        // The passed value is dropped because the controller reads the slider itself and steps the
        // result.
        slider.OnValueChanged.AddListener(_ => panel.OnValueChanged());
        var sensitivity = PanelWidgets.Label(card, "TextSensitivity", "", UiFontSize.BodyLarge, new Vector2(140, 70), new Vector2(320, 210));

        var login = Door(card, "ButtonLogin", "Login", ButtonStyle.Primary, new Vector2(80, 80), panel.OnLoginClick);
        // The caption is fetched from inside the button because RefreshLogin rewrites it; the
        // button must therefore contain a Text.
        var loginText = login.SceneObject.GetComponentInChildren<Text>(includeInactive: true)!;
        var fb = Badge(card, "IconFB", "f", Facebook, new Vector2(-390, 80));
        var gp = Badge(card, "IconGooglePlay", "G", GamesPlatform, new Vector2(-270, 80));
        // Shares its place with the Google Play mark. RefreshLogin shows this one only for a
        // GameCenter login and the other only for a guest or Google Play, so they never overlap.
        var gc = Badge(card, "IconGameCenter", "GC", GameCenter, new Vector2(-270, 80));

        var save = Door(card, "ButtonSave", "Backup", ButtonStyle.Positive, new Vector2(250, -60), panel.OnClickButtonBackupData);
        var canSave = PanelWidgets.Label(card, "CanSave", "Back up your save to the cloud", UiFontSize.Note, new Vector2(500, 110), new Vector2(-200, -60)).SceneObject;
        // Groups the caption and the count-down so one SetActive switches both. It sits where
        // CanSave does, and RefreshSaveGame activates exactly one of the two.
        var notSave = card.CreateUiChild("NotSave");
        notSave.Rect().AnchoredPosition = new Vector2(-200, -60);
        PanelWidgets.Label(notSave, "Caption", "Next backup in", UiFontSize.Note, new Vector2(500, 50), new Vector2(0, 25));
        var countdown = PanelWidgets.Label(notSave, "TextSaveCountdown", "", UiFontSize.Body, new Vector2(500, 50), new Vector2(0, -28));

        // Two columns: doors 400 wide centred at -215 and 215 span -415 to -15 and 15 to 415,
        // leaving 30 between them.
        Door(card, "ButtonChangeName", "Change name", ButtonStyle.Neutral, new Vector2(-215, -220), panel.OnClickChangeName);
        Door(card, "ButtonGiftCode", "Gift code", ButtonStyle.Neutral, new Vector2(215, -220), panel.OnClickButtonGiftCode);
        Door(card, "ButtonCredits", "Credits", ButtonStyle.Neutral, new Vector2(-215, -370), panel.ViewCredit);
        Door(card, "ButtonMoreGames", "More games", ButtonStyle.Neutral, new Vector2(215, -370), panel.ViewMoreGames);
        // Kept in a variable, unlike the plain doors, because Refresh needs the reference to hide
        // it.
        var reset = Door(card, "ButtonReset", "Reset", ButtonStyle.Danger, new Vector2(0, -520), panel.OnResetClick);
        Door(card, "ButtonClose", "Close", ButtonStyle.Primary, new Vector2(0, -670), panel.OnClickButtonBack);

        var dim = PanelWidgets.DimBack(root);
        // Starts off; the controller enables it only while the login or name popup is open.
        dim.Enabled = false;

        panel.sliderSensitivity = slider;
        panel.textSensitivity = sensitivity;
        panel.toggleMusic = music;
        panel.toggleSound = sound;
        panel.background = dim;
        panel.btnReset = reset;
        panel.buttonLogin = login;
        panel.txtLogin = loginText;
        panel.iconFB = fb;
        panel.iconGooglePlay = gp;
        panel.iconGameCenter = gc;
        panel.btnSave = save;
        panel.canSaveContainer = canSave;
        panel.notSaveContainer = notSave;
        panel.txtSaveCountdown = countdown;
        panel.changeNameTemplate = root.Host.Templates.Get(ChangeNameView.TemplateName);
        panel.giftCodeTemplate = root.Host.Templates.Get(GiftCodeView.TemplateName);
        panel.popupLoginTemplate = root.Host.Templates.Get(LoginTemplates.PopupName);
    }

    /// <summary>
    /// The width is fixed at 400 for each door, so column positions in Build depend on it.
    /// </summary>
    private static Button Door(SceneObject card, string name, string label, ButtonStyle style, Vector2 at, Action onClick)
    {
        var button = card.Button(name, label, style, onClick);
        button.Rect().Centre(new Vector2(400, UiSpacing.ButtonHeight), at);
        return button;
    }

    // A round mark of the account provider.
    private static SceneObject Badge(SceneObject card, string name, string letter, Color colour, Vector2 at)
    {
        var badge = card.CreateImage(name, colour, new Vector2(90, 90));
        // Half of the 90 side, which turns the square into a circle; the two must change together.
        badge.CornerRadius = 45;
        // Keeps the mark from catching clicks, as it is only a sign.
        badge.RaycastTarget = false;
        badge.Rect().AnchoredPosition = at;
        badge.SceneObject.CreateText("Letter", letter, UiFontSize.Message, new Vector2(90, 90)).Alignment = TextAnchor.MiddleCenter;
        return badge.SceneObject;
    }
}
