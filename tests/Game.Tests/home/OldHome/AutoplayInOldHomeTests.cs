/*
 * Watches the scripted player cross the old home into a run, once with everything open and once as
 * a new player in the first-game tutorial. Each test sets the save data first, then loads the home
 * and steps single frames until the game is in play or a frame limit is reached. The energy is
 * read before loading, so the cost of starting can be checked afterwards.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Settings;
using LaneShooter.Game.Online.Leagues.Information;
using LaneShooter.Game.Online.Leagues.Prizes;

namespace LaneShooter.Game.Tests.Home.OldHome;

public sealed class AutoplayInOldHomeTests : IDisposable
{
    private readonly OldHomeDriver _home;

    public AutoplayInOldHomeTests() => _home = new OldHomeDriver(AutoplayStart.SetUp(scene: "Home"));

    public void Dispose() => _home.Dispose();

    [Fact]
    public void The_scripted_player_looks_at_the_settings_leagues_and_prizes_buys_starts_and_plays_a_run_under_the_overlay()
    {
        _home.AllOpen();
        // Gives both currencies enough for the purchase that is checked at the end.
        _home.Data.mineral = _home.Data.diamond = 5000;
        int energy = _home.Data.energyData.currentEnergy;
        _home.Load();
        bool sawSettings = false, sawLeagues = false, sawPrizes = false, played = false;
        // Stops at the first frame in play, or after 3600 frames, so a stuck player fails the
        // assertions below instead of looping forever.
        for (int frame = 0; frame < 60 * 60 && !played; frame++)
        {
            _home.Game.Run(1);
            // The screens open and close again during the walk, so each sighting is latched with
            // |= and survives later frames.
            sawSettings |= _home.Game.Host.Scenes.FindComponent<SettingsController>() is { isVisible: true };
            sawLeagues |= _home.Game.Host.Scenes.FindComponent<LeagueInformationController>() is { isVisible: true };
            sawPrizes |= _home.Game.Host.Scenes.FindComponent<EndlessPrizesController>() is { isVisible: true };
            played = GamePlayManager.ins is { state: GamePlayManager.State.play };
        }

        Assert.True(sawSettings && sawLeagues && sawPrizes);
        // One power shot in stock is the trace of the scripted purchase.
        Assert.Equal(1, _home.Data.consumableItemData.GetItemDetail(Zarv_IConsumableItemInfo.Type.powerShot)!.quantity);
        // The difference is a single start cost, so the run was paid for once.
        Assert.Equal(energy - Zarv_GameInfomation.Current.energyCostWhenPlayGame, _home.Data.energyData.currentEnergy);
        Assert.True(played, "no run");
        Assert.NotNull(GamePlayManager.ins!.HomeHUDController);
    }

    [Fact]
    public void On_a_new_players_first_entry_the_scripted_player_taps_the_tutorials_frame_into_a_run()
    {
        _home.Data.tutorialStage = TutorialStage.Play1stGame;
        int energy = _home.Data.energyData.currentEnergy;
        _home.Load();
        bool played = false;
        // A shorter limit of 1200 frames is enough here, as the tutorial leads directly to the
        // run.
        for (int frame = 0; frame < 60 * 20 && !played; frame++)
        {
            _home.Game.Run(1);
            played = GamePlayManager.ins is { state: GamePlayManager.State.play };
        }

        Assert.True(played, "no run");
        // By the time play begins, the stage has already moved on from Play1stGame.
        Assert.Equal(TutorialStage.Upgrade, _home.Data.tutorialStage);
        Assert.Equal(energy - Zarv_GameInfomation.Current.energyCostWhenPlayGame, _home.Data.energyData.currentEnergy);
        Assert.Null(_home.Game.Host.Scenes.FindComponent<SettingsController>());
    }
}
