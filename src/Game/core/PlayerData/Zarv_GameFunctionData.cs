using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved game functions: the types unlocked and the ones still locked.</summary>
public sealed partial class Zarv_GameFunctionData
{
    public List<Zarv_IGameFunctionInfo.Type>? unlockedNameFunctions;
    public List<Zarv_GameFunctionDetail>? lockedFunctions;

    public void InitData()
    {
        unlockedNameFunctions = new List<Zarv_IGameFunctionInfo.Type>();
        lockedFunctions = new List<Zarv_GameFunctionDetail>();
    }
}
