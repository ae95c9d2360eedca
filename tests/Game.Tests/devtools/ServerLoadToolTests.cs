using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.LoadTest;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class ServerLoadToolTests : IDisposable
{
    private readonly EngineHost _host = new(new EngineOptions { Seed = 1 });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_server_load_tool_is_a_frame_whose_steps_wait_until_its_object_goes_and_send_nothing()
    {
        GameScenes.RegisterAll(_host);
        _host.Scenes.Load(ServerLoadToolScene.Name);
        var tool = _host.Scenes.FindComponent<HackSvController>()!;
        Assert.Empty(tool.users);

        tool.SetUpStart();
        var play = tool.StartRoutine(tool.DoActionPlayGameAndSubmit("token", 0));
        for (int i = 0; i < 120; i++) _host.Tick(1 / 60f);

        Assert.True(play.IsRunning);
        Assert.Equal(3, _host.Routines.RunningCount);
        Assert.Equal(0, _host.Net.InFlight);
        Assert.Empty(_host.Log.Errors);
        tool.SceneObject.Destroy();
        _host.Tick(1 / 60f);
        Assert.False(play.IsRunning);
        Assert.Equal(0, _host.Routines.RunningCount);
    }

    [Theory]
    [InlineData(WebLoadTestScene.Name, "Web load test")]
    [InlineData(ServerLoadToolScene.Name, "Server load tool")]
    public void Each_load_test_scene_boots_headless_and_draws_its_title(string scene, string title)
    {
        _host.Input.FeedScreenSize(new System.Numerics.Vector2(540, 960));
        GameScenes.RegisterAll(_host);
        _host.Scenes.Load(scene);
        for (int i = 0; i < 30; i++) _host.Tick(1 / 60f);

        Assert.Contains(_host.Frame.Commands, c => c.Kind == LaneShooter.Engine.Rendering.DrawKind.UiText && c.Text == title);
        Assert.NotNull(_host.Scenes.FindComponent<Button>());
        Assert.Empty(_host.Log.Errors);
    }
}
