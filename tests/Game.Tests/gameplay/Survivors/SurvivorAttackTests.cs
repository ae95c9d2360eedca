/*
 * Checks the slower attacks some survivors carry beside their guns: when they come due, how a
 * missile steers and locks on, and where a grenade bursts. The timing test rescues a real survivor
 * and follows its attack on the game clock. The others take a projectile straight from its pool,
 * so its rate, damage and throw are chosen by the test. Each test works on its own lane, which
 * Dispose releases.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

public sealed class SurvivorAttackTests : IDisposable
{
    private readonly SurvivorLane _lane = new();

    public void Dispose() => _lane.Dispose();

    [Theory]
    [InlineData(SurvivorTemplates.MissileKind)]
    [InlineData(SurvivorTemplates.GrenadeKind)]
    public void The_first_attack_comes_5_to_10_s_after_the_rescue_and_then_every_5_s_of_game_time(int kind)
    {
        var time = _lane.Run.Host.Time;
        var attack = _lane.Rescue(kind).survivalAttack!;
        double rescued = time.GameTime;
        double first = attack.NextAttackAt;
        Assert.InRange(first - rescued, 5.0, 10.0);

        // Paused, the game clock stands and so does the attack.
        time.TimeScale = 0f;
        // Twelve seconds is longer than the longest first wait of 10, so an attack counting
        // unscaled time would have come due here.
        _lane.Run.RunSeconds(12f);
        Assert.Equal(first, attack.NextAttackAt);
        time.TimeScale = 1f;

        while (time.GameTime < first + 0.5) _lane.Run.Run(1);
        // The next attack is set from the time the last was due, not from the frame that noticed
        // it; three decimals would show a frame's delay.
        Assert.Equal(first + 5.0, attack.NextAttackAt, 3);
        Assert.NotEmpty(Projectiles(kind));
    }

    /// <summary>
    /// A projectile may already have burst when the test looks, up to half a second after the
    /// attack, so explosions count as evidence as well. Missiles are searched for only when the
    /// kind is the missile one.
    /// </summary>
    private List<SceneObject> Projectiles(int kind)
    {
        var found = new List<SceneObject>();
        if (kind == SurvivorTemplates.MissileKind)
            foreach (var m in _lane.Run.Host.Scenes.FindComponents<MissileControler>()) found.Add(m.SceneObject);
        foreach (var g in _lane.Run.Host.Scenes.FindComponents<Grenade>()) found.Add(g.SceneObject);
        foreach (var e in _lane.Run.Host.Scenes.FindComponents<ExplosionControler>()) found.Add(e.SceneObject);
        return found;
    }

    /// <summary>
    /// At a rate of 50 a step of 0.02 s allows 50 * 0.02 = 1 degree. A rate of 0 means no limit:
    /// the missile swings the whole 90 degrees from straight ahead to the target at its side in one
    /// step.
    /// </summary>
    [Theory]
    [InlineData(50f, 1f)]
    [InlineData(0f, 90f)]
    public void A_missile_turns_toward_its_target_by_its_turn_rate_per_step(float rotSpeed, float degrees)
    {
        var missile = Missile(Vector3.Zero, rotSpeed);

        missile.Turn(new Vector3(10f, 3f, 0f), 0.02f);

        Assert.Equal(degrees, MathUtil.Angle(Quaternion.Identity, missile.Transform.Rotation), 2);
        // The angle has no sign, so the heading's X tells that the turn went toward the target and
        // not away.
        Assert.True(missile.Transform.Forward.X > 0f);
    }

    [Fact]
    public void A_missile_locks_through_its_radar_flies_straight_when_the_target_goes_and_takes_the_next()
    {
        var first = _lane.Enemy(new Vector3(2f, 0f, 12f));
        var missile = Missile(new Vector3(0f, 0f, 4f), 0f);
        // The test never sets the target itself; these frames give the radar time to meet the
        // enemy.
        _lane.Run.Run(3);
        Assert.Same(first.body, missile.target);

        first.DestroyEnemy();
        _lane.Run.Run(2);
        Assert.Null(missile.target);
        // The heading is read after the target is gone, so the turning done while locked does not
        // count against flying straight.
        var heading = missile.Transform.Forward;
        _lane.Run.Run(3);
        Assert.Equal(heading, missile.Transform.Forward);

        // The missile has moved since it started, so the next enemy is placed relative to it: 6
        // ahead along its heading and 1.5 to the side.
        var next = _lane.Enemy(missile.Transform.Position + missile.Transform.Forward * 6f + new Vector3(1.5f, 0f, 0f));
        _lane.Run.Run(3);
        Assert.Same(next.body, missile.target);
    }

    [Fact]
    public void A_grenade_explodes_where_it_lands_two_units_up_with_the_throwers_damage()
    {
        var host = _lane.Run.Host;
        var template = TemplateCatalogue.Get(host, SurvivorProjectileTemplates.GrenadeName);
        var grenade = GrenadePool.Take(host, template, new Vector3(1f, 1f, 2f)).GetComponent<Grenade>()!;
        grenade.attackDamage = 33f;
        // Equal bounds leave the throw no spread, so the flight is the same each time.
        grenade.forceMin = grenade.forceMax = new Vector3(0f, 4f, 5f);

        Vector3 last = grenade.Transform.Position;
        ExplosionControler? blast = null;
        for (int i = 0; i < 240 && blast is null; i++)
        {
            // Read before the frame runs, so it ends as the place the grenade had just before it
            // burst. That can be a frame old, which is why Z is compared to the nearest whole unit
            // below.
            if (grenade.SceneObject.ActiveSelf) last = grenade.Transform.Position;
            _lane.Run.Run(1);
            foreach (var e in host.Scenes.FindComponents<ExplosionControler>())
                if (e.SceneObject.GetComponentInChildren<BulletInfo>() is { damageBasic: 33f }) blast = e;
        }

        Assert.NotNull(blast);
        Assert.False(grenade.SceneObject.ActiveSelf);
        var at = blast!.Transform.Position;
        Assert.Equal(2f, at.Y, 1);
        Assert.Equal(last.Z, at.Z, 0);
        Assert.True(at.Z > 2f);
    }

    /// <summary>
    /// Install comes before SetUpMove, so the missile has its target tag and rates when its
    /// movement is prepared.
    /// </summary>
    private MissileControler Missile(Vector3 at, float rotSpeed)
    {
        var template = TemplateCatalogue.Get(_lane.Run.Host, SurvivorProjectileTemplates.MissileName);
        var missile = _lane.Run.Host.Pools.Spawn(SurvivorProjectileTemplates.MissilePool, template, at, Quaternion.Identity).GetComponent<MissileControler>()!;
        missile.Install(SurvivorProjectileTemplates.MissilePool, ["Enemy"], 5f, rotSpeed, 10f);
        missile.SetUpMove();
        return missile;
    }
}
