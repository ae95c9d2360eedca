/*
 * Plays the results check scene on a timeline: results and pet levels are read at 3.5 seconds,
 * coins and banner at 5.5, and the banner once more after its clip has had time to end. The
 * controllers come from the static manager instances, so they can be read only after the scene has
 * started.
 */
using System.Numerics;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Panels.WholeRow;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Scenes;

public sealed class ResultsCheckSceneTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public ResultsCheckSceneTests() => _f.Host.Input.FeedScreenSize(new Vector2(540, 960));

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_scene_shows_a_won_runs_results_with_two_levelling_pets_then_double_gold_and_the_banner()
    {
        // Capture begins before the start, so lines written while the scene loads are included.
        var log = _f.LogFromNow();
        GameBoot.StartInScene(_f.Host, ResultsCheckScene.Name);
        _f.RunSeconds(3.5f);
        // The scene's tutorial is a stand-in, and its line says so rather than calling the tutorial unbuilt.
        Assert.Contains("Gameplay tutorial: CheckAndStartTutorialUpgrade (not in this scene)", log);
        var results = ResultsManager.instance!.controller!;
        Assert.True(results.SceneObject.ActiveInHierarchy);
        Assert.Equal("Victory", results.TextTitleResult!.Value);
        Assert.Equal(("5", "9"), (results.TextLevelPetA!.Value, results.TextLevelPetB!.Value));
        Assert.True(results.AnimLevelUpLeft!.SceneObject.ActiveSelf && results.AnimLevelUpRight!.SceneObject.ActiveSelf);

        // The count and the banner come later than the title and pets, hence the second wait
        // before reading them.
        _f.RunSeconds(2f);
        Assert.Equal("240", results.TextCoinsCollected!.Value);
        var banner = WholeRowManager.instance!.controller!;
        Assert.Equal(ResultsCheckPanel.Banner, banner.TextScore!.Value);
        Assert.Equal(WholeRowController.ShowClip, banner.anim!.CurrentClipName);

        // The clip fades the banner; it stays active for the next show.
        _f.RunSeconds(WholeRowView.ShowSeconds + 0.5f);
        Assert.True(banner.SceneObject.ActiveSelf);
    }
}
