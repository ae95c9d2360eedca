/*
 * Covers burst guns that take their numbers from a parameter asset, and the damage record made
 * from such a gun. Burst creates a gun with bare emitters, Asset supplies the numbers, and Install
 * joins the two at a level; a gun does not shoot before that. Timing tests count live particles as
 * shots fired. Damage tests skip the gun and fill a record by hand through Record, while the last
 * test follows values from gun to record to copy.
 */
using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util.Random;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

public sealed class StatusEffectGunTests : IDisposable
{
    private readonly TestHost _kit = new TestHost().FillCatalogue();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Emitters get a lifetime of ten seconds, longer than any timed run here, so no shot
    /// disappears before it is counted. The same particle system also serves as the renderer.
    /// </summary>
    private Zarv_GunParticleController Burst(int emitters, float lifetime = 10f)
    {
        var o = _kit.Host.Scenes.CreateObject("burst");
        var guns = new List<Zarv_GunParticleInfo>();
        for (int i = 0; i < emitters; i++)
        {
            var ps = o.CreateChild("e" + i).AddComponent<ParticleSystem>();
            ps.Main.StartLifetime = lifetime;
            ps.Main.StartSpeed = 2f;
            ps.Shape.Enabled = false;
            guns.Add(new Zarv_GunParticleInfo { gunDetail = ps, gunRenderer = ps });
        }
        return o.AddComponent(new Zarv_GunParticleController { guns = guns });
    }

    /// <summary>
    /// Status rows grow by their additional amount for each level above the first: at level 3
    /// freezing is 10 + 2 × 5 = 20 and poison time is 2 + 2 × 0.5 = 3.
    /// </summary>
    private static Zarv_DefaultParameterInfo Asset(float atkSpeed = 4f, float size = 0.5f) => new()
    {
        basicDamage = 50f, basicArmorPierceDamage = 2f, basicAtkSpped = atkSpeed, basicSizeOfBullet = size,
        freezeStatusEffectInfo = new FreezeStatusEffectInfo { basicFreezingChance = 10f, additionalFreezingChance = 5f },
        poisonStatusEffectInfo = new PoisonStatusEffectInfo { basicTimePoison = 2f, additionalTimePoison = 0.5f },
    };

    [Theory]
    [InlineData(false, 4f, 0.1f)]
    [InlineData(true, 0f, 0.1f)]
    [InlineData(true, 4f, 0.25f)]
    public void The_delay_between_shots_is_one_over_the_rate_once_installed(bool installed, float atkSpeed, float expected)
    {
        var gun = Burst(1);
        if (installed) gun.Install(null, Asset(atkSpeed), 1);
        // Rate 4 gives 1 / 4 = 0.25 s. An uninstalled gun and an installed one with rate zero both
        // give 0.1, which avoids a division by zero.
        Assert.Equal(expected, gun.timeDelayToShot, 5);
    }

    [Fact]
    public void Values_come_from_the_asset_at_the_level_with_the_bonus_record_and_the_grown_status_rows()
    {
        var gun = Burst(1);
        gun.SetParameterBonusFromHost(new CharactorParameterBonus { percentDamageBonus = 20f, criticalChanceBonus = 7f });
        // Critical chance is not among the asset's values here, so the gun's own 3 stays and the
        // bonus of 7 makes it 10.
        gun.gunBasicValueDetail.criticalChance = 3f;
        // Status values are zero until an asset is installed.
        Assert.Equal(0f, gun.currentFreezingChance);

        gun.Install(null, Asset(), 3);

        // The 20 % bonus lifts the asset's 50 to 60, whereas pierce damage stays at the asset's 2.
        Assert.Equal(60f, gun.currentDamage, 4);
        Assert.Equal(10f, gun.currentCriticalChance);
        Assert.Equal(2f, gun.currentArmorPierceDamage);
        Assert.Equal(20f, gun.currentFreezingChance);
        Assert.Equal(3f, gun.currentTimePoison);
        Assert.Equal(0.5f, gun.guns![0].gunDetail!.Main.StartSize.Constant);
    }

    [Fact]
    public void Without_an_asset_the_gun_logs_and_keeps_its_own_stat_block()
    {
        var gun = Burst(1);
        gun.gunBasicValueDetail.damage = 9f;
        // This parameter object is of a different type from the one Asset builds, so the gun finds
        // no usable numbers, logs the error and keeps its own 9.
        gun.Install(null, new Zarv_Parameter_Pet29_Info(), 2);
        Assert.Equal(9f, gun.currentDamage);
        Assert.Contains(Zarv_IGunController.NoParameterAssetError, _kit.Host.Log.Errors);
    }

    [Fact]
    public void Before_install_starting_does_nothing()
    {
        var gun = Burst(1);
        gun.SetUpShot();
        // Both ways of starting have to refuse: the state stays none and no shot action is
        // created.
        gun.SetUpShotWithNumGun(1, true);
        Assert.Equal(Zarv_IGunController.State.none, gun.currentState);
        Assert.Null(gun.shotAction);
    }

    [Fact]
    public void At_rate_four_and_tempo_two_a_burst_gun_fires_every_eighth_of_a_second_and_pausing_holds_it()
    {
        var gun = Burst(1);
        gun.Install(null, Asset(4f), 1);
        gun.SetUpTempoShotInfo(2f);
        gun.SetUpShot();
        var ps = gun.guns![0].gunDetail!;
        // Rate 4 times tempo 2 is 8 shots a second, one every 0.125 s. The first leaves at once
        // and the eighth at 0.875 s; stopping at 0.99 s stays clear of the ninth.
        _kit.RunSeconds(0.99f, 0.005f);
        Assert.Equal(8, ps.ParticleCount);
        // Tempo 2 also halves the lifetime, from 10 to 5 seconds.
        Assert.Equal(5f, ps.Main.StartLifetime.Constant);

        gun.PauseShot();
        // Half a second of firing would add four shots, and none of the eight is old enough to
        // expire, so an unchanged count shows the pause.
        _kit.RunSeconds(0.5f);
        Assert.Equal(8, ps.ParticleCount);
    }

    [Fact]
    public void Three_active_emitters_stand_centred_a_bullet_size_apart()
    {
        var gun = Burst(4);
        gun.Install(null, Asset(size: 0.5f), 1);
        gun.SetUpShotWithNumGun(3, arrangeGunsAgain: true);
        Assert.Equal(3, gun.numGunActive);
        // The fourth emitter is inactive and left out of the comparison. Centring is done over the
        // three active ones, so the middle one stands at zero.
        Assert.Equal([-0.5f, 0f, 0.5f], gun.guns!.Take(3).Select(g => g.gunDetail!.Transform.LocalPosition.X));
    }

    // Fire on ice doubles 10 to 20; 150 % adds 20 for sure and 20 more when the roll is under 50.
    [Theory]
    [InlineData(Zarv_IBulletInfo.Element.fire, ICharacterController.Element.ice, 10f, 150f, 50f, 40f)]
    [InlineData(Zarv_IBulletInfo.Element.fire, ICharacterController.Element.ice, 10f, 150f, 49.9f, 60f)]
    [InlineData(Zarv_IBulletInfo.Element.normal, ICharacterController.Element.normal, 0.4f, 0f, 0f, 1f)]
    [InlineData(Zarv_IBulletInfo.Element.lightning, ICharacterController.Element.steel, 2f, 0f, 0f, 6f)]
    public void A_bullet_record_s_damage_takes_the_element_ratio_and_its_one_roll(Zarv_IBulletInfo.Element bullet,
        ICharacterController.Element target, float damage, float chance, float roll, float expected)
    {
        // The other two rows show a hit of 0.4 coming out as 1 and lightning tripling on steel,
        // from 2 to 6.
        var info = Record(bullet, damage, 0f, chance);
        int criticals = 0;
        info.callbackShowEffectCritical = (_, _) => criticals++;
        // One float is scripted for two calls that must agree, so the record draws its roll once
        // and keeps it.
        GameRandomSource.Source = new ScriptedRandom(floats: [roll]);
        var character = _kit.Add<Target>();
        character.element = target;

        Assert.Equal(expected, info.GetTotalDamage(character, Vector2.Zero, false));
        Assert.Equal(expected, info.GetTotalDamage(character, Vector2.Zero, false));
        // The callback runs once per critical hit, not once per critical step: at 150 % each of
        // the two calls reports one, whether or not the roll adds the second part.
        Assert.Equal(chance >= 100f ? 2 : 0, criticals);
    }

    [Fact]
    public void An_armour_piercing_hit_deals_at_least_one_and_shows_it_in_red()
    {
        _kit.Add<ScorePopupManager>("popups");
        var info = Record(Zarv_IBulletInfo.Element.normal, 5f, 0f, 0f);
        // The record's pierce damage is 0 and is raised to 1, and the plain damage of 5 is not
        // used. A null character is accepted here.
        Assert.Equal(1f, info.GetArmorPierceDamage(null, new Vector2(1f, 1f)));
        var popup = Assert.Single(_kit.Host.Scenes.FindComponents<ScorePopupController>());
        Assert.Equal("1", popup.text!.Value);
    }

    [Fact]
    public void A_record_copies_the_gun_s_values_with_the_status_values()
    {
        var gun = Burst(1);
        gun.gunBasicValueDetail.element = Zarv_IBulletInfo.Element.dark;
        gun.Install(null, Asset(), 3);
        var info = new Zarv_IBulletInfo();
        info.Init(gun);
        var copy = new Zarv_IBulletInfo();
        // The second Init takes a record instead of a gun and must carry over the gun reference
        // and the status values too.
        copy.Init(info);

        Assert.Same(gun, copy.whichGun);
        Assert.Equal(Zarv_IBulletInfo.Element.dark, copy.valueDetail!.element);
        Assert.Equal(50f, copy.valueDetail.damageBasic);
        Assert.Equal(20f, copy.valueDetail.freezingChance);
        // This dark record can poison but not freeze, although the freezing chance of 20 is still
        // carried along.
        Assert.True(copy.canPoisonedEnemy);
        Assert.False(copy.canFreezeEnemy);
    }

    /// <summary>
    /// Values are written straight into the detail block without Init, so the record has no gun
    /// behind it.
    /// </summary>
    private static Zarv_IBulletInfo Record(Zarv_IBulletInfo.Element element, float damage, float pierce, float chance)
    {
        var info = new Zarv_IBulletInfo();
        info.valueDetail!.element = element;
        info.valueDetail.damageBasic = damage;
        info.valueDetail.armorPierceDamage = pierce;
        info.valueDetail.criticalChance = chance;
        return info;
    }

    /// <summary>
    /// A concrete character that overrides nothing; the damage test only needs its element.
    /// </summary>
    private sealed class Target : ICharacterController
    {
    }
}
