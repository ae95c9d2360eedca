/*
 * Builds the four league popups in code and registers each under a template name that
 * LeaderboardController holds. Each builder adds the popup's controller to the root, lays out a
 * titled box, stores the created texts, images and containers in the controller's fields, and
 * binds the button to the controller's handler. It ends by attaching the show/hide animator as
 * popup.anim, which LeaguePopup needs to play "Show" and "Hide". The controllers fill the empty
 * texts and rows later, when the popup is shown.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>The league popups: daily reward, promotion, rank passed and last week's result, each a box over a dim back.</summary>
public static class LeaguePopupViews
{
    /// <summary>
    /// Shared by the rows of the rank-passed and result popups; the x offsets in RankRow and
    /// ResultRow are measured from the centre of this 800-wide row, so its edges lie at -400 and
    /// 400.
    /// </summary>
    private static readonly Vector2 RowSize = new(800, 110);

    public static void Register(TemplateLibrary templates)
    {
        Add(templates, LeaderboardController.DailyRewardTemplate, BuildDailyReward);
        Add(templates, LeaderboardController.PromotionTemplate, BuildPromotion);
        Add(templates, LeaderboardController.RankChangedTemplate, BuildRankChanged);
        Add(templates, LeaderboardController.ResultTemplate, BuildResult);
    }

    /// <summary>
    /// Registers a template only if its name is still free, so a repeated Register call does
    /// nothing and a template already registered under that name is kept.
    /// </summary>
    private static void Add(TemplateLibrary templates, string name, Action<SceneObject> build)
    {
        if (!templates.Contains(name)) templates.RegisterUi(name, build);
    }

    /// <summary>
    /// Stretches the root over its parent and returns the box, which the builders use as parent for
    /// their content. The title sits 70 below the box's top edge, measured from the centre: a
    /// height of 620 puts it at y = 310 - 70 = 240.
    /// </summary>
    private static SceneObject Box(SceneObject root, Vector2 size, string title)
    {
        root.Rect().Fill();
        root.AddComponent(new CanvasGroup());
        var box = PanelWidgets.PopupBox(root, size);
        PanelWidgets.Label(box, "Title", title, UiFontSize.Large, new Vector2(size.X - 60, 90), new Vector2(0, size.Y / 2 - 70));
        return box;
    }

    /// <summary>
    /// Creates the show/hide controller and lets the optional callback extend its clips before the
    /// animator is attached. Unscaled time keeps the popup moving while the game's time scale is
    /// zero; otherwise "Hide" would not finish and the show routine would keep waiting.
    /// </summary>
    private static Animator Animate(SceneObject root, string name, Action<AnimatorController>? more = null)
    {
        var controller = ShowHideAnimation.Create(name);
        more?.Invoke(controller);
        return root.AddComponent(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.UnscaledTime });
    }

    /// <summary>
    /// The layout group spaces the reward cells and centres them, so the controllers only add cells
    /// and never position them.
    /// </summary>
    private static RectTransform CellRow(SceneObject box, Vector2 position)
    {
        var row = box.CreateUiChild("Rewards");
        row.Rect().Centre(new Vector2(720, 170), position);
        row.AddComponent(new HorizontalLayoutGroup { Spacing = 24, ChildAlignment = TextAnchor.MiddleCenter });
        return row.Rect();
    }

    /// <summary>
    /// The controller is added first because the close button below binds to its OnClickClose.
    /// </summary>
    private static void BuildDailyReward(SceneObject root)
    {
        var popup = root.AddComponent<DailyRewardController>();
        var box = Box(root, new Vector2(860, 620), "Daily reward");
        popup.textName = PanelWidgets.Label(box, "TextName", "", UiFontSize.Message, new Vector2(780, 70), new Vector2(0, 150));
        popup.textName.Color = UiPalette.Warning;
        popup.rewardContainer = CellRow(box, new Vector2(0, -10));
        box.Button("ButtonClose", "OK", ButtonStyle.Positive, popup.OnClickClose).Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(0, -220));
        popup.anim = Animate(root, "LeagueDailyReward");
    }

    private static void BuildPromotion(SceneObject root)
    {
        var popup = root.AddComponent<LeaguePromotionController>();
        var box = Box(root, new Vector2(860, 760), "Promoted!");
        popup.iconBoss = box.CreateImage("IconBoss", UiPalette.Untinted, new Vector2(180, 180));
        // Half of the 180 side, which rounds the square icon into a circle.
        popup.iconBoss.CornerRadius = 90;
        popup.iconBoss.Rect().AnchoredPosition = new Vector2(0, 170);
        popup.textReward = PanelWidgets.Label(box, "TextReward", "", UiFontSize.Body, new Vector2(800, 70), new Vector2(0, 30));
        popup.rewardContainer = CellRow(box, new Vector2(0, -110));
        box.Button("ButtonClose", "OK", ButtonStyle.Positive, popup.OnClickClose).Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(0, -290));
        popup.anim = Animate(root, "LeaguePromotion");
    }

    private static void BuildRankChanged(SceneObject root)
    {
        var popup = root.AddComponent<RankChangedController>();
        var box = Box(root, new Vector2(900, 640), "You passed a player!");
        // The rows rest where the "Show" clip leaves them: the player's at y = 110, above the
        // passed one at y = -20. Change these positions and the clip's end keys together.
        popup.playerItem = RankRow(box, "PlayerItem", new Vector2(0, 110), LeaderboardItemController.playerBackgroundColor);
        popup.characterItem = RankRow(box, "CharacterItem", new Vector2(0, -20), OnlinePalette.RankRow);
        box.Button("ButtonClose", "OK", ButtonStyle.Positive, popup.OnClickButtonClose).Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(0, -220));
        popup.anim = Animate(root, "LeagueRankChanged", static c =>
        {
            // The rows trade places to two sounds.
            var show = ShowClip(c);
            // The player's row climbs from -20 to 110 while the passed row sinks from 110 to -20.
            // The clip finds the rows by path, so the names given to RankRow must match the ones
            // here.
            show.Position("Box/PlayerItem", (0f, new Vector3(0, -20, 0)), (ShowHideAnimation.Seconds, new Vector3(0, 110, 0)));
            show.Position("Box/CharacterItem", (0f, new Vector3(0, 110, 0)), (ShowHideAnimation.Seconds, new Vector3(0, -20, 0)));
            // Events call the controller's methods by name, and nameof keeps those names right
            // through a rename. The change sound starts just after the rows set off, the hit sound
            // at 95% of the clip, as they arrive.
            show.AddEvent(0.05f, nameof(RankChangedController.OnPlaySoundChange));
            show.AddEvent(ShowHideAnimation.Seconds * 0.95f, nameof(RankChangedController.OnPlaySoundHit));
        });
    }

    /// <summary>
    /// Finds the clip to extend by its state name, which is the same string as the "Show" trigger.
    /// A missing state throws here, while the popup is being built, rather than leaving it without
    /// the swap and its sounds.
    /// </summary>
    private static AnimationClip ShowClip(AnimatorController c)
    {
        foreach (var state in c.States)
            if (state.Name == ShowHideAnimation.ShowTrigger) return state.Clip;
        throw new InvalidOperationException("The popup animation has no \"Show\" state.");
    }

    /// <summary>
    /// Builds one row and wires its parts to the item, which SetData fills later. From left to
    /// right come rank, avatar, name and score.
    /// </summary>
    private static RankChangedItemController RankRow(SceneObject box, string name, Vector2 position, Color background)
    {
        var row = box.CreateImage(name, background, RowSize);
        row.CornerRadius = 16;
        row.Rect().AnchoredPosition = position;
        var o = row.SceneObject;
        var item = o.AddComponent<RankChangedItemController>();
        item.textRank = Dark(PanelWidgets.Label(o, "TextRank", "", UiFontSize.Message, new Vector2(100, 100), new Vector2(-340, 0)));
        item.imageAvatar = o.CreateUiChild("Avatar").AddComponent(new RawImage { RaycastTarget = false });
        item.imageAvatar.Rect().Centre(new Vector2(90, 90), new Vector2(-230, 0));
        item.textureAvatarDefault = PixelTexture.Create("LeagueRankDefaultAvatar", 8, 8, UiPalette.AvatarPlaceholder);
        // The placeholder is shown from the start, because SetData leaves the picture alone when a
        // player has no avatar address and otherwise replaces it only once the download answers.
        item.imageAvatar.Texture = item.textureAvatarDefault;
        item.textName = Dark(PanelWidgets.Label(o, "TextName", "", UiFontSize.Detail, new Vector2(360, 100), new Vector2(20, 0)));
        item.textName.Alignment = TextAnchor.MiddleLeft;
        item.textScore = Dark(PanelWidgets.Label(o, "TextScore", "", UiFontSize.Detail, new Vector2(200, 100), new Vector2(290, 0)));
        return item;
    }

    /// <summary>
    /// Returns the same text, so a label can be coloured within the assignment that stores it.
    /// </summary>
    private static Text Dark(Text t)
    {
        t.Color = UiPalette.TextOnLight;
        return t;
    }

    private static void BuildResult(SceneObject root)
    {
        var popup = root.AddComponent<LeagueResultController>();
        var box = Box(root, new Vector2(900, 1180), "Last week's result");
        // List order is rank order, since DoRefresh puts entry i of the top list into row i. With
        // a step of 125 the rows lie at y = 360, 235 and 110, which leaves 15 between rows 110
        // high.
        for (int i = 0; i < 3; i++) popup.listItemsTop.Add(ResultRow(box, "Top" + (i + 1), new Vector2(0, 360 - i * 125), OnlinePalette.RankRow));
        PanelWidgets.Label(box, "CaptionMe", "You", UiFontSize.Body, new Vector2(780, 60), new Vector2(0, 0)).Color = UiPalette.TextMuted;
        popup.itemMe = ResultRow(box, "ItemMe", new Vector2(0, -80), LeaderboardItemController.playerBackgroundColor);
        // Only an empty area is made here; DoRefresh instantiates the prize tier's cell inside it
        // and stretches the cell to fill it.
        var prize = box.CreateUiChild("PrizeItemContainer");
        prize.Rect().Centre(new Vector2(800, 200), new Vector2(0, -280));
        popup.prizeItemContainer = prize.Rect();
        box.Button("ButtonClaim", "Claim", ButtonStyle.Positive, popup.OnClickButtonClaim).Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(0, -500));
        popup.anim = Animate(root, "LeagueResult");
    }

    /// <summary>
    /// Like RankRow but without an avatar, which leaves the name more width.
    /// </summary>
    private static LeagueResultItemController ResultRow(SceneObject box, string name, Vector2 position, Color background)
    {
        var row = box.CreateImage(name, background, RowSize);
        row.CornerRadius = 16;
        row.Rect().AnchoredPosition = position;
        var o = row.SceneObject;
        var item = o.AddComponent<LeagueResultItemController>();
        item.textRank = Dark(PanelWidgets.Label(o, "TextRank", "", UiFontSize.Message, new Vector2(100, 100), new Vector2(-330, 0)));
        item.textName = Dark(PanelWidgets.Label(o, "TextName", "", UiFontSize.Detail, new Vector2(420, 100), new Vector2(-30, 0)));
        item.textName.Alignment = TextAnchor.MiddleLeft;
        item.textScore = Dark(PanelWidgets.Label(o, "TextScore", "", UiFontSize.Detail, new Vector2(220, 100), new Vector2(280, 0)));
        return item;
    }
}
