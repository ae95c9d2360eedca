using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.StepTutorialCheck;

/// <summary>
/// "StepTutorialCheck": the step tutorial over a stand-in league panel, run for the saved stage (a new player's is
/// Play1stGame); "Restart stage" sets the stage back to Play1stGame and runs it again.
/// </summary>
public static class StepTutorialCheckScene
{
    public const string Name = "StepTutorialCheck";

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        var navObject = area.CreateUiChild("Navigation");
        navObject.Rect().Fill();
        var nav = navObject.AddComponent<PanelNavigationController>();
        var root = navObject.CreateUiChild("League");
        root.Rect().Fill();
        var league = root.AddComponent<StandInLeaguePanel>();
        nav.initialPanel = league;
        root.Label("Title", "Step tutorial check", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Margin, 110);
        league.status = root.Label("TextStatus", "", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true);
        league.status.Rect().TopBand(170, 70);
        league.ship = root.Button("ButtonShip", "Ships", ButtonStyle.Primary, league.OnClickButtonShip).Rect().TopBand(500, UiSpacing.ButtonHeight, 290);
        league.play = root.Button("ButtonPlay", "Play", ButtonStyle.Positive, league.OnButtonStartClicked).Rect().BottomBand(300, 160, 220);
        root.Button("ButtonRestart", "Restart stage", ButtonStyle.Neutral, () => Restart(area, nav)).Rect().BottomBand(160, 100, 290);
        root.Button("ButtonBack", "Back", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host))
            .Rect().BottomBand(UiSpacing.Margin, 100, 290);
        StepTutorialView.Create(area, nav);
    }

    private static void Restart(SceneObject area, PanelNavigationController nav)
    {
        if (DataManager.Instance is { } data) data.tutorialStage = TutorialStage.Play1stGame;
        StepTutorialView.Create(area, nav);
    }
}
