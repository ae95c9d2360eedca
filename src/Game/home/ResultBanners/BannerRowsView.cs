/*
 * Creates the banner column in code, from the layout group down to each label and button. Each row
 * method asks Row for the common frame, fills the content with widgets, and passes them to its
 * controller, whose shared fields Base sets. Build gathers the controllers into a Banners object
 * and hands it to BannersController, which decides later which rows appear. The column is left
 * inactive, so the caller has to activate it.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>Builds the results' banner column: one row per banner kind in a vertical layout, each sliding in its own content.</summary>
public static class BannerRowsView
{
    public const string ColumnName = "Banners";
    public const float RowHeight = 120f;
    public const float LeaderboardHeight = 240f;
    /// <summary>
    /// FreeReward and Mission both use the claim name, and DoubleGold and DiamondOffer both use the
    /// watch name, so a search by name has to start at the row and not at the column.
    /// </summary>
    public const string ClaimButton = "BtnClaim";
    public const string WatchButton = "BtnWatch";
    public const string SubmitButton = "BtnSubmit";
    public const string LikeButton = "BtnLike";
    private const float Width = 900f;
    private static readonly Color Gold = UiPalette.GoldCoin;
    private static readonly Color Diamond = UiPalette.Diamond;
    private static readonly Color Star = UiPalette.StarOn;

    /// <summary>The column, inactive, with its host; it sits <paramref name="top"/> units below the parent's centre.</summary>
    public static SceneObject Build(SceneObject parent, float top)
    {
        var column = parent.CreateUiChild(ColumnName);
        // The pivot is on the top edge, so the column grows downwards from its offset. The height
        // of 520 holds the tallest pick, the leaderboard with two plain rows: 240 + 120 + 120 =
        // 480, which leaves 40 for the two gaps.
        column.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1f), new Vector2(Width, 520), new Vector2(0, -top));
        column.AddComponent(new VerticalLayoutGroup
        {
            Spacing = UiSpacing.Tight, ChildAlignment = TextAnchor.UpperCenter, ChildControlHeight = true, ChildControlWidth = true,
            ChildForceExpandHeight = false, ChildForceExpandWidth = true,
        });
        column.SetActive(false);
        // Initialisers run in written order, so the rows become children in this order;
        // BannersController reorders the picked ones when it shows them.
        var banners = new Banners
        {
            freeReward = FreeReward(column),
            doubleGoldOffer = DoubleGold(column),
            mission = Mission(column),
            diamondOffer = DiamondOffer(column),
            rateApp = RateApp(column),
            likeFacebookPage = Like(column),
            leaderboard = Leaderboard(column),
        };
        // Added after the rows exist, because the controller's Awake walks allBanners, and that
        // list is built once on first read: a row assigned later would be missing from it.
        column.AddComponent(new BannersController { banners = banners });
        return column;
    }

    /// <summary>
    /// The pieces of a row's frame that Base copies into the controller, plus the row object that
    /// the controller is added to.
    /// </summary>
    private readonly record struct RowParts(SceneObject Row, SceneObject Content, CanvasGroup Group, LayoutElement Layout);

    /// <summary>
    /// The row itself keeps its slot in the vertical layout through the LayoutElement, while the
    /// panel and all widgets sit in a stretched child, so the content can slide sideways without
    /// moving the neighbouring rows.
    /// </summary>
    private static RowParts Row(SceneObject column, string name, float height = RowHeight)
    {
        var row = column.CreateUiChild(name);
        var layout = row.AddComponent(new LayoutElement { PreferredHeight = height, FlexibleWidth = 1 });
        var group = row.AddComponent(new CanvasGroup());
        var content = row.CreateStretched("Content");
        content.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        return new RowParts(row, content, group, layout);
    }

    /// <summary>
    /// Sets the shared fields and returns the same instance, so the call can be nested inside
    /// AddComponent. The controller is therefore complete before it is attached, which matters
    /// because a row's Awake hooks its buttons through null checks and would silently skip one that
    /// was assigned later.
    /// </summary>
    private static T Base<T>(T row, RowParts parts) where T : BannerBaseRowController
    {
        row.canvasGroup = parts.Group;
        row.content = parts.Content.Rect();
        row.layoutElement = parts.Layout;
        return row;
    }

    private static Image Icon(SceneObject parent, Color colour, float x = 70)
    {
        var icon = parent.CreateImage("Icon", colour, new Vector2(76, 76));
        // Half of the 76 side, which makes the square a circle. Its centre is x units from the
        // left edge, so the default of 70 covers 32 to 108.
        icon.CornerRadius = 38;
        icon.RaycastTarget = false;
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(76, 76), new Vector2(x, 0));
        return icon;
    }

    /// <summary>
    /// Stretches with the parent and keeps left and right free at the sides. In a row 900 wide the
    /// defaults give a width of 900 - 130 - 300 = 470, from 130 to 600, which clears both the icon
    /// and a RightButton of the usual width.
    /// </summary>
    private static Text Caption(SceneObject parent, string name, string text, float left = 130, float right = 300, float size = UiFontSize.Caption)
    {
        var t = parent.Label(name, text, size);
        t.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-left - right, 0), new Vector2(left, 0));
        return t;
    }

    /// <summary>
    /// Anchored to the right edge with a margin of 16; at the default width it covers 624 to 884 of
    /// a row 900 wide.
    /// </summary>
    private static Button RightButton(SceneObject parent, string name, string label, ButtonStyle style, float width = 260)
    {
        var b = parent.Button(name, label, style);
        b.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(width, 90), new Vector2(-16, 0));
        return b;
    }

    /// <summary>
    /// A full-size layer inside the content. Rows with two states put both layers in the same
    /// place, and the controller switches between them.
    /// </summary>
    private static RectTransform State(SceneObject content, string name)
    {
        var s = content.CreateStretched(name);
        return s.Rect();
    }

    /// <summary>
    /// The icon belongs to the content and not to a state, so it stays in place while the claim and
    /// the count-down change over.
    /// </summary>
    private static BannerClaimDailyRewardController FreeReward(SceneObject column)
    {
        var p = Row(column, "FreeReward");
        Icon(p.Content, Gold);
        var available = State(p.Content, "Available");
        Caption(available.SceneObject, "Text", "A free reward is waiting!");
        var claim = RightButton(available.SceneObject, ClaimButton, "CLAIM", ButtonStyle.Positive);
        var countdown = State(p.Content, "Countdown");
        Caption(countdown.SceneObject, "Text", "Next free reward in", right: 300);
        var time = countdown.SceneObject.Label("TxtCountdown", "", UiFontSize.Body, TextAnchor.MiddleRight);
        time.Rect().Place(new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(260, 0), new Vector2(-24, 0));
        return p.Row.AddComponent(Base(new BannerClaimDailyRewardController
        {
            availableState = available, countdownState = countdown, btnClaim = claim, txtCountdown = time,
        }, p));
    }

    /// <summary>
    /// This row has a single state, so its caption and button go straight into the content; once
    /// its video has paid out, BannersController hides the whole row.
    /// </summary>
    private static BannerDoubleGoldOfferController DoubleGold(SceneObject column)
    {
        var p = Row(column, "DoubleGold");
        Icon(p.Content, Gold);
        Caption(p.Content, "Text", "Double your gold: watch a video");
        var watch = RightButton(p.Content, WatchButton, "x2 GOLD", ButtonStyle.Primary);
        return p.Row.AddComponent(Base(new BannerDoubleGoldOfferController { buttonWatch = watch }, p));
    }

    private static BannerMissionController Mission(SceneObject column)
    {
        var p = Row(column, "Mission");
        var available = State(p.Content, "Available");
        var description = Caption(available.SceneObject, "TxtDescription", "", left: 24, size: UiFontSize.Small);
        // Replaces the placement that Caption gave: the text keeps to the upper half, from 24 to
        // 600 in a row 900 wide, and leaves the lower half to the progress bar.
        description.Rect().Place(new Vector2(0, 0.5f), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-324, 0), new Vector2(24, 0));
        var track = available.SceneObject.CreateImage("ProgressBack", UiPalette.BarTrack, new Vector2(500, 30));
        track.CornerRadius = 15;
        track.RaycastTarget = false;
        // Anchored at 0.3 of the height, so in a row 120 high the bar's centre is 36 above the
        // bottom edge and the bar covers 21 to 51.
        track.Rect().Place(new Vector2(0, 0.3f), new Vector2(0, 0.3f), new Vector2(0, 0.5f), new Vector2(500, 30), new Vector2(24, 0));
        // The fill covers the whole track and is cut by FillAmount, which the controller sets
        // between empty and full. The progress text is created after it, so it is drawn on top.
        var fill = track.SceneObject.CreateStretched("ImgProgress").AddComponent(new Image
        {
            Color = UiPalette.Positive, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, CornerRadius = 15, RaycastTarget = false,
        });
        var progress = track.SceneObject.CreateStretched("TxtProgress").AddComponent(new Text
        {
            FontSize = UiFontSize.Small, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Text, RaycastTarget = false,
        });
        var claim = RightButton(available.SceneObject, ClaimButton, "CLAIM", ButtonStyle.Positive);
        // The zero size is only a start value, since Fill stretches the image over the button; as
        // a child of the button it also disappears with it.
        var highlight = claim.SceneObject.CreateImage("Highlight", HomePalette.ClaimHighlight, new Vector2(0, 0));
        highlight.RaycastTarget = false;
        highlight.Rect().Fill(-8);
        // First among the button's children, so it is drawn before the label and does not cover
        // the text.
        highlight.Transform.SetAsFirstSibling();
        var countdown = State(p.Content, "Countdown");
        Caption(countdown.SceneObject, "Text", "New missions in", left: 24);
        var time = countdown.SceneObject.Label("TxtCountdown", "", UiFontSize.Body, TextAnchor.MiddleRight);
        time.Rect().Place(new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(260, 0), new Vector2(-24, 0));
        return p.Row.AddComponent(Base(new BannerMissionController
        {
            availableState = available, countdownState = countdown, txtDescription = description, imgProgress = fill,
            txtProgress = progress, btnClaim = claim, btnClaimHighlight = highlight.SceneObject, txtCountdown = time,
        }, p));
    }

    private static BannerDiamondOfferController DiamondOffer(SceneObject column)
    {
        var p = Row(column, "DiamondOffer");
        Icon(p.Content, Diamond);
        var available = State(p.Content, "Available");
        Caption(available.SceneObject, "Text", "Free diamonds for a video");
        var watch = RightButton(available.SceneObject, WatchButton, "", ButtonStyle.Primary);
        // Relies on the button's label being its first child. The label starts empty because the
        // controller receives it as txtDiamond; another child placed in front of it would break
        // this lookup.
        var amount = watch.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        var countdown = State(p.Content, "Countdown");
        Caption(countdown.SceneObject, "Text", "More diamonds in");
        var time = countdown.SceneObject.Label("TxtCountdown", "", UiFontSize.Body, TextAnchor.MiddleRight);
        time.Rect().Place(new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(260, 0), new Vector2(-24, 0));
        return p.Row.AddComponent(Base(new BannerDiamondOfferController
        {
            buttonWatch = watch, availableState = available, countdownState = countdown, txtDiamond = amount, txtCountdown = time,
        }, p));
    }

    private static BannerRateAppController RateApp(SceneObject column)
    {
        var p = Row(column, "RateApp");
        // The wide right margin of 560 keeps the caption clear of the stars and of the submit
        // button.
        Caption(p.Content, "Text", "Enjoying it? Rate us", left: 24, right: 560);
        var lit = new List<SceneObject>();
        var buttons = new List<Button>();
        // Both lists are filled in the same pass, so index i means the same star in each; the
        // controller depends on this when it lights the stars up to the one clicked.
        for (int i = 0; i < 5; i++)
        {
            var star = p.Content.CreateImage("Star" + i, UiPalette.Disabled, new Vector2(56, 56));
            star.CornerRadius = 28;
            // Centres are measured from the right edge and run from -540 to -284 in steps of 64,
            // which leaves 8 between stars 56 wide.
            star.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(56, 56), new Vector2(-540 + i * 64, 0));
            // The lit part lies over the grey star and ignores raycasts, so a click still reaches
            // the star's own button when it is lit.
            var on = star.SceneObject.CreateStretched("On").AddComponent(new Image { Color = Star, CornerRadius = 28, RaycastTarget = false });
            lit.Add(on.SceneObject);
            buttons.Add(star.SceneObject.AddComponent(new Button { TargetGraphic = star }));
        }
        var submit = RightButton(p.Content, SubmitButton, "RATE", ButtonStyle.Positive, 200);
        return p.Row.AddComponent(Base(new BannerRateAppController { stars = lit, starButtons = buttons, btnSubmit = submit }, p));
    }

    /// <summary>
    /// A plain one-button row; the controller only forwards the click, and BannersController does
    /// the rest.
    /// </summary>
    private static BannerWithButtonController Like(SceneObject column)
    {
        var p = Row(column, "LikePage");
        Icon(p.Content, UiPalette.Primary);
        Caption(p.Content, "Text", "Like our page for news");
        var like = RightButton(p.Content, LikeButton, "LIKE", ButtonStyle.Primary);
        return p.Row.AddComponent(Base(new BannerWithButtonController { button = like }, p));
    }

    private static BannerLeaderboardController Leaderboard(SceneObject column)
    {
        var p = Row(column, "Leaderboard", LeaderboardHeight);
        var higher = Entry(p.Content, "Higher", LeaderboardBannerAnimation.Step);
        var lower = Entry(p.Content, "Lower", -LeaderboardBannerAnimation.Step);
        // Created last, so the player's own entry is drawn over its neighbours if they cross while
        // the row is animated.
        var current = Entry(p.Content, "Current", 0);
        var detail = p.Row.AddComponent(new Button { TargetGraphic = p.Content.GetComponent<Image>() });
        var animator = p.Row.AddComponent(new Animator { Controller = LeaderboardBannerAnimation.Row() });
        var row = p.Row.AddComponent(Base(new BannerLeaderboardController
        {
            animator = animator, higherRankPlayer = higher, currentPlayer = current, lowerRankPlayer = lower,
        }, p));
        // Wired here because the handler belongs to the controller instance, which exists only
        // after the call above; the detail button is not handed to the controller.
        detail.OnClick.AddListener(row.OnDetailClick);
        return row;
    }

    /// <summary>
    /// One leaderboard line centred at height y. In its width of 860 the rank covers 16 to 136, the
    /// name 140 to 600 and the score 624 to 844, so the three columns do not overlap.
    /// </summary>
    private static LeaderboardItemController Entry(SceneObject content, string name, float y)
    {
        var o = content.CreateUiChild(name);
        o.Rect().Centre(new Vector2(860, 70), new Vector2(0, y));
        o.AddComponent(new Image { Color = HomePalette.RowShine, CornerRadius = 12, RaycastTarget = false });
        var rank = o.Label("TextRank", "", UiFontSize.Caption);
        rank.Rect().Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(120, 0), new Vector2(16, 0));
        var player = o.Label("TextName", "", UiFontSize.Caption);
        player.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-400, 0), new Vector2(140, 0));
        var score = o.Label("TextScore", "", UiFontSize.Caption, TextAnchor.MiddleRight);
        score.Rect().Place(new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(220, 0), new Vector2(-16, 0));
        return o.AddComponent(new LeaderboardItemController { textName = player, textScore = score, textRank = rank });
    }
}
