using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Tests.Gameplay.World;

[Collection("GameStatics")]
public sealed class AutoplayTests : IDisposable
{
    private readonly GamePlayHarness _game = new();

    public AutoplayTests() => LaunchOptions.Current = new LaunchOptions { Autoplay = true };

    public void Dispose() => _game.Dispose();

    private sealed class Target(SceneObject o) : IEnemyTarget
    {
        public SceneObject SceneObject => o;
        public Vector3 centerPos => Vector3.Zero;
        public Vector3 sizeOnCamera => Vector3.One;
        public bool canBeDamaged => true;
    }

    private AutoplayPlayer Player => _game.Host.Scenes.FindComponent<AutoplayPlayer>()!;

    [Fact]
    public void Autoplay_taps_play_and_its_drags_start_the_run()
    {
        _game.Load();
        _game.RunSeconds(2f);

        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        Assert.False(_game.Manager.HomeHUDController!.SceneObject.ActiveInHierarchy);
        Assert.True(_game.GunsFiring);
        Assert.True(BackgroundManager.ins!.speed > 0f);
        Assert.True(_game.Host.Input.PointerHeld);
    }

    [Fact]
    public void Without_autoplay_the_scene_has_no_scripted_player()
    {
        LaunchOptions.Current = new LaunchOptions();
        _game.Load();
        _game.RunSeconds(2f);

        Assert.Null(_game.Host.Scenes.FindComponent<AutoplayPlayer>());
        Assert.Equal(GamePlayManager.State.none, _game.Manager.state);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(-5f)]
    public void Autoplay_steers_toward_the_nearest_enemys_column(float x)
    {
        _game.Load();
        _game.RunSeconds(1f);
        var near = _game.Host.Scenes.CreateObject("enemy");
        near.Transform.Position = new Vector3(x, 0f, 15f);
        var far = _game.Host.Scenes.CreateObject("far enemy");
        far.Transform.Position = new Vector3(-x, 0f, 40f);
        _game.Manager.enemyContainer!.AddEnemy(new Target(far));
        _game.Manager.enemyContainer.AddEnemy(new Target(near));

        _game.RunSeconds(2f);

        Assert.Equal(Math.Clamp(x, -5.23f, 5.23f), _game.Ship.Transform.Position.X, 0);
    }

    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(1f, 2f)]
    [InlineData(-3f, 6f)]
    public void Autoplay_steps_aside_from_an_enemy_about_to_reach_the_ship(float x, float z)
    {
        _game.Load();
        _game.RunSeconds(1f);
        float shipX = _game.Ship.Transform.Position.X;
        var near = _game.Host.Scenes.CreateObject("enemy");
        near.Transform.Position = new Vector3(shipX + x, 0f, z);
        _game.Manager.enemyContainer!.AddEnemy(new Target(near));

        _game.RunSeconds(1f);

        // Half the enemy, half the ship and a margin: it no longer stands in the ship's column.
        Assert.True(MathF.Abs(_game.Ship.Transform.Position.X - near.Transform.Position.X) > 1.8f, $"ship at {_game.Ship.Transform.Position.X}");
    }

    [Fact]
    public void Autoplay_facing_a_wall_without_a_gap_lines_up_behind_one_enemy_to_shoot_through()
    {
        _game.Load();
        _game.RunSeconds(1f);
        var wall = new List<SceneObject>();
        for (int i = 0; i < 5; i++)
        {
            var o = _game.Host.Scenes.CreateObject("wall " + i);
            o.Transform.Position = new Vector3(-4.4f + 2.2f * i, 0f, 6f);
            _game.Manager.enemyContainer!.AddEnemy(new Target(o));
            wall.Add(o);
        }

        _game.RunSeconds(1f);

        float shipX = _game.Ship.Transform.Position.X;
        Assert.Contains(wall, o => MathF.Abs(o.Transform.Position.X - shipX) < 0.3f);
    }

    [Fact]
    public void A_scrolling_run_with_its_cameras_and_scripted_finger_allocates_nothing_per_frame()
    {
        _game.Load();
        _game.RunSeconds(2f);
        PcPlayerManager.ins!.StopShotAll(); // the guns' own pools are measured with the weapons
        // The waves (and a ship they may kill) are measured with the enemies; this run is about the ground and the finger.
        LaneShooter.Game.Gameplay.World.Waves.WaveManager.Instance?.Stop();
        _game.RunSeconds(3f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(BackgroundManager.ins!.speed > 0f);
    }

    [Fact]
    public void Autoplay_lifts_its_finger_while_the_game_is_paused()
    {
        _game.Load();
        _game.RunSeconds(1.5f);
        _game.PressBack();
        _game.Run(3);

        Assert.Equal(GamePlayManager.State.pause, _game.Manager.state);
        Assert.False(_game.Host.Input.PointerHeld);
    }
}
