/*
 * Runs the upgrade lesson against a scripted set of buttons instead of the real results screen.
 * The lesson asks the Steps object for a button, puts its frame over it, waits for the tap and
 * then calls the matching action, which Steps writes down in order. A null button means that the
 * step is not on offer. Lesson must put the Steps object in place before
 * CheckAndStartTutorialUpgrade is called, and TapNextFrame then plays the user.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Tutorial;

namespace LaneShooter.Game.Tests.Gameplay.Tutorial;

public sealed class UpgradeLessonTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager { needShowUpgradeTutorial = true });

    public UpgradeLessonTests() => _game.Load();

    public void Dispose() => _game.Dispose();

    private TutorialGamePlayManager Tutorial => (TutorialGamePlayManager)_game.Seams.Tutorial;

    // Every button the lesson points at, each a rectangle of its own, and the actions it took in order.
    private sealed class Steps : IUpgradeLessonSteps
    {
        public readonly List<string> done = new();
        public bool withFreeReward = true;
        public bool withShipPanel = true;
        /// <summary>
        /// Stays false until a test sets it, so the claim button can appear some time after the
        /// lesson has begun.
        /// </summary>
        public bool rewardReady;
        public int chestFrames;
        private readonly RectTransform _claim, _upgrade, _levelUp, _back, _play;

        public Steps(Engine.Scenes.SceneObject canvas)
        {
            // The places are far enough apart for the 200 by 120 rectangles not to overlap, so a
            // tap in the middle of one cannot land on another.
            _claim = Button(canvas, "Claim", new Vector2(0, -300));
            _upgrade = Button(canvas, "Upgrade", new Vector2(-300, -800));
            _levelUp = Button(canvas, "LevelUp", new Vector2(0, 200));
            _back = Button(canvas, "Back", new Vector2(-400, 800));
            _play = Button(canvas, "Play", new Vector2(0, -800));
        }

        private static RectTransform Button(Engine.Scenes.SceneObject canvas, string name, Vector2 at) =>
            canvas.CreateUiChild(name).Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(200, 120), at);

        /// <summary>
        /// Needs both flags: the reward must be part of this lesson and must have shown up by now.
        /// </summary>
        public RectTransform? FreeRewardClaimButton => withFreeReward && rewardReady ? _claim : null;
        public void ClaimFreeReward() { done.Add("claim"); chestFrames = 30; }
        /// <summary>
        /// Each read uses up one count, so after a claim it answers true 30 times and then false.
        /// Reading it anywhere else, even in a debugger, shortens the wait.
        /// </summary>
        public bool IsOpeningChest => chestFrames-- > 0;
        public RectTransform? UpgradeButton => withShipPanel ? _upgrade : null;
        public void OpenUpgradePanel() => done.Add("upgrade");
        public RectTransform? LevelUpButton => withShipPanel ? _levelUp : null;
        public void LevelUpShip() => done.Add("level up");
        public RectTransform? BackButton => withShipPanel ? _back : null;
        public void CloseUpgradePanel() => done.Add("close");
        public RectTransform? PlayButton => _play;
        public void PressPlay() => done.Add("play");
    }

    /// <summary>
    /// The two arguments decide which buttons will be null for the whole lesson. The targets get a
    /// canvas of their own.
    /// </summary>
    private Steps Lesson(bool freeReward, bool shipPanel)
    {
        var steps = new Steps(_game.Host.CreateCanvas("LessonTargets", 5).SceneObject) { withFreeReward = freeReward, withShipPanel = shipPanel };
        Tutorial.lessonSteps = steps;
        return steps;
    }

    // Waits for the frame to fade in over its target, then taps it; false when no frame came.
    private bool TapNextFrame()
    {
        // Gives the frame up to 240 game frames. It must be active, past its appearing and fully
        // opaque before the tap, so that a frame still fading in is not pressed.
        var frame = Tutorial.forcedClickController!;
        for (int i = 0; i < 240; i++)
        {
            if (frame.SceneObject.ActiveSelf && !frame.isAppearing && frame.canvasGroup!.Alpha >= 1f)
            {
                _game.Tap(frame.focusedRect!.ScreenRect.Center);
                return true;
            }
            _game.Run(1);
        }
        return false;
    }

    /// <summary>
    /// The frame count equals the number of actions expected. Without the ship panel its upgrade,
    /// level-up and back steps drop out together, which turns five taps into two.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5, "claim,upgrade,level up,close,play")]
    [InlineData(false, true, 4, "upgrade,level up,close,play")]
    [InlineData(true, false, 2, "claim,play")]
    [InlineData(false, false, 1, "play")]
    public void The_lesson_presses_each_shown_button_after_its_tap_and_skips_the_missing_ones(bool freeReward, bool shipPanel, int frames, string expected)
    {
        var steps = Lesson(freeReward, shipPanel);
        Tutorial.CheckAndStartTutorialUpgrade();
        // The save's flag is cleared as the lesson starts, not when it ends.
        Assert.False(DataManager.Instance!.needShowUpgradeTutorial);
        Assert.True(TutorialGamePlayManager.isShowingUpgradeTutorial);
        Assert.True(Tutorial.blockInteractionMask!.ActiveSelf);
        _game.RunSeconds(1f);
        steps.rewardReady = true;
        // A row that is not offered is waited for until the time-out, then skipped.
        if (!freeReward) _game.RunSeconds(TutorialGamePlayManager.FreeRewardWaitSeconds);

        for (int i = 0; i < frames; i++)
            Assert.True(TapNextFrame(), "frame " + i + " never came");
        _game.RunSeconds(0.7f);

        // Comparing one joined string checks the order of the actions and that none ran twice.
        Assert.Equal(expected, string.Join(",", steps.done));
        Assert.False(Tutorial.blockInteractionMask.ActiveSelf);
        Assert.False(TutorialGamePlayManager.isShowingUpgradeTutorial);
    }

    [Fact]
    public void The_lesson_waits_for_the_free_reward_to_show_and_its_chest_to_open_and_runs_only_once()
    {
        var steps = Lesson(freeReward: true, shipPanel: false);
        Tutorial.CheckAndStartTutorialUpgrade();
        _game.RunSeconds(2f);
        // The frame may already be active as long as it is still fully transparent; only a visible
        // one fails here.
        Assert.False(Tutorial.forcedClickController!.SceneObject.ActiveSelf && Tutorial.forcedClickController.canvasGroup!.Alpha > 0f);

        steps.rewardReady = true;
        Assert.True(TapNextFrame());
        Assert.Equal("claim", string.Join(",", steps.done));
        // Ten frames are fewer than the 30 reads for which the chest reports that it is opening,
        // so no new action may follow the claim yet.
        _game.Run(10);
        Assert.Equal("claim", string.Join(",", steps.done));
        Assert.True(TapNextFrame());

        // A second start after the lesson is over must add nothing to the list.
        Tutorial.CheckAndStartTutorialUpgrade();
        _game.RunSeconds(2f);
        Assert.Equal("claim,play", string.Join(",", steps.done));
    }
}
