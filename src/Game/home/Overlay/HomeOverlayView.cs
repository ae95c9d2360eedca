/*
 * Builds the whole home overlay in code and returns the controller that runs it. Create makes the
 * canvas and its children from back to front, hands them all to a HomeController, and then fills
 * the shop, upgrade and settings panels with their screens. The private helpers each build one
 * panel or a repeated piece of one. The header and footer heights are shared by all of them, so
 * the panels in between always fit the two bands.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Home.CollectEffect;
using LaneShooter.Game.Home.LevelBar;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// The home overlay as it stands over the lane: the header along the top, the footer's three buttons along the
/// bottom, the content between them, and the panels that slide in over the content.
/// </summary>
public static class HomeOverlayView
{
    public const string CanvasName = "HomeCanvas";
    public const int SortingOrder = 10;
    /// <summary>
    /// Also the top offset of every panel below the header. On a canvas 2000 units high, the
    /// stacked panels are 1750 high and the content, which keeps clear of the footer too, is 1450.
    /// </summary>
    public const float HeaderHeight = 250f;
    public const float FooterHeight = 300f;
    private static readonly Color PlayColor = HomePalette.Play;
    private static readonly Color AvatarColor = HomePalette.Avatar;

    /// <summary>
    /// The revive panel is built elsewhere and only passed on to the controller; null means the
    /// overlay has none.
    /// </summary>
    public static HomeController Create(EngineHost host, PanelRevive? revive)
    {
        var root = host.CreateCanvas(CanvasName, SortingOrder).SceneObject;
        root.AddComponent(new CanvasIphoneXSupport { canvasScaler = root.GetComponent<CanvasScaler>() });
        // Starts disabled and is enabled by the end form. It takes no raycasts, so it never
        // catches a tap meant for something else.
        var background = root.CreateStretched("Background").AddComponent(new Image { Color = HomePalette.OverlayDim, RaycastTarget = false, Enabled = false });
        var content = Content(root);
        var footer = Footer(root);
        var header = Header(root);
        // Between the header and the footer, where the results of a finished run are placed.
        var gameOver = Panel<PanelGameOver>(root, "PanelGameOver", stack: false);
        gameOver.Rect().OffsetMin = new Vector2(0f, FooterHeight);
        gameOver.Rect().OffsetMax = new Vector2(0f, -HeaderHeight);
        var shop = Stacked<PanelShop>(root, "PanelShop");
        var upgrade = Stacked<PanelUpgrade>(root, "PanelUpgrade");
        // The lane's own ship stands behind the panel: only the panel's model may show.
        upgrade.SceneObject.GetComponent<Image>()!.Color = UiPalette.Backdrop;
        // A stretched area of its own for the ship model, kept apart from the panel's other
        // children.
        upgrade.ShipContainer = upgrade.SceneObject.CreateStretched("ShipContainer").Rect();
        var setting = Stacked<PanelSetting>(root, "PanelSetting");
        var leaderboard = Leaderboard(root);
        var notice = NoticeViews.CreateNotice(root);
        // Covers the whole canvas and is made after the panels, so while active it takes their
        // taps. The controller's Awake switches it off, and it is on only during an experience
        // reward.
        var mask = root.CreateStretched("LockInteraction");
        mask.AddComponent(new Image { Color = UiPalette.HitArea });

        // The fields are filled before the component is attached, because Awake already goes
        // through the panels to hide them.
        var home = root.AddComponent(new HomeController
        {
            panelHeader = header, panelFooter = footer, panelContent = content, panelShop = shop, panelUpgrade = upgrade,
            panelGameOver = gameOver, panelSetting = setting, panelLeaderBoard = leaderboard, panelRevive = revive,
            lockInteractionMask = mask, background = background, noticeController = notice,
        });
        // Each screen's close button gets the same panel method that the back key calls, so both
        // ways of closing go through one path.
        shop.hostedScreen = HostedScreen.Fill(shop.SceneObject, PanelShop.TemplateName, "Shop", shop.CloseForm);
        upgrade.hostedScreen = HostedScreen.Fill(upgrade.SceneObject, PanelUpgrade.TemplateName, "Upgrade", upgrade.OnCloseForm);
        setting.hostedScreen = HostedScreen.Fill(setting.SceneObject, PanelSetting.TemplateName, "Settings", setting.OnClickButtonBack);
        HomeScreens.Wire(home);
        return home;
    }

    /// <summary>
    /// Makes a panel that fills its parent. The CanvasGroup is there before the panel component is
    /// attached, and CanStack decides whether PushToStack and PopFromStack accept the panel or
    /// ignore it.
    /// </summary>
    private static T Panel<T>(SceneObject root, string name, bool stack) where T : BasePanel, new()
    {
        var o = root.CreateStretched(name);
        o.AddComponent(new CanvasGroup());
        return o.AddComponent(new T { CanStack = stack });
    }

    // Between the header and the bottom edge: the footer slides away while one is open.
    private static T Stacked<T>(SceneObject root, string name) where T : BasePanel, new()
    {
        var panel = Panel<T>(root, name, stack: true);
        panel.Rect().OffsetMax = new Vector2(0f, -HeaderHeight);
        // At 0.7 alpha, what lies behind still shows through; Create gives the upgrade panel a
        // colour of its own afterwards.
        panel.SceneObject.AddComponent(new Image { Color = UiPalette.Backdrop.WithAlpha(0.7f) });
        return panel;
    }

    private static PanelContent Content(SceneObject root)
    {
        var content = Panel<PanelContent>(root, "PanelContent", stack: false);
        var rect = content.Rect();
        rect.OffsetMin = new Vector2(0f, FooterHeight);
        rect.OffsetMax = new Vector2(0f, -HeaderHeight);
        // The title's band is 110 high and the hint starts right under it, so the 110 in both
        // calls has to change together.
        content.SceneObject.Label("Title", "LANE SHOOTER", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 110f);
        content.SceneObject.Label("Hint", "Upgrade your ship, then Play", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true)
            .Rect().TopBand(UiSpacing.Large + 110f, 60f);
        return content;
    }

    /// <summary>
    /// A band along the top and not a stretched panel, so it is put together here without Panel and
    /// gets its CanvasGroup directly.
    /// </summary>
    private static PanelHeader Header(SceneObject root)
    {
        var o = root.CreateUiChild("PanelHeader");
        o.Rect().TopBand(0f, HeaderHeight);
        o.AddComponent(new CanvasGroup());
        o.AddComponent(new Image { Color = UiPalette.Panel, RaycastTarget = false });

        var avatarObject = o.CreateUiChild("Avatar");
        avatarObject.Rect().TopLeft(UiSpacing.Margin, 45f, new Vector2(160f, 160f));
        // A corner radius of 80 on a square of 160 makes the avatar a full circle.
        avatarObject.AddComponent(new Image { Color = AvatarColor, CornerRadius = 80f });
        avatarObject.Label("Initial", "P", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().Fill();
        var avatar = HeaderAvatar.CreatePicture(avatarObject);
        var handler = avatarObject.AddComponent<AvatarHandler>();

        // The offset of 190 is the avatar's width of 160 plus a gap of 30; the level bar below
        // uses the same left edge.
        var name = o.Label("Name", "", UiFontSize.Body);
        name.Rect().TopLeft(UiSpacing.Margin + 190f, 45f, new Vector2(420f, 60f));
        var bar = LevelBarView.Create(o, new Vector2(400f, 70f));
        bar.Rect().TopLeft(UiSpacing.Margin + 190f, 125f, new Vector2(400f, 70f));

        var money = o.CreateUiChild("Money");
        money.Rect().TopRight(UiSpacing.Margin, 40f, new Vector2(320f, 170f));
        money.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius });
        // The whole money card is one button, and its icons take no raycasts, so a tap on them
        // still reaches it.
        var moneyButton = money.AddComponent(new Button { Colors = ButtonStates.Tints });
        // Each row is 55 high: gold takes 20 to 75 and diamonds 95 to 150, which leaves 20 above,
        // between and below in the card's 170.
        var (goldIcon, gold) = Counter(money, "Gold", ResourceIcons.Gold, 20f);
        var (diamondIcon, diamond) = Counter(money, "Diamond", ResourceIcons.Diamond, 95f);

        return o.AddComponent(new PanelHeader
        {
            textUserName = name, imageUserAvatar = avatar, levelBarController = bar,
            txtGold = gold, txtCrystal = diamond, imgGold = goldIcon, imgCrystal = diamondIcon, AvatarHandlerClick = handler,
            buttonMoney = moneyButton,
        });
    }

    /// <summary>
    /// Returns both parts because the header needs each: collected pieces fly to the icon, and the
    /// text is the number that counts up. The "0" stands until the header is refreshed.
    /// </summary>
    private static (Image Icon, Text Count) Counter(SceneObject money, string name, Color color, float top)
    {
        var icon = money.CreateUiChild(name + "Icon").AddComponent(new Image { Color = color, CornerRadius = 25f, RaycastTarget = false });
        icon.Rect().TopLeft(UiSpacing.Medium, top, new Vector2(55f, 55f));
        var count = money.Label(name + "Text", "0", UiFontSize.Body, TextAnchor.MiddleRight);
        count.Rect().TopRight(UiSpacing.Medium, top, new Vector2(200f, 55f));
        return (icon, count);
    }

    /// <summary>
    /// The buttons get no click action here; the controller's Start sets the footer's actions.
    /// </summary>
    private static PanelFooter Footer(SceneObject root)
    {
        var o = root.CreateUiChild("PanelFooter");
        o.Rect().BottomBand(0f, FooterHeight);
        o.AddComponent(new CanvasGroup());
        o.AddComponent(new Image { Color = UiPalette.Panel });
        var shop = o.Button("ButtonShop", "SHOP", ButtonStyle.Primary);
        // Anchored and pivoted at the left edge, so the margin is positive; the upgrade button
        // mirrors it from the right edge with a negative one.
        shop.Rect().Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(260f, 170f), new Vector2(UiSpacing.Margin, 0f));
        var upgrade = o.Button("ButtonUpgrade", "UPGRADE", ButtonStyle.Positive);
        upgrade.Rect().Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(260f, 170f), new Vector2(-UiSpacing.Margin, 0f));
        var play = o.CreateButton("Play", PlayColor, new Vector2(400f, 200f), "PLAY", UiFontSize.Play);
        play.Rect().Centre(new Vector2(400f, 200f));
        // The rounding applies only when the button is drawn by an Image; any other graphic is
        // left as it is.
        if (play.TargetGraphic is Image face) face.CornerRadius = UiSpacing.CornerRadius;
        // The badge anchors are the buttons' own rects, so a red dot is placed on the button
        // itself.
        return o.AddComponent(new PanelFooter
        {
            btnShop = shop, btnUpgrade = upgrade, btnPlay = play, BadgeShop = shop.Rect(), BadgeUpgrade = upgrade.Rect(),
        });
    }

    /// <summary>
    /// Doesn't stack: OpenLeaderboard slides it in by itself with its own back handler, and the
    /// footer stays where it is.
    /// </summary>
    private static PanelLeaderBoard Leaderboard(SceneObject root)
    {
        var panel = Panel<PanelLeaderBoard>(root, "PanelLeaderBoard", stack: false);
        panel.Rect().OffsetMax = new Vector2(0f, -HeaderHeight);
        var card = panel.SceneObject.Card("Card");
        card.RaycastTarget = true;
        card.Rect().Fill(UiSpacing.Margin);
        card.SceneObject.Label("Title", "Leaderboard", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90f);
        var view = card.SceneObject.CreateUiChild("List");
        // Stretched over the card but 360 shorter and moved up by 30, which leaves 150 free above
        // for the title and 210 below for the close button.
        view.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-2 * UiSpacing.Medium, -360f), new Vector2(0f, 30f));
        view.AddComponent(new RectMask2D());
        var items = view.CreateUiChild("Content").Rect();
        // Anchored and pivoted at the top with no height of its own: the layout group stacks the
        // rows, the fitter sets the height from them, and the list grows downwards.
        items.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        items.SceneObject.AddComponent(new VerticalLayoutGroup { Spacing = UiSpacing.Tight, ChildControlHeight = true, ChildForceExpandHeight = false });
        items.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Only vertical scrolling, and clamped, so the list stops at its first and last row.
        var scroll = view.AddComponent(new ScrollRect { Content = items, Horizontal = false, MovementType = MovementType.Clamped });
        var close = card.SceneObject.Button(HostedScreen.CloseButtonName, "Close", ButtonStyle.Neutral, panel.OnCloseForm);
        close.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(420f, UiSpacing.ButtonHeight), new Vector2(0f, UiSpacing.Medium));
        // The row template is fetched while the overlay is built, so it has to be registered with
        // the host before Create is called.
        panel.templateItem = root.Host.Templates.Get(Online.Leaderboard.LeaderboardRowView.TemplateName);
        panel.scrollRect = scroll;
        return panel;
    }
}
