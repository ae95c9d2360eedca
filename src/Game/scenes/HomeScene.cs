using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// "Home": the older home scene. Nothing in the game's own flow loads it; <c>--scene Home</c> and the test menu
/// do. Its Start loads "GamePlay", and the run ends in the live overlay.
/// </summary>
public static class HomeScene
{
    public const string Name = Constant.kSceneHome;

    public static void Register(EngineHost host)
    {
        HomePanelView.Register(host.Templates);
        host.Scenes.Register(Name, Build);
    }

    public static void Build(SceneBuilder scene)
    {
        // No run here: its screens reach the older shell, its badges and its notices (HomeShell).
        GamePlaySeams.Current = null;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        var canvas = area.Transform.Parent!.SceneObject;
        var shell = HomeSceneView.Build(scene.Host, canvas, area);
        shell.playerManager = HomeShipWorld.Create(scene.Host, canvas);
    }
}
