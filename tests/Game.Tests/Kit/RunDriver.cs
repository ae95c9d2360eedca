using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>
/// Plays the real "GamePlay" scene on the test host, booted as the executable prepares it: one finger on the screen
/// and the back key in, the run's manager, ship and the stand-ins' typed records out.
/// </summary>
internal sealed partial class RunDriver : TestHost
{
    /// <param name="data">The player data in memory, as start-up leaves it; a fresh player's by default.</param>
    public RunDriver(HostSetUp? setUp = null, DataManager? data = null) : base(setUp)
    {
        GameBoot.Prepare(Host);
        DataManager.Instance = data ?? new DataManager();
    }

    public RunDriver(int seed, DataManager? data = null) : this(new HostSetUp { Seed = seed }, data) { }

    public GamePlayManager Manager => GamePlayManager.ins ?? throw new InvalidOperationException("No gameplay manager.");

    public PcPlayerManager LineUp => PcPlayerManager.ins ?? throw new InvalidOperationException("No line-up.");

    public PcPlayerControler Ship => LineUp.GetCurrentControlerOfShip() ?? throw new InvalidOperationException("No ship.");

    /// <summary>Whether the ship's main gun is in its shot loop.</summary>
    public bool GunsFiring => Ship.mainGun is { } gun && gun.state == IGunController.State.shot;

    public Transform Camera => MainCameraTransform.Find(Host) ?? throw new InvalidOperationException("No main camera.");

    /// <summary>The parts the run reaches, as the scene wired them.</summary>
    public GamePlaySeams Seams => GamePlaySeams.Current;

    /// <summary>How many times the wave director's spawning was started.</summary>
    public int WaveRuns => WaveManager.Instance?.runCount ?? 0;

    /// <summary>Loads "GamePlay" and runs its first frame (the managers' start).</summary>
    public RunDriver Load()
    {
        Host.Scenes.Load(GamePlayScene.Name);
        Run(1);
        return this;
    }

    /// <summary>The scene loaded, Play tapped and the ship's intro flown: the run in play with the ship under the finger.</summary>
    public RunDriver InFlight()
    {
        Load();
        TapPlay();
        RunSeconds(0.7f);
        return this;
    }

    /// <summary>Taps the home overlay's Play button like a finger: down on it, then up.</summary>
    public void TapPlay()
    {
        var button = Manager.HomeHUDController?.playButton ?? throw new InvalidOperationException("No Play button.");
        Tap(((RectTransform)button.Transform).ScreenRect.Center);
    }

    /// <summary>A finger put down at the bottom of the screen and moved sideways over some frames, then lifted.</summary>
    public void Drag(float pixels, int frames = 10)
    {
        var size = Host.Input.ScreenSize;
        Drag(new Vector2(size.X / 2f, size.Y * 0.8f), pixels, frames);
    }

    /// <summary>How often the engine's analytics destination logged the event.</summary>
    public int CountEvent(string name) => CountEvent(ApplicationManager.EngineAnalytics, name);

    /// <summary>The scene's stand-in behind a seam, with its typed record.</summary>
    public T StandIn<T>(Func<GamePlaySeams, object> seam) where T : class =>
        seam(Seams) as T ?? throw new InvalidOperationException($"The seam is not the stand-in {typeof(T).Name}.");

    public int Count(PausePanelStandIn.Call call) => StandIn<PausePanelStandIn>(s => s.PausePanel).record.Count(call);

    public int Count(BossPanelsStandIn.Call call) => StandIn<BossPanelsStandIn>(s => s.BossPanels).record.Count(call);

    public int Count(ScreenManagerStandIn.Call call) => StandIn<ScreenManagerStandIn>(s => s.ScreenManager).record.Count(call);

    public int Count(PassOtherPlayerStandIn.Call call) => StandIn<PassOtherPlayerStandIn>(s => s.PassOtherPlayer).record.Count(call);

    public int Count(NoticeBadgesStandIn.Call call) => StandIn<NoticeBadgesStandIn>(s => s.NoticeBadges).record.Count(call);
}
