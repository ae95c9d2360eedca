/*
 * Builds the chest panel and its two kinds of reward row in code and registers them as templates.
 * Build assembles the screen, the chest with its animator and the column for rows, then gives the
 * references to PanelOpenChestController, which later creates rows from the other two templates by
 * name. Each row builder ends by attaching the matching row controller. Some names and heights
 * here are tied to the clips in ChestAnimation, so both places have to change together.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Chest;

/// <summary>
/// The chest presentation's templates: "PanelOpenChest" (a dimmed screen with the chest and a column for the rows)
/// and its two rows, "ChestRewardRow" (an icon and a quantity) and "ChestCardRow" (a ship card with stars and progress).
/// </summary>
public static class PanelOpenChestView
{
    public const string TemplateName = "PanelOpenChest";
    public const string RewardRowTemplate = "ChestRewardRow";
    public const string CardRowTemplate = "ChestCardRow";
    /// <summary>
    /// The number of star objects built for a card row; a ship of a higher level would still light
    /// only these.
    /// </summary>
    public const int StarCount = 5;

    private static readonly Color ChestBody = HomePalette.ChestBody;
    private static readonly Color ChestLid = HomePalette.ChestLid;
    private static readonly Color ChestBand = HomePalette.ChestBand;
    private static readonly Color Glow = HomePalette.ChestGlow;
    private static readonly Color StarOn = UiPalette.StarOn;
    /// <summary>
    /// Used for the rows themselves, their preferred layout size and the width of the column that
    /// holds them.
    /// </summary>
    private static readonly Vector2 RowSize = new(900, 170);

    public static void Register(TemplateLibrary templates)
    {
        // Registered inactive, unlike the rows, which the panel's controller activates itself and
        // Init then hides.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build, active: false);
        if (!templates.Contains(RewardRowTemplate)) templates.RegisterUi(RewardRowTemplate, BuildRewardRow);
        if (!templates.Contains(CardRowTemplate)) templates.RegisterUi(CardRowTemplate, BuildCardRow);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        // The whole screen takes the taps.
        root.AddComponent(new Image { Color = HomePalette.ChestDim, RaycastTarget = true });
        // Sits on the root, so the controller's fade brings in the whole screen together.
        var group = root.AddComponent(new CanvasGroup());
        // Just under the chest, where nothing of the screen below shows through the dim.
        var hint = root.Label("Hint", "Tap to open", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true);
        hint.Rect().Centre(new Vector2(RowSize.X, 60), new Vector2(0, 190));

        var glow = root.CreateImage("ChestInside", Glow, new Vector2(420, 420));
        // Half the side of 420, which makes the square a circle; the burst below does the same
        // with 150 of 300.
        glow.CornerRadius = 210;
        // Decorations take no raycasts, which leaves the taps to the root's full-screen image.
        glow.RaycastTarget = false;
        glow.Rect().AnchoredPosition = new Vector2(0, 420);
        var burst = root.CreateImage("SpawnRewardEffect", HomePalette.RewardBurst, new Vector2(300, 300));
        burst.CornerRadius = 150;
        burst.RaycastTarget = false;
        burst.Rect().AnchoredPosition = new Vector2(0, 420);

        var chest = root.CreateUiChild("Chest");
        chest.Rect().SizeDelta = new Vector2(300, 220);
        chest.Rect().AnchoredPosition = new Vector2(0, 380);
        var body = chest.CreateImage("Body", ChestBody, new Vector2(300, 170));
        body.CornerRadius = 20;
        body.RaycastTarget = false;
        // A body 170 high centred at -25 spans -110 to 60, so its top edge meets the lower edge of
        // the lid.
        body.Rect().AnchoredPosition = new Vector2(0, -25);
        var band = body.SceneObject.CreateImage("Band", ChestBand, new Vector2(60, 170));
        band.RaycastTarget = false;
        // The clips move this object by its name "Lid"; under another name the chest would shake
        // without opening.
        var lid = chest.CreateImage("Lid", ChestLid, new Vector2(320, 70));
        lid.CornerRadius = 26;
        lid.RaycastTarget = false;
        // Must equal the closed height in the clips, 95. A lid 70 high then spans 60 to 130 and
        // rests on the body.
        lid.Rect().AnchoredPosition = new Vector2(0, 95);
        // An empty object at the body's top edge, 60, marking where the rewards' icons start their
        // flight.
        var mouth = chest.CreateUiChild("Mouth");
        mouth.Rect().AnchoredPosition = new Vector2(0, 60);
        var animator = chest.AddComponent(new Animator { Controller = ChestAnimation.Chest() });

        var rows = root.CreateUiChild("Rows");
        rows.Rect().Centre(new Vector2(RowSize.X, 620), new Vector2(0, -220));
        // With child control and expansion off, the group only positions the rows, and they keep
        // the size set in Row.
        rows.AddComponent(new VerticalLayoutGroup
        {
            Spacing = UiSpacing.Small, ChildAlignment = TextAnchor.UpperCenter, ChildControlHeight = false, ChildControlWidth = false,
            ChildForceExpandHeight = false, ChildForceExpandWidth = false,
        });
        var expHolder = root.CreateUiChild("ExpRewardPlaceHolder");
        expHolder.Rect().AnchoredPosition = new Vector2(0, 620);

        // The initializer fills the references before AddComponent receives the controller, so
        // code that runs on attaching already finds them.
        var controller = root.AddComponent(new PanelOpenChestController
        {
            canvasGroup = group, expRewardPlaceHolder = expHolder.Transform, rewardRowContainer = rows.Transform,
            rewardFlyEffectSourcePosition = mouth.Transform, chestAnimator = animator, chestInsideEffect = glow.SceneObject,
            spawnRewardEffect = burst,
        });
        // Has to be on the chest itself, beside the animator whose clips call its methods by name.
        chest.AddComponent(new ChestAnimationEvents { presentation = controller });
    }

    private static Image Row(SceneObject root)
    {
        root.Rect().SizeDelta = RowSize;
        var back = root.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        // States the row's size to the layout as well, in step with the rectangle set above.
        root.AddComponent(new LayoutElement { PreferredHeight = RowSize.Y, PreferredWidth = RowSize.X });
        return back;
    }

    private static Image Icon(SceneObject parent, string name, Vector2 at, float size)
    {
        var icon = parent.CreateImage(name, UiPalette.Untinted, new Vector2(size, size));
        // Rounds the corners in proportion: an icon of 120 gets a radius of 30.
        icon.CornerRadius = size / 4f;
        icon.RaycastTarget = false;
        icon.Rect().AnchoredPosition = at;
        return icon;
    }

    private static void BuildRewardRow(SceneObject root)
    {
        Row(root);
        // The base controller fades the row out through this group; without one, Hide would switch
        // the row off at once.
        var group = root.AddComponent(new CanvasGroup());
        var icon = Icon(root, "Icon", new Vector2(-300, 0), 120);
        var quantity = root.CreateText("TxtQuantity", "0", UiFontSize.Title, new Vector2(500, 120));
        quantity.Alignment = TextAnchor.MiddleLeft;
        // A text 500 wide centred at 60 starts at -190, which is 50 to the right of the icon's
        // edge at -240.
        quantity.Rect().AnchoredPosition = new Vector2(60, 0);
        // Same place and size as the resting icon, so the copy covers it exactly on landing.
        var fly = Icon(root, "FlyingIcon", new Vector2(-300, 0), 120);
        // The flight's starting point is not set here, because it belongs to the panel and arrives
        // through Init.
        root.AddComponent(new PanelOpenChestRewardRowController { canvasGroup = group, icon = icon, txtQuantity = quantity, iconOfFlyingEffect = fly });
    }

    private static void BuildCardRow(SceneObject root)
    {
        Row(root);
        var group = root.AddComponent(new CanvasGroup());
        // Placed outside the content, so the flight has a visible target while the content is
        // still hidden.
        var icon = Icon(root, "ImgIcon", new Vector2(-370, 14), 110);
        // Holds what appears only on arrival: the quantity and the whole right area.
        var content = root.CreateStretched("Content");
        var quantity = content.CreateText("TxtQuantity", "0", UiFontSize.Body, new Vector2(130, 50));
        quantity.Alignment = TextAnchor.MiddleCenter;
        quantity.Color = UiPalette.Text;
        quantity.Rect().AnchoredPosition = new Vector2(-370, -58);
        var right = content.CreateUiChild("RightArea");
        right.Rect().SizeDelta = new Vector2(640, 160);
        // At 640 wide and centred at 90 it spans -230 to 410, inside the row's right edge at 450.
        right.Rect().AnchoredPosition = new Vector2(90, 0);
        // Lets the right area fade and slide as one piece.
        var rightGroup = right.AddComponent(new CanvasGroup());
        var name = right.CreateText("TxtName", "", UiFontSize.Body, new Vector2(380, 50));
        name.Alignment = TextAnchor.MiddleLeft;
        name.Rect().AnchoredPosition = new Vector2(-120, 50);
        var description = right.CreateText("TxtDescription", "", UiFontSize.Small, new Vector2(620, 40));
        description.Alignment = TextAnchor.MiddleLeft;
        description.Color = UiPalette.TextMuted;
        description.Rect().AnchoredPosition = new Vector2(0, 5);
        var stars = new List<SceneObject>();
        for (int i = 0; i < StarCount; i++)
        {
            var star = right.CreateImage("Star" + i, StarOn, new Vector2(34, 34));
            star.CornerRadius = 17;
            star.RaycastTarget = false;
            // Centres run 130, 172, 214, 256, 298. Stars 34 wide leave gaps of 8, and the last
            // ends at 315, just inside the area's half width of 320.
            star.Rect().AnchoredPosition = new Vector2(130 + i * 42, 50);
            stars.Add(star.SceneObject);
        }
        var track = right.CreateImage("ProgressBack", UiPalette.BarTrack, new Vector2(460, 34));
        track.CornerRadius = 17;
        track.RaycastTarget = false;
        // The bar spans -310 to 150, which leaves room for the badge from 185 to 315.
        track.Rect().AnchoredPosition = new Vector2(-80, -50);
        // A horizontally filled image, because SetProgress shows the progress through its fill
        // amount and not its width.
        var fill = track.SceneObject.CreateStretched("ImgProgress").AddComponent(new Image
        {
            Color = UiPalette.Positive, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, CornerRadius = 17, RaycastTarget = false,
        });
        var progress = track.SceneObject.CreateStretched("TxtProgress").AddComponent(new Text
        {
            Value = "", FontSize = UiFontSize.Small, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Text, RaycastTarget = false,
        });
        var upgrade = right.CreateImage("UpgradeAvailable", UiPalette.Warning, new Vector2(130, 44));
        upgrade.CornerRadius = 14;
        upgrade.RaycastTarget = false;
        upgrade.Rect().AnchoredPosition = new Vector2(250, -50);
        upgrade.SceneObject.CreateStretched("Label").AddComponent(new Text
        {
            Value = "UP!", FontSize = UiFontSize.Small, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Backdrop, RaycastTarget = false,
        });
        // A group of its own, so the badge can fade and slide in 0.1 s after the area around it.
        var upgradeGroup = upgrade.SceneObject.AddComponent(new CanvasGroup());
        // Matches ImgIcon in position and size, so the flying copy settles exactly over it.
        var fly = Icon(root, "FlyingIcon", new Vector2(-370, 14), 110);
        root.AddComponent(new PanelOpenChestCardRowController
        {
            canvasGroup = group, content = content, imgIcon = icon, txtQuantity = quantity, rightAreaContainer = rightGroup,
            txtName = name, txtDescription = description, imgProgress = fill, txtProgress = progress, stars = stars,
            upgradeAvailable = upgradeGroup, iconOfFlyingEffect = fly,
        });
    }
}
