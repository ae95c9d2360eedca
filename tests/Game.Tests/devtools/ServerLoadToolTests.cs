using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.LoadTest;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class ServerLoadToolTests : IDisposable
{
    private readonly TestHost _kit = new(new HostSetUp { Seed = 1 });

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void The_server_load_tool_is_a_frame_whose_steps_wait_until_its_object_goes_and_send_nothing()
    {
        GameScenes.RegisterAll(_kit.Host);
        _kit.Host.Scenes.Load(ServerLoadToolScene.Name);
        var tool = _kit.Host.Scenes.FindComponent<HackSvController>()!;
        Assert.Empty(tool.users);

        tool.SetUpStart();
        var play = tool.StartRoutine(tool.DoActionPlayGameAndSubmit("token", 0));
        _kit.Run(120);

        Assert.True(play.IsRunning);
        Assert.Equal(3, _kit.Host.Routines.RunningCount);
        Assert.Equal(0, _kit.Host.Net.InFlight);
        Assert.Empty(_kit.Host.Log.Errors);
        tool.SceneObject.Destroy();
        _kit.Run(1);
        Assert.False(play.IsRunning);
        Assert.Equal(0, _kit.Host.Routines.RunningCount);
    }

    [Theory]
    [InlineData(WebLoadTestScene.Name, "Web load test")]
    [InlineData(ServerLoadToolScene.Name, "Server load tool")]
    public void Each_load_test_scene_boots_headless_and_draws_its_title(string scene, string title)
    {
        _kit.Host.Input.FeedScreenSize(new System.Numerics.Vector2(540, 960));
        GameScenes.RegisterAll(_kit.Host);
        _kit.Host.Scenes.Load(scene);
        _kit.Run(30);

        Assert.Contains(_kit.Host.Frame.Commands, c => c.Kind == LaneShooter.Engine.Rendering.DrawKind.UiText && c.Text == title);
        Assert.NotNull(_kit.Host.Scenes.FindComponent<Button>());
        Assert.Empty(_kit.Host.Log.Errors);
    }
}
