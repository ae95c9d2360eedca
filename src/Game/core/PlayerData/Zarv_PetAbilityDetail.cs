/*
 * Pairs an ability type with a value drawn once at creation and saved, while the designer entry is
 * looked up again after loading.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>A pet's saved ability and its drawn value.</summary>
public sealed partial class Zarv_PetAbilityDetail
{
    public Zarv_IPetAbilityInfo.Type myType;
    [NotSaved] private Zarv_IPetAbilityInfo? _myInfo;
    public float value;

    public Zarv_PetAbilityDetail()
    {
    }

    public Zarv_PetAbilityDetail(Zarv_IPetAbilityInfo.Type myType)
    {
        // Must be set before myInfo is read, as the lookup uses it. Without a range the value is
        // 0.
        this.myType = myType;
        var range = myInfo?.rdValue;
        value = range == null ? 0f : range.GetRandom();
    }

    public Zarv_IPetAbilityInfo? myInfo => _myInfo ??= Zarv_GameInfomation.Current.GetPetAbilityInfo(myType);
}
