/*
 * Checks the skill and ability links of ships, then the pet, consumable, function and achievement
 * lists. The loader has already put an empty list where one was left out, so the loops simply do
 * nothing for absent content. Types that must be unique are collected in a HashSet, whose Add
 * returns false on the second occurrence. Field paths are built from the row index so that the
 * exception points at the exact entry.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The checks of the skills, ship abilities and the optional pet, consumable, function and achievement lists.</summary>
internal static partial class GameInformationValidator
{
    /// <summary>
    /// Must run after CheckShips: the ship and ability rows are dereferenced here without a null
    /// test because that check has already refused null ones.
    /// </summary>
    private static void CheckShipExtras(Zarv_GameInfomation info)
    {
        const string f = "ships.json";
        var skills = new HashSet<SkillType>();
        for (int i = 0; i < info.listSkillInfo!.Count; i++)
        {
            var skill = info.listSkillInfo[i];
            if (skill == null) Fail(f, $"listSkillInfo[{i}]", "is null");
            if (!skills.Add(skill!.skillType)) Fail(f, $"listSkillInfo[{i}].skillType", $"{skill.skillType} appears twice");
            // One entry is the minimum, so a skill has a stat for its first level; a null array
            // fails as well.
            MinLength(f, $"listSkillInfo[{i}].arrayStatPerLevel", skill.arrayStatPerLevel, 1);
        }
        var abilityInfos = new HashSet<Zarv_IShipAbilityInfo.Type>();
        foreach (var a in info.listShipAbilitiesInfo!) abilityInfos.Add(a.shipAbilityType);
        for (int i = 0; i < info.listShipInfo!.Count; i++)
        {
            var ship = info.listShipInfo[i];
            string at = $"listShipInfo[{i}]";
            // A ship may use only skills collected above: with one skill type listed and a ship
            // naming that type and a second one, the failure is reported at arraySkillType[1].
            for (int s = 0; skills.Count > 0 && ship.arraySkillType != null && s < ship.arraySkillType.Length; s++)
                if (!skills.Contains(ship.arraySkillType[s])) Fail(f, $"{at}.arraySkillType[{s}]", $"{ship.arraySkillType[s]} has no entry in listSkillInfo");
            CheckShipAbilities(f, at + ".listAbilityLevelDetails", ship.listAbilityLevelDetails, abilityInfos);
        }
    }

    /// <summary>
    /// Checks one ship's abilities; a null list passes, and seen is created per call, so two ships
    /// may share an ability but one ship may not hold it twice.
    /// </summary>
    private static void CheckShipAbilities(string f, string at, List<Zarv_ShipAbilityLevelDetail>? abilities, HashSet<Zarv_IShipAbilityInfo.Type> known)
    {
        var seen = new HashSet<Zarv_IShipAbilityInfo.Type>();
        for (int i = 0; abilities != null && i < abilities.Count; i++)
        {
            var a = abilities[i];
            if (a == null) Fail(f, $"{at}[{i}]", "is null");
            if (!seen.Add(a!.shipAbilityType)) Fail(f, $"{at}[{i}].shipAbilityType", $"{a.shipAbilityType} appears twice");
            // Unlike skills, listShipAbilitiesInfo may be empty, and then there is nothing to
            // compare with, so the lookup is skipped instead of failing every ability.
            if (known.Count > 0 && !known.Contains(a.shipAbilityType))
                Fail(f, $"{at}[{i}].shipAbilityType", $"{a.shipAbilityType} has no entry in listShipAbilitiesInfo");
        }
    }

    /// <summary>
    /// Checks each pet row first, then the experience, price, egg and ability lists that pets
    /// share.
    /// </summary>
    private static void CheckPets(Zarv_GameInfomation info)
    {
        const string f = "pets.json";
        var pets = new HashSet<Zarv_IPetInfo.NameOfPet>();
        for (int i = 0; i < info.listPetInfo!.Count; i++)
        {
            var pet = info.listPetInfo[i];
            string at = $"listPetInfo[{i}]";
            if (pet == null) Fail(f, at, "is null");
            if (!pets.Add(pet!.nameOfPet)) Fail(f, at + ".nameOfPet", $"{pet.nameOfPet} appears twice");
            Positive(f, at + ".maxBulletLevel", pet.maxBulletLevel);
            CheckPetLevelTable(f, at + ".basicParameterInfo", pet);
            // Only sets derived from Zarv_DefaultParameterInfo carry freeze and poison rows; a
            // null set or another type skips this check.
            if (pet.basicParameterInfo is Zarv_DefaultParameterInfo curves) CheckStatusRows(f, at + ".basicParameterInfo", curves);
            CheckWeights(f, at + ".poolAbilities", pet.poolAbilities, static r => r.weight);
        }
        var exp = info.petExpPerLevel!;
        // The first entry is compared with 0 and the others with the one before, so equal values
        // fail too: 100, 250, 250 is refused at index 2.
        for (int i = 0; i < exp.Count; i++)
            if (exp[i] <= (i == 0 ? 0 : exp[i - 1])) Fail(f, $"petExpPerLevel[{i}]", "the cumulative experience must rise with every level");
        for (int i = 0; i < info.fusePrices!.Length; i++) CheckPrice(f, $"fusePrices[{i}]", info.fusePrices[i]);
        CheckEgg(f, "normalPetEggInfo", info.normalPetEggInfo);
        CheckEgg(f, "specialPetEggInfo", info.specialPetEggInfo);
        CheckWeights(f, "listPetAbilityTypeCanCreateWhenCombinePet", info.listPetAbilityTypeCanCreateWhenCombinePet, static r => r.weight);
        for (int i = 0; i < info.listPetAbilityInfo!.Count; i++)
        {
            var a = info.listPetAbilityInfo[i];
            if (a == null) Fail(f, $"listPetAbilityInfo[{i}]", "is null");
            if (a!.rdValue != null) Ordered(f, $"listPetAbilityInfo[{i}].rdValue.max", a.rdValue.min, a.rdValue.max);
        }
    }

    // The learner bonus and the shield cooldown are read at the pet's level, so every level it can reach needs an entry.
    private static void CheckPetLevelTable(string f, string at, Zarv_IPetInfo pet)
    {
        // A null set or another parameter type yields a null name, meaning no table is needed. The
        // test below therefore looks at name, not table, since a learner or shield set whose table
        // is null has to fail.
        var (table, name) = pet.basicParameterInfo switch
        {
            Zarv_PetLearnerParameterInfo learner => (learner.percentPowerUpTimeBonus, nameof(learner.percentPowerUpTimeBonus)),
            Zarv_Parameter_Pet32_Info shield => (shield.cooldownToCreateShield, nameof(shield.cooldownToCreateShield)),
            _ => (null, null),
        };
        // Extra entries are accepted, but with maxBulletLevel 10 a table of 9 entries fails. The
        // caller has already made sure that maxBulletLevel is above 0.
        if (name != null && (table == null || table.Count < pet.maxBulletLevel))
            Fail(f, $"{at}.{name}", $"needs an entry for each of the {pet.maxBulletLevel} levels");
    }

    /// <summary>
    /// An egg may be left out, and so may its price; the null test comes first because CheckPrice
    /// treats a missing price as an error.
    /// </summary>
    private static void CheckEgg(string f, string at, Zarv_IResourcePetEggInfo? egg)
    {
        if (egg == null) return;
        if (egg.priceInfo != null) CheckPrice(f, at + ".priceInfo", egg.priceInfo);
        CheckWeights(f, at + ".poolPetCanCreate", egg.poolPetCanCreate, static r => r.weight);
    }

    /// <summary>
    /// Each consumable type may appear once. A row without priceInfo passes, but a price that is
    /// present must not be negative.
    /// </summary>
    private static void CheckConsumables(Zarv_GameInfomation info)
    {
        const string f = "consumables.json";
        var seen = new HashSet<Zarv_IConsumableItemInfo.Type>();
        for (int i = 0; i < info.listConsumableItemInfo!.Count; i++)
        {
            var item = info.listConsumableItemInfo[i];
            if (item == null) Fail(f, $"listConsumableItemInfo[{i}]", "is null");
            if (!seen.Add(item!.myType)) Fail(f, $"listConsumableItemInfo[{i}].myType", $"{item.myType} appears twice");
            if (item.priceInfo != null) CheckPrice(f, $"listConsumableItemInfo[{i}].priceInfo", item.priceInfo);
        }
        CheckWeights(f, "listItemCanCreateFromRandomEffect", info.listItemCanCreateFromRandomEffect, static r => r.weight);
    }

    /// <summary>
    /// Function types must be unique, and a levelUnlock of 0 is accepted.
    /// </summary>
    private static void CheckGameFunctions(Zarv_GameInfomation info)
    {
        const string f = "gamefunctions.json";
        var seen = new HashSet<Zarv_IGameFunctionInfo.Type>();
        for (int i = 0; i < info.listGameFunctionInfo!.Count; i++)
        {
            var function = info.listGameFunctionInfo[i];
            if (function == null) Fail(f, $"listGameFunctionInfo[{i}]", "is null");
            if (!seen.Add(function!.myType)) Fail(f, $"listGameFunctionInfo[{i}].myType", $"{function.myType} appears twice");
            NotNegative(f, $"listGameFunctionInfo[{i}].levelUnlock", function.levelUnlock);
        }
    }

    // Achievements are found by their index, so a null row is allowed (the lookup logs it); a row that is set must be complete.
    private static void CheckAchievements(Zarv_GameInfomation info)
    {
        const string f = "achievements.json";
        for (int i = 0; i < info.listAchievementInfo!.Count; i++)
        {
            var a = info.listAchievementInfo[i];
            if (a == null) continue;
            // A target of 0 is refused, whereas CheckRewards accepts a null or empty reward list
            // and looks only at the rows it finds.
            Positive(f, $"listAchievementInfo[{i}].valueTarget", a.valueTarget);
            CheckRewards(f, $"listAchievementInfo[{i}].listRewards", a.listRewards);
        }
    }

    /// <summary>
    /// The selector lets row types that keep their weight in different classes share this loop. A
    /// null list passes and a weight of 0 is valid; the null test on the row must come first
    /// because the selector reads the row.
    /// </summary>
    private static void CheckWeights<T>(string f, string at, List<T>? rows, Func<T, float> weight) where T : class
    {
        for (int i = 0; rows != null && i < rows.Count; i++)
        {
            if (rows[i] == null) Fail(f, $"{at}[{i}]", "is null");
            NotNegative(f, $"{at}[{i}].weight", weight(rows[i]));
        }
    }
}
