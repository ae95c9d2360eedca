/*
 * Describes one pet and draws an ability kind for it from its own weighted pool. The rest is plain
 * data, with rarity, attack and element given as enum values of their own records.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A pet's designer record (a drone in the interface).</summary>
public sealed class Zarv_IPetInfo
{
    /// <summary>
    /// Because unknown takes 0, each number is one above the name's: pet000 is 1 and pet040 is 41.
    /// </summary>
    public enum NameOfPet
    {
        unknown = 0,
        pet000, pet001, pet002, pet003, pet004, pet005, pet006, pet007, pet008, pet009,
        pet010, pet011, pet012, pet013, pet014, pet015, pet016, pet017, pet018, pet019,
        pet020, pet021, pet022, pet023, pet024, pet025, pet026, pet027, pet028, pet029,
        pet030, pet031, pet032, pet033, pet034, pet035, pet036, pet037, pet038, pet039,
        pet040,
    }

    public Zarv_IPetTypeInfo.Type typePet;
    public NameOfPet nameOfPet;
    public string? myName;
    public string? myDescription;
    public string? mySpecialAbility;
    public bool canEnable;
    public string? template;
    public int maxBulletLevel;
    public Zarv_IBasicAttackInfo.Type basicAtkType;
    public Zarv_IBulletElementInfo.Type defaultBulletElement;
    /// <summary>
    /// Holds one of the subclasses listed on Zarv_IParameterInfo, so test the actual type before
    /// reading a pet's special values.
    /// </summary>
    public Zarv_IParameterInfo? basicParameterInfo;
    public PriceInfo? sellPriceInfo;
    public List<PetAbilityTypeCanCreate>? poolAbilities;

    /// <summary>
    /// An unset or empty pool logs the missing list and returns 0, which is applyFireElement, so
    /// callers can't tell that fallback from a real draw.
    /// </summary>
    public Zarv_IPetAbilityInfo.Type GetNewPetAbilityWhenCombinePet()
    {
        if (poolAbilities == null || poolAbilities.Count == 0)
        {
            GameLog.MissingInfo(nameof(poolAbilities));
            return 0;
        }
        return poolAbilities[WeightedPick.Index(poolAbilities, static p => p.weight)].abilityType;
    }
}
