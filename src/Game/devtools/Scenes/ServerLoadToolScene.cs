using LaneShooter.Game.Devtools.LoadTest;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>"ServerLoadTool": the empty frame of the server load simulator, its controller and its two steps on buttons.</summary>
public static class ServerLoadToolScene
{
    public const string Name = "ServerLoadTool";

    public static void Build(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Server load tool");
        var controller = scene.Object("HackSv").AddComponent<HackSvController>();
        ui.Button("ButtonSetUp", "Set up", controller.SetUpStart);
        ui.Button("ButtonCreateGuest", "Create guest", controller.CreateUserGuest);
        ui.Readout("TxtNote", "Virtual users play and submit scores here once their steps are written; nothing is sent yet.", 200);
    }
}
