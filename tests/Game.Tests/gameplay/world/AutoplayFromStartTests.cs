/*
 * Boots the game from the login scene with autoplay on and expects the scripted player to reach a
 * moving run unaided.
 */
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class AutoplayFromStartTests : IDisposable
{
    private readonly StartupDriver _game = new(new HostSetUp { Seed = 5, Launch = new LaunchOptions { Autoplay = true } });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void From_a_fresh_start_autoplay_signs_in_presses_play_and_runs()
    {
        _game.Boot(frames: 0);
        Assert.Equal(Constant.kSceneLogin, _game.Host.Scenes.ActiveSceneName);

        // Stops as soon as the run is in play, or after 720 frames. The pattern also matches while
        // there is no manager yet, as on the login scene.
        for (int i = 0; i < 60 * 12 && GamePlayManager.ins is not { state: GamePlayManager.State.play }; i++)
            _game.Run(1);

        Assert.Equal(Constant.kSceneGamePlay, _game.Host.Scenes.ActiveSceneName);
        Assert.Equal(GamePlayManager.State.play, GamePlayManager.ins!.state);
        _game.Run(120);
        Assert.True(BackgroundManager.ins!.speed > 0f);
    }
}
