using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.DroneHangarCheck;

/// <summary>
/// "DroneHangarCheck": the drone hangar at the root of a navigation stack on a plain canvas, as the older home will
/// push it, with a button that fills the purse. A player without drones is given two to look at. Back goes to the menu.
/// </summary>
public static class DroneHangarCheckScene
{
    public const string Name = "DroneHangarCheck";

    private static readonly Color Lane = DevScenePalette.Lane;

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var safeArea = DeveloperScenes.Stage(scene, "Canvas");
        safeArea.CreateStretched("Lane").AddComponent(new Image { Color = Lane, RaycastTarget = false });
        var overlay = safeArea.AddComponent(new HomeOverlayStandIn());
        GamePlaySeams.Current = GamePlaySeams.StandIns() with { HomeOverlay = overlay };
        var navObject = safeArea.CreateStretched("Navigation");
        navObject.Rect().OffsetMin = new Vector2(0, 150);
        var nav = navObject.AddComponent<PanelNavigationController>();
        var hangar = host.Templates.Instantiate(TemplateCatalogue.Get(host, DroneHangarView.TemplateName), navObject.Transform)
            .GetComponent<DronePanelController>()!;
        hangar.closeAction = () => DeveloperScenes.BackToMenu(host);
        nav.initialPanel = hangar;
        navObject.AddComponent(new SampleDrones { hangar = hangar });

        DeveloperPurse.AddTo(safeArea, new Vector2(300, 110), new Vector2(0, 20));
    }
}
