/*
 * Checks that the line-up builds the right ship, guns, pets and shields from the player's saved
 * data, and that repeating a step does not double them. Most tests prepare saved data or templates
 * on a RunDriver first, then call Load and LineUp.Install, and inspect the resulting ship or count
 * components in the scene. That order matters, because the ship is built from what is saved and
 * registered by then. Two more concerns are damage and cadence, which derive from the ship's level
 * and multiplier tables, and the ship templates themselves.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Templates.Ship;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

public sealed class LineUpInstallTests
{
    /// <summary>
    /// Two equipped pets should give two shields and twice DamageBonus, however often installing
    /// and skill loading are repeated. If the bonuses piled up, the repeated calls would push the
    /// total past that.
    /// </summary>
    [Fact]
    public void Installing_twice_and_reloading_skills_keeps_one_ship_one_shield_and_one_set_of_bonuses()
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data, left: true, right: true);
        h.Load();
        h.LineUp.Install();
        var ship = h.Ship;
        // A copy is taken because ship.guns may be the same list after the second Install, and
        // comparing a list with itself would hide added guns.
        var gunsBefore = ship.guns.ToArray();

        h.LineUp.Install();
        h.LineUp.LoadSkillForPlayer();
        h.LineUp.LoadSkillForPlayer();

        Assert.Same(ship, h.Ship);
        Assert.Single(h.Host.Scenes.FindComponents<PcPlayerControler>());
        Assert.Equal(gunsBefore, ship.guns);
        Assert.Equal(2, ship.listPets!.Count);
        Assert.Equal(2, ship.GetShields().Count);
        Assert.Equal(2 * ShieldPet.DamageBonus, ship.parameterBonus!.percentDamageBonus);
        Assert.Equal(2, h.Host.Scenes.FindComponents<ShieldController>().Count);
    }

    /// <summary>
    /// The old ship is destroyed and the reload called twice, so the scene-wide counts catch a
    /// second ship or pet, while the shield and bonus checks catch doubling on the new ship.
    /// Keeping the dead ship's reference allows the NotSame check.
    /// </summary>
    [Fact]
    public void A_revive_builds_a_new_ship_with_its_own_single_set_of_pets_shields_and_bonuses()
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data, left: true);
        h.Load();
        h.FlyAlone();
        var dead = h.Ship;
        dead.SceneObject.Destroy();

        h.LineUp.ForceReloadPlayer();
        h.LineUp.ForceReloadPlayer();
        h.Run(3);

        Assert.NotSame(dead, h.Ship);
        Assert.Single(h.Host.Scenes.FindComponents<PcPlayerControler>());
        Assert.Single(h.Host.Scenes.FindComponents<PetController>());
        Assert.Single(h.Ship.GetShields());
        Assert.Equal(ShieldPet.DamageBonus, h.Ship.parameterBonus!.percentDamageBonus);
    }

    [Fact]
    public void Starting_every_gun_twice_fires_no_more_than_starting_once()
    {
        // Each count comes from a driver of its own, so bullets of one run cannot leak into the
        // other. What is counted is the bullets still active after one second, not all that were
        // fired.
        int Fired(int starts)
        {
            using var h = new RunDriver();
            h.Load();
            h.FlyAlone();
            for (int i = 0; i < starts; i++) h.LineUp.StartShotAll();
            h.RunSeconds(1f);
            return h.CountActive(ShipBulletTemplates.TagBulletOfPlayer);
        }

        int once = Fired(1);
        // Guards the comparison below: if no gun fired, 0 would equal 0 and the test would pass
        // for nothing.
        Assert.True(once > 0);
        Assert.Equal(once, Fired(3));
    }

    /// <summary>
    /// GetPets keeps a fixed place per side, left at 0 and right at 1, with null for a missing pet,
    /// whereas the ship's listPets holds only the pets that exist. Code that takes the index as the
    /// side has to use GetPets.
    /// </summary>
    [Fact]
    public void With_only_a_right_pet_the_left_entry_stays_empty()
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data, left: false, right: true);
        h.Load();
        h.LineUp.Install();

        var pets = h.LineUp.GetPets()!;
        Assert.Null(pets[0]);
        Assert.NotNull(pets[1]);
        Assert.Null(h.LineUp.GetSavePetInLeftTemplate());
        Assert.NotNull(h.LineUp.GetSavePetInRightTemplate());
        Assert.Single(h.Ship.listPets!);
        Assert.Same(h.LineUp.Transform, pets[1]!.Transform.Parent);
    }

    /// <summary>
    /// Covers a level of zero, a negative one, one far beyond the tables and an element value with
    /// no name. In each case the guns must still end at level 1 with a template and usable numbers.
    /// </summary>
    [Theory]
    [InlineData(0, Zarv_IBulletElementInfo.Type.neutral)]
    [InlineData(-7, Zarv_IBulletElementInfo.Type.fire)]
    [InlineData(100000, Zarv_IBulletElementInfo.Type.electricFire)]
    [InlineData(1, (Zarv_IBulletElementInfo.Type)42)]
    public void A_saved_ship_level_or_element_from_a_file_never_breaks_the_line_up(int bulletLevel, Zarv_IBulletElementInfo.Type element)
    {
        using var h = new RunDriver();
        var detail = h.Data.shipData.currentShipDetail!;
        // Written before Load, so that the line-up is built from these values.
        detail.bulletLevel = bulletLevel;
        detail.bulletElement = element;

        h.Load();
        h.LineUp.Install();

        Assert.True(h.LineUp.isInstalled);
        // The four main guns and the ship's wing gun.
        Assert.Equal(4, h.Ship.guns.Count);
        Assert.Single(h.Ship.subGuns);
        foreach (var gun in h.Ship.guns.Concat(h.Ship.subGuns))
        {
            Assert.Equal(1, gun.levelOfBullet);
            // The finite check is needed beside the comparison because infinity is also greater
            // than 0; NaN would fail either way.
            Assert.True(float.IsFinite(gun.currentDamage) && gun.currentDamage > 0f);
            Assert.True(float.IsFinite(gun.timeDelayBetweenShots) && gun.timeDelayBetweenShots > 0f);
            Assert.NotNull(gun.bulletTemplate);
        }
    }

    /// <summary>
    /// The two lookups treat a bad level differently. ShotDelay clamps, so 99 answers like the last
    /// level, which equals the table's length, and 0 answers like level 1. Install rejects 0 and 99
    /// and leaves level and damage alone.
    /// </summary>
    [Fact]
    public void Ship_levels_past_its_tables_take_their_last_rows_and_gun_levels_past_theirs_change_nothing_and_all_are_logged()
    {
        using var h = new RunDriver();
        h.Load();
        h.LineUp.Install();
        var ship = h.Ship;
        // Taken after Install so that only later errors count. The four out-of-range calls,
        // ShotDelay(99), ShotDelay(0), Install(0) and Install(99), must add at least one each.
        int errors = h.Host.Log.Errors.Count;

        Assert.Equal(ship.ShotDelay(ship.arrayAdditionAttackSpeedMultiplierPerLevel.Length), ship.ShotDelay(99));
        Assert.Equal(ship.ShotDelay(1), ship.ShotDelay(0));
        var gun = ship.mainGun!;
        int installed = gun.levelOfBullet;
        float damage = gun.damageBasicOfBullet;
        gun.Install(0);
        gun.Install(99);
        Assert.Equal((installed, damage), (gun.levelOfBullet, gun.damageBasicOfBullet));
        Assert.True(h.Host.Log.Errors.Count >= errors + 4);
    }

    /// <summary>
    /// The ship's level sets the power that all rows share, and each row adds the base attack power
    /// times its own multiplier. Attack speed is in shots per second, so a speed of 4 would mean a
    /// wait of 0.25 seconds.
    /// </summary>
    [Fact]
    public void Damage_rows_follow_the_ship_level_and_the_multipliers_and_the_cadence_its_attack_speed()
    {
        using var h = new RunDriver();
        var detail = h.Data.shipData.currentShipDetail!;
        detail.bulletLevel = 7;
        h.Load();
        h.LineUp.Install();
        var ship = h.Ship;
        var multipliers = ship.arrayAdditionAttackDamageMultiplierPerLevel;

        foreach (var gun in ship.guns)
        {
            Assert.Equal(multipliers.Length, gun.bulletLevelInfo.Length);
            for (int i = 0; i < multipliers.Length; i++)
                Assert.Equal(detail.GetAttackPowerPerLevel(7) + detail.baseAttackPower * multipliers[i], gun.bulletLevelInfo[i].damage, 4);
            Assert.Equal(1f / detail.GetAttackSpeedPerLevel(7), gun.timeDelayBetweenShots, 5);
        }
    }

    /// <summary>
    /// The tables are swapped for shorter ones on a ship already installed, then InstallGun runs
    /// again. Three damage multipliers may touch only the first three rows, and the speed
    /// multiplier of 2 adds twice the base attack speed before the wait is taken as its inverse.
    /// </summary>
    [Fact]
    public void Gun_install_writes_only_the_rows_the_level_table_names_and_the_first_fire_rate_sets_the_wait()
    {
        using var h = new RunDriver();
        h.Load();
        h.LineUp.Install();
        var ship = h.Ship;
        var detail = ship.shipDetail!;
        ship.arrayAdditionAttackDamageMultiplierPerLevel = [0f, 0.5f, 1f];
        ship.arrayAdditionAttackSpeedMultiplierPerLevel = [2f];
        // The value -1 marks rows as untouched, since the damage computed here would not be
        // negative; rows still at -1 after InstallGun were not written.
        foreach (var gun in ship.guns)
            foreach (var row in gun.bulletLevelInfo) row.damage = -1f;

        ship.InstallGun();

        float power = detail.GetAttackPowerPerLevel(detail.bulletLevel), basePower = detail.baseAttackPower;
        float wait = 1f / (detail.GetAttackSpeedPerLevel(detail.bulletLevel) + detail.baseAttackSpeed * 2f);
        foreach (var gun in ship.guns)
        {
            var damages = gun.bulletLevelInfo.Select(r => r.damage).ToArray();
            Assert.Equal([power, power + basePower * 0.5f, power + basePower], damages[..3]);
            Assert.All(damages[3..], d => Assert.Equal(-1f, d));
            Assert.Equal(wait, gun.timeDelayBetweenShots, 5);
        }
    }

    /// <summary>
    /// Goes through all ships listed in the game information, so a newly added ship is checked
    /// without a change here. It needs a template with two pet slots, a survivor anchor, kinematic
    /// ragdoll bodies, a dash bar, a shield aura and a distinct hull colour.
    /// </summary>
    [Fact]
    public void Every_ship_of_the_game_information_has_a_template_with_two_pet_slots_and_its_own_colours()
    {
        using var h = new RunDriver();
        var hulls = new List<(Zarv_IShipInfo.Type ship, LaneShooter.Engine.Color color)>();
        foreach (var info in Zarv_GameInfomation.Current.listShipInfo!)
        {
            h.Load();
            var o = h.Host.Templates.Instantiate(ShipTemplates.Find(h.Host, info)!);
            var ship = o.GetComponent<PcPlayerControler>()!;
            Assert.Equal(2, o.Transform.Find(PcPlayerManager.PetSlotsName)!.ChildCount);
            Assert.NotNull(ship.survivorAnchor);
            Assert.NotNull(ship.dragdoll!.mainBody);
            Assert.All(ship.dragdoll.dragdollBodies, b => Assert.True(b.IsKinematic));
            Assert.NotNull(ship.finalDashBar);
            Assert.NotNull(ship.shieldAura);
            var hull = ship.renderer!.Color;
            // A near shade of another ship's hull cannot be told apart on the lane.
            foreach (var (other, color) in hulls)
            {
                // Straight-line distance between two colours in RGB. A difference of 0.2 in each
                // channel gives about 0.35 and passes, while 0.1 in each gives about 0.17 and
                // fails.
                float d = MathF.Sqrt(Sq(hull.R - color.R) + Sq(hull.G - color.G) + Sq(hull.B - color.B));
                Assert.True(d >= 0.3f, info.shipType + "'s hull is a shade of " + other + "'s");
            }
            // Added only after the comparison, so a hull is not measured against itself and each
            // pair is compared once.
            hulls.Add((info.shipType, hull));
            o.Destroy();
        }
    }

    /// <summary>
    /// Keeps the distance formula above readable by squaring one channel difference at a time.
    /// </summary>
    private static float Sq(float v) => v * v;

    /// <summary>
    /// A third child makes the slot count differ from two, and the line-up then leaves pets out
    /// altogether: GetPets and listPets are null and the equipped left pet is not created, yet
    /// Install still completes.
    /// </summary>
    [Fact]
    public void A_ship_without_two_pet_slots_runs_without_pets()
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data, left: true);
        var info = h.Data.shipData.currentShipDetail!.myInfo!;
        // Registered under the name of the current ship's template and before Load, so that the
        // line-up builds its ship from this variant.
        h.Host.Templates.Register(new Engine.Templates.ObjectTemplate(ShipTemplates.NameOf(info), o =>
        {
            ShipTemplateBuilder.Build(o, 0);
            o.Transform.Find(PcPlayerManager.PetSlotsName)!.SceneObject.CreateChild("Third");
        }));

        h.Load();
        h.LineUp.Install();

        Assert.Null(h.LineUp.GetPets());
        Assert.Null(h.Ship.listPets);
        Assert.Empty(h.Host.Scenes.FindComponents<PetController>());
    }
}
