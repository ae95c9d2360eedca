using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// The menu's promise in every developer scene: the back key returns to the menu once no screen of the scene takes
/// it first, so it lies under the scene's own handlers.
/// </summary>
public sealed class DeveloperBackKey : Behaviour
{
    public const string ObjectName = "DeveloperBackKey";

    private Action? _back;

    /// <summary>Adds the key to each developer scene the host loads, except the menu itself and the older home, which ask to quit.</summary>
    public static void Watch(EngineHost host) => host.Scenes.SceneLoaded += scene =>
    {
        if (!Leads(scene)) return;
        using var running = host.Enter();
        host.Scenes.CreateObject(ObjectName).AddComponent<DeveloperBackKey>();
    };

    private static bool Leads(string scene)
    {
        if (scene is DeveloperScenes.TestMenu or Game.Scenes.HomeScene.Name) return false;
        foreach (var (name, _) in DeveloperScenes.Menu)
            if (name == scene) return true;
        return false;
    }

    protected override void OnEnable() => BackKeyStack.RegisterUnderneath(_back ??= () => DeveloperScenes.BackToMenu(Host));

    protected override void OnDisable()
    {
        if (_back is not null) BackKeyStack.Remove(_back);
    }
}
