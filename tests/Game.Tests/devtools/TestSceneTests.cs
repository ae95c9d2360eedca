/*
 * Opens the developer scenes for the test ship, the particle menu and the physics harness, and
 * checks how their live components behave. Each test loads one scene through the StartupDriver,
 * looks its components up in the host, acts on them by a direct call or a tap, and reads their
 * state back. xUnit builds a new instance for each case, so the driver and its log list are not
 * shared between cases, and Dispose closes the driver afterwards.
 */
using System.Numerics;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Particles;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Devtools.Harnesses.Physics;
using LaneShooter.Game.Devtools.Harnesses.TestShip;
using LaneShooter.Game.Devtools.Scenes.ParticleGuns;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class TestSceneTests : IDisposable
{
    private readonly List<string> _log = new();
    private readonly StartupDriver _f;

    public TestSceneTests() => _f = StartupDriver.Logging(_log);

    public void Dispose() => _f.Dispose();

    private void Open(string scene) => _f.OpenScene(scene);

    /// <summary>
    /// Position and Delta carry the same shift, so a drag of 60 is a touch now at x 330 that came
    /// from 270.
    /// </summary>
    private static Touch Finger(int id, float dx) => new() { FingerId = id, Position = new Vector2(270 + dx, 600), Delta = new Vector2(dx, 0), Phase = TouchPhase.Moved };

    [Fact]
    public void The_test_ship_shoots_at_level_fifty_from_the_start()
    {
        Open(TestShipScenes.ShipName);
        var ship = _f.Host.Scenes.FindComponent<PlayerController1>()!;

        Assert.All(ship.guns, g => Assert.Equal((50, true), (g.levelOfBullet, g.isShooting)));
        Assert.Empty(_f.Host.Log.Errors);
    }

    [Theory]
    [InlineData(0, 1f, 60f, true)]     // the first finger moves it
    [InlineData(1, 1f, 60f, false)]    // a second finger does not
    [InlineData(0, 0f, 60f, false)]    // nor a drag while time stands still
    [InlineData(0, 1f, 50000f, true)]  // a long drag stops at the edge
    [InlineData(0, 1f, -50000f, true)]
    public void The_test_ship_follows_the_first_finger_within_the_lane(int finger, float timeScale, float pixels, bool moves)
    {
        Open(TestShipScenes.ShipName);
        var ship = _f.Host.Scenes.FindComponent<PlayerController1>()!;
        _f.Host.Time.TimeScale = timeScale;

        // The handler is called directly and no frame runs before the position is read, so the
        // position shows the effect of this one call.
        ship.OnFingerDrag(Finger(finger, pixels));

        float x = ship.Transform.Position.X;
        Assert.Equal(moves, x != 0f);
        Assert.InRange(x, -PlayerController1.MaxX, PlayerController1.MaxX);
        // A drag of 50000 pixels must land exactly on the limit, and -50000 on its negative. For
        // the 60 pixel drag only the direction is compared.
        if (MathF.Abs(pixels) > 1000f) Assert.Equal(MathF.Sign(pixels) * PlayerController1.MaxX, x);
        else if (moves) Assert.Equal(MathF.Sign(pixels), MathF.Sign(x));
    }

    [Theory]
    [InlineData("ButtonParticle", SceneTestBulletParticle.Name)]
    [InlineData("ButtonParticle2", SceneTestBulletParticle2.Name)]
    public void The_particle_menu_opens_each_particle_scene(string button, string scene)
    {
        Open(TestShipScenes.ManagerName);
        _f.Host.Scenes.Find(button)!.GetComponent<LaneShooter.Engine.UI.Button>()!.OnClick.Invoke();
        _f.RunSeconds(0.5f);

        Assert.Equal(scene, _f.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_physics_scene_logs_the_column_centres_kicks_the_ball_once_and_shows_the_bullets_hit()
    {
        Open(PhysicsHarnessScene.Name);
        // The list is locked during the search so that a writer taking the same lock cannot change
        // it halfway through.
        lock (_log) Assert.Contains("-5.8 -2.9 0 2.9 5.8", _log);
        var ball = _f.Host.Scenes.FindComponent<TestPhysic>()!;
        Assert.True(ball.body!.velocity.Y < 0f);

        _f.Tap(new Vector2(270, 480));
        Assert.True(ball.kicked);
        Assert.True(ball.body.velocity.Y > 9f);
        _f.Tap(new Vector2(270, 480));
        // The ball was falling before the first tap and rose at over 9 after it, so a second kick
        // added on top would carry it well past 10.
        Assert.True(ball.body.velocity.Y < 10f);

        _f.RunSeconds(2f);
        Assert.Equal(1, _f.Host.Scenes.FindComponent<TestB>()!.hits);
        Assert.NotNull(TestWall.ins);
        Assert.Equal(ParticleRenderMode.VerticalBillboard, _f.Host.Scenes.FindComponent<ParticleSystem>()!.RenderMode);
        Assert.Empty(_f.Host.Log.Errors);
    }
}
