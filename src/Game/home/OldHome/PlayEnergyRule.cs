using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>What a run costs from the older home: the energy is spent and saved before "GamePlay" loads.</summary>
public static class PlayEnergyRule
{
    /// <summary>Seconds between the spend and the scene load, while the mask holds the screen.</summary>
    public const float LoadDelay = 0.2f;

    /// <summary>Spends a run's energy and saves; false, with nothing spent, when the energy is short.</summary>
    public static bool TrySpend()
    {
        if (DataManager.Instance is not { } data) return false;
        int cost = Zarv_GameInfomation.Current.energyCostWhenPlayGame;
        var energy = data.energyData;
        if (energy.currentEnergy < cost) return false;
        energy.ConsumeEnergy(cost);
        DataManager.Save();
        return true;
    }

    /// <summary>The run after the spend: endless in the top league, the story otherwise.</summary>
    public static void LoadGameScene(bool animated = false)
    {
        var data = DataManager.Instance;
        if (data is not null) data.gameCountForIntertitial += 1;
        GamePlaySetting.gamePlayMode = data?.currentLeague == League.LeagueType.Legends
            ? GamePlaySetting.GamePlayMode.Endless
            : GamePlaySetting.GamePlayMode.StoryMode;
        SceneLoader.LoadLevel(Constant.kSceneGamePlay, animated);
    }
}
