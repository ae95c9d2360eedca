/*
 * Runs one test over a list of popup managers, each given by its type name. Controller turns the
 * name into that manager's popup, and reading it is what creates the popup. The test reads it
 * twice in a loaded game, loads the gameplay scene again, and reads it once more to compare the
 * two popups.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.Drones.Fuse;
using LaneShooter.Game.Home.Drones.Skills;
using LaneShooter.Game.Online.Leagues.Character;
using LaneShooter.Game.Online.Leagues.Information;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.UI;

// The popups of these managers follow the managers' shared rule: made hidden under the manager's parent on first use, kept,
// and made again once a scene load took the old one away.
public sealed class PopupManagerRuleTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Names are used as data so that each manager shows up as its own readable case. A new manager
    /// needs an entry here and an arm in Controller.
    /// </summary>
    public static TheoryData<string> Managers => new()
    {
        nameof(RankChangedManager), nameof(LeagueResultManager), nameof(ViewCharacterManager),
        nameof(LeagueInformationManager), nameof(LeaguePrizeManager), nameof(CombinePetManager), nameof(FusePetManager),
        nameof(PetSkillsManager), nameof(CombinePetConfirmManager), nameof(CombinePetSkillConfirmManager), nameof(FusePetConfirmManager),
    };

    /// <summary>
    /// Controller is a static property on each manager, so a name has to be matched to it by hand;
    /// a name without an arm throws and fails its case instead of passing unnoticed.
    /// </summary>
    private static Component Controller(string manager) => manager switch
    {
        nameof(RankChangedManager) => RankChangedManager.Controller,
        nameof(LeagueResultManager) => LeagueResultManager.Controller,
        nameof(ViewCharacterManager) => ViewCharacterManager.Controller,
        nameof(LeagueInformationManager) => LeagueInformationManager.Controller,
        nameof(LeaguePrizeManager) => LeaguePrizeManager.Controller,
        nameof(CombinePetManager) => CombinePetManager.Controller,
        nameof(FusePetManager) => FusePetManager.Controller,
        nameof(PetSkillsManager) => PetSkillsManager.Controller,
        nameof(CombinePetConfirmManager) => CombinePetConfirmManager.Controller,
        nameof(CombinePetSkillConfirmManager) => CombinePetSkillConfirmManager.Controller,
        nameof(FusePetConfirmManager) => FusePetConfirmManager.Controller,
        _ => throw new ArgumentOutOfRangeException(nameof(manager)),
    };

    [Theory]
    [MemberData(nameof(Managers))]
    public void A_popup_is_made_once_hidden_under_the_canvas_and_again_after_a_scene_load(string manager)
    {
        _game.Load();

        var first = Controller(manager);
        // A second read must return the same object, or each use would leave another hidden popup
        // under the canvas.
        Assert.Same(first, Controller(manager));
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Equal(PopupParent.CanvasName, first.Transform.Parent?.SceneObject.Name);

        // Loads the scene directly while the managers still hold their old popups, which is the
        // state the next read has to recover from.
        _game.Host.Scenes.Load(GamePlayScene.Name);
        _game.Run(1);
        var again = Controller(manager);

        // Checked after the second read: the old popup is gone, and the manager has replaced it
        // and not handed back the dead reference.
        Assert.False(first.IsAlive);
        Assert.True(again.IsAlive);
        Assert.NotSame(first, again);
        Assert.Equal(PopupParent.CanvasName, again.Transform.Parent?.SceneObject.Name);
    }
}
