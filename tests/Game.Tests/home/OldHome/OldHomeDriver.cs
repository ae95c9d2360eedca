using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.WebService;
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
        // The league panel asks for its board; a failed answer's event would otherwise wake the application object,
        // whose start-up checks run again over the prepared data.
        WebserviceHelper.Instance.logEvent = WebEvents.Add;
    }

    /// <summary>The web service's failure events, in order.</summary>
    public List<string> WebEvents { get; } = new();

    public RunDriver Game { get; }

    public DataManager Data => DataManager.Instance!;

    public HomeScreenController Shell => HomeScreenController.Instance ?? throw new InvalidOperationException("No shell.");

    public PanelNavigationController Nav => Shell.contentNavigationController!;

    /// <summary>Loads "Home" and runs past the step tutorial's start, whose mask holds every tap until then.</summary>
    public HomeScreenController Load()
    {
        Game.Host.Scenes.Load(HomeScene.Name);
        Game.Run(2);
        Game.RunSeconds(StepByStepTutorialController.StartDelay + 0.05f);
        return Shell;
    }

    /// <summary>The league panel at the root of the navigation.</summary>
    public LeaderboardController League => (LeaderboardController)Nav.rootPanel!;

    /// <summary>The home panel pushed from the league panel and settled.</summary>
    public HomePanelController OpenHomePanel()
    {
        Load();
        League.OnClickButtonHomePanel();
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
