using LaneShooter.Game.Core.SceneLoading;

namespace LaneShooter.Game.Tests.Core.SceneLoading;

[Collection("GameStatics")]
public sealed class LoadingScreenFailureTests
{
    [Fact]
    public void A_load_that_fails_on_its_tip_leaves_no_screen_over_the_game_and_the_next_load_runs()
    {
        using var content = new DataListFixture();
        var host = content.Host;
        host.Scenes.Register("Home", static _ => { });
        var tips = File.ReadAllText(content.PathOf(DataTipList.ResourceName));
        File.Delete(content.PathOf(DataTipList.ResourceName));

        SceneLoader.LoadLevel("Home");
        host.Tick(1f / 60f);

        Assert.False(SceneLoader.Controller.SceneObject.ActiveSelf);
        Assert.False(SceneLoader.isLoading);

        File.WriteAllText(content.PathOf(DataTipList.ResourceName), tips);
        SceneLoader.LoadLevel("Home");
        for (int i = 0; i < 60 * 10 && (SceneLoader.isLoading || host.Scenes.ActiveSceneName != "Home"); i++) host.Tick(1f / 60f);

        Assert.Equal("Home", host.Scenes.ActiveSceneName);
        Assert.False(SceneLoader.Controller.SceneObject.ActiveSelf);
    }
}
