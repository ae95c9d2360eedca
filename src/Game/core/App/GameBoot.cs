using LaneShooter.Engine;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Core.App;

/// <summary>
/// The game's start on a host: the content loaded and checked, the template catalogue filled, scenes registered, the
/// player data's clock and folder set, then the first scene.
/// </summary>
public static class GameBoot
{
    /// <summary>The content folder: the host's option, else "content" beside the executable.</summary>
    public static string ContentDirectory(EngineHost host) =>
        host.Options.ContentDirectory ?? Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Prepares the game on the host and loads "Login", whose application object starts everything else.</summary>
    public static void Start(EngineHost host)
    {
        Prepare(host);
        host.Scenes.Load(Constant.kSceneLogin);
    }

    /// <summary>
    /// Starts the game as usual (the application object, which reads the save) but in <paramref name="scene"/> instead
    /// of "Login"; an unregistered name throws <see cref="UnknownSceneException"/> before anything starts.
    /// </summary>
    public static void StartInScene(EngineHost host, string scene)
    {
        Prepare(host);
        if (!host.Scenes.IsRegistered(scene)) throw new UnknownSceneException(scene, host.Scenes.RegisteredScenes);
        using var running = host.Enter();
        AutoLoadLogin.loadedLogin = true;
        host.Scenes.Load(scene);
        BootScene.AddStartupObjects(host, host.Scenes.CreateObject);
    }

    /// <summary>
    /// Everything before the first scene. Content that is missing or wrong, a data list, the save settings or a
    /// template name the content uses, stops here with a <see cref="GameContentException"/> naming the file and field.
    /// </summary>
    public static void Prepare(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // What boot sets (installed content, the clock, the save folder) is the host's own, whichever host ran before.
        using var running = host.Enter();
        var content = GameInformationLoader.Load(ContentDirectory(host));
        DataLists.Load(host);
        TemplateCatalogue.Fill(host);
        ContentTemplateNames.Check(host.Templates, content, DataPanelList.instance!);
        content.Install();
        PlayerDataClock.SteadyNow = () => host.Services.Clock.Now;
        DataManager.SaveFolder = host.Data.Path;
        GameScenes.RegisterAll(host);
        BootScene.Register(host);
    }
}
