/*
 * Loads the power-up check scene and works it like a player, with taps and a drag. It checks that
 * waves come from the scene's own test patterns, that slowing the world works once, and that the
 * final dash starts and is then spent.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.World.Waves;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class PowerUpCheckSceneTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    private void Press(string name)
    {
        // Throws with the name when the button is missing, instead of failing on a null.
        var button = _game.Host.Scenes.Find(name) ?? throw new InvalidOperationException("No " + name + ".");
        _game.Tap(button.Rect().ScreenRect.Center);
    }

    [Fact]
    public void It_plays_its_own_test_waves_and_its_buttons_slow_the_world_once_and_start_the_final_dash()
    {
        _game.Host.Scenes.Load(PowerUpCheckScene.Name);
        _game.Run(1);
        var director = WaveManager.Instance!;
        Assert.Contains(director.ChooseNextPattern()!, director.testWavePatterns);
        _game.TapPlay();
        _game.RunSeconds(0.7f);
        _game.Drag(40f);
        _game.RunSeconds(1f);
        float before = _game.Manager.waveManagerInfo!.scrollingSpeed;

        Press(PowerUpCheckScene.SlowWaveButton);
        // The world is not expected to be slower at once, so the speed is sampled half a second
        // later.
        _game.RunSeconds(0.5f);
        float slowed = _game.Manager.waveManagerInfo.scrollingSpeed;
        Assert.True(slowed < before, $"the world ran at {slowed}, not below {before}");
        Assert.False(_game.Ship.CanUseSlowWaveAgain());

        Press(PowerUpCheckScene.FinalDashButton);
        Assert.True(_game.Ship.powerUps.isUsingFinalDash);
        Assert.False(_game.Ship.CanUseFinalDash);
    }
}
