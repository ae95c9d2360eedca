using System.Numerics;
using System.Text.Json;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.World;

/// <summary>Boots the real "GamePlay" scene on a fresh host and plays it with one finger and the back key.</summary>
internal sealed class GamePlayHarness : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <param name="data">The player data in memory, as start-up leaves it; a fresh player's by default.</param>
    /// <param name="servicesJson">How the outside services' stand-ins behave (services.json), when not by default.</param>
    public GamePlayHarness(int seed = 7, DataManager? data = null, string? servicesJson = null)
    {
        DataManager.Instance = data ?? new DataManager();
        DataFolderPath = Path.Combine(Path.GetTempPath(), "laneshooter-lane-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolderPath);
        if (servicesJson is not null) File.WriteAllText(Path.Combine(DataFolderPath, "services.json"), servicesJson);
        Host = new EngineHost(new EngineOptions { Seed = seed, DataDirectory = DataFolderPath });
        GameScenes.RegisterAll(Host);
        TemplateCatalogue.Fill(Host);
    }

    public EngineHost Host { get; }

    /// <summary>The host's own data folder, where a save goes; deleted with the harness.</summary>
    public string DataFolderPath { get; }

    public GamePlayManager Manager => GamePlayManager.ins ?? throw new InvalidOperationException("No gameplay manager.");

    public PcPlayerControler Ship => PcPlayerManager.ins?.GetCurrentControlerOfShip() ?? throw new InvalidOperationException("No ship.");

    /// <summary>Whether the ship's main gun is in its shot loop.</summary>
    public bool GunsFiring => Ship.mainGun is { } gun && gun.state == IGunController.State.shot;

    public Transform Camera => MainCameraTransform.Find(Host) ?? throw new InvalidOperationException("No main camera.");

    /// <summary>Loads "GamePlay" and runs its first frame (the managers' start).</summary>
    public GamePlayHarness Load()
    {
        Host.Scenes.Load(GamePlayScene.Name);
        Run(1);
        return this;
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Host.Tick(Frame);
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Taps the stand-in Play button like a finger: down on it, then up.</summary>
    public void TapPlay()
    {
        var button = Manager.HomeHUDController?.playButton ?? throw new InvalidOperationException("No Play button.");
        var at = ((RectTransform)button.Transform).ScreenRect.Center;
        Host.Input.FeedPointer(at, true);
        Run(1);
        Host.Input.FeedPointer(at, false);
        Run(1);
    }

    /// <summary>A finger put down at the bottom of the screen and moved sideways over some frames, then lifted.</summary>
    public void Drag(float pixels, int frames = 10)
    {
        var size = Host.Input.ScreenSize;
        var at = new Vector2(size.X / 2f, size.Y * 0.8f);
        Host.Input.FeedPointer(at, true);
        Run(1);
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.FeedPointer(at + new Vector2(pixels * i / frames, 0f), true);
            Run(1);
        }
        Host.Input.FeedPointer(at + new Vector2(pixels, 0f), false);
        Run(1);
    }

    public void PressBack()
    {
        Host.Input.FeedKey(Key.Escape, true);
        Run(1);
        Host.Input.FeedKey(Key.Escape, false);
        Run(1);
    }

    /// <summary>The names of the events the engine's analytics destination wrote to its log, in order.</summary>
    public List<string> AnalyticsEvents()
    {
        var names = new List<string>();
        var file = Path.Combine(DataFolderPath, "analytics-" + ApplicationManager.EngineAnalytics + ".jsonl");
        if (!File.Exists(file)) return names;
        foreach (var line in File.ReadAllLines(file))
        {
            using var doc = JsonDocument.Parse(line);
            names.Add(doc.RootElement.GetProperty("event").GetString()!);
        }
        return names;
    }

    public int CountEvent(string name) => AnalyticsEvents().FindAll(e => e == name).Count;

    /// <summary>The parts the run reaches, as the scene wired them.</summary>
    public GamePlaySeams Seams => GamePlaySeams.Current;

    /// <summary>How many times the wave director's spawning was started.</summary>
    public int WaveRuns => WaveManager.Instance?.runCount ?? 0;

    public int Count(TouchToStartHintStandIn.Call call) => ((TouchToStartHintStandIn)Seams.TouchToStartHint).record.Count(call);

    public int Count(PausePanelStandIn.Call call) => ((PausePanelStandIn)Seams.PausePanel).record.Count(call);

    public int Count(BossPanelsStandIn.Call call) => ((BossPanelsStandIn)Seams.BossPanels).record.Count(call);

    public int Count(ScreenManagerStandIn.Call call) => ((ScreenManagerStandIn)Seams.ScreenManager).record.Count(call);

    public int Count(TutorialStandIn.Call call) => ((TutorialStandIn)Seams.Tutorial).record.Count(call);

    public int Count(PassOtherPlayerStandIn.Call call) => ((PassOtherPlayerStandIn)Seams.PassOtherPlayer).record.Count(call);

    public int Count(NoticeBadgesStandIn.Call call) => ((NoticeBadgesStandIn)Seams.NoticeBadges).record.Count(call);

    public void Dispose()
    {
        Host.Dispose();
        DataManager.Instance = null;
        try { Directory.Delete(DataFolderPath, recursive: true); } catch (DirectoryNotFoundException) { }
        GameRandomSource.Source = null;
    }
}
