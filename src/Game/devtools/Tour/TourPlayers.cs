using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>
/// The players the tour's screens are seen by: a first-time player, one past the tutorials with every feature open,
/// and one of those with drones to combine and fuse.
/// </summary>
public static class TourPlayers
{
    public static void NewPlayer(EngineHost host)
    {
        if (DataManager.Instance is not { } data) return;
        data.tutorialStage = TutorialStage.Play1stGame;
        data.needShowGamePlayTutorial = true;
    }

    public static void Seasoned(EngineHost host)
    {
        if (DataManager.Instance is not { } data) return;
        data.tutorialStage = TutorialStage.None;
        data.needShowGamePlayTutorial = false;
        var functions = data.gameFunctionData;
        functions.lockedFunctions?.Clear();
        functions.unlockedNameFunctions ??= [];
        foreach (var info in Zarv_GameInfomation.Current.listGameFunctionInfo ?? [])
            if (!functions.unlockedNameFunctions.Contains(info.myType)) functions.unlockedNameFunctions.Add(info.myType);
    }

    /// <summary>
    /// A seasoned player with exactly three free drones of one kind and level, ids 0 to 2 (so drone 1 is the first
    /// food cell), and the gold to pay for a combine or a fuse; set again for each screen, since a paid one feeds a drone.
    /// </summary>
    public static void DroneKeeper(EngineHost host)
    {
        Seasoned(host);
        if (DataManager.Instance is not { } data) return;
        var pets = data.petData;
        pets.listPetDetail = [];
        pets.currentPetOnLeftDetail = pets.currentPetOnRightDetail = null;
        pets.currentIdCreated = 0;
        for (int i = 0; i < 3; i++) pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet000).bulletLevel = 12;
        data.mineral = Math.Max(data.mineral, 10000);
    }
}
