/*
 * Links a saved function type to its designer entry, which is looked up on first use and then
 * kept; a lookup that finds nothing is tried again on the next read.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved locked game function.</summary>
public sealed partial class Zarv_GameFunctionDetail
{
    public Zarv_IGameFunctionInfo.Type myType;
    [NotSaved] private Zarv_IGameFunctionInfo? _myInfo;

    public Zarv_GameFunctionDetail()
    {
    }

    public Zarv_GameFunctionDetail(Zarv_IGameFunctionInfo.Type myType) => this.myType = myType;

    public Zarv_IGameFunctionInfo? myInfo => _myInfo ??= Zarv_GameInfomation.Current.GetGameFunctionInfo(myType);
}
