/*
 * Plain data for one pet ability: its kind, texts, unit and value range. The kind itself is drawn
 * elsewhere, by Zarv_IPetInfo from a pet's weighted pool.
 */
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A pet ability's designer record with the range its value is drawn from.</summary>
public sealed class Zarv_IPetAbilityInfo
{
    /// <summary>
    /// Zero is applyFireElement, so an unset kind reads as it, and so does the fallback of
    /// GetNewPetAbilityWhenCombinePet when a pet has no pool.
    /// </summary>
    public enum Type
    {
        applyFireElement = 0, applyIceElement = 1, applyLightningElement = 2, applyDarkElement = 3, increaseAttack = 4,
        increaseCritical = 5, increaseTimeUseMagnet = 6, increaseTimeUseDoubleScore = 7, increaseTimeUseDualShot = 8,
        increaseTimeUsePowerShot = 9, increasePercentDamageToPlayer = 10, increasePercentCriticalToPlayer = 11,
        percentScoreBonusWhenUsingFinalDash = 12, percentGoldBonus = 13, fanOfPc00 = 14, fanOfPc01 = 15, fanOfPc02 = 16,
        fanOfPc03 = 17, fanOfPc04 = 18, fanOfPc05 = 19, fanOfPc06 = 20, insomnia = 21, shieldDestruction = 22, throwItems = 23,
    }

    public Type myType;
    public string? myAvatar;
    public string? myName;
    public string? myDescription;
    public RandomValue? rdValue;
    public string? unit;
}
