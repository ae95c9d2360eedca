using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneShooter.Engine;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.CollectEffect;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Bench;

/// <summary>A frame of "GamePlay" at the home overlay, over the lane and its ship: idle, and with a gold fly-in of 15 icons under way.</summary>
[MemoryDiagnoser]
public class HomeOverlayBench
{
    private EngineHost _host = null!;
    private HomeController _home = null!;

    [GlobalSetup]
    public void Setup()
    {
        var data = Path.Combine(Path.GetTempPath(), "laneshooter-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new EngineOptions { DataDirectory = data, Seed = 1 });
        GameBoot.Prepare(_host);
        DataManager.Instance = new DataManager { mineral = 1000, diamond = 20 };
        _host.Scenes.Load(GamePlayScene.Name);
        for (int i = 0; i < 180; i++) _host.Tick(1 / 60f);
        _home = (HomeController)GamePlayManager.ins!.HomeHUDController!;
        // One fly-in first, so its templates, pools and tweens are warm.
        FlyIn();
        for (int i = 0; i < 180; i++) _host.Tick(1 / 60f);
    }

    [Benchmark]
    public void IdleFrame() => _host.Tick(1 / 60f);

    /// <summary>A frame with a fly-in in the air; a new one starts whenever the last has landed.</summary>
    [Benchmark]
    public void FlyInFrame()
    {
        if (_home.SceneObject.GetComponentInChildren<PanelEffectCollectResources>() is null) FlyIn();
        _host.Tick(1 / 60f);
    }

    private void FlyIn() => _home.ShowEffectCollectGold(new Vector3(270f, 480f, 0f), 5000);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
