using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>The players the tour's screens are seen by: a first-time player, and one past the tutorials with every feature open.</summary>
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
}
