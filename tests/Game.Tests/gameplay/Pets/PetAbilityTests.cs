/*
 * Checks what equipped pets and their abilities change on the ship, in the run's totals and on the
 * pets themselves. LinedUp equips one or two pets in the player data, then loads a run, and the
 * tests read the resulting bonuses, durations and launchers. Several tests load skills again or
 * revive the ship, because a bonus must be set or added once and not pile up with each load. Each
 * test owns its RunDriver and disposes it through using.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Util.Constants;
using Xunit;
using Ability = LaneShooter.Game.Core.GameInformation.Zarv_IPetAbilityInfo.Type;
using Kind = LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

public sealed class PetAbilityTests
{
    /// <summary>
    /// Level and value are shared by both pets, and the right pet takes the left one's ability
    /// unless it gets its own. Without a right kind only the left slot is filled.
    /// </summary>
    private static RunDriver LinedUp(Kind left, Ability? leftAbility, float value, Kind? right = null, Ability? rightAbility = null, int level = 1)
    {
        var h = new RunDriver();
        // Pets go into the player data before Load, so that the run starts with them.
        PetLineUp.Equip(h.Data, left: true, left, level, leftAbility, value);
        if (right is { } r) PetLineUp.Equip(h.Data, left: false, r, level, rightAbility ?? leftAbility, value);
        h.Load();
        return h;
    }

    [Theory]
    [InlineData(true, 40f)]
    [InlineData(false, 0f)]
    public void Two_fans_of_the_ship_type_raise_its_damage_by_twenty_each_and_fans_of_another_type_do_nothing(bool matching, float expected)
    {
        // This first run, without abilities, only serves to learn the type of the ship that a run
        // starts with.
        using var probe = LinedUp(Kind.pet000, null, 0f);
        int type = (int)probe.Ship.shipDetail!.myInfo!.shipType;
        // Fan abilities follow each other in ship type order, so adding the type picks the
        // matching one. The mismatch takes the next type and wraps at seven: type 6 gives 0.
        var fan = Ability.fanOfPc00 + (matching ? type : (type + 1) % 7);
        // The probe is ended before the second run begins. The using disposes it again when the
        // method returns, so Dispose must tolerate a second call.
        probe.Dispose();

        using var h = LinedUp(Kind.pet000, fan, 5f, Kind.pet002);
        // Two matching fans give 2 × 20 = 40; the value 5 passed for the ability plays no part in
        // the sum.
        Assert.Equal(expected, h.Ship.parameterBonus!.percentDamageBonus);
    }

    [Theory]
    [InlineData(Kind.pet000, true)]
    [InlineData(Kind.pet010, false)]
    [InlineData(Kind.pet001, false)]
    public void An_element_ability_reaches_only_kinds_with_bullets_of_their_own(Kind kind, bool applied)
    {
        using var h = LinedUp(kind, Ability.applyFireElement, 0f);
        var pet = h.LineUp.GetControlerOfPet(0)!;
        Assert.Equal(applied, pet.parameterBonus!.applyFireElementToGun);
    }

    [Theory]
    [InlineData(Ability.increaseTimeUseMagnet)]
    [InlineData(Ability.increaseTimeUseDoubleScore)]
    [InlineData(Ability.increaseTimeUseDualShot)]
    public void Time_abilities_lengthen_the_ship_s_power_ups_once_even_after_a_skill_reload(Ability ability)
    {
        using var h = LinedUp(Kind.pet000, ability, 2.5f);
        // Taking the 2.5 off the loaded duration gives the time without the ability. A reload that
        // added it again would end at before + 5.
        float before = Duration(h, ability) - 2.5f;
        h.LineUp.LoadSkillForPlayer();
        Assert.Equal(before + 2.5f, Duration(h, ability), 4);
        Assert.True(before > 0f);
    }

    [Theory]
    [InlineData(Ability.percentGoldBonus)]
    [InlineData(Ability.percentScoreBonusWhenUsingFinalDash)]
    public void Run_bonuses_are_added_once_per_run_across_a_revive(Ability ability)
    {
        using var h = LinedUp(Kind.pet000, ability, 10f, Kind.pet002);
        h.FlyAlone();
        // Losing the ship and reloading the player stands for a revive, and the skill reload after
        // it is one more chance to add the bonus twice. Two pets at 10 each must still total 20.
        h.Ship.SceneObject.Destroy();
        h.LineUp.ForceReloadPlayer();
        h.Run(2);
        h.LineUp.LoadSkillForPlayer();

        var run = h.Manager.collectionInfo;
        double value = ability == Ability.percentGoldBonus ? run.percentGoldBonus : run.percentScoreBonusWhenUsingFinalDash;
        Assert.Equal(20.0, value);
    }

    [Fact]
    public void Element_copy_pets_take_the_main_gun_s_element()
    {
        using var h = LinedUp(Kind.pet010, null, 0f);
        var pet = h.LineUp.GetControlerOfPet(0)!;
        Assert.IsType<Pet030Controller>(pet);
        // The pet's gun has to match whatever element the ship's main gun has, so no particular
        // element is expected.
        Assert.Equal(h.Ship.mainGun!.elementOfBullet, pet.gunControllers[0].elementOfBullet);
    }

    [Fact]
    public void A_learner_lengthens_the_dual_gun_by_its_level_s_percentage_once()
    {
        using var h = LinedUp(Kind.pet011, null, 0f, level: 4);
        var table = ((Zarv_PetLearnerParameterInfo)Zarv_GameInfomation.Current.GetPetInfo(Kind.pet011)!.basicParameterInfo!).percentPowerUpTimeBonus!;
        h.LineUp.LoadSkillForPlayer();
        // Levels count from 1, so level 4 reads index 3.
        Assert.Equal(table[3], h.Ship.parameterBonus!.percentTimeBonusUseDualGun);
        var p = h.Ship.powerUps;
        // The percentage applies to the basic time, not to the current one: 20 % would give a
        // factor of 1.2 however often skills are loaded.
        Assert.Equal(p.baiscTimeUseDualGun * (1f + table[3] / 100f), p.timeUseDualGun, 4);
    }

    [Fact]
    public void A_level_past_the_learner_table_reads_its_last_entry_and_logs()
    {
        using var h = LinedUp(Kind.pet011, null, 0f, level: 99);
        var table = ((Zarv_PetLearnerParameterInfo)Zarv_GameInfomation.Current.GetPetInfo(Kind.pet011)!.basicParameterInfo!).percentPowerUpTimeBonus!;
        // Level 99 lies beyond the table, so the last entry is used and an error is logged.
        Assert.Equal(table[^1], h.Ship.parameterBonus!.percentTimeBonusUseDualGun);
        Assert.Contains(h.Host.Log.Errors, e => e.Contains(PetLevels.LevelMissingError));
    }

    [Fact]
    public void The_shield_pet_gives_its_ship_one_shield_that_stays_one_after_a_reload()
    {
        using var h = LinedUp(Kind.pet009, null, 0f, level: 2);
        var pet = (Pet032Controller)h.LineUp.GetControlerOfPet(0)!;
        h.LineUp.LoadSkillForPlayer();
        Assert.Single(h.Ship.GetShields());
        // The ship must hold the pet's own shield object, not a second one made by the reload. Its
        // delay comes from index 1, for level 2.
        Assert.Same(pet.shieldController, h.Ship.GetShields()[0]);
        Assert.Equal(pet.timeDelayToCreateShield[1], pet.shieldController!.timeDelayToCreateShieldAgain);
        Assert.True(h.Ship.shieldAura!.ActiveSelf);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(Ability.throwItems, 2)]
    public void The_thrower_throws_at_its_level_s_interval_for_the_whole_run(Ability? ability, int throwers)
    {
        using var h = LinedUp(Kind.pet006, ability, 8f, level: 3);
        var pet = (Pet029Controller)h.LineUp.GetControlerOfPet(0)!;
        h.LineUp.LoadSkillForPlayer();
        // The pet always brings one launcher of its own; the throwing ability adds a second with
        // its value of 8 as interval. The reload just before must not add more.
        Assert.Equal(throwers, pet.itemLaunCher.Count);
        var delays = pet.itemLaunCher.Select(o => o.GetComponent<ItemLauncherController>()!).ToList();
        // Level 3 reads index 2 for the pet's own launcher. Contains is used because the order of
        // launchers is not part of the rule.
        Assert.Contains(delays, l => l.timeDelay == pet.timeDelayThrowItem[2]);
        if (ability is not null) Assert.Contains(delays, l => l.timeDelay == 8f);
        Assert.All(delays, l => Assert.Equal(Constant.LOOP_FOREVER, l.countThrow));
    }

    private static float Duration(RunDriver h, Ability ability)
    {
        var p = h.Ship.powerUps;
        // The dual shot ability is read through the default arm, so a newly tested time ability
        // needs its own arm or it would silently be compared with the dual gun's time.
        return ability switch
        {
            Ability.increaseTimeUseMagnet => p.timeUseMagnet,
            Ability.increaseTimeUseDoubleScore => p.timeUseDoubleScore,
            _ => p.timeUseDualGun,
        };
    }
}
