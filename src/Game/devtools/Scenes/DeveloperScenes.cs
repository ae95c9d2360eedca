/*
 * Holds the table of developer scenes, registers their builders with the host and supplies the
 * stage that many of them build on. Menu and Register are separate lists tied by scene name, so a
 * scene has to be in both to be listed and loadable. NavigationRoot builds on Stage and adds a
 * panel stack, while BackToMenu loads the menu scene by name. Some scenes do not use Stage:
 * BossCheckScene makes its canvas with DevToolCanvas, and ChainCheckScene starts from the play
 * scene.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.DesignTools;
using LaneShooter.Game.Devtools.Harnesses;
using LaneShooter.Game.Devtools.Harnesses.Physics;
using LaneShooter.Game.Devtools.Harnesses.Social;
using LaneShooter.Game.Devtools.Harnesses.TestShip;
using LaneShooter.Game.Devtools.Scenes.Abilities;
using LaneShooter.Game.Devtools.Scenes.DroneHangarCheck;
using LaneShooter.Game.Devtools.Scenes.NavigationDemo;
using LaneShooter.Game.Devtools.Scenes.ShipPanelCheck;
using LaneShooter.Game.Devtools.Scenes.StepTutorialCheck;
using LaneShooter.Game.Devtools.Scenes.ParticleGuns;
using LaneShooter.Game.Devtools.Scenes.UiKit;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// The developer scenes and the menu that opens them. Nothing in the game's own flow reaches them; <c>--scene</c>
/// does. A later scene adds itself to <see cref="Menu"/> and registers its builder in <see cref="Register"/>.
/// </summary>
public static class DeveloperScenes
{
    /// <summary>
    /// Has to stay a constant, because DeveloperBackKey matches the loaded scene's name against it
    /// in a pattern. It is not an entry of Menu.
    /// </summary>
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
        (LeaderboardCheckScene.Name, "Leaderboard check"),
        (PopupHarnessScene.Name, "Popup harnesses"),
        (AudioHarnessScene.Name, "Audio harness"),
        (ScorePopupBenchScenes.MenuName, "Score popup bench"),
        (MeteorHarnessScenes.MenuName, "Meteor test"),
        (ObjectsHarnessScenes.MenuName, "Objects on the lane"),
        (MultipleCanvasScenes.Name, "Two canvases"),
        (DesignToolsScene.Name, "Design tools"),
        (GameFunctionsCheckScene.Name, "Game functions check"),
        (SettingsCheckScene.Name, "Settings check"),
        (ShipPanelCheckScene.Name, "Ship panel check"),
        (AbilitiesScene.Name, "Abilities"),
        (HomeOverlayCheckScene.Name, "Home overlay check"),
        (SceneTestBulletParticle.Name, "Particle guns"),
        (SceneTestBulletParticle2.Name, "Particle guns 2"),
        (PowerUpCheckScene.Name, "Slow wave and final dash"),
        (ChainCheckScene.Name, "Full chain and pets"),
        (ShopCheckScene.Name, "Shop check"),
        (MailBoxCheckScene.Name, "Mail box check"),
        (LoginPopupCheckScene.Name, "Login popup check"),
        (SocialHarnessScenes.InWp, "Social: invite and send"),
        (SocialHarnessScenes.Share, "Social: screenshot share"),
        (SocialHarnessScenes.Canvas1, "Social: scene 1 canvas"),
        (TestShipScenes.ManagerName, "Particle scenes"),
        (TestShipScenes.ShipName, "Test ship"),
        (PhysicsHarnessScene.Name, "2D bodies"),
        (MissionsCheckScene.Name, "Missions check"),
        (OlderRunScreensScene.Name, "Older run screens"),
        (AchievementsCheckScene.Name, "Achievements check"),
        (StepTutorialCheckScene.Name, "Step tutorial check"),
        (DroneHangarCheckScene.Name, "Drone hangar check"),
        (HomeScene.Name, "Home"),
        (LeagueCheck.LeagueCheckScene.Name, "League check"),
    ];

    /// <summary>
    /// Hands over builders and hooks only; a scene's objects are made when its builder runs. Names
    /// come from the same constants that Menu uses, so renaming a scene's constant keeps both lists
    /// in step.
    /// </summary>
    public static void Register(EngineHost host)
    {
        // BackToMenu loads the menu by this name, so the back buttons of the scenes depend on this
        // registration.
        host.Scenes.Register(TestMenu, TestMenuScene.Build);
        // Subscribes to the host's scene loading rather than registering a scene. After each load
        // it looks the name up in Menu and, on a match, adds one back-key object unless one is
        // already there. A scene registered below but left out of Menu therefore gets no back key.
        DeveloperBackKey.Watch(host);
        NavigationDemoScene.Register(host);
        UiKitScene.Register(host);
        AdsCheckScene.Register(host);
        ResultsCheckScene.Register(host);
        // Scenes without a Register method of their own are registered here, by passing their name
        // and Build directly.
        host.Scenes.Register(WebLoadTestScene.Name, WebLoadTestScene.Build);
        host.Scenes.Register(ServerLoadToolScene.Name, ServerLoadToolScene.Build);
        host.Scenes.Register(BossCheckScene.Name, BossCheckScene.Build);
        host.Scenes.Register(LeaderboardCheckScene.Name, LeaderboardCheckScene.Build);
        host.Scenes.Register(PopupHarnessScene.Name, PopupHarnessScene.Build);
        host.Scenes.Register(AudioHarnessScene.Name, AudioHarnessScene.Build);
        // This class registers for itself, and Menu lists it under its MenuName.
        ScorePopupBenchScenes.Register(host);
        MeteorHarnessScenes.Register(host);
        ObjectsHarnessScenes.Register(host);
        MultipleCanvasScenes.Register(host);
        host.Scenes.Register(DesignToolsScene.Name, DesignToolsScene.Build);
        host.Scenes.Register(GameFunctionsCheckScene.Name, GameFunctionsCheckScene.Build);
        host.Scenes.Register(SettingsCheckScene.Name, SettingsCheckScene.Build);
        ShipPanelCheckScene.Register(host);
        DroneHangarCheckScene.Register(host);
        AbilitiesScene.Register(host);
        host.Scenes.Register(HomeOverlayCheckScene.Name, HomeOverlayCheckScene.Build);
        host.Scenes.Register(SceneTestBulletParticle.Name, SceneTestBulletParticle.Build);
        host.Scenes.Register(SceneTestBulletParticle2.Name, SceneTestBulletParticle2.Build);
        host.Scenes.Register(PowerUpCheckScene.Name, PowerUpCheckScene.Build);
        host.Scenes.Register(ChainCheckScene.Name, ChainCheckScene.Build);
        ShopCheckScene.Register(host);
        MailBoxCheckScene.Register(host);
        LoginPopupCheckScene.Register(host);
        SocialHarnessScenes.Register(host);
        TestShipScenes.Register(host);
        host.Scenes.Register(PhysicsHarnessScene.Name, PhysicsHarnessScene.Build);
        host.Scenes.Register(MissionsCheckScene.Name, MissionsCheckScene.Build);
        host.Scenes.Register(OlderRunScreensScene.Name, OlderRunScreensScene.Build);
        host.Scenes.Register(AchievementsCheckScene.Name, AchievementsCheckScene.Build);
        host.Scenes.Register(StepTutorialCheckScene.Name, StepTutorialCheckScene.Build);
        // Listed in Menu like the others, yet DeveloperBackKey rules this name out before it
        // searches the table, so no back key is added to it.
        HomeScene.Register(host);
        LeagueCheck.LeagueCheckScene.Register(host);
    }

    /// <summary>A navigation stack filling the stage, its root a titled panel the scene adds its buttons to.</summary>
    public static SceneObject NavigationRoot(SceneBuilder scene, string title, out PanelNavigationController nav)
    {
        // The stack goes inside the safe area that Stage returns, so panels pushed on it are laid
        // out within that area too.
        var navObject = Stage(scene, "Canvas").CreateUiChild("Navigation");
        navObject.Rect().Fill();
        nav = navObject.AddComponent<PanelNavigationController>();
        var root = navObject.CreateUiChild("RootPanel");
        root.Rect().Fill();
        // The root is a plain PanelController set as the stack's first panel, which gives pushed
        // panels a screen to return to.
        nav.initialPanel = root.AddComponent<PanelController>();
        // The title is already on the root when the caller gets it, so a scene's own rows have to
        // start below it; AchievementsCheckScene puts its first button at 220.
        root.Label("Title", title, UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Margin, 110);
        return root;
    }

    /// <summary>Leaves a developer scene for the menu.</summary>
    public static void BackToMenu(EngineHost host) => host.Scenes.LoadAsync(TestMenu);

    /// <summary>
    /// What every developer scene stands on: a main camera kept at the reference shape and a themed, fitted canvas
    /// whose safe area is returned for the content.
    /// </summary>
    public static SceneObject Stage(SceneBuilder scene, string canvasName)
    {
        // The camera belongs to the scene being built, and the tag marks it as the main one for
        // code that looks it up that way.
        var camera = scene.Object("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent(new Camera { ClearMode = CameraClearMode.SolidColor, BackgroundColor = UiPalette.Backdrop });
        camera.AddComponent<CameraResizer>();
        var canvas = scene.Host.Screen(canvasName);
        var safeArea = canvas.CreateStretched("SafeArea");
        // The fitting component works on two things: the scaler already on the canvas, and the
        // safe area's rectangle. The safe area therefore has to exist before this line.
        canvas.AddComponent(new CanvasIphoneXSupport { canvasScaler = canvas.GetComponent<CanvasScaler>(), panelSafeArea = safeArea.Rect() });
        // Callers get the safe area, not the canvas. Content parented to the canvas itself would
        // sit outside the fitted rectangle.
        return safeArea;
    }
}
