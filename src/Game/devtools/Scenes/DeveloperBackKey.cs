using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// The menu's promise in every developer scene: the back key returns to the menu when no screen of the scene takes
/// it (its back-key stack is empty). It looks before the stack's own routine runs, so a key that closes a popup of the
/// scene does not also leave it. A step tutorial playing in the scene holds every tap, not this key: the key is the
/// way out of a tutorial the scene is there to check.
/// </summary>
public sealed class DeveloperBackKey : Behaviour
{
    public const string ObjectName = "DeveloperBackKey";

    /// <summary>Adds the key to each developer scene the host loads, except the menu itself and the older home, which asks to quit.</summary>
    public static void Watch(EngineHost host) => host.Scenes.SceneLoaded += scene =>
    {
        if (!Leads(scene) || host.Scenes.Find(ObjectName) is not null) return;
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

    protected override void Update()
    {
        if (!Host.Input.GetKeyUp(Key.Escape) || !BackKeyStack.IsEmpty) return;
        DeveloperScenes.BackToMenu(Host);
    }
}
