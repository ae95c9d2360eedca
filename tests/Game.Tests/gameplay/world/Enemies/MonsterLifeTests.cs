/*
 * Follows monsters through a live run from install to pool: their numbers from the stage curves,
 * walking, hits, contact with the ship, kills, drops and score. Most tests spawn through _lane,
 * strike with Hit or leave the contact to the running physics, and then read the monster, the
 * run's collection info and the pools. A kill is judged by several records that must agree: score,
 * experience, counters, popup and the return to the pool. The run, the player data and the
 * gameplay seams are shared state, so settings that shape a monster are made before it is spawned.
 */
using System.Globalization;
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using Id = LaneShooter.Game.Gameplay.World.Enemies.MonsterControler.IDMonster;

namespace LaneShooter.Game.Tests.Gameplay.World.Enemies;

[LongSessions]
public sealed class MonsterLifeTests : IDisposable
{
    private static readonly Vector3 FarUpTheLane = new(0f, 0f, 40f);
    /// <summary>
    /// Field initialisers run before the constructor body, so the run is already in flight when the
    /// constructor swaps the popup and streak seams.
    /// </summary>
    private readonly RunDriver _lane = new RunDriver().InFlight();

    // The popups and the streak a kill asks for are what these tests read, and the streak adds nothing to the score here.
    public MonsterLifeTests() =>
        GamePlaySeams.Current = GamePlaySeams.Current with { ScorePopups = new ScorePopupsStandIn(), KillStreak = new KillStreakStandIn() };

    public void Dispose() => _lane.Dispose();

    /// <summary>
    /// Growth counts the levels above the first: 10 at level 3 and 5 % gives 10 + 10 × 2 × 0.05 =
    /// 11, and level 1 leaves 7 at 7 even at 50 %.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 5f, 11)]
    [InlineData(10, 2, 5f, 10)] // 10.5 rounds to the even 10
    [InlineData(10, 4, 5f, 12)] // 11.5 rounds to the even 12
    [InlineData(7, 1, 50f, 7)]
    public void Kill_score_grows_with_the_hit_point_level_rounding_halves_to_even(int baseScore, int level, float percent, int expected) =>
        Assert.Equal(expected, EnemyControler.ScoreForLevel(baseScore, level, percent));

    // Stage01's curves: hp level 1 + 29 (1 - e^(-0.010 w)), attack level 1 + 17 (1 - e^(-0.012 w)), halves to even.
    // The third walker: 18 hit points + 12 % a level, score 14 + 5 % a level, pace 1.15 + 5 % an attack level,
    // on top of the world's normal speed of 6 (the lane is still at its first wave, attack level 1).
    [Theory]
    [InlineData(0, 1, 1, 18f, 14, 7.15f)]
    [InlineData(6, 3, 2, 22.32f, 15, 7.2075f)] // levels 2.69 and 2.18; 18 + 18 × 2 × 0.12; 14 + 1.4; 6 + 1.15 × (1 + 1 × 0.05)
    [InlineData(30, 9, 6, 35.28f, 20, 7.4375f)] // levels 8.52 and 6.14; 18 + 18 × 8 × 0.12; 14 + 5.6; 6 + 1.15 × (1 + 5 × 0.05)
    public void Install_takes_hit_points_score_and_walking_speed_from_the_stage_curves(
        int waveIndex, int hpLevel, int atkLevel, float hp, int score, float speed)
    {
        var stage = _lane.Manager.stageInfo!;
        // The expected numbers belong to this stage's curves, so another starting stage should
        // fail here and not in the figures below.
        Assert.Equal("Stage01", stage.name);
        Assert.Equal(hpLevel, stage.GetHpLevelOfEnemy(waveIndex));
        Assert.Equal(atkLevel, stage.GetAtkLevelOfEnemy(waveIndex));

        var monster = _lane.Spawn(Id.monsterLv03, FarUpTheLane, hpLevel, atkLevel);

        Assert.Equal(hp, monster.currentHp, 3);
        Assert.Equal(score, monster.scoreBonus);
        Assert.Equal(speed, monster.speed, 3);
        // The bar must take the levelled hit points as its full length, otherwise a fresh monster
        // would not show as full.
        Assert.Equal(hp, monster.healthBarController!.healthMax, 3);
        // Install enters the monster in two lists, as a target and as a receiver of broadcasts;
        // leaving the lane has to undo both.
        Assert.Contains(monster, _lane.Manager.enemyContainer!.listEnemies);
        Assert.Contains(monster, _lane.Manager.callbackReceivers);
    }

    [Fact]
    public void An_armoured_monster_s_hit_points_are_scaled_by_the_speed_modifier()
    {
        // The modifier goes into the hit points when the monster is installed, so it has to be set
        // before the spawn.
        LaneShooter.Game.Core.PlayerData.DataManager.Instance!.bulletSpeedMultiplier = 1.5f;

        var monster = _lane.Spawn(Id.superArmoredMonster, FarUpTheLane, hpLevel: 6);

        // (40 + 40 × 5 × 0.12) × 1.5
        Assert.Equal(96f, monster.currentHp, 3);
        Assert.Equal(96f, monster.healthBarController!.healthMax, 3);
    }

    [Fact]
    public void A_walker_walks_down_the_lane_and_the_bottom_wall_sends_it_back_unscored()
    {
        // Starting low in the lane keeps the walk to the bottom wall short enough for the seconds
        // run below.
        var monster = _lane.Spawn(Id.monsterLv01, new Vector3(3f, 0f, -15f));
        int finished = 0;
        monster.OnFinished = _ => finished++;

        _lane.RunSeconds(0.5f);
        Assert.True(monster.Transform.Position.Z < -15f, "the monster stood still");
        // The walk goes straight down, so the sideways position keeps its starting value.
        Assert.Equal(3f, monster.Transform.Position.X, 3);
        _lane.RunSeconds(6f);

        // Reaching the wall reports the end once and clears both lists, just as a kill does, but
        // adds no score.
        Assert.Equal(1, finished);
        Assert.True(_lane.InPool(monster));
        Assert.Empty(_lane.Manager.enemyContainer!.listEnemies);
        Assert.DoesNotContain(monster, _lane.Manager.callbackReceivers);
        Assert.Equal(0, _lane.Manager.collectionInfo.killingScore);
    }

    [Fact]
    public void A_bullet_contact_takes_the_armour_pierce_damage_ends_the_bullet_and_shows_the_bar()
    {
        var monster = _lane.Spawn(Id.superArmoredMonster, FarUpTheLane);
        float before = monster.currentHp;
        var bullet = _lane.Bullet(FarUpTheLane + new Vector3(0f, 1f, 0f), 3.2f);

        // Hit is not called here: the bullet lies on the monster and the running frames have to
        // find the contact themselves.
        _lane.Run(2);

        // The loss is checked twice, against the bullet's own calculation and against a plain
        // number. The 3.2 damage costs this monster 4 hit points.
        Assert.Equal(before - bullet.GetTotalDamage(monster.element, null, true), monster.currentHp, 3);
        Assert.Equal(before - 4f, monster.currentHp, 3);
        Assert.False(_lane.Host.Pools.IsSpawned(bullet.SceneObject), "a bullet that does not pass through ends at the hit");
        Assert.True(monster.hpBar!.ActiveSelf);
        Assert.Equal(monster.currentHp, monster.healthBarController!.Health, 3);
    }

    [Fact]
    public void A_hit_flashes_the_body_for_a_moment_and_a_second_hit_in_it_does_not_restart_the_flash()
    {
        // The high hit point level lets the monster survive both hits, since a death would hide
        // how the flash ends.
        var monster = _lane.Spawn(Id.monsterLv05, FarUpTheLane, hpLevel: 50);
        var look = RunDriver.Body(monster).GetComponentInChildren<ShapeRenderer>()!;

        _lane.Hit(monster, _lane.Bullet(FarUpTheLane, 1f));
        Assert.Equal(EnemyControler.SubState.hit, monster.subState);
        Assert.Equal(1f, look.GetFloat(Material.FlashAmountProperty));
        // Two frames are shorter than the flash, so the second hit lands while the first one's
        // flash is still showing.
        _lane.Run(2);
        _lane.Hit(monster, _lane.Bullet(FarUpTheLane, 1f));
        // The flash must be over 0.05 seconds after the second hit, because its time is counted
        // from the first.
        _lane.RunSeconds(0.05f);

        Assert.Equal(EnemyControler.SubState.none, monster.subState);
        Assert.Equal(0f, look.GetFloat(Material.FlashAmountProperty));
    }

    [Fact]
    public void Warm_hits_flash_the_monster_for_a_moment_without_allocating()
    {
        var monster = _lane.Spawn(Id.monsterLv01, FarUpTheLane);
        // The damage is tiny so that many measured hits in a row leave the monster alive; the last
        // check confirms that it still walks.
        var bullet = _lane.Bullet(FarUpTheLane, 0.01f);
        // One hit before measuring gets first-use allocations out of the way, so that the meter
        // sees only what a repeated hit costs.
        _lane.Hit(monster, bullet);
        // Prepares the next measured hit: it waits out the flash, so that the hit starts a new
        // one, and loads a fresh bullet because the last one is spent. It expects a hit to have
        // just landed, and its own allocations are kept out of the measured action.
        void RecoverAndLoad()
        {
            Assert.Equal(EnemyControler.SubState.hit, monster.subState);
            _lane.Run(4);
            Assert.Equal(EnemyControler.SubState.none, monster.subState);
            bullet = _lane.Bullet(FarUpTheLane, 0.01f);
        }

        // The lambda captures the variable and not its value, so each measured hit uses the bullet
        // that RecoverAndLoad loaded last.
        long allocated = AllocationMeter.Least(() => _lane.Hit(monster, bullet), between: RecoverAndLoad);
        RecoverAndLoad();

        Assert.Equal(0, allocated);
        Assert.Equal(EnemyControler.State.move, monster.state);
    }

    [Fact]
    public void A_killing_hit_scores_once_counts_the_kill_and_sends_the_monster_back_to_its_pool()
    {
        // The run readies its zombies at install; only this monster's return counts.
        int ready = _lane.Host.Pools.DespawnedCount(Constant.poolNameMonster);
        var monster = _lane.Spawn(Id.monsterLv01, FarUpTheLane);
        var collection = _lane.Manager.collectionInfo;
        int finished = 0;
        monster.OnFinished = _ => finished++;
        // The cast cuts off the fraction, so a product of 12.9 would score 12.
        long expected = (int)(collection.scoreMultiplier * monster.scoreBonus);

        _lane.Hit(monster, _lane.Bullet(FarUpTheLane, 1000f));
        // The second deadly bullet meets a monster that is already dead; the counts of one below
        // prove that it pays nothing more.
        _lane.Hit(monster, _lane.Bullet(FarUpTheLane, 1000f));

        Assert.Equal(expected, collection.killingScore);
        Assert.Equal(monster.expBonus, collection.basicExp);
        Assert.Equal(1, collection.totalEnemiesKilled);
        Assert.Equal(1, collection.missionStatistic.killMonster);
        Assert.Equal(1, finished);
        Assert.True(_lane.InPool(monster));
        Assert.DoesNotContain<IEnemyTarget>(monster, _lane.Manager.enemyContainer!.listEnemies);
        Assert.Equal(1, _lane.Popups.popups.Total);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), _lane.Popups.popups.Last.Text);
        Assert.Equal(ready + 1, _lane.Host.Pools.DespawnedCount(Constant.poolNameMonster));
    }

    [Fact]
    public void A_kill_within_ten_units_of_the_ship_is_close_combat_worth_ten_times_more()
    {
        var near = _lane.Ship.Transform.Position + new Vector3(0f, 0f, 6f);
        // The monster is not set walking, so it is still 6 units from the ship when the bullet
        // strikes.
        var monster = _lane.Spawn(Id.monsterLv01, near, run: false);
        var collection = _lane.Manager.collectionInfo;
        // The close combat share is ten times the plain bonus and is added after the multiplier,
        // which does not touch it. With a bonus of 10 and a multiplier of 1.5 that makes 15 + 100
        // = 115.
        long expected = (int)(collection.scoreMultiplier * monster.scoreBonus) + 10L * monster.scoreBonus;

        _lane.Hit(monster, _lane.Bullet(near, 1000f));

        Assert.Equal(expected, collection.killingScore);
        Assert.Equal(1, _lane.Popups.popups.Total);
        Assert.Equal(ScorePopup.CloseCombatText + expected.ToString(CultureInfo.InvariantCulture), _lane.Popups.popups.Last.Text);
    }

    [Fact]
    public void A_kill_during_the_speed_up_gives_experience_but_no_score()
    {
        // The flag on the ship is what withholds the score; experience is still paid and the
        // monster still returns to its pool.
        _lane.Ship.isUsingSpeedUpItem = true;
        var monster = _lane.Spawn(Id.monsterLv02, FarUpTheLane);

        _lane.Hit(monster, _lane.Bullet(FarUpTheLane, 1000f));

        Assert.Equal(0, _lane.Manager.collectionInfo.killingScore);
        Assert.Equal(monster.expBonus, _lane.Manager.collectionInfo.basicExp);
        Assert.True(_lane.InPool(monster));
    }

    /// <summary>
    /// The last row is an ordinary monster, which must move neither special counter although it
    /// counts as a kill like the others.
    /// </summary>
    [Theory]
    [InlineData(Id.treasure, 1, 0)]
    [InlineData(Id.monsterSpecial, 0, 1)]
    [InlineData(Id.monsterLv07, 0, 0)]
    public void Treasure_and_bomb_kills_count_their_own_statistics(Id id, long treasures, long bombs)
    {
        var data = LaneShooter.Game.Core.PlayerData.DataManager.Instance!;
        var monster = _lane.Spawn(id, FarUpTheLane);

        _lane.Hit(monster, _lane.Bullet(FarUpTheLane, 100000f));

        Assert.Equal(treasures, data.gameStatisticData.totalTimeKillTreasureMonster);
        Assert.Equal(bombs, data.gameStatisticData.totalTimeKillBombMonster);
        Assert.Equal(1, _lane.Manager.collectionInfo.missionStatistic.killMonster);
        // Only the bomb monster leaves a blast behind, so the explosion pool holds one object for
        // it and none for the other two.
        Assert.Equal(id == Id.monsterSpecial ? 1 : 0, _lane.Host.Pools.SpawnedCount(Constant.poolNameExplosion));
    }

    [Fact]
    public void A_monster_becomes_damageable_only_once_its_body_touches_the_play_area()
    {
        float top = StaticObj.gamePlayRect.YMax;
        var monster = _lane.Spawn(Id.monsterLv01, new Vector3(0f, 0f, top + 3f));
        // What counts is the body's lower edge, half a depth below the centre: a body 2 deep
        // touches the area when its centre is still 1 above the top.
        float halfDepth = monster.bodyCharInfo.sizeOnCamera.Z / 2f;

        _lane.Run(2);
        Assert.False(monster.canBeDamaged);
        while (monster.Transform.Position.Z - halfDepth > top) _lane.Run(1);
        // One more frame lets the monster act on the position it has just reached.
        _lane.Run(1);

        Assert.True(monster.canBeDamaged);
    }

    [Fact]
    public void A_monster_touching_the_ship_kills_it()
    {
        var at = _lane.Ship.Transform.Position;
        // Makes sure that the ship is alive beforehand, so that the death below comes from the
        // contact.
        Assert.Equal(PcPlayerControler.State.fly, _lane.Ship.state);

        _lane.Spawn(Id.monsterLv01, at, run: false);
        _lane.Run(3);

        Assert.Equal(PcPlayerControler.State.die, _lane.Ship.state);
    }

    [Fact]
    public void A_shield_takes_the_monster_contact_and_the_ship_flies_on()
    {
        var shield = _lane.Ship.SceneObject.AddComponent<ShieldController>();
        // The shield gets its 5 seconds before the ship takes it over, so it is ready when the
        // monster touches.
        shield.Install(5f);
        _lane.Ship.AddShield(shield);

        _lane.Spawn(Id.monsterLv01, _lane.Ship.Transform.Position, run: false);
        _lane.Run(3);

        Assert.Equal(PcPlayerControler.State.fly, _lane.Ship.state);
        // The contact must have used the shield: either its breaking is still under way or it has
        // already stopped protecting. Without this check a missed contact would pass as well.
        Assert.True(shield.actionBreakShield is { IsRunning: true } || !shield.canProtect);
    }

    /// <summary>
    /// The upper bound is left out of the draw unless both bounds are equal: 1 to 2 always gives 1,
    /// 0 to 1 gives 0, and 3 to 3 gives 3. Crossed bounds such as 3 to 2 drop nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(3, 3, 3)]
    [InlineData(3, 2, 0)]
    [InlineData(0, 1, 0)]
    public void The_drop_count_is_drawn_between_the_bounds_and_nothing_drops_when_they_are_crossed(int min, int max, int dropped)
    {
        var monster = _lane.Spawn(Id.monsterLv01, FarUpTheLane);
        // Gold is the only entry, so the kind of item is fixed and just the count is tested.
        monster.itemTypeDrop = [new ItemTypeDrop(ItemTemplates.Get(_lane.Host, ItemControler.ItemID.gold00), 1f)];
        monster.minItemDrop = min;
        monster.maxItemDrop = max;

        _lane.Hit(monster, _lane.Bullet(FarUpTheLane, 1000f));

        Assert.Equal(dropped, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
    }

    [Fact]
    public void Close_combat_under_double_score_doubles_the_whole_kill_and_says_both()
    {
        _lane.Ship.UsingDoubleScore();
        // Set to 1 after the double score has begun, so the doubling seen below cannot come from
        // this multiplier.
        _lane.Manager.collectionInfo.scoreMultiplier = 1f;
        var near = _lane.Ship.Transform.Position + new Vector3(0f, 0f, 5f);
        var monster = _lane.Spawn(Id.monsterLv01, near, run: false);
        monster.scoreBonus = 100;

        _lane.Hit(monster, _lane.Bullet(near, 1000f));

        // The bonus of 100 plus ten times 100 for close combat is 1100, and double score then
        // doubles the sum and not just the plain part.
        Assert.Equal(2200, _lane.Manager.collectionInfo.killingScore);
        Assert.Equal("Close Combat\nDouble Score\n2200", _lane.Popups.popups.Last.Text);
    }

    [Fact]
    public void A_monster_run_during_the_speed_up_rushes_straight_at_the_world_speed_then_walks_again_when_it_stops()
    {
        var world = _lane.Manager.waveManagerInfo!;
        // Set before the spawn, because the monster chooses between rushing and walking when it is
        // set running.
        world.isUsingSpeedUp = true;
        var monster = _lane.Spawn(Id.monsterLv01, FarUpTheLane);

        Assert.True(monster.tweenMove.IsActive);
        // The tween and the agent both move the monster, so just one of them may be active at a
        // time.
        Assert.False(monster.navMeshAgent!.Enabled);
        Assert.Equal(world.scrollingSpeed, monster.speed, 3);
        _lane.RunSeconds(0.2f);
        // In 0.2 seconds it must cover at least 0.15 seconds' worth of the world's speed, which
        // leaves some room for the start.
        Assert.True(monster.Transform.Position.Z < FarUpTheLane.Z - 0.15f * world.scrollingSpeed);

        world.isUsingSpeedUp = false;
        _lane.Manager.BroadcastShipStopUseSpeedUp();

        Assert.False(monster.tweenMove.IsActive);
        Assert.True(monster.navMeshAgent.Enabled);
        Assert.Equal(monster.save_speed, monster.navMeshAgent.Speed, 3);
        // Once walking again the agent needs its goal back, the line where the wave ends.
        Assert.Equal(world.posYEndOfWave, monster.navMeshAgent.Destination.Z, 3);
    }

    [Fact]
    public void Every_area_zombie_the_stages_name_is_a_monster_of_the_pool()
    {
        // Areas can name the same zombie, and the set makes sure that each name is spawned once.
        var names = new HashSet<string>();
        foreach (var stage in LaneShooter.Game.Core.GameInformation.StageCatalog.Current.stages!)
            foreach (var area in stage.areaInfos!) names.Add(area.normalZombieTemplate!);

        foreach (var name in names)
        {
            var monster = MonsterTemplates.Spawn(_lane.Host, name, FarUpTheLane);
            Assert.NotNull(monster);
            Assert.Equal(Constant.poolNameMonster, _lane.Host.Pools.PoolOf(monster!.SceneObject));
            Assert.NotNull(monster.healthBarController);
        }
        // An unknown name gives null and does not throw.
        Assert.Null(MonsterTemplates.Get(_lane.Host, "Zombie_Nobody"));
    }

    /// <summary>
    /// What a hit leaves of the bullet: Ended is back in its pool, Hidden is still spawned but
    /// inactive, and FliesOn is spawned and active.
    /// </summary>
    public enum Outcome { Ended, Hidden, FliesOn }

    /// <summary>
    /// A canExplode bullet does no damage by its own hit, a laser hurts and is then hidden but
    /// stays spawned, and a penetrating bullet hurts and flies on.
    /// </summary>
    [Theory]
    [InlineData(BulletInfo.BulletStyle.normal, false, true, Outcome.Ended)]
    [InlineData(BulletInfo.BulletStyle.canExplode, false, false, Outcome.Ended)]
    [InlineData(BulletInfo.BulletStyle.laser, false, true, Outcome.Hidden)]
    [InlineData(BulletInfo.BulletStyle.normal, true, true, Outcome.FliesOn)]
    public void Each_bullet_style_hurts_and_ends_its_own_way(BulletInfo.BulletStyle style, bool penetrates, bool hurts, Outcome outcome)
    {
        var monster = _lane.Spawn(Id.superArmoredMonster, FarUpTheLane);
        float before = monster.currentHp;
        var bullet = _lane.Bullet(FarUpTheLane, 2f, b =>
        {
            b.style = style;
            b.canPenetrated = penetrates;
        });

        _lane.Hit(monster, bullet);

        Assert.Equal(hurts ? before - 2f : before, monster.currentHp, 3);
        var o = bullet.SceneObject;
        bool spawned = _lane.Host.Pools.IsSpawned(o);
        // The pool is asked first, since the active flag tells Hidden from FliesOn only for a
        // bullet that is still spawned.
        Assert.Equal(outcome, !spawned ? Outcome.Ended : o.ActiveSelf ? Outcome.FliesOn : Outcome.Hidden);
    }
}
