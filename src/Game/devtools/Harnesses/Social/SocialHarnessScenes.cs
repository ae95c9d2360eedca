using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Devtools.Scenes;

namespace LaneShooter.Game.Devtools.Harnesses.Social;

/// <summary>The social-network harnesses, a scene each, all on the social stand-in: a button per operation and a way back.</summary>
public static class SocialHarnessScenes
{
    public const string InWp = "TestFbInWp";
    public const string Share = "FacebookTest";
    public const string Canvas1 = "Scene1Canvas";

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(InWp, BuildInWp);
        host.Scenes.Register(Share, BuildShare);
        host.Scenes.Register(Canvas1, BuildCanvas1);
    }

    private static void BuildInWp(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Invite and send");
        var harness = scene.Object(InWp).AddComponent<TestFbInWp>();
        harness.buttonLogin = ui.Button("ButtonLogin", "Login", harness.LogIn);
        harness.buttonInvite = ui.Button("ButtonInvite", "Invite", harness.Invite);
        harness.buttonSend = ui.Button("ButtonSend", "Send", harness.Send);
        Back(scene, ui);
    }

    private static void BuildShare(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Screenshot share");
        var harness = scene.Object(Share).AddComponent<FacebookTest>();
        ui.Button("ButtonInit", "Init", harness.Init);
        ui.Button("ButtonLogin", "Login", harness.Login);
        ui.Button("ButtonPost", "Post", harness.Post);
        ui.Button("ButtonScreenshot", "Screenshot", harness.Screenshot);
        harness.image = ui.Picture("Image", 360);
        Back(scene, ui);
    }

    private static void BuildCanvas1(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Scene 1 canvas");
        var harness = scene.Object(Canvas1).AddComponent<Scene1Canvas>();
        ui.Button("ButtonInit", "INIT", harness.INIT);
        ui.Button("ButtonLogin", "LOGIN", harness.LOGIN);
        Back(scene, ui);
    }

    private static void Back(SceneBuilder scene, DevToolCanvas ui) =>
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
}
