/*
 * Moves game functions from the locked list to the unlocked list as the player's level rises.
 * CheckWhenLogin first gives new designer functions a locked entry; UnlockGameFunctions then takes
 * the entries that GetGameFunctionCanUnlockAtLevel finds and moves them over. IsUnlockFunction
 * answers from the locked list alone, so removing the entry is what opens a function.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_GameFunctionData
{
    public void AddNewGameFunction(Zarv_IGameFunctionInfo.Type myType)
    {
        lockedFunctions ??= new List<Zarv_GameFunctionDetail>();
        lockedFunctions.Add(new Zarv_GameFunctionDetail(myType));
    }

    /// <summary>Adds a locked entry for every enabled function neither unlocked nor locked yet; entries whose function left the designer data stay untouched.</summary>
    public void CheckWhenLogin()
    {
        lockedFunctions ??= new List<Zarv_GameFunctionDetail>();
        var infos = Zarv_GameInfomation.Current.listGameFunctionInfo;
        if (infos == null) return;
        foreach (var info in infos)
        {
            if (info == null || !info.canEnable) continue;
            // Without this test a function already unlocked would get a locked entry again, and
            // IsUnlockFunction would report it as closed.
            if (unlockedNameFunctions != null && unlockedNameFunctions.Contains(info.myType)) continue;
            if (!lockedFunctions.Exists(d => d != null && d.myType == info.myType)) AddNewGameFunction(info.myType);
        }
    }

    /// <summary>
    /// Includes functions of earlier levels: at level 5, those set to 3 and 5 are returned and one
    /// set to 6 is not. The result is a new list, which lets UnlockGameFunctions remove from
    /// lockedFunctions while looping over it.
    /// </summary>
    public List<Zarv_GameFunctionDetail> GetGameFunctionCanUnlockAtLevel(int level)
    {
        var result = new List<Zarv_GameFunctionDetail>();
        if (lockedFunctions == null) return result;
        foreach (var detail in lockedFunctions)
            if (detail?.myInfo != null && detail.myInfo.levelUnlock <= level) result.Add(detail);
        return result;
    }

    public void UnlockGameFunctions()
    {
        if (lockedFunctions == null || lockedFunctions.Count == 0) return;
        int level = DataManager.Instance?.userData.level ?? 1;
        unlockedNameFunctions ??= new List<Zarv_IGameFunctionInfo.Type>();
        foreach (var detail in GetGameFunctionCanUnlockAtLevel(level))
        {
            // A type already unlocked, such as the second of two locked entries of one type, is
            // logged and left where it is.
            if (unlockedNameFunctions.Contains(detail.myType) || !lockedFunctions.Contains(detail))
            {
                GameLog.Error("Có sự trùng lập hoặc nhập nhằng trong list Unlock và list Locked: " + detail.myType);
                continue;
            }
            unlockedNameFunctions.Add(detail.myType);
            lockedFunctions.Remove(detail);
        }
    }

    /// <summary>Every function counts as unlocked unless a locked entry of its type remains.</summary>
    public bool IsUnlockFunction(Zarv_IGameFunctionInfo.Type functionType)
    {
        if (lockedFunctions == null) return true;
        // An entry whose designer info is missing does not lock its function.
        foreach (var detail in lockedFunctions)
            if (detail?.myInfo != null && detail.myInfo.myType == functionType) return false;
        return true;
    }
}
