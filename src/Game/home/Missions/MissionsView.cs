/*
 * Builds the widgets of the missions screen in code and registers them as four templates that
 * refer to each other by name. The panel template carries the name of the list, the list that of
 * the row, and the row that of the reward, so each controller can instantiate the next level when
 * it needs it. Register has to run before the panel first appears. The builders only lay out empty
 * widgets and hand them to the controllers, which fill in texts and progress later.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Missions;

/// <summary>
/// The missions screen "MissionsPanel" (a card with the list, Claim all, the count-down and Back), its list
/// "MissionList", the row "MissionListItem" and the reward icon "MissionReward".
/// </summary>
public static class MissionsView
{
    public const string PanelTemplate = "MissionsPanel";
    public const string ListTemplate = "MissionList";
    public const string RowTemplate = "MissionListItem";
    public const string RewardTemplate = "MissionReward";
    public const float RowHeight = 250;
    /// <summary>
    /// Shared by the reward template and the strip that holds the rewards in a row, so both stay 70
    /// high.
    /// </summary>
    private static readonly Vector2 RewardSize = new(130, 70);

    /// <summary>
    /// Names already present are skipped, so a repeated call changes nothing and a template
    /// registered earlier under the same name is kept.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(PanelTemplate)) templates.RegisterUi(PanelTemplate, BuildPanel);
        if (!templates.Contains(ListTemplate)) templates.RegisterUi(ListTemplate, BuildList);
        if (!templates.Contains(RowTemplate)) templates.RegisterUi(RowTemplate, BuildRow);
        if (!templates.Contains(RewardTemplate)) templates.RegisterUi(RewardTemplate, BuildReward);
    }

    private static void BuildPanel(SceneObject root)
    {
        root.Rect().Fill();
        root.AddComponent(new Image { Color = UiPalette.ScrimLight });
        var card = root.Card("Card").SceneObject;
        card.Rect().Fill(UiSpacing.Margin);
        card.Label("Title", "Missions", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 110);
        var holder = card.CreateUiChild("ListHolder");
        // Room for three rows, each with its gap: 3 × (250 + the small spacing), starting 180
        // below the card's top.
        holder.Rect().TopBand(180, 3 * (RowHeight + UiSpacing.Small), UiSpacing.Medium);
        var countdown = card.Label("TextCountdown", "", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true);
        // The bottom of the card is stacked by hand: Back lowest, Claim all from 180 and this text
        // from 330. Changing one height means checking the other offsets.
        countdown.Rect().BottomBand(330, 70, UiSpacing.Medium);
        var claimAll = card.Button("ButtonClaimAll", "Claim all", ButtonStyle.Positive);
        claimAll.Rect().BottomBand(180, UiSpacing.ButtonHeight, 220);
        var back = card.Button("ButtonBack", "Back", ButtonStyle.Neutral);
        back.Rect().BottomBand(UiSpacing.Large, UiSpacing.ButtonHeight, 220);
        // The widgets are set in the initialiser, so they are in place before the component is
        // attached. Awake skips a button that is null, which would leave it without its click
        // handler.
        root.AddComponent(new MissionListPanelController
        {
            missionListTemplate = ListTemplate, missionListHolder = holder.Transform, buttonBack = back, buttonClaimAll = claimAll,
            txtCountdown = countdown,
        });
    }

    private static void BuildList(SceneObject root)
    {
        root.Rect().Fill();
        var rows = root.Stack("Rows", UiSpacing.Small);
        rows.Rect().Fill();
        root.AddComponent(new MissionListController { itemContainer = rows.Transform, itemTemplate = RowTemplate });
    }

    private static void BuildRow(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(900, RowHeight);
        // The fixed size above is repeated as a preferred height, for the stack that lays the rows
        // out.
        root.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        root.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        var description = root.Label("TextDescription", "", UiFontSize.Caption);
        // Stretched across the row but 320 narrower, so at 900 wide the text gets 580 and the
        // right side stays free for the 260 wide button.
        description.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1), new Vector2(-320, 70), new Vector2(UiSpacing.Medium, -UiSpacing.Small));
        var bar = root.CreateImage("ProgressBack", UiPalette.Backdrop, Vector2.Zero);
        bar.CornerRadius = 12;
        bar.RaycastTarget = false;
        // The bar takes the band from 96 to 140 below the row's top, between the description and
        // the rewards at the bottom.
        bar.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1), new Vector2(-320, 44), new Vector2(UiSpacing.Medium, -96));
        // A horizontally filled image shows progress through its fill amount, so its rectangle
        // never needs resizing.
        var fill = bar.SceneObject.CreateStretched("Fill").AddComponent(new Image
        {
            Color = UiPalette.Positive, CornerRadius = 12, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false,
        });
        var progress = bar.SceneObject.Label("TextProgress", "", UiFontSize.Small, TextAnchor.MiddleCenter);
        progress.Rect().Fill();
        var rewards = root.Row("Rewards", UiSpacing.Small);
        rewards.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleLeft;
        rewards.Rect().Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 0), new Vector2(-320, RewardSize.Y), new Vector2(UiSpacing.Medium, UiSpacing.Small));
        var claim = root.Button("ButtonClaim", "Claim", ButtonStyle.Positive);
        claim.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(260, UiSpacing.ButtonHeight), new Vector2(-UiSpacing.Medium, 0));
        var finished = root.Label("Finished", "Done", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true);
        // Same place and size as the Claim button, so the two cover each other if both are active.
        finished.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(260, UiSpacing.ButtonHeight), new Vector2(-UiSpacing.Medium, 0));
        var row = root.AddComponent(new MissionListItemController
        {
            rewardTemplate = RewardTemplate, rewardContainer = rewards.Transform, txtDescription = description, imgProgress = fill,
            txtProgress = progress, btnClaim = claim, btnFinished = finished.SceneObject,
        });
        // Wired here because the handler belongs to the row controller, which exists only from the
        // line above.
        claim.OnClick.AddListener(row.OnClaimClick);
    }

    private static void BuildReward(SceneObject root)
    {
        root.Rect().SizeDelta = RewardSize;
        root.AddComponent(new LayoutElement { PreferredWidth = RewardSize.X, PreferredHeight = RewardSize.Y });
        var icon = root.CreateImage("Icon", UiPalette.Neutral, new Vector2(RewardSize.Y - 10, RewardSize.Y - 10));
        // Half of the icon's side makes it a circle: 70 - 10 gives 60 across, with a radius of 30.
        icon.CornerRadius = (RewardSize.Y - 10) / 2;
        icon.RaycastTarget = false;
        // Place takes a size as well, so the one given at creation is passed back in to keep it.
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), icon.Rect().SizeDelta, Vector2.Zero);
        var quantity = root.Label("Quantity", "", UiFontSize.Small);
        // Starts 70 from the left, past the icon, and is 70 narrower than its parent: 60 of the
        // 130 remain for the number.
        quantity.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-RewardSize.Y, 0), new Vector2(RewardSize.Y, 0));
        root.AddComponent(new MissionRewardController { icon = icon, quantity = quantity });
    }
}
