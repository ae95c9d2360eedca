/*
 * Builds the HUD's object tree in code and wires its controllers to the texts, images and
 * animators they drive. Create is the entry: it makes the canvas, then calls one builder per area
 * and returns the parts that the run has to reach as a Parts record. The builders only lay things
 * out; from then on the attached components work by themselves, through their own Start and Update
 * or when the run calls them. Child names matter, since the animation clips address their targets
 * by them.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// The play screen's canvas: the pause button and the counters in the top row, the boss's name or bar in a row of
/// its own under them, the kill streak (left) and the gold-high bar (right) in the row below, the 3-2-1 in the middle.
/// </summary>
public static class HudView
{
    public const string CanvasName = "HudCanvas";
    public const int SortingOrder = 5;

    private static readonly Vector2 PauseSize = new(140, 140);
    private static readonly Color PauseColor = RunPalette.PauseButton;
    private static readonly Color CountdownColor = UiPalette.Highlight;

    private static readonly Color BarColor = RunPalette.HudBar;
    private static readonly Color GoldColor = RunPalette.Gold;
    private static readonly Color TreasureColor = RunPalette.Diamond;
    private static readonly Color StreakColor = RunPalette.Streak;
    private static readonly Color BossColor = RunPalette.Boss;

    // The rows, as distances from the top of the screen; each row's parts keep inside it.
    private const float BossRowTop = 175f, BossRowHeight = 175f;
    /// <summary>
    /// 175 + 175 + 10 puts the side row 360 below the top edge, 10 clear of the boss row.
    /// </summary>
    private const float SideRowTop = BossRowTop + BossRowHeight + 10f;

    /// <summary>What the play screen's keeper shows and hides, and the parts the run reaches.</summary>
    public sealed record Parts(SceneObject PauseButton, SceneObject Counters, CountdownToResumeController Countdown,
        KillstreakPanel KillStreak, BossInfoPanelController BossPanel);

    public static Parts Create(EngineHost host)
    {
        var canvas = host.CreateCanvas(CanvasName, SortingOrder);
        var root = canvas.SceneObject;
        // HudShowsInRun sits on the canvas's own object but switches only the Canvas component's
        // Enabled, so the object itself stays active while the HUD is hidden.
        root.AddComponent(new HudShowsInRun { canvas = canvas });
        var pause = root.CreateButton("ButtonPause", PauseColor, PauseSize, "II", UiFontSize.Subtitle);
        pause.Rect().Place(Vector2.One, Vector2.One, Vector2.One, PauseSize, new Vector2(-30, -30));
        pause.OnClick.AddListener(PauseController.OnClickButtonPause);
        var counters = Counters(root);
        var streak = KillStreak(root);
        // Nothing is kept from this call: GoldHighHandler finds the panel through
        // GoldHighPanel.singleton.
        GoldHigh(root);
        var boss = BossPanel(root);
        ConsumableButtonsTemplate.Create(root);
        return new Parts(pause.SceneObject, counters, Countdown(root), streak, boss);
    }

    // The score in the middle of the top bar, the gold and the treasure on its left.
    private static SceneObject Counters(SceneObject root)
    {
        var bar = root.CreateImage("CollectInfo", BarColor, new Vector2(0, 150));
        // Anchored to both top corners, the bar is 200 narrower than the canvas and shifted 100
        // left, which leaves all 200 free on the right for the pause button, 140 wide with a
        // margin of 30.
        bar.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(-200, 150), new Vector2(-100, 0));
        var o = bar.SceneObject;
        // The digit count sets the range: nine places show up to 999,999,999, the six of gold and
        // treasure below up to 999,999.
        var score = DigitRow.Create(o, "ScoreValue", 9, UiFontSize.Score, new Vector2(330, 0));
        var goldIcon = o.CreateImage("GoldIcon", GoldColor, new Vector2(44, 44));
        goldIcon.CornerRadius = 22;
        goldIcon.Rect().AnchoredPosition = new Vector2(-380, 30);
        var gold = DigitRow.Create(o, "TotalMineral", 6, UiFontSize.Counter, new Vector2(-130, 30));
        var gemIcon = o.CreateImage("TreasureIcon", TreasureColor, new Vector2(40, 40));
        gemIcon.Rect().AnchoredPosition = new Vector2(-380, -35);
        var treasure = DigitRow.Create(o, "TotalTreasure", 6, UiFontSize.Counter, new Vector2(-130, -35));
        o.AddComponent(new CollectInfoController { scoreValue = score, totalMineral = gold, totalTreasure = treasure });
        return o;
    }

    private static KillstreakPanel KillStreak(SceneObject root)
    {
        var holder = root.CreateUiChild("Killstreak");
        // SideRowTop is a distance downward while y grows upward, hence the minus sign.
        holder.Rect().Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(420, 180), new Vector2(30, -SideRowTop));
        var panel = holder.CreateStretched("Panel");
        var kills = panel.CreateText("TextKillstreak", "", UiFontSize.Subtitle, new Vector2(420, 90));
        kills.Color = StreakColor;
        kills.Rect().AnchoredPosition = new Vector2(0, 40);
        var multiplier = panel.CreateText("TextScoreMultiplier", "", UiFontSize.Message, new Vector2(420, 70));
        multiplier.Rect().AnchoredPosition = new Vector2(0, -40);
        return holder.AddComponent(new KillstreakPanel { panel = panel, textKillstreak = kills, textScoreMultiplier = multiplier });
    }

    // The boss's name while the hint shows, then the bar toward the score that brings it.
    private static BossInfoPanelController BossPanel(SceneObject root)
    {
        var o = root.CreateUiChild("BossInfoPanel");
        o.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(700, BossRowHeight), new Vector2(0, -BossRowTop));
        var info = o.CreateStretched("Info");
        // Info and Bar start transparent, so nothing of the panel is seen until a trigger or
        // SlideIn plays one of the states that raise their alpha.
        info.AddComponent(new CanvasGroup { Alpha = 0f });
        var caption = info.CreateText("Caption", "BOSS", UiFontSize.Body, new Vector2(700, 60));
        caption.Alignment = TextAnchor.MiddleCenter;
        caption.Rect().AnchoredPosition = new Vector2(0, 50);
        var name = info.CreateText("TxtBossname", "", UiFontSize.Title, new Vector2(700, 100));
        name.Rect().AnchoredPosition = new Vector2(0, -30);
        name.Alignment = TextAnchor.MiddleCenter;
        name.Color = BossColor;
        var bar = o.CreateStretched("Bar");
        bar.AddComponent(new CanvasGroup { Alpha = 0f });
        var barName = bar.CreateText("TxtBossnameInProgressBar", "", UiFontSize.Note, new Vector2(480, 50));
        barName.Rect().AnchoredPosition = new Vector2(-110, 20);
        var required = bar.CreateText("TxtScoreRequired", "", UiFontSize.Note, new Vector2(200, 50));
        required.Alignment = TextAnchor.MiddleRight;
        // The two texts share the bar's 700 width: the name spans -350 to 130 and the score 150 to
        // 350, so widening either by more than the gap of 20 makes them overlap.
        required.Rect().AnchoredPosition = new Vector2(250, 20);
        var back = bar.CreateImage("BarBack", BarColor, new Vector2(700, 30));
        back.CornerRadius = 15;
        back.Rect().AnchoredPosition = new Vector2(0, -25);
        // BossInfoPanelController writes FillAmount as score over required score, so 1500 of 6000
        // fills a quarter of the width. It starts at 0 to keep the bar empty before the first
        // update.
        var fill = back.SceneObject.CreateStretched("BossProgress").AddComponent(new Image
        {
            Color = BossColor, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false, FillAmount = 0f,
        });
        fill.CornerRadius = 15;
        // The clips name Info and Bar, so the Animator belongs on their parent.
        var animator = o.AddComponent(new Animator { Controller = BossPanelAnimation() });
        return o.AddComponent(new BossInfoPanelController
        {
            animator = animator, bossProgressBar = bar, bossProgress = fill,
            txtBossname = name, txtBossnameInProgressBar = barName, txtScoreRequired = required,
        });
    }

    private static AnimatorController BossPanelAnimation()
    {
        var c = new AnimatorController("BossPanel");
        c.AddState("Hidden", 0.1f);
        // The state's name has to match BossInfoPanelController.InfoState, which SlideIn plays
        // directly without going through a trigger.
        var info = c.AddState("BossInfo", 0.4f).Clip;
        info.Alpha("Info", (0f, 0f), (0.4f, 1f));
        // Keeps the bar hidden during the hint, also when SlideIn comes back here from the bar
        // state.
        info.Alpha("Bar", (0f, 0f));
        var bar = c.AddState("BossProgressBar", 0.4f).Clip;
        bar.Alpha("Info", (0f, 1f), (0.3f, 0f));
        bar.Alpha("Bar", (0f, 0f), (0.4f, 1f));
        c.AddTrigger(BossInfoPanelController.ShowInfoTrigger);
        c.AddTrigger(BossInfoPanelController.ShowBarTrigger);
        // Starting from any state, the triggers work in whatever order the run sets them.
        c.AddAnyStateTransition("BossInfo").When(BossInfoPanelController.ShowInfoTrigger);
        c.AddAnyStateTransition("BossProgressBar").When(BossInfoPanelController.ShowBarTrigger);
        return c;
    }

    private static void GoldHigh(SceneObject root)
    {
        var o = root.CreateUiChild("GoldHighPanel");
        o.Rect().Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(360, 120), new Vector2(-30, -SideRowTop));
        var text = o.CreateText("Text", "", UiFontSize.BodyLarge, new Vector2(360, 60));
        text.Alignment = TextAnchor.MiddleRight;
        text.Color = GoldColor;
        text.Rect().AnchoredPosition = new Vector2(0, 30);
        // The 0 to 1 range matches the fractions that GoldHighHandler passes; the slider is for
        // display only, so it is made non-interactable.
        var slider = PanelWidgets.Slider(o, "Slider", new Vector2(320, 24), new Vector2(0, -30), 0f, 1f);
        slider.Interactable = false;
        o.AddComponent(new GoldHighPanel { slider = slider, text = text });
    }

    private static CountdownToResumeController Countdown(SceneObject root)
    {
        var o = root.CreateStretched("Countdown");
        // CountdownAnimation scales its target by the name Number; renaming this text would leave
        // the pop without a target.
        var number = o.CreateText("Number", "3", UiFontSize.Countdown, new Vector2(600, 400));
        number.Alignment = TextAnchor.MiddleCenter;
        number.Color = CountdownColor;
        var animator = o.AddComponent(new Animator { Controller = CountdownAnimation.Create(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        var countdown = o.AddComponent(new CountdownToResumeController { txtCountdown = number, animator = animator });
        // Switched off last, once all is attached: IsShowing reads the object's active flag, so
        // the count-down counts as not running until Show turns it on.
        o.SetActive(false);
        return countdown;
    }
}
