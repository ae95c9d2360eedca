using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "MissionsCheck": a stand-in home panel on a navigation that pushes the missions screen, with a button that
/// finishes every current mission so the claims can be tried.
/// </summary>
public static class MissionsCheckScene
{
    public const string Name = "MissionsCheck";

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var root = DeveloperScenes.NavigationRoot(scene, "Missions check", out var nav);
        root.Button("ButtonMissions", "Missions", ButtonStyle.Primary, () => Open(nav)).Rect().TopBand(260, UiSpacing.ButtonHeight, 290);
        root.Button("ButtonFinish", "Finish missions", ButtonStyle.Positive, FinishAll).Rect().TopBand(420, UiSpacing.ButtonHeight, 290);
        root.Button("ButtonBack", "Back", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host))
            .Rect().BottomBand(UiSpacing.Margin, UiSpacing.ButtonHeight, 290);
        root.AddComponent(new MissionsSeed { nav = nav });
    }

    /// <summary>Pushes a fresh missions screen on the navigation.</summary>
    public static MissionListPanelController Open(PanelNavigationController nav)
    {
        var panel = nav.Host.Templates.Instantiate(MissionsView.PanelTemplate, nav.Transform).GetComponent<MissionListPanelController>()!;
        nav.pushPanelController(panel, true, null);
        return panel;
    }

    private static void FinishAll()
    {
        if (DataManager.Instance?.missionData.missions is not { } missions) return;
        foreach (var m in missions) m.currentValue = m.valueTarget;
    }

    // The player data is in place by the time the scene starts, not while it is built. With --autoplay the
    // missions are finished and the screen opened, so a screenshot shows claims.
    private sealed class MissionsSeed : Behaviour
    {
        public PanelNavigationController? nav;

        protected override void Start()
        {
            DataManager.Instance?.missionData.CheckAndGenerateMissions();
            if (!LaunchOptions.Current.Autoplay || nav is null) return;
            FinishAll();
            Open(nav);
        }
    }
}
