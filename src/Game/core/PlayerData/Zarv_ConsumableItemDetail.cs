using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved consumable kind and its quantity.</summary>
public sealed partial class Zarv_ConsumableItemDetail
{
    // An automatic property on purpose: the save keeps its storage field's name "<isRandomEffect>k__BackingField".
    public bool isRandomEffect { get; set; }

    public Zarv_IConsumableItemInfo.Type myType;
    [NotSaved] private Zarv_IConsumableItemInfo? _myInfo;
    public int quantity;

    public Zarv_ConsumableItemDetail()
    {
    }

    public Zarv_ConsumableItemDetail(Zarv_IConsumableItemInfo.Type myType) => this.myType = myType;

    public Zarv_IConsumableItemInfo? myInfo => _myInfo ??= Zarv_GameInfomation.Current.GetConsumableItemInfo(myType);
}
