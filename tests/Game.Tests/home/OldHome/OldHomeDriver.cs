using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Tests.Home.OldHome;

/// <summary>The "Home" scene loaded for a player who has logged in, with the clocks of the player data on the test clock.</summary>
internal sealed class OldHomeDriver : IDisposable
{
    public OldHomeDriver(HostSetUp? setUp = null)
    {
        Game = new RunDriver(setUp);
        PlayerDataClock.SteadyNow = () => Game.Clock.Now;
        PlayerDataClock.Now = () => Game.Clock.Now;
        Game.Host.Input.FeedScreenSize(new System.Numerics.Vector2(540, 960));
        Data.consumableItemData.CheckWhenLogin();
        Data.gameFunctionData.CheckWhenLogin();
    }

    public RunDriver Game { get; }

    public DataManager Data => DataManager.Instance!;

    public HomeScreenController Shell => HomeScreenController.Instance ?? throw new InvalidOperationException("No shell.");

    public PanelNavigationController Nav => Shell.contentNavigationController!;

    public HomeScreenController Load()
    {
        Game.Host.Scenes.Load(HomeScene.Name);
        Game.Run(2);
        return Shell;
    }

    /// <summary>The home panel pushed from the root and settled.</summary>
    public HomePanelController OpenHomePanel()
    {
        Load();
        ((HomeRootPanel)Nav.rootPanel!).OnButtonHomePanelClicked();
        Game.RunSeconds(Nav.navigationTime + 0.1f);
        return (HomePanelController)Nav.topPanel!;
    }

    /// <summary>Every feature opens far away except those given.</summary>
    public static void UnlockLevels(params (Zarv_IGameFunctionInfo.Type Type, int Level)[] levels)
    {
        foreach (var info in Zarv_GameInfomation.Current.listGameFunctionInfo!)
        {
            info.levelUnlock = 500;
            foreach (var (type, level) in levels)
                if (info.myType == type) info.levelUnlock = level;
        }
    }

    /// <summary>Every feature already open.</summary>
    public void AllOpen()
    {
        var functions = Data.gameFunctionData;
        functions.lockedFunctions!.Clear();
        // Marked unlocked as well, so a later login check (the sign-in the login reminder leads to) keeps them open.
        functions.unlockedNameFunctions ??= [];
        foreach (var info in Zarv_GameInfomation.Current.listGameFunctionInfo!)
            if (!functions.unlockedNameFunctions.Contains(info.myType)) functions.unlockedNameFunctions.Add(info.myType);
    }

    public void Dispose() => Game.Dispose();
}
