/*
 * Builds the popup that closes a boss fight. Register files Build under the template name once,
 * and Build lays out the panel, then puts an Animator and a BossResultController side by side on
 * the root. The controller receives the badge group and the text lines that start empty, while the
 * state machine from Controller decides whether the badges or the missed sign can be seen. Its
 * clips find objects by path and call the controller by method name, so object names, clip paths
 * and callback names have to change together.
 */
using LaneShooter.Game.Gameplay.Panels;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Bosses.Result;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Templates.Bosses;

/// <summary>
/// The rating's template "BossResultController" of the panel list: a dark panel with a row of rank badges (one
/// shows), the fight's score lines, and a "MISSED" sign for the fight that got away.
/// </summary>
public static class BossResultView
{
    public const string TemplateName = "BossResultController";
    public const string IdleState = "Idle";
    /// <summary>
    /// The finish event follows this value (2.6 - 0.05 = 2.55 s), but the badge keys and sounds sit
    /// at fixed times, so anything under about 1.75 s would finish before the badge settles at 1.7
    /// s.
    /// </summary>
    public const float RatingSeconds = 2.6f;
    public const float MissedSeconds = 1.6f;
    /// <summary>
    /// Badge i takes its name and letter from entry i here and its colour from entry i of
    /// RankColors, so the two must keep the same order and RankColors needs at least as many
    /// entries.
    /// </summary>
    public static readonly string[] Ranks = ["S", "A", "B", "C", "D"];

    private static readonly Color[] RankColors = RunPalette.BossRanks;

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        root.CreateStretched("Dim").AddComponent(new Image { Color = UiPalette.ScrimLight });
        var panel = root.Card("Panel");
        panel.Rect().SizeDelta = new Vector2(920, 1100);
        var box = panel.SceneObject;
        Line(box, "Title", "BOSS RATING", UiFontSize.Title, 440, UiPalette.Warning);

        var ranks = box.CreateUiChild("GroupRanks");
        ranks.Rect().AnchoredPosition = new Vector2(0, 250);
        for (int i = 0; i < Ranks.Length; i++)
        {
            var badge = ranks.CreateImage("Rank" + Ranks[i], RankColors[i], new Vector2(240, 240));
            // Half of the 240 side, which rounds the square into a disc.
            badge.CornerRadius = 120;
            var letter = badge.SceneObject.CreateStretched("Letter").AddComponent(new Text { Value = Ranks[i], FontSize = UiFontSize.Giant, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false });
            letter.Color = UiPalette.Backdrop;
        }

        var score = Line(box, "TextScore", "", UiFontSize.Title, 60, UiPalette.Text);
        var time = Line(box, "TextFightTime", "", UiFontSize.Body, -60, UiPalette.TextMuted);
        var core = Line(box, "TextBossCore", "", UiFontSize.Body, -140, UiPalette.Text);
        var rating = Line(box, "TextRatingBonus", "", UiFontSize.Body, -220, UiPalette.Positive);
        var other = Line(box, "TextOtherBonus", "", UiFontSize.Body, -300, UiPalette.Primary);
        // Shares y = 250 with the badge group, so the two overlap and each clip has to hide the
        // one it does not show.
        var missed = Line(box, "Missed", "MISSED", UiFontSize.Stamp, 250, UiPalette.Danger);
        missed.Color = missed.Color.WithAlpha(0f);

        root.AddComponent(new Animator { Controller = Controller() });
        root.AddComponent(new BossResultController
        {
            GroupRanks = ranks.Transform,
            TextScore = score,
            TextFightTime = time,
            TextBossCore = core,
            TextRatingBonus = rating,
            TextOtherBonus = other,
            soundShowText = "collectCoint",
            soundShowRating = "chestReward",
        });
    }

    /// <summary>
    /// The 860 width leaves 30 on either side of the 920 panel, and the height grows with the font:
    /// a size of 50 gives 80.
    /// </summary>
    private static Text Line(SceneObject box, string name, string value, float size, float y, Color color)
    {
        var text = PanelWidgets.Label(box, name, value, size, new Vector2(860, size * 1.6f), new Vector2(0, y));
        text.Color = color;
        return text;
    }

    // The rating grows its badge in and plays its two sounds; both end by hiding the popup.
    private static AnimatorController Controller()
    {
        var c = new AnimatorController("BossResult");
        c.AddTrigger(BossResultController.RatingTrigger);
        c.AddTrigger(BossResultController.MissedTrigger);
        c.DefaultState = c.AddState(IdleState, 1f, loop: true);
        var rating = new AnimationClip(BossResultController.RatingTrigger, RatingSeconds);
        // The badges stay at zero size until 1.2 s, when the second sound plays, overshoot to 1.2
        // times at 1.5 s and settle at full size at 1.7 s.
        rating.Scale("Panel/GroupRanks", (0f, Vector3.Zero), (1.2f, Vector3.Zero), (1.5f, new Vector3(1.2f)), (1.7f, Vector3.One));
        rating.Alpha("Panel/Missed", (0f, 0f));
        rating.AddEvent(0.3f, nameof(BossResultController.OnPlaySoundShowText));
        rating.AddEvent(1.2f, nameof(BossResultController.OnPlaySoundShowRating));
        rating.AddEvent(RatingSeconds - 0.05f, nameof(BossResultController.OnFinishAnimation));
        var missed = new AnimationClip(BossResultController.MissedTrigger, MissedSeconds);
        // A single key at zero keeps the badges hidden for the whole clip, leaving only the sign
        // to fade in.
        missed.Scale("Panel/GroupRanks", (0f, Vector3.Zero));
        missed.Alpha("Panel/Missed", (0f, 0f), (0.4f, 1f), (MissedSeconds, 1f));
        missed.AddEvent(MissedSeconds - 0.05f, nameof(BossResultController.OnFinishAnimation));
        var ratingState = c.AddState(rating);
        var missedState = c.AddState(missed);
        c.AddAnyStateTransition(ratingState).When(BossResultController.RatingTrigger);
        c.AddAnyStateTransition(missedState).When(BossResultController.MissedTrigger);
        ratingState.AddTransition(c.DefaultState).AfterExitTime();
        missedState.AddTransition(c.DefaultState).AfterExitTime();
        return c;
    }
}
