/*
 * Pins down the damage arithmetic of a bullet's info: element bonus, critical chance, spread and
 * rounding, and the effects and sounds that go with a hit. Most tests build a bare info through
 * Info and call GetTotalDamage, which uses the armour-pierce value or the basic damage depending
 * on its flag. Random draws come from a scripted source placed in GameRandomSource before the
 * call, so each expected number can be worked out by hand. Later tests go through real bullets to
 * check how long one critical roll lasts and what Install writes into the info.
 */
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;
using Target = LaneShooter.Game.Gameplay.Ship.Damage.ICharacterController.Element;
using Shooter = LaneShooter.Game.Gameplay.Ship.Damage.BulletInfo.Element;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

public sealed class DamageFormulaTests : IDisposable
{
    private readonly WeaponsDriver _h = new();

    public void Dispose()
    {
        _h.Dispose();
        // The source is static and would outlive this test, so it is cleared for whatever runs
        // next.
        GameRandomSource.Source = null;
    }

    /// <summary>
    /// Fills the info directly, without a bullet or an Install call. With the defaults an armoured
    /// hit starts from 10 and an unarmoured one from 100, and a chance of 0 rules out a critical.
    /// </summary>
    private BulletInfo Info(Shooter element, float basic = 100f, float pierce = 10f, float chance = 0f)
    {
        var info = _h.Host.Scenes.CreateObject("bullet").AddComponent<BulletInfo>();
        info.element = element;
        info.damageBasic = basic;
        info.armorPierceDamage = pierce;
        info.criticalChance = chance;
        return info;
    }

    // Armoured hits take no spread, so each row is one exact number.
    [Theory]
    [InlineData(Shooter.normal, Target.steel, 10f)]
    [InlineData(Shooter.fire, Target.normal, 15f)]
    [InlineData(Shooter.fire, Target.ice, 20f)]
    [InlineData(Shooter.fire, Target.steel, 10f)]
    [InlineData(Shooter.ice, Target.fire, 20f)]
    [InlineData(Shooter.ice, Target.steel, 15f)]
    [InlineData(Shooter.lightning, Target.steel, 30f)]
    [InlineData(Shooter.lightning, Target.ice, 10f)]
    [InlineData(Shooter.dark, Target.normal, 15f)]
    [InlineData(Shooter.dark, Target.steel, 15f)]
    public void Element_bonus_follows_the_bullet_and_target_table_for_armoured_targets(Shooter bullet, Target target, float expected)
    {
        // The expected values are the pierce of 10 plus the bonus share: fire on normal adds half
        // and gives 15, fire on ice adds the whole and gives 20, lightning on steel adds double
        // and gives 30.
        GameRandomSource.Source = new FractionRandom(ints: [99]);
        Assert.Equal(expected, Info(bullet).GetTotalDamage(target, null, getArmorPierceDamage: true));
    }

    /// <summary>
    /// Fire on a normal target makes 100 + 50 = 150. The spread runs from 70 to 130 percent of
    /// that, 105 to 195, and the fraction picks the point in between: 0 gives the low end, 0.5 the
    /// middle and 1 the high end.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 105f)]
    [InlineData(0.5f, 0f, 150f)]
    [InlineData(1f, 0f, 195f)]
    [InlineData(0f, 30f, 158f)] // roll 0 < 30: critical, 1.5 x 150 = 225, spread low end 157.5 rounds up
    public void Unarmoured_damage_spreads_thirty_percent_either_way_and_rounds_up(float fraction, float chance, float expected)
    {
        var random = new FractionRandom(ints: [0], fraction: fraction);
        GameRandomSource.Source = random;
        var info = Info(Shooter.fire, chance: chance);
        float damage = info.GetTotalDamage(Target.normal, null, getArmorPierceDamage: false);
        Assert.Equal(expected, damage);
        // The element part is stored before the critical factor and the spread, so it stays 50 in
        // the critical row too.
        Assert.Equal(50f, info.damageElement);
    }

    /// <summary>
    /// In the row with chance 100 the full hundred adds a half whatever the roll, and the remainder
    /// of 0 does not beat roll 0, so 10 becomes 15. A chance of 30 beats roll 29 but not 30.
    /// Negative chances leave the damage at 10 and never lower it.
    /// </summary>
    [Theory]
    [InlineData(250f, 49, 25f)] // two full hundreds plus the 50 % remainder beats roll 49: three halves
    [InlineData(250f, 50, 20f)] // the remainder does not beat roll 50: two halves
    [InlineData(100f, 0, 15f)]
    [InlineData(30f, 29, 15f)]
    [InlineData(30f, 30, 10f)]
    [InlineData(0f, 0, 10f)]
    [InlineData(-30f, 0, 10f)]
    [InlineData(-250f, 0, 10f)]
    public void Critical_chance_adds_a_half_per_full_hundred_and_the_remainder_beats_the_roll(float chance, int roll, float expected)
    {
        GameRandomSource.Source = new FractionRandom(ints: [roll]);
        Assert.Equal(expected, Info(Shooter.normal, chance: chance).GetTotalDamage(Target.normal, null, true));
    }

    /// <summary>
    /// The whole chance is compared with the roll here, not its remainder, so 250 shows a critical
    /// for roll 50 as well. The row with chance 0 and roll 0 expects nothing although 0 &gt;= 0
    /// holds: only a chance above zero can show the feedback.
    /// </summary>
    [Theory]
    [InlineData(250f, 49, true)]
    [InlineData(250f, 50, true)]
    [InlineData(30f, 30, true)] // shown without the bonus: the feedback compares with >=, the bonus with >
    [InlineData(30f, 31, false)]
    [InlineData(0f, 0, false)]
    [InlineData(-10f, 0, false)]
    public void Critical_feedback_plays_when_the_chance_reaches_the_roll(float chance, int roll, bool shown)
    {
        GameRandomSource.Source = new FractionRandom(ints: [roll]);
        var info = Info(Shooter.normal, chance: chance);
        info.effCritical = new ObjectTemplate("crit", _ => { });
        info.GetTotalDamage(Target.normal, null, true);
        Assert.Equal(shown, _h.World.Sounds.Contains("critical"));
        Assert.Equal(shown ? 1 : 0, _h.World.Effects.Count);
    }

    [Fact]
    public void Armour_pierce_total_is_rounded_up_to_a_whole_number()
    {
        // The total of 10.2 goes up to 11, where rounding to the nearest would give 10.
        GameRandomSource.Source = new FractionRandom(ints: [99]);
        Assert.Equal(11f, Info(Shooter.normal, pierce: 10.2f).GetTotalDamage(Target.normal, null, true));
    }

    [Fact]
    public void Non_finite_damage_data_deals_nothing_rather_than_nan()
    {
        GameRandomSource.Source = new FractionRandom(ints: [0]);
        // Every input is non-finite in its own way, and the two calls cover the basic and the
        // pierce path. Each must give exactly 0, since a NaN would spread into any health value it
        // is subtracted from.
        var info = Info(Shooter.fire, basic: float.NaN, pierce: float.PositiveInfinity, chance: float.NaN);
        Assert.Equal(0f, info.GetTotalDamage(Target.ice, null, false));
        Assert.Equal(0f, info.GetTotalDamage(Target.ice, null, true));
    }

    [Fact]
    public void A_burn_computes_the_damage_again_with_the_same_roll_and_a_new_spread()
    {
        // The 90 is there to expose a second roll: a chance of 50 does not beat it, so the second
        // damage would drop from 150 to 100.
        var random = new FractionRandom(ints: [20, 90]);
        GameRandomSource.Source = random;
        var info = Info(Shooter.normal, chance: 50f);

        float hit = info.GetTotalDamage(Target.normal, null, getArmorPierceDamage: false);
        float burnBase = info.GetTotalDamage(Target.normal, null, getArmorPierceDamage: false);

        // Roll 20 < 50 both times: 1.5 x 100 with the spread drawn afresh (at its middle here).
        Assert.Equal(150f, hit);
        Assert.Equal(150f, burnBase);
        Assert.Equal(1, random.IntDraws);
        // The range is 150 less and plus 30 percent. Two requests for it show that the spread is
        // drawn once per call, while the critical roll is drawn once in all.
        Assert.Equal(2, random.FloatRequests.Count(r => r == (105f, 195f)));
    }

    [Fact]
    public void A_penetrating_bullet_draws_one_roll_for_all_its_hits_and_a_new_one_after_returning_to_the_pool()
    {
        var random = new FractionRandom(ints: [10, 90]);
        GameRandomSource.Source = random;
        var template = _h.RoundBullet();
        var bullet = _h.Bullet<BulletControler>(template, default);
        // Chance 50 beats the first roll of 10, so each hit deals 10 x 1.5 = 15 whatever element
        // it strikes, as a normal bullet has no bonus against these three.
        bullet.Install(Shooter.normal, 10f, 100f, 10f, 50f, 0f, true, default, default, default, default);

        var damages = new[]
        {
            bullet.info!.GetTotalDamage(Target.normal, null, true),
            bullet.info.GetTotalDamage(Target.fire, null, true),
            bullet.info.GetTotalDamage(Target.ice, null, true),
        };
        Assert.Equal([15f, 15f, 15f], damages);
        Assert.Equal(1, random.IntDraws);

        // The reset clears the roll, so the next hit draws 90, misses the critical and deals the
        // plain 10.
        bullet.ResetData();
        Assert.False(bullet.info.hasSetCritical);
        Assert.Equal(10f, bullet.info.GetTotalDamage(Target.normal, null, true));
        Assert.Equal(2, random.IntDraws);
    }

    [Fact]
    public void A_pooled_laser_keeps_its_first_critical_roll_for_the_whole_object_life()
    {
        GameRandomSource.Source = new FractionRandom(ints: [10, 90]);
        var laser = _h.Bullet<LaserBulletController>(_h.BulletOfKind<LaserBulletController>(), default);
        WeaponsDriver.Install(laser, default);
        laser.info!.criticalChance = 50f;
        laser.info.GetTotalDamage(Target.normal, null, true);
        laser.ResetData();
        // Unlike the round bullet above, the laser's reset leaves the flag set, so the roll of 10
        // stays and the 90 is not used.
        Assert.True(laser.info.hasSetCritical);
        Assert.Equal(10, laser.info._tmpTyLeCritical);
    }

    [Fact]
    public void Install_picks_the_element_effects_and_opens_the_black_hole_for_a_tenth_of_a_second()
    {
        var fireHit = new ObjectTemplate("fire hit", _ => { });
        var oldHit = new ObjectTemplate("old hit", _ => { });
        var template = _h.RoundBullet();
        // Moves the game clock off zero, so the check below can tell a closing time of now plus
        // 0.1 from a fixed 0.1.
        _h.Run(30);
        var bullet = _h.Bullet<BulletControler>(template, default);
        bullet.info!.effectHitBaseOnElement.fire = fireHit;
        bullet.info.effectHit = oldHit;
        var hole = new BlackHoleInfo { triggerChance = 50f, disableTime = 99f };
        // Install overwrites two things prepared above: the old hit effect gives way to the one
        // for fire, and the hole's disableTime of 99 to the current time plus 0.1. The trigger
        // chance passes through unchanged.
        bullet.Install(Shooter.fire, 10f, 7f, 3f, 20f, 0.5f, true, default, default, hole, new BurnInfo { damageRatio = 40f });

        Assert.Same(fireHit, bullet.info.effectHit);
        Assert.Equal(_h.Host.Time.GameTime + 0.1, bullet.info.blackHoleInfo.disableTime, 4);
        Assert.Equal(50f, bullet.info.blackHoleInfo.triggerChance);
        Assert.Equal((7f, 3f, 20f, true, 40f),
            (bullet.info.damageBasic, bullet.info.armorPierceDamage, bullet.info.criticalChance, bullet.info.canPenetrated, bullet.info.burnInfo.damageRatio));

        // The bullet has not been reset since its first install, so this call must leave the
        // element and damage as they are.
        bullet.Install(Shooter.ice, 1f, 1f, 1f, 1f, 0f, false, default, default, default, default);
        Assert.Equal((Shooter.fire, 7f), (bullet.info.element, bullet.info.damageBasic));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hit_effect_follows_its_target_and_a_missing_effect_manager_skips_only_the_effect(bool effectManager)
    {
        _h.World.HasEffectManager = effectManager;
        var info = Info(Shooter.ice);
        info.effectHit = new ObjectTemplate("hit", _ => { });
        var target = _h.Host.Scenes.CreateObject("enemy");
        target.Transform.Position = new System.Numerics.Vector3(2, 0, 30);
        info.AddEffectHit(target.Transform, 4f);

        Assert.Equal(["hit"], _h.World.Sounds);
        Assert.Equal(effectManager ? 1 : 0, _h.World.Effects.Count);
        // Without a manager no effect was recorded, so there is no entry to inspect.
        if (!effectManager) return;
        var (_, position, follow) = _h.World.Effects[0];
        Assert.Same(target, follow);
        // The effect may land up to 0.1 to either side of the target in x, but keeps its z
        // exactly.
        Assert.InRange(position.X, 1.9f, 2.1f);
        Assert.Equal(30f, position.Z);
    }

    [Fact]
    public void Explosion_takes_the_critical_template_only_when_the_roll_shows_a_critical()
    {
        var normal = new ObjectTemplate("boom", _ => { });
        var critical = new ObjectTemplate("big boom", _ => { });
        foreach (var (roll, expected) in new[] { (20, critical), (80, normal) })
        {
            GameRandomSource.Source = new FractionRandom(ints: [roll]);
            // Each roll needs a fresh info, because an info keeps the first roll it draws. No
            // damage is computed beforehand, so the explosion call itself draws it: 50 reaches 20
            // but not 80.
            var info = Info(Shooter.fire, chance: 50f);
            info.explosionBonus = normal;
            info.explosionCriticalBonus = critical;
            info.AddEffectExplode(null, 0f);
            Assert.Same(expected, _h.World.Explosions[^1]);
        }
    }
}
