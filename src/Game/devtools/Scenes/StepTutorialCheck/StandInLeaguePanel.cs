using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Devtools.Scenes.StepTutorialCheck;

/// <summary>Stands in for the league home panel: Play and Ships only say they were pressed.</summary>
public sealed class StandInLeaguePanel : PanelController, IStepTutorialHomePanel
{
    public RectTransform? play, ship;
    public Text? status;

    public RectTransform? buttonPlay => play;
    public RectTransform? buttonShip => ship;
    public bool isShowingOfflinePopup => false;
    public bool isShowingOnlinePopup => false;

    public void OnButtonStartClicked() => Say("Play pressed");

    public void OnClickButtonShip() => Say("Ship panel opened");

    private void Say(string what)
    {
        if (status is not null) status.Value = what;
    }
}
