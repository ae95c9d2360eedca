/*
 * Checks one parameter set handed over by the pet check and reports faults under the path given in
 * at. Both status rows must exist, but each value in them may be 0, so a set without freeze or
 * poison is written with zeros. The per-level additional values are not looked at here.
 */
namespace LaneShooter.Game.Core.GameInformation;

// The freeze and poison rows of a gun parameter set: chances, durations and damages are never negative at level 1,
// and a learner's time bonuses are never negative.
internal static partial class GameInformationValidator
{
    public static void CheckStatusRows(string f, string at, Zarv_DefaultParameterInfo set)
    {
        var freeze = set.freezeStatusEffectInfo;
        if (freeze == null) Fail(f, at + ".freezeStatusEffectInfo", "is null");
        NotNegative(f, at + ".freezeStatusEffectInfo.basicFreezingChance", freeze!.basicFreezingChance);
        NotNegative(f, at + ".freezeStatusEffectInfo.basicTimeFreezing", freeze.basicTimeFreezing);
        NotNegative(f, at + ".freezeStatusEffectInfo.basicSlowChance", freeze.basicSlowChance);
        NotNegative(f, at + ".freezeStatusEffectInfo.basicTimeSlow", freeze.basicTimeSlow);
        NotNegative(f, at + ".freezeStatusEffectInfo.basicPercentSpeedSlow", freeze.basicPercentSpeedSlow);
        var poison = set.poisonStatusEffectInfo;
        if (poison == null) Fail(f, at + ".poisonStatusEffectInfo", "is null");
        NotNegative(f, at + ".poisonStatusEffectInfo.basicPoisonChance", poison!.basicPoisonChance);
        NotNegative(f, at + ".poisonStatusEffectInfo.basicTimePoison", poison.basicTimePoison);
        NotNegative(f, at + ".poisonStatusEffectInfo.basicDamagePoison", poison.basicDamagePoison);
        // Matches only a learner set whose table is present; a missing or short table is reported
        // by CheckPetLevelTable, which the pet check calls before this method.
        if (set is Zarv_PetLearnerParameterInfo { percentPowerUpTimeBonus: { } bonus })
            for (int i = 0; i < bonus.Count; i++) NotNegative(f, $"{at}.percentPowerUpTimeBonus[{i}]", bonus[i]);
    }
}
