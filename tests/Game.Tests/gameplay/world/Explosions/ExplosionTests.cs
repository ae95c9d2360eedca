/*
 * Creates blasts through the explosion manager in a live run and checks their sound, their time on
 * the lane, the damage data taken from a bullet and their effect on monsters. Create asks the
 * manager for a blast and fetches it from the explosion pool; tests that need its sound or contact
 * at once then call SetUpMove themselves. A blast with no speed lasts a fixed time, while a
 * drifting one listens to the world and is retimed when the pace changes. Positions and times are
 * chosen so that one cause at a time can explain the result.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Tests.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Constants;
using Id = LaneShooter.Game.Gameplay.World.Enemies.MonsterControler.IDMonster;

namespace LaneShooter.Game.Tests.Gameplay.World.Explosions;

/// <summary>A blast in a run: its sound, how long it lasts or drifts, and the damage data it hurts with.</summary>
public sealed class ExplosionTests : IDisposable
{
    private static readonly Vector3 UpTheLane = new(0f, 0f, 40f);
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    private ExplosionManager Explosions => ExplosionManager.ins!;

    private WaveManagerInfo World => _lane.Manager.waveManagerInfo!;

    /// <summary>
    /// The manager call's result is not used, so the blast is looked up in the pool's spawned list,
    /// and the last entry is taken as the one just made.
    /// </summary>
    private ExplosionControler Create(string template, Vector3 at, float speed, BulletInfo? bullet = null, string? sound = null)
    {
        var host = _lane.Host;
        Explosions.CreateExplosion(host.Templates.Get(template), at, speed, bullet, sound, null);
        var spawned = new List<SceneObject>();
        host.Pools.GetSpawned(Constant.poolNameExplosion, spawned);
        return spawned[^1].GetComponent<ExplosionControler>()!;
    }

    private bool Out(ExplosionControler blast) => _lane.Host.Pools.IsSpawned(blast.SceneObject);

    /// <summary>
    /// Counts over the sounds played so far, so tests compare with a count taken before the blast.
    /// </summary>
    private int Played(string sound)
    {
        int n = 0;
        foreach (var s in _lane.Host.Audio.PlayedSounds) if (s == sound) n++;
        return n;
    }

    // A smashed meteor's burst is an effect, a rammed one's an explosion of the same template.
    [Theory]
    [InlineData(Constant.poolNameExplosion)]
    [InlineData(Constant.poolNameEffects)]
    public void A_meteor_s_burst_shows_through_either_manager_and_goes_back_to_the_pool_it_came_from(string pool)
    {
        var host = _lane.Host;
        var burst = host.Templates.Get(LaneShooter.Game.Templates.Hazards.MeteorTemplates.Burst);
        // Collected from here on, so messages from loading the run do not count.
        var log = _lane.LogFromNow();
        var at = new Vector3(0f, 2f, 40f);
        if (pool == Constant.poolNameExplosion) Explosions.CreateExplosion(burst, at, 0f, null, null, null);
        else LaneShooter.Game.Gameplay.World.Effects.EffectManager.ins!.CreateEffect(burst, at, null, 0f, Vector3.Zero);

        var spawned = new List<SceneObject>();
        host.Pools.GetSpawned(pool, spawned);
        // Other objects may be out in the same pool, so the burst is picked by its template.
        var shown = spawned.Find(o => o.TemplateName == burst.Name);
        Assert.NotNull(shown);
        Assert.DoesNotContain(log, l => l.Contains("has no", StringComparison.Ordinal));
        _lane.RunSeconds(2.5f);
        Assert.False(host.Pools.IsSpawned(shown));
        Assert.True(shown.IsDestroyed || !shown.ActiveSelf);
    }

    /// <summary>
    /// With no sound named the blast falls back to its default; a given name replaces it.
    /// </summary>
    [Theory]
    [InlineData(null, ExplosionControler.DefaultSound)]
    [InlineData("bossDie", "bossDie")]
    public void A_still_blast_sounds_once_and_goes_back_after_half_a_second_without_hearing_the_world(string? sound, string heard)
    {
        int before = Played(heard);
        var blast = Create(ExplosionTemplates.BulletName, new Vector3(0f, 2f, 60f), 0f, sound: sound);
        blast.SetUpMove();

        Assert.Equal(before + 1, Played(heard));
        // A blast with no speed does not register for broadcasts, so a change of pace cannot alter
        // its time.
        Assert.DoesNotContain(blast, _lane.Manager.callbackReceivers);
        // The two waits bracket the half second: still out at 0.45, gone at 0.55.
        _lane.RunSeconds(0.45f);
        Assert.True(Out(blast));
        _lane.RunSeconds(0.1f);
        Assert.False(Out(blast));
        Assert.False(blast.isInstalled);
    }

    [Fact]
    public void A_drifting_blast_reaches_the_end_line_in_the_distance_over_its_speed_and_a_speed_up_retimes_the_rest()
    {
        // Takes the wave's own scrolling out, so the blast drifts at just the 4 it is given.
        World.speedScaleOfWave = 0f;
        var blast = Create(ExplosionTemplates.BulletName, new Vector3(0f, 2f, 15f), 4f);
        Assert.Equal(-25f, blast.destination);
        // From 15 down to -25 is 40 units, and at 4 a second that takes 10 seconds.
        Assert.Equal(10f, blast.timeToMove, 3);
        Assert.Contains(blast, _lane.Manager.callbackReceivers);

        _lane.RunSeconds(5f);
        World.isUsingSpeedUp = true;
        _lane.Manager.BroadcastShipStartUseSpeedUp();
        // After 5 seconds the blast is near -5 with about 20 units to go, and the time left is
        // that distance over the speed-up's speed. It is computed from the actual position, so
        // frame rounding does no harm.
        float left = (blast.Transform.Position.Z + 25f) / WaveManagerInfo.speedWhenUseSpeedUp;
        Assert.Equal(left, blast.timeToMove, 3);
        _lane.RunSeconds(left + 0.05f);

        Assert.False(Out(blast));
        Assert.DoesNotContain(blast, _lane.Manager.callbackReceivers);
    }

    [Fact]
    public void A_blast_that_is_not_installed_goes_back_at_once_without_a_sound()
    {
        var blast = Create(ExplosionTemplates.BulletName, new Vector3(0f, 2f, 60f), 0f);
        // Sends the blast back to its pool, which also ends its installed state.
        blast.SelfDestruction();
        int before = Played(ExplosionControler.DefaultSound);
        // Spawned straight from the pool and not through the manager, so nothing installs it
        // before SetUpMove is called.
        var again = _lane.Host.Pools.Spawn(Constant.poolNameExplosion, _lane.Host.Templates.Get(ExplosionTemplates.BulletName), Vector3.Zero, Quaternion.Identity);

        again.GetComponent<ExplosionControler>()!.SetUpMove();

        Assert.False(_lane.Host.Pools.IsSpawned(again));
        Assert.Equal(before, Played(ExplosionControler.DefaultSound));
    }

    [Fact]
    public void A_bullets_blast_takes_its_damage_data_but_keeps_its_own_look()
    {
        // The values differ from one another, so a mixed-up copy would show. The disable time and
        // the style are set to values that the blast must not take over.
        var bullet = _lane.Bullet(new Vector3(0f, 0f, 70f), 12f, b =>
        {
            b.element = BulletInfo.Element.ice;
            b.armorPierceDamage = 3f;
            b.criticalChance = 40f;
            b.slowRatio = 0.3f;
            b.canDestroyMeteor = true;
            b.canDamageToBoss = false;
            b.canPenetrated = true;
            b.knockBackInfo = new KnockBackInfo { triggerChance = 50f, timeKnockBack = 0.3f, knockBackRange = 2f };
            b.blackHoleInfo = new BlackHoleInfo { triggerChance = 20f, draggingSpeed = 4f, disableTime = 999f };
            b.burnInfo = new BurnInfo { damageRatio = 25f, duration = 2f };
            b.style = BulletInfo.BulletStyle.canExplode;
            // The critical is settled on the bullet first, so the check below can tell that the
            // blast takes that result over.
            b.SetCritical();
        });

        var own = Create(ExplosionTemplates.BulletName, new Vector3(0f, 2f, 70f), 0f, bullet).GetComponent<BulletInfo>()!;

        Assert.Equal((BulletInfo.Element.ice, 12f, 3f, 40f, 0.3f), (own.element, own.damageBasic, own.armorPierceDamage, own.criticalChance, own.slowRatio));
        Assert.Equal((true, false, true), (own.canDestroyMeteor, own.canDamageToBoss, own.canPenetrated));
        Assert.Equal(bullet.knockBackInfo, own.knockBackInfo);
        Assert.Equal(bullet.burnInfo, own.burnInfo);
        Assert.Equal((20f, 4f), (own.blackHoleInfo.triggerChance, own.blackHoleInfo.draggingSpeed));
        // The pull window starts when the blast is made, so its end is the present game time plus
        // PullWindow and not the bullet's 999.
        Assert.Equal((float)(_lane.Host.Time.GameTime + ExplosionManager.PullWindow), own.blackHoleInfo.disableTime, 4);
        Assert.Equal((true, bullet._tmpTyLeCritical), (own.hasSetCritical, own._tmpTyLeCritical));
        // The blast keeps a normal style, and it needs to: a canExplode bullet does no damage by
        // its own hit.
        Assert.Equal(BulletInfo.BulletStyle.normal, own.style);
    }

    /// <summary>
    /// Touching at once falls inside the pull window, while 0.2 seconds is past its tenth of a
    /// second but well within the blast's half second.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.2f, false)]
    public void A_bullets_blast_pulls_only_the_monsters_it_touches_in_its_first_tenth_of_a_second(float touchAfter, bool pulled)
    {
        var blastAt = new Vector3(0f, 0f, 70f);
        var bullet = _lane.Bullet(new Vector3(5f, 0f, 90f), 0f, b => b.blackHoleInfo = new BlackHoleInfo { triggerChance = 100f, draggingSpeed = 2f });
        // The monster waits 30 units from the blast and does not walk, so the moment of contact is
        // set by the move below.
        var monster = _lane.Spawn(Id.monsterLv01, new Vector3(0f, 0f, 100f), hpLevel: 500, run: false);
        Create(ExplosionTemplates.BulletName, blastAt, 0f, bullet).SetUpMove();

        _lane.RunSeconds(touchAfter);
        monster.Transform.Position = blastAt + new Vector3(1f, 0f, 0f);
        _lane.Run(3);

        // Proves that the blast did reach the monster; without this the row that expects no pull
        // would pass on a miss.
        Assert.True(monster.currentHp < monster.baseHp * 500f || monster.subState != 0, "the blast never touched the monster");
        Assert.Equal(pulled, monster.knockBackTween.IsActive);
    }

    [Fact]
    public void The_bomb_monsters_blast_hurts_the_monsters_around_it()
    {
        // None of the three is set walking, so the distances of 1.5 and 15 units still hold when
        // the bomb goes off.
        var bomb = _lane.Spawn(Id.monsterSpecial, UpTheLane, run: false);
        var neighbour = _lane.Spawn(Id.monsterLv01, UpTheLane + new Vector3(1.5f, 0f, 0f), hpLevel: 20, run: false);
        var far = _lane.Spawn(Id.monsterLv01, UpTheLane + new Vector3(0f, 0f, 15f), hpLevel: 20, run: false);
        float full = neighbour.currentHp;

        _lane.Hit(bomb, _lane.Bullet(UpTheLane, 100000f));
        // The blast hurts by contact, and the frames give the physics time to find it.
        _lane.Run(3);

        Assert.True(neighbour.currentHp < full, "the blast did not hurt the monster beside the bomb");
        // Both neighbours have the same kind and level, so the full value taken from the near one
        // serves for the far one too.
        Assert.Equal(full, far.currentHp);
    }
}
