/*
 * Builds the home screen's scene tree in code and hands the finished parts to
 * LeaderboardController. Register ties the template name to Build, which adds the controller first
 * and then lets LeagueArea, Strip, Board and Footer fill its public fields as they create their
 * objects. The controller later writes texts and switches panels through those fields, so a part
 * that is not assigned here stays null and is skipped there by its null checks. The vertical bands
 * share a few constants, so moving one band means checking its neighbours.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leagues.Stages;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Home;

/// <summary>
/// "LeagueHomePanel": the league and its boss or count-down, the planet strip, the board, the energy with Play,
/// and the buttons to the other screens.
/// </summary>
public static class LeagueHomeView
{
    public const string PlayButton = "ButtonPlay";
    public const string LeagueButton = "ButtonLeague";
    public const string PrizesButton = "ButtonPrizes";
    public const string ShopButton = "ButtonShop";
    /// <summary>
    /// Distances in canvas units: the strip covers 250 to 500 from the top, and the board starts
    /// 560 from the top and ends 470 from the bottom. The 60 between strip and board hold the 50
    /// high hint line hung under the strip.
    /// </summary>
    private const float StripTop = 250, StripHeight = 250, BoardTop = 560, BoardBottom = 470;

    /// <summary>
    /// The check lets this be called again without registering the name twice. The panel itself is
    /// built when the template is instantiated.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(LeaderboardController.TemplateName)) templates.RegisterUi(LeaderboardController.TemplateName, Build);
    }

    /// <summary>
    /// The controller has to exist before the area builders run, since they store their objects in
    /// it and bind its click methods.
    /// </summary>
    private static void Build(SceneObject root)
    {
        root.Rect().Fill();
        var panel = root.AddComponent<LeaderboardController>();
        root.AddComponent(new CanvasGroup());
        LeagueArea(root, panel);
        panel.panelStageList = Strip(root);
        Board(root, panel);
        Footer(root, panel);
    }

    /// <summary>
    /// Lays the league name on the left and two overlapping panels on the right: boss picture with
    /// name, and count-down. Both fill the band, so they rely on ShowLeague to have one of them
    /// active at a time.
    /// </summary>
    private static void LeagueArea(SceneObject root, LeaderboardController panel)
    {
        var band = root.Card("LeagueArea");
        band.Rect().TopBand(30, 200, 30);
        var o = band.SceneObject;
        panel.textLeague = o.Label("TextLeague", "", UiFontSize.Title, TextAnchor.MiddleLeft);
        panel.textLeague.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(480, 100), new Vector2(40, 0));
        panel.panelBoss = o.CreateUiChild("PanelBoss");
        panel.panelBoss.Rect().Fill();
        panel.imgBoss = panel.panelBoss.CreateImage("ImgBoss", UiPalette.Untinted, new Vector2(150, 150));
        // Half of the 150 side, which makes the square picture a circle.
        panel.imgBoss.CornerRadius = 75;
        panel.imgBoss.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(150, 150), new Vector2(-30, 0));
        panel.textBossName = panel.panelBoss.Label("TextBossName", "", UiFontSize.Body, TextAnchor.MiddleRight);
        // The picture sits 30 from the right edge and is 150 wide, so it reaches 180 inwards;
        // ending the name at 200 leaves a gap of 20.
        panel.textBossName.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(380, 80), new Vector2(-200, 0));
        panel.panelLegend = o.CreateUiChild("PanelLegend");
        panel.panelLegend.Rect().Fill();
        panel.textTime = panel.panelLegend.Label("TextTime", "", UiFontSize.Title, TextAnchor.MiddleRight);
        panel.textTime.Color = UiPalette.Warning;
        panel.textTime.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(460, 100), new Vector2(-40, 0));
    }

    /// <summary>
    /// Builds the horizontally scrolling planet strip: a star background, a clipped viewport, and
    /// content that holds the planets and the line joining them. The returned list gets its scroll
    /// rect, line, toggle group and info group here, before it is first shown.
    /// </summary>
    private static Panel_StageList Strip(SceneObject root)
    {
        var area = root.CreateUiChild("PanelStageList");
        area.Rect().TopBand(StripTop, StripHeight);
        var list = area.AddComponent<Panel_StageList>();
        list.imageBackground = area.CreateStretched("Background").AddComponent(new RawImage
        {
            Texture = StarField(), RaycastTarget = false, UvRect = new Rect2D(0, 0, 1, 1),
        });
        var view = area.CreateStretched("Viewport");
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("Content").Rect();
        // Pinned to the viewport's left edge at full height with no width of its own; the size
        // fitter below widens it to what the planets need.
        content.Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = 60, ChildAlignment = TextAnchor.MiddleLeft, Padding = new RectOffset(60, 60, 0, 0), ChildControlWidth = true, ChildForceExpandWidth = false,
        });
        content.SceneObject.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var line = content.SceneObject.CreateUiChild("Line");
        // Without this the layout group would give the line a slot of its own and push the planets
        // aside.
        line.AddComponent(new LayoutElement { IgnoreLayout = true });
        // Stretched over the content with its pivot, so the planets' local positions are the line's.
        line.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        list.lineConnector = line.AddComponent<StageLine>();
        list.scrollRect = view.AddComponent(new ScrollRect { Content = content, Vertical = false, MovementType = MovementType.Clamped });
        list.toggleGroup = area.AddComponent(new ToggleGroup());
        var info = area.CreateUiChild("StageInfo");
        info.Rect().BottomBand(-50, 50);
        list.canvasGroupStageInfo = info.AddComponent(new CanvasGroup());
        info.Label("Text", "Beat the boss of your league to move up", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true).Rect().Fill();
        return list;
    }

    // A repeating band of stars: its texture rectangle slides, so it wraps without a seam.
    private static PixelTexture StarField()
    {
        // Small on purpose of repeating; the loop below places at most 40 stars, fewer when two
        // fall on the same pixel.
        const int w = 64, h = 16;
        var t = PixelTexture.Create("LeagueStripStars", w, h, OnlinePalette.StarFieldSky);
        // A fixed seed makes the pattern the same on each run.
        uint s = 12345;
        for (int i = 0; i < 40; i++)
        {
            // A linear congruential step; the unsigned product wraps on overflow, which is part of
            // how the sequence mixes.
            s = s * 1664525 + 1013904223;
            // Splits one number into a column and a row that stay inside the texture: 200 gives
            // column 200 % 64 = 8 and row 200 / 64 % 16 = 3.
            t.SetPixel((int)(s % w), (int)(s / w % h), OnlinePalette.StarFieldStar);
        }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Builds the board's scrolling list with its hidden row template, and the two notices that can
    /// take its place.
    /// </summary>
    private static void Board(SceneObject root, LeaderboardController panel)
    {
        var board = root.Card("PanelLeaderboard");
        // Stretched over the screen and made 560 + 470 = 1030 shorter, which alone would leave 515
        // at both ends. Moving the centre by (470 - 560) / 2 = -45 turns that into 560 above and
        // 470 below.
        board.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-60, -(BoardTop + BoardBottom)), new Vector2(0, (BoardBottom - BoardTop) / 2));
        var view = board.SceneObject.CreateUiChild("List");
        view.Rect().Fill(20);
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("Content").Rect();
        // Hangs from the top edge with a top pivot, so the content grows downwards as rows are
        // added.
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new VerticalLayoutGroup { Spacing = 12, ChildControlHeight = true, ChildForceExpandHeight = false, ChildAlignment = TextAnchor.UpperCenter });
        content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        view.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = MovementType.Clamped });
        var list = view.AddComponent<ScrollViewOptimizer>();
        // Put under the root and not under the content, where the layout group would count it as a
        // row. The row's template has to be registered by the time this panel is built.
        var template = root.Host.Templates.Instantiate(LeaderboardRowView.TemplateName, root.Transform);
        list.templateItem = template.Rect();
        // Only the list's copies of the row show, even while no board has come.
        template.SetActive(false);
        panel.scrollRectOptimizer = list;
        panel.templatePanelCharacter = template;
        panel.panelLeaderboard = board.SceneObject;
        panel.panelNoInternet = Notice(root, "PanelNoInternet", "No internet connection.\nThe league board shows once you are online.");
        panel.panelUpdateApp = Notice(root, "PanelUpdateApp", "A newer version is out.\nUpdate the game to see the league board.");
    }

    /// <summary>
    /// Makes a hidden card with the same rectangle as the board, so that switching between them in
    /// ShowBoard moves nothing else.
    /// </summary>
    private static SceneObject Notice(SceneObject root, string name, string text)
    {
        var card = root.Card(name);
        card.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-60, -(BoardTop + BoardBottom)), new Vector2(0, (BoardBottom - BoardTop) / 2));
        card.SceneObject.Label("Text", text, UiFontSize.Body, TextAnchor.MiddleCenter, muted: true).Rect().Fill(40);
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    // A long title ("Achievements") shrinks to its button, clear of the edges, instead of running past them.
    private static void FitInside(Text label)
    {
        label.Rect().Fill(UiSpacing.Tight);
        // With wrapping on, a long title could break into lines instead of shrinking to the width.
        label.Wrap = false;
        label.BestFit = true;
        label.MinSize = UiFontSize.Tiny;
        label.MaxSize = UiFontSize.Caption;
    }

    /// <summary>
    /// Builds the energy display and Play along the top of the footer, and the grid of screen
    /// buttons along its bottom.
    /// </summary>
    private static void Footer(SceneObject root, LeaderboardController panel)
    {
        var footer = root.CreateUiChild("Footer");
        // Starts 20 above the bottom edge and is 470 - 40 = 430 high, so it ends at 450, 20 short
        // of the board.
        footer.Rect().BottomBand(20, BoardBottom - 40, 30);
        var energy = footer.CreateImage("Energy", UiPalette.PanelRaised, new Vector2(300, 130));
        energy.CornerRadius = 20;
        energy.Rect().Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(300, 130), Vector2.Zero);
        panel.txtEnergy = PanelWidgets.Label(energy.SceneObject, "TxtEnergy", "", UiFontSize.Lead, new Vector2(280, 70), new Vector2(0, 22));
        panel.txtEnergy.Color = UiPalette.Energy;
        panel.txtEnergyGainCountdown = PanelWidgets.Label(energy.SceneObject, "TxtEnergyGainCountdown", "", UiFontSize.Hint, new Vector2(280, 50), new Vector2(0, -38));
        panel.txtEnergyGainCountdown.Color = UiPalette.TextMuted;
        panel.buttonPlay = footer.Button(LeagueHomeView.PlayButton, "Play", ButtonStyle.Positive, panel.OnButtonStartClicked);
        panel.buttonPlay.Rect().Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(660, 130), Vector2.Zero);
        var row = footer.CreateUiChild("Buttons");
        // Two grid rows of 115 with 14 between them need 244 of these 260; a third row would not
        // fit.
        row.Rect().Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 260), Vector2.Zero);
        // Five to a row: the six screens and the shop, the league list and the prize tiers.
        row.AddComponent(new GridLayoutGroup { CellSize = new Vector2(192, 115), Spacing = new Vector2(10, 14), ChildAlignment = TextAnchor.MiddleCenter });
        foreach (var (button, template, title) in LeaderboardController.Screens)
        {
            // The loop variables are new on each pass, so every button's handler keeps its own
            // template and title.
            var b = row.Button(button, title, ButtonStyle.Neutral, () => panel.OnClickScreen(template, title));
            if (b.SceneObject.GetComponentInChildren<Text>(includeInactive: true) is { } label) FitInside(label);
            // Keeps the buttons the controller refers to later, such as the mission button it
            // disables during the tutorial. The others need no field, as their click handler is
            // already bound.
            switch (button)
            {
                case LeaderboardController.MissionButton:
                    panel.buttonMission = b;
                    panel.missionButtonRect = b.Rect();
                    break;
                case LeaderboardController.ShipButton: panel.buttonShip = b; break;
                case LeaderboardController.AchievementButton: panel.buttonAchievement = b; break;
            }
        }
        row.Button(ShopButton, "Shop", ButtonStyle.Primary, panel.OnClickButtonShop);
        row.Button(LeagueButton, "Leagues", ButtonStyle.Primary, panel.OnClickButtonLeague);
        row.Button(PrizesButton, "Prizes", ButtonStyle.Primary, panel.OnClickButtonEndlessPrizes);
    }
}
