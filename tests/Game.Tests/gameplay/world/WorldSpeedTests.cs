/*
 * Checks the rules for world speed, scoring records, the gameplay event hub, smooth damping and
 * the achievement counters. The speed tests build a WaveManagerInfo from a fixed stage and a
 * callback that returns _wave, so a test moves the wave by setting that field. The record and
 * damping tests work on plain objects and functions without a host. The event tests create a
 * TestHost, and the last test loads a full run twice to see what a new load resets.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Gameplay.World.Records;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class WorldSpeedTests
{
    /// <summary>
    /// With these numbers the normal speed at wave 0 is the base 6, which the expected values below
    /// rely on.
    /// </summary>
    private static readonly StageInfo Stage = new()
    {
        scrollingSpeedBase = 6f, percentIncreaseScrollingSpeedPerLevel = 10f,
        atkLevelMin = 1f, atkLevelMax = 21f, atkLevelK = 0.5f,
    };

    private int _wave;

    /// <summary>
    /// The callback reads the field at the time of the call, so an info built earlier still sees a
    /// later change of _wave.
    /// </summary>
    private WaveManagerInfo Info() => new(Stage, () => _wave);

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(25f, 0.75f)]
    [InlineData(100f, 0f)]
    [InlineData(150f, 0f)]
    public void The_slow_item_scales_the_world_down_but_never_below_a_standstill(float percent, float scale)
    {
        var info = Info();
        info.SetSpeedWhenUseSlowItem(percent);
        Assert.Equal(scale, info.speedScaleOfWave);
    }

    [Fact]
    public void The_speed_up_bonus_is_added_after_the_scale()
    {
        var info = Info();
        // A scale of zero cancels the normal speed, leaving the bonus of 45 alone. Were the bonus
        // added before scaling, the result would be 0.
        info.speedScaleOfWave = 0f;
        info.isUsingSpeedUp = true;
        Assert.Equal(45f, info.scrollingSpeed);

        info.speedScaleOfWave = 0.5f;
        // Half of the wave 0 speed, 0.5 × 6 = 3, plus the unscaled 45 gives 48.
        Assert.Equal(3f + 45f, info.scrollingSpeed, 4);
    }

    [Fact]
    public void The_world_speed_follows_the_wave_index_on_every_read()
    {
        var info = Info();
        float first = info.scrollingSpeedNormal;
        _wave = 6;
        Assert.True(info.scrollingSpeedNormal > first);
        // Recomputes the speed in two steps, wave index to enemy level and level to speed, so the
        // info must use the same chain as the stage.
        Assert.Equal(Stage.GetScrollingSpeed(Stage.GetAtkLevelOfEnemy(6)), info.scrollingSpeedNormal);
    }

    [Fact]
    public void Without_a_stage_the_world_stands_still()
    {
        // The wave callback returns 3 here, so the zero comes from the missing stage and not from
        // the index.
        Assert.Equal(0f, new WaveManagerInfo(null, () => 3).scrollingSpeed);
    }

    [Fact]
    public void The_score_multiplier_combines_the_players_level_and_the_stage()
    {
        var player = new Info_Player { maxLevel = 3, scoreMultiplierBonusPerlevel = new List<float> { 0f, 0.1f, 0.2f } };
        var stage = new StageInfo { scoreMultiplierBonus = 0.5f };
        var record = new CollectionInfo { killingScore = 8, travelScore = 2, mineral = 4, percentGoldBonus = 0.3, basicExp = 7 };
        // The score is the sum of kills and travel, 8 + 2; it falls to 0 after the reset below.
        Assert.Equal(10, record.score);

        record.ResetForRun(player, 2, stage, 12.5f);

        // Level 2 takes the second entry of the bonus list, 0.1, so the player's factor is 1.1.
        // The stage's 0.5 makes 1.5, and the two multiply to 1.65 rather than adding up to 1.6.
        Assert.Equal(1.1f * 1.5f, record.scoreMultiplier, 5);
        Assert.Equal(0, record.score);
        Assert.Equal(0, record.mineral);
        Assert.Equal(0, record.percentGoldBonus);
        Assert.Equal(12.5f, record.timePlayGame);
        Assert.Equal(7, record.basicExp); // fresh with each scene load, not reset here
    }

    [Fact]
    public void Resetting_the_boss_record_keeps_the_other_bonus_and_the_table()
    {
        var table = new[] { new RatingKillBossInfo { rateName = "S", scorePercentBonus = 0.5f } };
        var record = new KillBossInfo { rate = 3, scoreKillBoss = 1, totalScoreKillBoss = 2, scoreOtherBonus = 4, timeKillBoss = 5, ratingKillBossInfo = table };

        record.ResetKillBossInfo();

        Assert.Equal((0, 0f, 0f, 0f), (record.rate, record.scoreKillBoss, record.totalScoreKillBoss, record.timeKillBoss));
        Assert.Equal(4f, record.scoreOtherBonus);
        // The rating table must be the very same array, not an equal copy or null, because a reset
        // clears results and keeps the configuration.
        Assert.Same(table, record.ratingKillBossInfo);
    }

    [Fact]
    public void The_survivor_count_is_kept_without_listeners_and_passed_on_with_them()
    {
        using var kit = new TestHost();
        var hub = kit.Host.Scenes.CreateObject("events").AddComponent<GamePlayEventManager>();
        hub.OnChangeDroneAmount(3);
        Assert.Equal(3, hub.droneAmount);

        int heard = -1, helicopters = 0;
        hub.callbackOnChangeSurvivorAmount += n => heard = n;
        hub.onBeginHelicopter += () => helicopters++;
        hub.OnChangeDroneAmount(5);
        hub.OnBeginHelicopter();
        // Raised with no listener attached: it must not throw, nor count as a beginning, so the
        // counter below stays at 1.
        hub.OnFinishedHelicopter();

        Assert.Equal(5, heard);
        Assert.Equal(1, helicopters);
    }

    [Fact]
    public void A_second_event_hub_removes_itself_while_the_first_lives()
    {
        using var kit = new TestHost();
        var first = kit.Host.Scenes.CreateObject("events").AddComponent<GamePlayEventManager>();
        var second = kit.Host.Scenes.CreateObject("events 2").AddComponent<GamePlayEventManager>();

        Assert.Same(first, GamePlayEventManager.singleton);
        // The second hub is already dead right after it was added, with no frame run in between,
        // and the singleton still points to the first.
        Assert.False(second.IsAlive);
    }

    [Theory]
    [InlineData(0f, 10f, 0.3f, 1f / 60f)]
    [InlineData(10f, -3f, 1f, 0.5f)]
    [InlineData(2f, 2.5f, 0.0f, 0.02f)]
    public void Smooth_damping_approaches_without_overshooting(float from, float to, float smoothTime, float dt)
    {
        // The velocity is carried from step to step through the ref argument; resetting it inside
        // the loop would test 400 separate starts instead of one movement.
        float v = 0f, x = from;
        for (int i = 0; i < 400; i++)
        {
            float next = SmoothDamping.Step(x, to, ref v, smoothTime, dt);
            // The distance to the target may not grow beyond a rounding allowance of 1e-6, while
            // the overshoot check next to it has no allowance. The rows cover rising and falling
            // targets, a long half-second frame and a smooth time of zero.
            Assert.True(MathF.Abs(next - to) <= MathF.Abs(x - to) + 1e-6f, $"moved away at step {i}");
            Assert.True(from < to ? next <= to : next >= to, $"overshot at step {i}");
            x = next;
        }
        Assert.Equal(to, x, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Smooth_damping_with_a_broken_frame_time_stays_put(float dt)
    {
        // Starts with a non-zero velocity, so a step that used it with a broken frame time would
        // move the value away from 3.
        float v = 1f;
        Assert.Equal(3f, SmoothDamping.Step(3f, 9f, ref v, 1f, dt));
        Assert.False(float.IsNaN(v));
    }

    [Fact]
    public void The_achievement_counters_are_one_record_for_the_run()
    {
        using var game = new RunDriver().Load();
        var counters = game.Manager.GetValueCheckAchievementStatisticInGame();
        counters.countMeteorDestroyed++;
        Assert.Same(counters, game.Manager.GetValueCheckAchievementStatisticInGame());

        game.Load();
        // A second load hands out counters at zero, so the meteor counted above does not leak into
        // the next run.
        Assert.Equal(0, game.Manager.GetValueCheckAchievementStatisticInGame().countMeteorDestroyed);
        Assert.Equal(StaticObj.StandardGamePlayRect, StaticObj.gamePlayRect);
    }
}
