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

/// <summary>What every first scene starts with: the alert, the remote configuration, the once-per-process objects and the application object.</summary>
public static class BootScene
{
    /// <summary>Registers the sign-in scene as "Login"; a "Login" registered by its own builder is left alone.</summary>
    public static void Register(EngineHost host)
    {
        if (!host.Scenes.IsRegistered(Constant.kSceneLogin)) host.Scenes.Register(Constant.kSceneLogin, LoginScene.Build);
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
}
