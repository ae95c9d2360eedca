using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes.NavigationDemo;
using LaneShooter.Game.Devtools.Scenes.UiKit;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// The developer scenes and the menu that opens them. Nothing in the game's own flow reaches them; <c>--scene</c>
/// does. A later scene adds itself to <see cref="Menu"/> and registers its builder in <see cref="Register"/>.
/// </summary>
public static class DeveloperScenes
{
    public const string TestMenu = "TestMenu";

    /// <summary>The menu's buttons, in order: scene name and what the button says.</summary>
    public static readonly IReadOnlyList<(string Scene, string Label)> Menu =
    [
        (EngineCheckScene.Name, "Engine check"),
        (NavigationDemoScene.Name, "Navigation demo"),
        (UiKitScene.Name, "UI kit"),
        (AdsCheckScene.Name, "Ads check"),
        (ResultsCheckScene.Name, "Results check"),
        (WebLoadTestScene.Name, "Web load test"),
        (ServerLoadToolScene.Name, "Server load tool"),
        (BossCheckScene.Name, "Boss check"),
        (MailBoxCheckScene.Name, "Mail box check"),
        (LoginPopupCheckScene.Name, "Login popup check"),
    ];

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(TestMenu, TestMenuScene.Build);
        NavigationDemoScene.Register(host);
        UiKitScene.Register(host);
        AdsCheckScene.Register(host);
        ResultsCheckScene.Register(host);
        host.Scenes.Register(WebLoadTestScene.Name, WebLoadTestScene.Build);
        host.Scenes.Register(ServerLoadToolScene.Name, ServerLoadToolScene.Build);
        host.Scenes.Register(BossCheckScene.Name, BossCheckScene.Build);
        MailBoxCheckScene.Register(host);
        LoginPopupCheckScene.Register(host);
    }

    /// <summary>Leaves a developer scene for the menu.</summary>
    public static void BackToMenu(EngineHost host) => host.Scenes.LoadAsync(TestMenu);

    /// <summary>
    /// What every developer scene stands on: a main camera kept at the reference shape and a themed, fitted canvas
    /// whose safe area is returned for the content.
    /// </summary>
    public static SceneObject Stage(SceneBuilder scene, string canvasName)
    {
        var camera = scene.Object("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent(new Camera { ClearMode = CameraClearMode.SolidColor, BackgroundColor = UiPalette.Backdrop });
        camera.AddComponent<CameraResizer>();
        var canvas = scene.Host.Screen(canvasName);
        var safeArea = canvas.CreateStretched("SafeArea");
        canvas.AddComponent(new CanvasIphoneXSupport { canvasScaler = canvas.GetComponent<CanvasScaler>(), panelSafeArea = safeArea.Rect() });
        return safeArea;
    }
}
