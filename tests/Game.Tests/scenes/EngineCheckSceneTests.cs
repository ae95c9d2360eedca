using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Scenes;

public sealed class EngineCheckSceneTests : IDisposable
{
    private readonly EngineHost _host = new(new EngineOptions { Seed = 1 });

    public EngineCheckSceneTests()
    {
        _host.Input.FeedScreenSize(new Vector2(540, 960));
        GameScenes.RegisterAll(_host);
        TemplateCatalogue.Fill(_host);
        _host.Scenes.Load(EngineCheckScene.Name);
    }

    public void Dispose() => _host.Dispose();

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++) _host.Tick(1 / 60f);
    }

    [Fact]
    public void Bullets_fly_from_the_ship_hit_a_target_and_both_cameras_and_the_interface_are_drawn()
    {
        Run(120);
        var gun = _host.Scenes.FindComponent<EngineCheckScene.CheckGun>()!;
        Assert.True(gun.Shots > 10);
        Assert.True(_host.Pools.SpawnedCount("Bullets") > 0);
        Assert.Contains(_host.Scenes.FindComponents<EngineCheckScene.HitTarget>(), t => t.Hits > 0);

        var kinds = _host.Frame.Commands.Select(c => c.Kind).ToList();
        Assert.Equal(2, kinds.Count(k => k == DrawKind.BeginCamera));
        Assert.Contains(DrawKind.UiRect, kinds);
        Assert.Contains(_host.Frame.Commands, c => c.Kind == DrawKind.UiText && c.Text == "Engine check");
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void A_click_on_the_button_counts_and_a_drag_elsewhere_steers_the_ship()
    {
        Run(2);
        var button = _host.Scenes.FindComponent<Button>()!;
        var centre = button.Rect().ScreenRect.Center;
        _host.Input.FeedPointer(centre, true);
        Run(1);
        _host.Input.FeedPointer(centre, false);
        Run(1);
        Assert.Equal(1, _host.Scenes.FindComponent<EngineCheckScene.ClickCounter>()!.Clicks);

        var ship = _host.Scenes.Find("Ship")!.Transform;
        _host.Input.FeedPointer(new Vector2(270, 400), true);
        Run(1);
        _host.Input.FeedPointer(new Vector2(370, 400), true);
        Run(1);
        _host.Input.FeedPointer(new Vector2(370, 400), false);
        Run(1);
        Assert.True(ship.Position.X > 1f);
    }

    [Fact]
    public void A_warm_busy_frame_allocates_nothing()
    {
        Run(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
