/*
 * Runs the real Home scene through OldHomeDriver to see that the tutorial frames the right button
 * and that a tap there has its real effect. Each test writes the stage and whatever else it needs
 * into the save, then calls Load, so that the scene starts from those values, and then Settle, so
 * that the frame is ready for a tap. Results are read from the save, the panel stack and the
 * objects found in the scene.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.Tests.Home.OldHome;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.ForceClick;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Tests.Home.StepTutorial;

/// <summary>The step tutorial in the "Home" scene itself, over the league panel at the root.</summary>
public sealed class HomeStepTutorialTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    /// <summary>
    /// Looks among inactive objects too, so a test can assert that the frame is hidden. The search
    /// runs on every use, as the frame can only be found once the scene is loaded.
    /// </summary>
    private ForceClickController Frame => _home.Game.Host.Scenes.FindComponent<ForceClickController>(includeInactive: true)!;

    /// <summary>
    /// Waits out the start delay and the fade, with 0.2 s to spare. Taps during the fade are
    /// ignored, so TapFrame has to come after this.
    /// </summary>
    private void Settle() => _home.Game.RunSeconds(StepByStepTutorialController.StartDelay + ForceClickController.AppearSeconds + 0.2f);

    /// <summary>
    /// Goes through the pointer rather than calling the button, so a frame around the wrong place
    /// would press the wrong thing or nothing.
    /// </summary>
    private void TapFrame() => _home.Game.Tap(Frame.focusedRect!.ScreenRect.Center);

    private static System.Numerics.Vector2 Centre(Button? button) => ((RectTransform)button!.Transform).ScreenRect.Center;

    /// <summary>
    /// short_ is the energy missing for a run. At 0 the tap starts the game and spends everything;
    /// at 1 the player keeps cost - 1 and gets the refill popup. The stage moves to Upgrade either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_new_player_is_framed_on_play_and_its_tap_plays_or_opens_the_refill_and_moves_to_upgrade(int short_, bool run)
    {
        _home.Data.tutorialStage = TutorialStage.Play1stGame;
        int cost = Zarv_GameInfomation.Current.energyCostWhenPlayGame;
        _home.Data.energyData.currentEnergy = cost - short_;
        _home.Load();
        Settle();
        Assert.True(Frame.SceneObject.ActiveSelf);
        Assert.Equal(Centre(_home.League.buttonPlay), Frame.focusedRect!.ScreenRect.Center);

        // The back key neither asks to quit nor pops anything while the frame waits.
        _home.Game.PressBack();
        _home.Game.Run(2);
        Assert.False(AlertPanel.isShowing());

        TapFrame();
        _home.Game.RunSeconds(2f);
        Assert.Equal(TutorialStage.Upgrade, _home.Data.tutorialStage);
        Assert.False(StepByStepTutorialController.isPlaying);
        if (run)
        {
            Assert.Equal(0, _home.Data.energyData.currentEnergy);
            Assert.NotNull(GamePlayManager.ins);
        }
        else
        {
            Assert.Equal(cost - 1, _home.Data.energyData.currentEnergy);
            Assert.NotNull(_home.Game.Host.Scenes.FindComponent<RefillEnergyController>());
        }
    }

    /// <summary>
    /// Both cases expect the same outcome: a finished mission in the save must not push the ship
    /// step aside.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_entry_frames_ships_opens_the_ship_panel_and_ends_the_tutorial_with_missions(bool claimableMission)
    {
        _home.Data.tutorialStage = TutorialStage.Upgrade;
        // The first run finished a main mission: the league panel keeps its missions-first rule for later, as the
        // tutorial waits for the league panel on top.
        if (claimableMission)
        {
            // The list has to exist before a mission can be completed. Setting currentValue to
            // valueTarget then finishes the first one.
            _home.Data.missionData.CheckAndGenerateMissions();
            var first = _home.Data.missionData.missions![0];
            first.currentValue = first.valueTarget;
        }
        _home.Load();
        Settle();
        Assert.Equal(Centre(_home.League.buttonShip), Frame.focusedRect!.ScreenRect.Center);
        // The missions button stays locked during this step, even with a finished mission waiting.
        Assert.False(_home.League.buttonMission!.Interactable);

        TapFrame();
        // Waits out the panel change. The search below starts at topPanel, so the ship panel must
        // be on top of the stack and not just somewhere in the scene.
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.3f);
        Assert.NotNull(_home.Nav.topPanel!.SceneObject.GetComponentInChildren<ShipPanelController>(true));
        Assert.Equal(TutorialStage.None, _home.Data.tutorialStage);
        // The tutorial ends with a full set of missions, whether or not they were generated above.
        Assert.Equal(Zarv_MissionData.numberOfMission, _home.Data.missionData.missions!.Count);
        Assert.False(Frame.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_frame_waits_for_the_league_panels_daily_reward_to_be_answered()
    {
        _home.Data.tutorialStage = TutorialStage.Play1stGame;
        // With this play time in the save the daily reward comes up at load; the first test leaves
        // it unset and gets the frame straight away.
        _home.Data.gameStatisticData.totalTimePlayGame = 60;
        _home.Load();
        Settle();
        var popup = _home.Game.Host.Scenes.FindComponent<DailyRewardController>();
        Assert.NotNull(popup);
        Assert.True(_home.League.isShowingOfflinePopup);
        // Settle is long enough for the frame to appear, so a hidden frame means that it is
        // waiting for the popup and is not merely late.
        Assert.False(Frame.SceneObject.ActiveSelf);

        popup.DoHide();
        // The two animations follow each other: the popup has to finish hiding before the frame
        // starts to fade in.
        _home.Game.RunSeconds(ShowHideAnimation.Seconds + ForceClickController.AppearSeconds + 0.3f);
        Assert.False(_home.League.isShowingOfflinePopup);
        Assert.True(Frame.SceneObject.ActiveSelf);
        Assert.Equal(Centre(_home.League.buttonPlay), Frame.focusedRect!.ScreenRect.Center);
    }
}
