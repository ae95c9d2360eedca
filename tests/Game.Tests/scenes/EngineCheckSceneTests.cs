/*
 * Runs the engine check scene on a test host, advancing it frame by frame with fixed steps. The
 * tests look at the game objects, the draw commands, the pointer input and the memory allocated.
 * The constructor prepares a fresh host for each test, and nothing moves until Run is called.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Scenes;

public sealed class EngineCheckSceneTests : IDisposable
{
    private readonly TestHost _kit = new(new HostSetUp { Seed = 1 });

    public EngineCheckSceneTests()
    {
        _kit.Host.Input.FeedScreenSize(new Vector2(540, 960));
        // Scenes are registered and templates filled before the load, which looks the scene up by
        // name.
        GameScenes.RegisterAll(_kit.Host);
        TemplateCatalogue.Fill(_kit.Host);
        _kit.Host.Scenes.Load(EngineCheckScene.Name);
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Each step is 1/60 second, so 120 frames make two seconds of game time whatever the speed of
    /// the machine.
    /// </summary>
    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++) _kit.Host.Tick(1 / 60f);
    }

    [Fact]
    public void Bullets_fly_from_the_ship_hit_a_target_and_both_cameras_and_the_interface_are_drawn()
    {
        Run(120);
        var gun = _kit.Host.Scenes.FindComponent<EngineCheckScene.CheckGun>()!;
        Assert.True(gun.Shots > 10);
        Assert.True(_kit.Host.Pools.SpawnedCount("Bullets") > 0);
        Assert.Contains(_kit.Host.Scenes.FindComponents<EngineCheckScene.HitTarget>(), t => t.Hits > 0);

        // Read after the last tick, so the commands can be checked for both cameras and the
        // interface together.
        var kinds = _kit.Host.Frame.Commands.Select(c => c.Kind).ToList();
        Assert.Equal(2, kinds.Count(k => k == DrawKind.BeginCamera));
        Assert.Contains(DrawKind.UiRect, kinds);
        Assert.Contains(_kit.Host.Frame.Commands, c => c.Kind == DrawKind.UiText && c.Text == "Engine check");
        Assert.Empty(_kit.Host.Log.Errors);
    }

    [Fact]
    public void A_click_on_the_button_counts_and_a_drag_elsewhere_steers_the_ship()
    {
        Run(2);
        var button = _kit.Host.Scenes.FindComponent<Button>()!;
        // The centre is read after two frames have run, and the press and release each get a frame
        // of their own to count as one click.
        var centre = button.Rect().ScreenRect.Center;
        _kit.Host.Input.FeedPointer(centre, true);
        Run(1);
        _kit.Host.Input.FeedPointer(centre, false);
        Run(1);
        Assert.Equal(1, _kit.Host.Scenes.FindComponent<EngineCheckScene.ClickCounter>()!.Clicks);

        var ship = _kit.Host.Scenes.Find("Ship")!.Transform;
        _kit.Host.Input.FeedPointer(new Vector2(270, 400), true);
        Run(1);
        // Moves the held pointer 100 pixels to the right, from 270 to 370, at the same height, so
        // the ship should end to the right.
        _kit.Host.Input.FeedPointer(new Vector2(370, 400), true);
        Run(1);
        _kit.Host.Input.FeedPointer(new Vector2(370, 400), false);
        Run(1);
        Assert.True(ship.Position.X > 1f);
    }

    [Fact]
    public void A_warm_busy_frame_allocates_nothing()
    {
        // Ten seconds of play come first, so that one-time costs such as compiling methods and
        // growing buffers are not counted in the 300 measured frames.
        Run(600);
        Assert.Equal(0, AllocationMeter.Least(() => Run(300)));
    }
}
