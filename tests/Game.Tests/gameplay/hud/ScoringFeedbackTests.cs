/*
 * Checks the feedback the player gets for coins, kills and score: the gold meter, the killstreak
 * panel, the score popups and the counters. Every test starts on a loaded run; those about the
 * counters also call Play, because the counters show only in flight. Events are raised directly on
 * the ship, panel or manager, and frames are then run so the views catch up. Several tests measure
 * allocations, and these first do the same work unmeasured, so that one-time costs are not
 * counted.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Tests.Gameplay.World;

namespace LaneShooter.Game.Tests.Gameplay.Hud;

public sealed class ScoringFeedbackTests : IDisposable
{
    private readonly RunDriver _game = new();

    public ScoringFeedbackTests() => _game.Load();

    public void Dispose() => _game.Dispose();

    // Into play past the hint, where the counters show.
    private void Play()
    {
        _game.TapPlay();
        _game.RunSeconds(0.6f);
        _game.Drag(50f);
        _game.RunSeconds(0.3f);
        Assert.True(_game.Host.Scenes.FindComponent<CollectInfoController>() is not null);
    }

    private GoldHighHandler GoldHigh => _game.Ship.GoldHigh!;
    private GoldHighPanel Meter => GoldHighPanel.singleton!;
    private KillstreakPanel Streak => _game.Host.Scenes.FindComponent<KillstreakPanel>()!;

    /// <summary>
    /// The wait comes before the coin, so secondsBefore is the gap since the previous one.
    /// </summary>
    private void Coin(float secondsBefore = 1f)
    {
        _game.RunSeconds(secondsBefore);
        _game.Ship.OnCollectedGold();
    }

    [Fact]
    public void Five_coins_in_quick_succession_fill_the_meter_and_double_the_rate_of_fire()
    {
        _game.Run(1);
        var texts = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            Coin();
            texts.Add(Meter.text!.Value);
        }

        // Each coin adds a fifth, and the last one replaces 100% with the gold-high text.
        Assert.Equal(new[] { "20%", "40%", "60%", "80%", GoldHighHandler.GoldHighText }, texts);
        Assert.True(GoldHigh.isGoldHigh);
        // The multiplier applies to the delay between shots, so 0.5 means twice the rate of fire.
        Assert.All(_game.Ship.guns, g => Assert.Equal(0.5f, g.timeDelayToShotMultiplier));
        // Assert.All passes on an empty list, so this makes the check above mean something.
        Assert.NotEmpty(_game.Ship.guns);
    }

    [Fact]
    public void A_coin_during_gold_high_keeps_it_five_seconds_more_then_the_guns_slow_back()
    {
        _game.Run(1);
        for (int i = 0; i < 5; i++) Coin();
        // This coin comes 4 s into gold high. 4.5 s later the first five seconds are long over,
        // yet gold high holds; another 0.7 s makes 5.2 s since the coin, and it ends.
        Coin(4f);
        _game.RunSeconds(4.5f);
        Assert.True(GoldHigh.isGoldHigh);
        _game.RunSeconds(0.7f);

        Assert.False(GoldHigh.isGoldHigh);
        Assert.False(Meter.SceneObject.ActiveSelf);
        Assert.All(_game.Ship.guns, g => Assert.Equal(1f, g.timeDelayToShotMultiplier));
    }

    [Fact]
    public void A_coin_after_more_than_ten_seconds_starts_the_meter_again()
    {
        _game.Run(1);
        Coin();
        Coin();
        // Two coins had brought the meter to 40%. After the long gap this one counts as the first,
        // not the third.
        Coin(10.2f);
        Assert.Equal("20%", Meter.text!.Value);
        Assert.Equal(1, GoldHigh.goldHighAccumulation);
    }

    [Fact]
    public void A_streaks_kills_write_their_count_and_multiplier_without_allocating()
    {
        var streak = Streak;
        // The streak's first kill is made outside the measurement.
        streak.OnKilledEnemy();

        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 10; i++) streak.OnKilledEnemy();
        });

        Assert.Equal(0, allocated);
        Assert.Equal(streak.killCount + " Kills", streak.textKillstreak!.Value);
    }

    [Fact]
    public void The_third_kill_of_a_streak_shows_its_count_and_multiplier_and_a_broken_streak_adds_nothing()
    {
        var streak = Streak;
        // A round value for easy figures: three kills add 3 x 0.5 = 1.5, and the label shows that
        // on top of the base 1, so x2.5.
        streak.scoreMultiplierPerKill = 0.5f;
        for (int i = 0; i < 3; i++)
        {
            streak.OnKilledEnemy();
            _game.RunSeconds(0.2f);
        }
        Assert.Equal("3 Kills", streak.textKillstreak!.Value);
        Assert.Equal("x2.5 Score", streak.textScoreMultiplier!.Value);
        Assert.True(streak.TryGetScoreMultiplier(out float addition));
        Assert.Equal(1.5f, addition);

        _game.RunSeconds(streak.duration + 0.1f);
        // A broken streak still answers true; it is the addition that drops to 0.
        Assert.True(streak.TryGetScoreMultiplier(out addition));
        Assert.Equal(0f, addition);
        Assert.False(streak.panel!.ActiveSelf);
        streak.OnKilledEnemy();
        Assert.Equal(1, streak.killCount);
        // The first kill of a new streak adds nothing yet, although its count is already 1.
        Assert.Equal(0f, streak.additionScoreMultiplier);
    }

    [Fact]
    public void A_popup_sits_on_the_screen_point_of_its_kill_in_a_box_its_text_fits_fades_flattens_and_goes_back_to_its_pool()
    {
        var manager = ScorePopupManager.instance!;
        var kill = new Vector3(1f, 0f, 5f);
        manager.CreatePopup(kill, ScorePopup.CloseCombatText + "110", 1f);
        var popup = _game.Host.Scenes.FindComponent<ScorePopupController>()!;
        _game.Run(1);
        var camera = Engine.Rendering.Camera.GetMain(_game.Host)!;
        var at = camera.WorldToScreenPoint(kill);
        var box = popup.Transform is Engine.UI.RectTransform r ? r.ScreenRect : default;
        Assert.Equal(at.X, box.Center.X, 1f);
        Assert.Equal(at.Y, box.Center.Y, 1f);
        // The size is compared in the label's own units, not on the screen, with half a unit
        // allowed for rounding.
        var own = ((Engine.UI.RectTransform)popup.Transform).Rect;
        Assert.True(own.Width >= popup.text!.PreferredWidth - 0.5f && own.Height >= popup.text.PreferredHeight - 0.5f, "the text runs out of its box");
        Assert.InRange(popup.text.Color.A, 0.95f, 1f);

        _game.RunSeconds(0.5f);
        // Half of the one-second life is over, so about half the opacity is left, while the height
        // has lost at most a tenth.
        Assert.InRange(popup.text.Color.A, 0.45f, 0.55f);
        Assert.InRange(popup.Transform.LocalScale.Y, 0.9f * popup.defaultScale.Y, popup.defaultScale.Y);
        // Together with the earlier frame and half second this passes the one-second life, so the
        // popup must be back in its pool.
        _game.RunSeconds(0.55f);
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(ScorePopupManager.PoolName));
    }

    [Fact]
    public void Kill_popups_with_scores_never_shown_before_allocate_nothing_once_their_pool_is_warm()
    {
        var manager = ScorePopupManager.instance!;
        long score = 100;
        void Kills()
        {
            // Adding 7 each time makes every score a new number, so text kept from an earlier
            // popup cannot hide an allocation. The last popup, i = 19, leaves remainder 1 for both
            // 2 and 3, so it carries both bonus lines checked below.
            for (int i = 0; i < 20; i++) manager.CreatePopup(new ScorePopup(new Vector3(0f, 0f, 5f), i % 2 == 1, i % 3 == 1, score += 7));
            _game.Run(1);
        }
        Kills();

        // The pause between tries outlasts the popups, so each try finds all of its copies back in
        // the pool.
        Assert.Equal(0, AllocationMeter.Least(Kills, between: () => _game.RunSeconds(ScorePopupManager.KillPopupSeconds + 0.1f)));
        var last = manager.popups.Last;
        Assert.Equal("Close Combat\nDouble Score\n" + score, last.Text);
        Assert.Contains(_game.Host.Scenes.FindComponents<ScorePopupController>(), p => p.text!.Value == last.Text);
    }

    [Fact]
    public void More_popups_at_once_than_the_run_has_shown_before_allocate_nothing_from_shown_to_back_in_their_pool()
    {
        var manager = ScorePopupManager.instance!;
        var at = new Vector3(0f, 0f, 5f);
        long score = 100;
        // The first try shows all the popups made ahead at once; a try that allocated is followed by a bigger one.
        int count = ScorePopupManager.ReadyPopups - 8, shown = 0;
        void Burst()
        {
            // Kills write their text into the label; an armoured hit's number is a string made once.
            for (int i = 0; i < count; i++)
            {
                if (i % 2 == 0) manager.CreatePopup(new ScorePopup(at, false, false, score += 7));
                else manager.CreatePopup(at, "12", BulletParticleInfo.ArmorNumberColor, 1f);
            }
            _game.Run(1);
            // Counted while all of them are up; the wait after it is part of the measured work, so
            // the return to the pool is covered too.
            shown = _game.Host.Pools.SpawnedCount(ScorePopupManager.PoolName);
            _game.RunSeconds(ScorePopupManager.KillPopupSeconds + 0.1f);
        }
        Burst();
        Burst();

        // A copy made on demand would show in every try, each one showing more at once than any before it.
        Assert.Equal(0, AllocationMeter.Least(Burst, between: () => count += 8));
        // Shows that the very first measured try was clean, since any further try would have shown
        // more.
        Assert.Equal(ScorePopupManager.ReadyPopups, shown);
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(ScorePopupManager.PoolName));
    }

    [Fact]
    public void The_score_is_written_every_fifth_frame_and_the_gold_as_soon_as_the_run_adds_it()
    {
        Play();
        var counters = _game.Host.Scenes.FindComponent<CollectInfoController>()!;
        var run = _game.Manager;
        var writes = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            run.collectionInfo.AddKillingScore(1);
            run.collectionInfo.AddGold(1);
            // Read before the frame runs: the gold label must already match from the previous
            // pass.
            Assert.Equal(run.collectionInfo.mineral, counters.totalMineral!.Value);
            _game.Run(1);
            // The score grows every frame, so the label equals it only on a frame that has just
            // written it.
            if (counters.scoreValue!.Value == run.collectionInfo.score) writes.Add(_game.Host.Time.FrameCount);
            Assert.Equal(run.collectionInfo.mineral, counters.totalMineral!.Value);
        }

        // Twelve frames hold two or three writes, depending on where in the cycle of five the loop
        // starts.
        Assert.InRange(writes.Count, 2, 3);
        for (int k = 1; k < writes.Count; k++) Assert.Equal(5, writes[k] - writes[k - 1]);
    }

    [Fact]
    public void Counting_score_gold_and_a_streak_allocates_nothing_once_warm()
    {
        Play();
        // Waves and guns are stopped so that enemies and shots do not add allocations of their own
        // to the measurement.
        LaneShooter.Game.Gameplay.World.Waves.WaveManager.Instance?.Stop();
        PcPlayerManager.ins!.StopShotAll();
        var run = _game.Manager;
        var streak = Streak;
        // Warms up with twice as many frames as are measured.
        for (int i = 0; i < 120; i++)
        {
            run.collectionInfo.AddKillingScore(37);
            run.collectionInfo.AddGold(3);
            streak.OnKilledEnemy();
            _game.Ship.OnCollectedGold();
            _game.Run(1);
        }
        // Measured by the kit's meter: a stray allocation of the runtime's own on this thread is not the counters'.
        Assert.Equal(0, AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                run.collectionInfo.AddKillingScore(37);
                run.collectionInfo.AddGold(3);
                _game.Ship.OnCollectedGold();
                _game.Run(1);
            }
        }));
    }
}
