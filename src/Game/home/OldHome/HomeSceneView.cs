/*
 * Assembles the home scene under one area object and wires it to a HomeScreenController, the
 * shell, which Build returns. The shell is added first because the header's buy buttons call its
 * methods, and the navigation is created before its root panel because that panel is instantiated
 * under it. The header, the notice, the level-up popup and the tutorial follow in that order, so
 * that later ones lie over earlier ones.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// What the "Home" scene shows: the header, the navigation with the league home at its root, the notice and the
/// level-up popup, all held by the shell, and the step tutorial over them.
/// </summary>
public static class HomeSceneView
{
    public const string ShellName = "HomeScreen";
    public const string SlideSound = "sfxSlide";
    /// <summary>
    /// The navigation starts this far below the top, while the header card is 10 shorter, at 200,
    /// which leaves a strip of 10 between them.
    /// </summary>
    public const float HeaderHeight = 210;

    public static HomeScreenController Build(EngineHost host, SceneObject canvas, SceneObject area)
    {
        var shell = area.AddComponent<HomeScreenController>();
        shell.canvas = canvas;
        shell.panelSlideSound = SlideSound;

        var navObject = area.CreateStretched("Navigation");
        navObject.Rect().OffsetMax = new Vector2(0, -HeaderHeight);
        // Clips the panels to the navigation's rectangle, so that one sliding in or out is not
        // drawn outside it, for example over the header.
        navObject.AddComponent(new RectMask2D());
        var nav = navObject.AddComponent<PanelNavigationController>();
        nav.initialPanel = Root(host, nav);
        shell.contentNavigationController = nav;

        shell.panelHeader = Header(area, shell);
        shell.noticeController = NoticeViews.CreateNotice(area);
        // The popup is optional: without its template the shell's field is simply not set, and the
        // rest of the scene is still built.
        if (host.Templates.TryGet(LevelUpRewardsView.TemplateName, out var levelUp))
            shell.panelLevelUpRewards = host.Templates.Instantiate(levelUp, area.Transform).GetComponent<Panel_LevelUpRewards>();
        // Over everything: a new player's first entries are walked through Play, then the ships.
        StepTutorialView.Create(area, nav);
        return shell;
    }

    // The league screen is the root: Play, the screens and the board are all on it.
    private static PanelController Root(EngineHost host, PanelNavigationController nav)
    {
        // Unlike the popup, the root has no fallback here: the navigation needs a first panel, and
        // the template must carry a LeaderboardController.
        var o = host.Templates.Instantiate(TemplateCatalogue.Get(host, LeaderboardController.TemplateName), nav.Transform);
        o.Rect().Fill();
        return o.GetComponent<LeaderboardController>()!;
    }

    private static Panel_Header Header(SceneObject area, HomeScreenController shell)
    {
        var card = area.Card("Panel_Header", raised: true).SceneObject;
        card.Rect().TopBand(0, HeaderHeight - 10);
        var header = card.AddComponent<Panel_Header>();
        // The radius is half of 150, which makes a round backing; the user's picture is then
        // created inside it.
        var avatar = card.CreateImage("Avatar", UiPalette.Neutral, new Vector2(150, 150));
        avatar.CornerRadius = 75;
        avatar.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(150, 150), new Vector2(UiSpacing.Margin, 0));
        header.imageUserAvatar = Overlay.HeaderAvatar.CreatePicture(avatar.SceneObject);
        header.textUserName = card.Label("TextUserName", "", UiFontSize.Body, TextAnchor.MiddleLeft);
        header.textUserName.Rect().TopLeft(200, 20, new Vector2(420, 70));
        header.textUserLevel = card.Label("TextUserLevel", "", UiFontSize.Caption, TextAnchor.MiddleLeft, muted: true);
        header.textUserLevel.Rect().TopLeft(200, 90, new Vector2(420, 50));
        var track = card.CreateImage("Exp", UiPalette.Panel, new Vector2(400, 24));
        track.CornerRadius = 12;
        track.Rect().TopLeft(200, 150, new Vector2(400, 24));
        var fill = track.SceneObject.CreateImage("Fill", UiPalette.Positive, Vector2.Zero);
        fill.CornerRadius = 12;
        fill.Rect().Fill();
        // Serves as a progress bar only: the slider drives the fill's rectangle within the track,
        // and Interactable is off so the player can't drag it.
        header.sliderUserExp = track.SceneObject.AddComponent(new Slider { FillRect = fill.Rect(), Interactable = false });
        // The two rows are 70 high and start at 30 and 110, so they end at 100 and 180 and fit in
        // the card's 200 with 10 between them.
        header.txtGold = Purse(card, "Gold", UiPalette.Warning, 30, shell.OnButtonPurchaseGoldClicked);
        header.txtCrystal = Purse(card, "Diamond", UiPalette.Primary, 110, shell.OnButtonPurchaseCrystalClicked);
        return header;
    }

    /// <summary>
    /// Builds one currency row from right-hand offsets and returns only the amount label, which the
    /// header keeps for updating. The name must differ between rows, as it forms the object names,
    /// for example "IconGold", "TextGold" and "ButtonBuyGold". The icon is 50 high in a row of 70,
    /// so it sits 10 lower to be centred.
    /// </summary>
    private static Text Purse(SceneObject card, string name, Color colour, float top, Action buy)
    {
        var icon = card.CreateImage("Icon" + name, colour, new Vector2(50, 50));
        icon.CornerRadius = 25;
        icon.Rect().TopRight(340, top + 10, new Vector2(50, 50));
        var text = card.Label("Text" + name, "", UiFontSize.Body, TextAnchor.MiddleRight);
        // A gap before the "+", so a long amount never touches it.
        text.Rect().TopRight(110 + UiSpacing.Small, top, new Vector2(220, 70));
        card.Button("ButtonBuy" + name, "+", ButtonStyle.Positive, buy).Rect().TopRight(UiSpacing.Margin, top, new Vector2(70, 70));
        return text;
    }
}
