using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.StepTutorial;

/// <summary>What the step tutorial needs of the league home panel at the root of the older home's navigation.</summary>
public interface IStepTutorialHomePanel
{
    RectTransform? buttonPlay { get; }
    RectTransform? buttonShip { get; }

    /// <summary>True while the panel's start-up popups wait for an answer.</summary>
    bool isShowingOfflinePopup { get; }
    bool isShowingOnlinePopup { get; }

    /// <summary>Spends the play energy and starts a run, or opens the energy refill when energy is short.</summary>
    void OnButtonStartClicked();

    /// <summary>Pushes the ship panel.</summary>
    void OnClickButtonShip();

    void StopAllRoutines();
}
