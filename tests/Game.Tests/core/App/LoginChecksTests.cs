/*
 * Checks what a new player's first login puts into the save, and that it survives a second start.
 * Both tests boot, quit to force a save, then restart and boot again, so the later assertions see
 * data read back from disk. Expected values come from the designer data in Zarv_GameInfomation
 * rather than from fixed numbers.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class LoginChecksTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_first_start_fills_the_pet_dex_the_consumables_and_the_locked_functions_from_the_authored_lists()
    {
        _f.Boot();
        _f.Host.Quit();

        var saved = _f.SavedText();
        var info = Zarv_GameInfomation.Current;
        Assert.Contains("\"_pettodexData\":{\"listPettoDexDetail\":[{\"nameOfPet\":1,\"isUnlocked\":false},", saved);
        Assert.Contains("\"_consumableItemData\":{\"listConsumableItemDetail\":[{", saved);
        Assert.Contains("\"_gameFunctionData\":{\"unlockedNameFunctions\":[],\"lockedFunctions\":[{\"myType\":0}", saved);

        _f.Restart();
        _f.Boot();
        var data = DataManager.Instance!;
        // Entries with canEnable false are left out of the save, so the counts must match the
        // filtered lists, not the full ones.
        Assert.Equal(info.listPetInfo!.FindAll(p => p.canEnable).Count, data.pettodexData.listPettoDexDetail!.Count);
        Assert.Equal(info.listConsumableItemInfo!.FindAll(c => c.canEnable).Count, data.consumableItemData.listConsumableItemDetail!.Count);
        Assert.Equal(info.listGameFunctionInfo!.FindAll(g => g.canEnable).Count, data.gameFunctionData.lockedFunctions!.Count);
    }

    [Fact]
    public void The_first_mission_of_a_new_player_advances_through_the_public_operation_and_is_saved()
    {
        _f.Boot();
        var missions = DataManager.Instance!.missionData;
        var first = missions.missions![0];

        missions.AddValueToMission(first.type, 1);
        _f.Host.Quit();
        _f.Restart();
        _f.Boot();

        var reread = DataManager.Instance!.missionData.missions![0];
        Assert.Equal(first.type, reread.type);
        // Progress is capped at the target: adding 1 gives 1 for a target of 1 or more, and 0 for
        // a target of 0.
        Assert.Equal(Math.Min(1, first.valueTarget), reread.currentValue);
        Assert.Equal(Zarv_GameInfomation.Current.missionInfo!.mainMissions![0].myType, reread.type);
    }
}
