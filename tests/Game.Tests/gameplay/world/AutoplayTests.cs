using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;

namespace LaneShooter.Game.Tests.Gameplay.World;

[LongSessions]
public sealed class AutoplayTests : IDisposable
{
    private RunDriver? _harness;

    private LaunchOptions _launch = new() { Autoplay = true };

    // Made at first use, after the options: registering the scenes installs the scripted player, as at start-up.
    private RunDriver Game => _harness ??= new RunDriver(new HostSetUp { Launch = _launch });

    /// <summary>
    /// Goes to the field and not the property, which would build a driver just to dispose of it.
    /// </summary>
    public void Dispose() => _harness?.Dispose();

    /// <summary>
    /// A minimal enemy that can be damaged. Its place on the lane is the transform of the wrapped
    /// object; centerPos stays zero wherever that stands.
    /// </summary>
    private sealed class Target(SceneObject o) : IEnemyTarget
    {
        public SceneObject SceneObject => o;
        public Vector3 centerPos => Vector3.Zero;
        public Vector3 sizeOnCamera => Vector3.One;
        public bool canBeDamaged => true;
    }

    private AutoplayPlayer Player => Game.Host.Scenes.FindComponent<AutoplayPlayer>()!;

    [Fact]
    public void Autoplay_taps_play_and_its_drags_start_the_run()
    {
        Game.Load();
        Game.RunSeconds(2f);

        Assert.Equal(GamePlayManager.State.play, Game.Manager.state);
        Assert.False(Game.Manager.HomeHUDController!.SceneObject.ActiveInHierarchy);
        Assert.True(Game.GunsFiring);
        Assert.True(BackgroundManager.ins!.speed > 0f);
        Assert.True(Game.Host.Input.PointerHeld);
    }

    [Fact]
    public void Without_autoplay_the_scene_has_no_scripted_player()
    {
        // Must come before the first use of Game, which reads the options once when it makes the
        // driver.
        _launch = new LaunchOptions();
        Game.Load();
        Game.RunSeconds(2f);

        Assert.Null(Game.Host.Scenes.FindComponent<AutoplayPlayer>());
        Assert.Equal(GamePlayManager.State.none, Game.Manager.state);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(-5f)]
    public void Autoplay_steers_toward_the_nearest_enemys_column(float x)
    {
        Game.Load();
        Game.RunSeconds(1f);
        var near = Game.Host.Scenes.CreateObject("enemy");
        near.Transform.Position = new Vector3(x, 0f, 15f);
        var far = Game.Host.Scenes.CreateObject("far enemy");
        // The farther enemy stands on the opposite side and is added first, so steering by list
        // order or to the wrong enemy ends with the wrong sign.
        far.Transform.Position = new Vector3(-x, 0f, 40f);
        Game.Manager.enemyContainer!.AddEnemy(new Target(far));
        Game.Manager.enemyContainer.AddEnemy(new Target(near));

        Game.RunSeconds(2f);

        // The expected column is limited to 5.23 either way. Precision 0 compares whole units, so
        // a ship at 4.6 passes for 5.
        Assert.Equal(Math.Clamp(x, -5.23f, 5.23f), Game.Ship.Transform.Position.X, 0);
    }

    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(1f, 2f)]
    [InlineData(-3f, 6f)]
    public void Autoplay_steps_aside_from_an_enemy_about_to_reach_the_ship(float x, float z)
    {
        Game.Load();
        Game.RunSeconds(1f);
        float shipX = Game.Ship.Transform.Position.X;
        var near = Game.Host.Scenes.CreateObject("enemy");
        // Placed relative to the ship: dead ahead, one unit to the right and close, or three to
        // the left. In the last case the ship is clear already and must not drift into the column.
        near.Transform.Position = new Vector3(shipX + x, 0f, z);
        Game.Manager.enemyContainer!.AddEnemy(new Target(near));

        Game.RunSeconds(1f);

        // Half the enemy, half the ship and a margin: it no longer stands in the ship's column.
        Assert.True(MathF.Abs(Game.Ship.Transform.Position.X - near.Transform.Position.X) > 1.8f, $"ship at {Game.Ship.Transform.Position.X}");
    }

    [Fact]
    public void Autoplay_facing_a_wall_without_a_gap_lines_up_behind_one_enemy_to_shoot_through()
    {
        Game.Load();
        Game.RunSeconds(1f);
        var wall = new List<SceneObject>();
        for (int i = 0; i < 5; i++)
        {
            var o = Game.Host.Scenes.CreateObject("wall " + i);
            // Columns at -4.4, -2.2, 0, 2.2 and 4.4. Midway between two of them the ship is only
            // 1.1 from each, less than the 1.8 the previous test demands, so there is no gap to
            // slip through.
            o.Transform.Position = new Vector3(-4.4f + 2.2f * i, 0f, 6f);
            Game.Manager.enemyContainer!.AddEnemy(new Target(o));
            wall.Add(o);
        }

        Game.RunSeconds(1f);

        float shipX = Game.Ship.Transform.Position.X;
        // Being near some wall column is enough; which one the player picks is left open.
        Assert.Contains(wall, o => MathF.Abs(o.Transform.Position.X - shipX) < 0.3f);
    }

    [Fact]
    public void A_scrolling_run_with_its_cameras_and_scripted_finger_allocates_nothing_per_frame()
    {
        Game.Load();
        Game.RunSeconds(2f);
        PcPlayerManager.ins!.StopShotAll(); // the guns' own pools are measured with the weapons
        // The waves (and a ship they may kill) are measured with the enemies; this run is about the ground and the finger.
        LaneShooter.Game.Gameplay.World.Waves.WaveManager.Instance?.Stop();
        // Lets the effects of the two stops die down before measuring.
        Game.RunSeconds(3f);

        var game = Game;
        long allocated = AllocationMeter.Least(() => game.Run(300));

        Assert.Equal(0, allocated);
        // Zero allocation would prove little if the ground had stopped, so the scrolling is
        // confirmed too.
        Assert.True(BackgroundManager.ins!.speed > 0f);
    }

    [Fact]
    public void Autoplay_lifts_its_finger_while_the_game_is_paused()
    {
        Game.Load();
        Game.RunSeconds(1.5f);
        // Back pauses the run. A finger still held would leave the drag going through the pause.
        Game.PressBack();
        Game.Run(3);

        Assert.Equal(GamePlayManager.State.pause, Game.Manager.state);
        Assert.False(Game.Host.Input.PointerHeld);
    }

    [Fact]
    public void A_seeded_session_plays_the_same_whatever_was_made_before_it_in_the_process()
    {
        // Three sessions at once on their own threads; objects made before two of them, as earlier runs or tests do.
        string[] traces = OwnThreads.Map([0, 1, 2], made =>
        {
            // Makes 0, 1 or 2 objects in another host, which is disposed before the session
            // starts. Session 0 is therefore the baseline for the other two.
            using (var other = new TestHost())
                for (int k = 0; k < made; k++) other.Host.Scenes.CreateObject("Elsewhere");
            return Session();
        });
        Assert.Equal(traces[0], traces[1]);
        Assert.Equal(traces[0], traces[2]);
    }

    // The options hold what a launch has used up, so each session starts from its own.
    private static string Session()
    {
        using var h = new RunDriver(new HostSetUp { Seed = 3, Launch = new LaunchOptions { Autoplay = true } });
        h.Load();
        var trace = new System.Text.StringBuilder();
        // 9000 steps with a sample at every 300th give at most 30 entries, enough for a small
        // divergence to grow visible.
        for (int i = 1; i <= 9000; i++)
        {
            // An early death brings a second run, where the chain has room for the capsules.
            if (i is 2000 or 2300 && h.LineUp.GetCurrentControlerOfShip() is { state: PcPlayerControler.State.fly }) h.Touch("Enemy");
            h.Run(1);
            if (i % 300 != 0 || GamePlayManager.ins is not { } run) continue;
            // With no ship on the lane the trace records NaN, so a session where the ship is
            // missing differs from one where it is not.
            float x = run.CurrentShipTransform()?.Position.X ?? float.NaN;
            // The position is kept to two decimals, so smaller differences show only once they
            // have grown or changed the score or kills.
            trace.Append($"{i}:{run.state} {run.collectionInfo.score} {run.collectionInfo.totalEnemiesKilled} {x:0.00};");
        }
        return trace.ToString();
    }
}
