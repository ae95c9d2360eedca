using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// The "Login" scene until the real one exists: the start-up objects and a tap-to-play button. A "Login" registered by
/// its own builder is left alone.
/// </summary>
public static class BootScene
{
    public const string PlayButtonName = "ButtonTapToPlay";

    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.1f);
    private static readonly Color PlayColor = new(0.2f, 0.78f, 0.42f);

    public static void Register(EngineHost host)
    {
        if (!host.Scenes.IsRegistered(Constant.kSceneLogin)) host.Scenes.Register(Constant.kSceneLogin, BuildLogin);
    }

    public static void BuildLogin(SceneBuilder scene)
    {
        var host = scene.Host;
        AddStartupObjects(host, name => scene.Object(name));

        var canvas = Backdropped(host, "LaneShooter");
        var play = canvas.CreateButton(PlayButtonName, PlayColor, new Vector2(600, 160), "Tap to play", 56);
        play.Rect().AnchoredPosition = new Vector2(0, -300);
        play.OnClick.AddListener(static () =>
        {
            // Start-up may still wait for the player's choice in a recovery dialog.
            if (ApplicationManager.Live is { isInited: true }) SceneLoader.LoadLevel(Constant.kSceneGamePlay);
        });
    }

    /// <summary>What starts the game in any first scene: the alert, the remote configuration, the once-per-process objects and the application object.</summary>
    public static void AddStartupObjects(EngineHost host, Func<string, SceneObject> objectNamed)
    {
        AlertPanel.EnsureCreated(host);
        objectNamed(FirebaseInit.ObjectName).AddComponent<FirebaseInit>();
        var singletons = new AutoLoadSingleTonObjects();
        singletons.singletonObjects.Add(TemplateCatalogue.Get(host, QFAdsHelperTemplate.Name));
        objectNamed("AutoLoadSingleTonObjects").AddComponent(singletons);
        var app = objectNamed(ApplicationManager.ObjectName);
        app.AddComponent<FrameRateSetter>();
        app.AddComponent<ApplicationManager>();
    }

    private static SceneObject Backdropped(EngineHost host, string title)
    {
        var root = host.CreateCanvas("Canvas").SceneObject;
        root.AddComponent(new CanvasIphoneXSupport { canvasScaler = root.GetComponent<CanvasScaler>() });
        var background = root.CreateStretched("Background");
        background.AddComponent(new Image { Color = Backdrop, RaycastTarget = false });
        background.AddComponent<BackgroundFitter>();
        var text = root.CreateText("Title", title, 96, new Vector2(1000, 160));
        text.Alignment = TextAnchor.MiddleCenter;
        text.Rect().AnchoredPosition = new Vector2(0, 300);
        return root;
    }
}
