using LaneShooter.Engine;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World;

[Collection("GameStatics")]
public sealed class AutoplayFromStartTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "laneshooter-autoplay-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHost _host;

    public AutoplayFromStartTests()
    {
        DataManager.Instance = null;
        _host = new EngineHost(new EngineOptions { DataDirectory = _folder, Seed = 5 });
        LaunchOptions.Current = new LaunchOptions { Autoplay = true };
    }

    public void Dispose()
    {
        _host.Dispose();
        DataManager.Instance = null;
        try { Directory.Delete(_folder, recursive: true); } catch (DirectoryNotFoundException) { }
    }

    [Fact]
    public void From_a_fresh_start_autoplay_signs_in_presses_play_and_runs()
    {
        GameBoot.Start(_host);
        Assert.Equal(Constant.kSceneLogin, _host.Scenes.ActiveSceneName);

        for (int i = 0; i < 60 * 12 && GamePlayManager.ins is not { state: GamePlayManager.State.play }; i++)
            _host.Tick(1f / 60f);

        Assert.Equal(Constant.kSceneGamePlay, _host.Scenes.ActiveSceneName);
        Assert.Equal(GamePlayManager.State.play, GamePlayManager.ins!.state);
        for (int i = 0; i < 120; i++) _host.Tick(1f / 60f);
        Assert.True(BackgroundManager.ins!.speed > 0f);
    }
}
