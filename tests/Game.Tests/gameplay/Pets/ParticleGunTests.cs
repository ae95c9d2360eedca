/*
 * Exercises level-table particle guns and the damage record their emitters carry: which row gets
 * installed, where emitters stand, how a stream pauses and what one hit costs. Gun builds a new
 * gun on a scene object from a short table, and the placement and pause tests call Install before
 * SetUpShot, then read the emitter modules. The damage tests never fire; they call Init on the
 * single emitter's record and ask it for a total directly. The host in _kit is shared by the
 * helpers of one test, and xUnit builds a new instance of the class for each test.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;
using LaneShooter.Game.Templates.Pets;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util.Random;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

public sealed class ParticleGunTests : IDisposable
{
    private readonly TestHost _kit = new TestHost().FillCatalogue();

    public void Dispose() => _kit.Dispose();

    private GunParticleController Gun(GunParticleController.StyleShot style, params (float damage, float size, int rate)[] rows)
    {
        // Pierce damage is half of each row's damage, so a row of 10 yields the 5 that the power
        // test expects.
        var list = new List<BulletParticleType>();
        foreach (var (damage, size, rate) in rows)
            list.Add(new BulletParticleType { damage = damage, sizeOfBullet = size, numBullletShotPerSecond = rate, armorPierceDamage = damage / 2f });
        var gun = ParticleGunParts.Add(_kit.Host.Scenes.CreateObject("holder"), style, BulletInfo.Element.fire, list);
        // Emitter positions are measured from this offset, so the placement tests expect x around
        // 1 and y from 2, not values around zero.
        gun.localPositionOfGun = new Vector2(1f, 2f);
        return gun;
    }

    [Fact]
    public void Power_values_left_at_minus_one_take_the_first_installed_row_and_keep_it()
    {
        var gun = Gun(GunParticleController.StyleShot.powerShot, (10f, 0.5f, 20), (30f, 0.9f, 40));
        // A value set before the first install is no longer minus one, so 99 survives while the
        // three untouched fields are filled from row one.
        gun.superBulletInfo.damage = 99f;

        gun.Install(1);
        gun.Install(2);

        Assert.Equal(99f, gun.superBulletInfo.damage);
        Assert.Equal(0.5f, gun.superBulletInfo.sizeOfBullet);
        Assert.Equal(5f, gun.superBulletInfo.armorPierceDamage);
        Assert.Equal(20, gun.superBulletInfo.numBullletShotPerSecond);
        // Basic damage and the single emitter follow the row installed last (30 and 0.9), while
        // the power emitter stays at the 0.5 held in the super bullet record.
        Assert.Equal(30f, gun.damageBasicOfBullet);
        Assert.Equal(0.5f, gun.powerGun.gunDetail!.Main.StartSize.Constant);
        Assert.Equal(0.9f, gun.singleGun.gunDetail!.Main.StartSize.Constant);
    }

    [Fact]
    public void A_level_past_the_table_is_logged_and_read_as_the_last_row()
    {
        var gun = Gun(GunParticleController.StyleShot.singleShot, (10f, 0.5f, 20), (30f, 0.9f, 40));
        // Levels count from 1 and the table has two rows, so 7 falls back to the second row with
        // damage 30 instead of throwing.
        gun.Install(7);
        Assert.Equal(30f, gun.damageBasicOfBullet);
        Assert.Contains(_kit.Host.Log.Errors, e => e.Contains(GunParticleController.LevelMissingError));
    }

    [Theory]
    [InlineData(GunParticleController.StyleShot.singleShot, 0.5f, 1f, 2.125f)]
    [InlineData(GunParticleController.StyleShot.powerShot, 0.5f, 1f, 2.125f)]
    public void The_emitter_of_a_style_is_placed_once_a_quarter_bullet_above_the_gun(GunParticleController.StyleShot style, float size, float x, float y)
    {
        var gun = Gun(style, (10f, size, 20));
        gun.Install(1);
        gun.SetUpShot();
        var emitter = style == GunParticleController.StyleShot.singleShot ? gun.singleGun : gun.powerGun;
        // The height is the gun's 2 plus a quarter of the 0.5 bullet, 2.125; x stays at the gun's
        // 1.
        Assert.Equal(new Vector2(x, y), Flat(emitter));
        // Zero serves as a marker: a second placement would put the emitter back at (1, 2.125), so
        // finding it still at zero proves that placement happens once.
        emitter.gunDetail!.Transform.LocalPosition = Vector3.Zero;
        gun.SetUpShot();
        Assert.Equal(Vector3.Zero, emitter.gunDetail.Transform.LocalPosition);
    }

    [Fact]
    public void Row_emitters_stand_one_bullet_apart_centred_on_the_gun()
    {
        var gun = Gun(GunParticleController.StyleShot.multiShot, (10f, 0.5f, 20));
        gun.Install(1);
        gun.SetUpShot();
        // Three emitters spaced by the bullet size of 0.5 around x = 1 give 0.5, 1 and 1.5. Each
        // streams at the row's full rate; the 20 is not divided among them.
        Assert.Equal([0.5f, 1f, 1.5f], gun.multiGuns.Select(g => Flat(g).X));
        Assert.All(gun.multiGuns, g => Assert.Equal(20f, g.gunDetail!.Emission.RateOverTime.Constant));
        Assert.Equal(0f, gun.singleGun.gunDetail!.Emission.RateOverTime.Constant);
    }

    [Fact]
    public void Pause_stops_the_stream_and_resume_restarts_it_without_rewriting_the_damage_data()
    {
        var gun = Gun(GunParticleController.StyleShot.singleShot, (10f, 0.5f, 20));
        gun.Install(1);
        gun.SetUpShot();
        var info = gun.singleGun.bulletInfo!;
        Assert.Equal(10f, info.damageBasic);

        gun.PauseShot();
        Assert.Equal(0f, gun.singleGun.gunDetail!.Emission.RateOverTime.Constant);
        Assert.Equal(GunParticleController.State.none, gun.state);
        // The 3 marks the record: had ResumeShot filled it again from the row, damage would be
        // back at 10.
        info.damageBasic = 3f;
        gun.ResumeShot();

        Assert.Equal(20f, gun.singleGun.gunDetail.Emission.RateOverTime.Constant);
        Assert.Equal(3f, info.damageBasic);
    }

    [Fact]
    public void The_range_is_speed_times_lifetime_and_setting_it_changes_the_lifetime()
    {
        var gun = Gun(GunParticleController.StyleShot.singleShot, (10f, 0.5f, 20));
        gun.CurrentRangeShot = 48f;
        // The setter divides the range by the particle speed to get the lifetime and the getter
        // multiplies back, hence the rounding tolerance in both checks.
        Assert.Equal(48f / ParticleGunParts.ParticleSpeed, gun.singleGun.gunDetail!.Main.StartLifetime.Constant, 5);
        Assert.Equal(48f, gun.CurrentRangeShot, 4);
    }

    // Fire against ice doubles: a = 10, e = 10, half = 10; 150 % gives one half for sure and the roll decides the second.
    [Theory]
    [InlineData(150f, 49, 40f)]
    [InlineData(150f, 50, 30f)]
    [InlineData(0f, 0, 20f)]
    public void A_hit_draws_its_own_critical_roll_and_has_no_spread(float chance, int roll, float expected)
    {
        var info = Gun(GunParticleController.StyleShot.singleShot, (10f, 0.5f, 20)).singleGun.bulletInfo!;
        // Init replaces what the row gave, so only these numbers count: 10 is the plain damage and
        // 4 the armour-piercing one.
        info.Init(BulletInfo.Element.fire, 10f, 4f, chance, 0f);
        // One integer is queued for each of the two calls. Roll 49 passes the remaining 50 % and
        // roll 50 does not, which separates 40 from 30.
        var random = new ScriptedRandom(ints: [roll, roll]);
        GameRandomSource.Source = random;

        Assert.Equal(expected, info.GetTotalDamage(ICharacterController.Element.ice, Vector3.Zero, false));
        Assert.Equal(expected, info.GetTotalDamage(ICharacterController.Element.ice, Vector3.Zero, false));
        // Two requests for two calls mean that the roll is not remembered between hits, and one is
        // drawn even at zero chance. No float request means no random spread.
        Assert.Equal(2, random.IntRequests.Count);
        Assert.Empty(random.FloatRequests);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_armoured_hits_show_a_red_whole_number(bool armoured, int popups)
    {
        // The manager has to exist before the hit, because the popup is looked up in the scene
        // right afterwards.
        var popupManager = _kit.Add<ScorePopupManager>("popups");
        var info = Gun(GunParticleController.StyleShot.singleShot, (10f, 0.5f, 20)).singleGun.bulletInfo!;
        info.Init(BulletInfo.Element.normal, 10f, 4f, 0f, 0f);

        float damage = info.GetTotalDamage(ICharacterController.Element.steel, new Vector3(1f, 2f, 3f), armoured);

        Assert.Equal(armoured ? 4f : 10f, damage);
        var shown = _kit.Host.Scenes.FindComponents<ScorePopupController>();
        Assert.Equal(popups, shown.Count);
        // Assert.All passes on an empty list, so the unarmoured case needs no branch here, while
        // the indexed check below does.
        Assert.All(shown, p => Assert.Equal(BulletParticleInfo.ArmorNumberColor, p.text!.Color));
        if (armoured) Assert.Equal("4", shown[0].text!.Value);
        Assert.NotNull(popupManager);
    }

    private static Vector2 Flat(GunParticleInfo g) => new(g.gunDetail!.Transform.LocalPosition.X, g.gunDetail.Transform.LocalPosition.Y);
}
