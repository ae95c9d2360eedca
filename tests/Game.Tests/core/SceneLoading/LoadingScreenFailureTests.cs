/*
 * Deletes the tip list so that a load fails on it, then restores the file and checks that the next
 * load reaches its scene and hides the screen.
 */
using LaneShooter.Game.Core.SceneLoading;

namespace LaneShooter.Game.Tests.Core.SceneLoading;

public sealed class LoadingScreenFailureTests
{
    [Fact]
    public void A_load_that_fails_on_its_tip_leaves_no_screen_over_the_game_and_the_next_load_runs()
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory }).FillCatalogue();
        var host = kit.Host;
        host.Scenes.Register("Home", static _ => { });
        var tips = File.ReadAllText(content.PathOf($"Data/{DataTipList.ResourceName}.json"));
        File.Delete(content.PathOf($"Data/{DataTipList.ResourceName}.json"));

        SceneLoader.LoadLevel("Home");
        // The failure does not reach the caller as an exception; within one tick the screen must
        // be inactive and the loader free again.
        host.Tick(1f / 60f);

        Assert.False(SceneLoader.Controller.SceneObject.ActiveSelf);
        Assert.False(SceneLoader.isLoading);

        File.WriteAllText(content.PathOf($"Data/{DataTipList.ResourceName}.json"), tips);
        SceneLoader.LoadLevel("Home");
        // The bound is 600 frames, ten seconds of game time, so a stuck load ends in a failed
        // assertion and not in an endless loop.
        for (int i = 0; i < 60 * 10 && (SceneLoader.isLoading || host.Scenes.ActiveSceneName != "Home"); i++) host.Tick(1f / 60f);

        Assert.Equal("Home", host.Scenes.ActiveSceneName);
        Assert.False(SceneLoader.Controller.SceneObject.ActiveSelf);
    }
}
