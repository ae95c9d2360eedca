/*
 * Checks a mini-boss's cycle and the ways it leaves. It flies to a spot, its animation is
 * triggered to shoot, and the clip's event calls Shot, which fires the gun and lets the next
 * flight begin. A ship's speed-up breaks the cycle and sends it down the lane into its pool, and a
 * kill returns it there as well. Bring spawns and installs one and, unless told not to, runs it;
 * the tests then step frames or send the manager's broadcasts and read the flight count, the
 * speeds, OnFinished and the pool.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.World.MiniBosses;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.MiniBosses;

public sealed class MiniBossTests : IDisposable
{
    private readonly RunDriver _lane = new();

    public MiniBossTests()
    {
        _lane.Load();
        _lane.FlyAlone();
    }

    public void Dispose() => _lane.Dispose();

    /// <summary>
    /// With run false the boss is installed but not started, so a test can change its base values
    /// and install it again.
    /// </summary>
    private MiniBoss01Controller Bring(string name = MiniBossTemplates.Hornet, int hpLevel = 1, int atkLevel = 1, bool run = true)
    {
        var o = _lane.Host.Pools.Spawn(Constant.poolNameMiniBoss, TemplateCatalogue.Get(_lane.Host, name), new Vector3(0f, 0f, 75f), Quaternion.Identity);
        var boss = o.GetComponent<MiniBoss01Controller>()!;
        boss.Install(hpLevel, atkLevel);
        if (run) boss.Run();
        return boss;
    }

    /// <summary>
    /// Needs both halves: a destroyed boss is no longer spawned either, but it is not held by the
    /// pool.
    /// </summary>
    private bool InPool(MiniBoss01Controller boss) => !_lane.Host.Pools.IsSpawned(boss.SceneObject) && _lane.Host.Pools.IsPooled(boss.SceneObject);

    [Fact]
    public void Speeds_grow_by_attack_level_from_the_base_speeds()
    {
        var boss = Bring(run: false);
        boss.baseIntroSpeed = 2.5f;
        boss.baseMoveSpeed = 1.5f;
        boss.percentIncreaseMoveSpeedPerLevel = 10f;

        // Level 11 is ten steps above level 1, at 10 % of the base each, so the speeds double: 2.5
        // to 5 and 1.5 to 3.
        boss.Install(1, 11);

        Assert.Equal(5f, boss.introSpeed, 4);
        Assert.Equal(3f, boss.speed, 4);
        Assert.Contains(boss, _lane.Manager.callbackReceivers);
    }

    /// <summary>
    /// The steps counted are min(level, 200) - 1, so 200 and 250 both give 199 and an extra speed
    /// of 0.02 * 199 = 3.98. The bullet's own level stays 1 whatever the attack level.
    /// </summary>
    [Theory]
    [InlineData(11, 10)]
    [InlineData(200, 199)]
    [InlineData(250, 199)]
    public void The_gun_s_extra_bullet_speed_stops_growing_at_level_200(int atkLevel, int levels)
    {
        var boss = Bring(run: false);
        boss.additionalSpeed = 0.02f;

        boss.Install(1, atkLevel);

        Assert.Equal(0.02f * levels, boss.gunController!.additionalSpeed, 4);
        Assert.Equal(1, boss.gunController.levelOfBullet);
    }

    [Fact]
    public void It_comes_in_at_z_90_and_after_each_flight_waits_for_its_shot_before_the_next()
    {
        var boss = Bring();
        // It was spawned at z 75; Run moves it to 90 and starts the first flight at once, so the
        // count is already 1.
        Assert.Equal(90f, boss.Transform.Position.Z, 3);
        Assert.Equal(1, boss.flights);
        // With the animator off the clip cannot raise its event, so the test decides when the shot
        // comes, and the trigger stays set to be read below.
        boss.animator!.Enabled = false;

        for (int i = 0; i < 1200 && boss.tweenMove.IsActive; i++) _lane.Run(1);
        Assert.False(boss.tweenMove.IsActive);
        Assert.True(boss.animator.GetBool(MiniBoss01Controller.ShotTrigger), "no \"Shot\" after the flight");
        Assert.InRange(boss.Transform.Position.Z, 20f, 34f);
        // Three seconds of hovering must start no new flight: the boss goes on only after Shot has
        // been called.
        _lane.RunSeconds(3f);
        Assert.Equal(1, boss.flights);
        int shells = _lane.Host.Pools.SpawnedCount(Constant.poolNameBullets);

        boss.Shot();
        _lane.Run(2);

        Assert.Equal(2, boss.flights);
        Assert.True(_lane.Host.Pools.SpawnedCount(Constant.poolNameBullets) > shells, "the gun did not fire");
    }

    [Fact]
    public void With_its_animation_each_flight_ends_in_one_shot_and_the_flights_go_on()
    {
        var boss = Bring();
        int shots = 0;
        string last = "";
        for (int i = 0; i < 60 * 30; i++)
        {
            _lane.Run(1);
            string now = boss.animator!.GetCurrentStateName();
            // Counts entries into the shot state and not frames spent in it, by comparing with the
            // state of the frame before.
            if (now == MiniBoss01Controller.ShotTrigger && last != now) shots++;
            last = now;
        }

        Assert.True(boss.flights >= 3, "the mini-boss hovered: " + boss.flights);
        // The last flight may still be under way when the 30 s end, so the shots may be one behind
        // the flights.
        Assert.InRange(shots, boss.flights - 1, boss.flights);
    }

    [Fact]
    public void A_speed_up_sends_it_down_the_lane_at_the_world_s_speed_and_its_wave_hears_it_is_done()
    {
        var boss = Bring();
        int finished = 0;
        boss.OnFinished = _ => finished++;
        _lane.RunSeconds(2f);
        var world = _lane.Manager.waveManagerInfo!;
        // Set before the broadcast, so that the world is already in its speed-up when the boss is
        // told of it.
        world.isUsingSpeedUp = true;

        _lane.Manager.BroadcastShipStartUseSpeedUp();
        float z = boss.Transform.Position.Z;
        // The time to reach z -25 at the world's speed: from z 25 at 20 a second it would be 2.5
        // s. The checks 0.1 s before and after show that it leaves there and not earlier.
        float seconds = (z + 25f) / world.scrollingSpeed;
        Assert.Equal(world.scrollingSpeed, boss.speed, 3);
        _lane.RunSeconds(seconds - 0.1f);
        Assert.Equal(0, finished);
        _lane.RunSeconds(0.2f);

        Assert.Equal(1, finished);
        Assert.True(InPool(boss));
        Assert.DoesNotContain(boss, _lane.Manager.callbackReceivers);
    }

    [Fact]
    public void A_speed_up_before_it_comes_into_view_stops_its_damage_gate_so_it_leaves_unharmable()
    {
        var boss = Bring();
        // Two frames in, it is not yet in view and cannot be damaged, which is the state the
        // speed-up has to preserve.
        _lane.Run(2);
        Assert.False(boss.canBeDamaged);
        var world = _lane.Manager.waveManagerInfo!;
        world.isUsingSpeedUp = true;

        _lane.Manager.BroadcastShipStartUseSpeedUp();

        bool everDamageable = false;
        for (int i = 0; i < 60 * 6 && _lane.Host.Pools.IsSpawned(boss.SceneObject); i++)
        {
            _lane.Run(1);
            // Gathered over each frame until the boss is gone, so that even one frame of being
            // damageable is caught.
            everDamageable |= boss.canBeDamaged;
        }
        Assert.True(InPool(boss));
        Assert.False(everDamageable);
    }

    [Fact]
    public void Run_during_a_speed_up_it_never_flies_in_and_leaves_at_once()
    {
        var world = _lane.Manager.waveManagerInfo!;
        world.isUsingSpeedUp = true;
        var boss = Bring();
        int finished = 0;
        boss.OnFinished = _ => finished++;

        Assert.Equal(0, boss.flights);
        Assert.Equal(world.scrollingSpeed, boss.speed, 3);
        // 115 is the way from the entry at z 90 to the exit at -25, and the extra 0.1 s allows for
        // the last frames.
        _lane.RunSeconds(115f / world.scrollingSpeed + 0.1f);

        Assert.Equal(1, finished);
        Assert.Equal(0, boss.flights);
    }

    [Fact]
    public void A_kill_counts_as_a_super_armoured_kill_once()
    {
        var boss = Bring();
        // Lets it come far enough in to take damage, which is refused at first.
        _lane.RunSeconds(1f);
        var collection = _lane.Manager.collectionInfo;

        _lane.Hit(boss, _lane.Bullet(boss.Transform.Position, 100000f));
        // The first hit is far more than enough to kill, so this one meets a dead boss and must
        // not count again.
        _lane.Hit(boss, _lane.Bullet(boss.Transform.Position, 100000f));

        Assert.True(InPool(boss));
        Assert.Equal(1, collection.totalEnemiesKilled);
        Assert.Equal(1, _lane.Manager.GetValueCheckAchievementStatisticInGame().countSuperArmorMonsterKilled);
        Assert.Equal(1, _lane.Data.gameStatisticData.totalTimeKillSuperArmorMonster);
    }

    // A mini-boss wave comes mid-run: its copy is made when the run's pools are filled, and the frame it comes in
    // installs and starts it, which must build nothing. A gun builds what it fires once a run, so each try is a new run.
    [Theory]
    [MemberData(nameof(MiniBosses))]
    public void A_copy_made_ahead_comes_in_with_nothing_built(string name)
    {
        // Holds the run of the current try, apart from the one the class keeps; each new run
        // disposes the one before it.
        RunDriver? lane = null;
        MiniBoss01Controller boss = null!;
        void NewRunWithACopyMade()
        {
            lane?.Dispose();
            lane = new RunDriver();
            lane.Load();
            lane.FlyAlone();
            var pools = lane.Host.Pools;
            var template = TemplateCatalogue.Get(lane.Host, name);
            // Prewarm builds the copy and Spawn takes it out, both outside the measured part,
            // which is Install and Run alone.
            pools.Prewarm(Constant.poolNameMiniBoss, template, 1);
            boss = pools.Spawn(Constant.poolNameMiniBoss, template, new Vector3(0f, 0f, 75f), Quaternion.Identity).GetComponent<MiniBoss01Controller>()!;
        }
        void Comes()
        {
            boss.Install(1, 1);
            boss.Run();
        }
        try
        {
            // One full round goes unmeasured to pay for first use; after that each try gets a
            // fresh run through the between callback.
            NewRunWithACopyMade();
            Comes();

            Assert.Equal(0, AllocationMeter.Least(Comes, between: NewRunWithACopyMade));
            // Shows that the last try did start a flight, so the zero does not come from a boss
            // that did nothing.
            Assert.Equal(1, boss.flights);
        }
        finally
        {
            lane?.Dispose();
        }
    }

    // Without the event the mini-boss would hover for ever and hold its wave.
    public static TheoryData<string> MiniBosses => new(MiniBossTemplates.Names);

    [Theory]
    [MemberData(nameof(MiniBosses))]
    public void Every_mini_boss_s_shot_animation_calls_Shot(string name)
    {
        var boss = Bring(name, run: false);
        var controller = boss.animator!.Controller!;

        // The same name serves as the animator's parameter and as its state, so both are looked up
        // with it.
        Assert.True(controller.TryGetState(MiniBoss01Controller.ShotTrigger, out var shot));
        // The clip calls the method by its name, so renaming Shot without changing the event fails
        // here.
        Assert.Contains(shot.Clip.Events, e => e.FunctionName == nameof(MiniBoss01Controller.Shot));
        Assert.True(controller.TryGetParameter(MiniBoss01Controller.ShotTrigger, out _));
    }
}
