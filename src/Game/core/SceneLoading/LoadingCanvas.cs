using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The busy overlay shown while a sign-in, a cloud transfer or a social request the player started is under way.</summary>
public sealed class LoadingCanvas : Behaviour
{
    public const string TemplateName = "LoadingCanvas";
    // Not claimed on wake: only the one the accessor adopts is kept across scene loads and hidden.
    private static readonly SingletonSlot<LoadingCanvas> Slot = new();

    /// <summary>
    /// The overlay: the one in the scene, else a copy of the panel list's "LoadingCanvas"; it survives scene loads and
    /// starts hidden. Null, with an error, when there is neither.
    /// </summary>
    public static LoadingCanvas? Instance => Slot.LiveOrMake(FindOrCreate);

    public static void Show() => Instance?.SceneObject.SetActive(true);

    public static void Hide() => Instance?.SceneObject.SetActive(false);

    public static bool IsShowing() => Instance is { } overlay && overlay.SceneObject.ActiveInHierarchy;

    private static LoadingCanvas? FindOrCreate()
    {
        var host = EngineHost.Current;
        if (host is null) return null;
        var found = host.Scenes.FindComponent<LoadingCanvas>(includeInactive: true) ?? FromPanelList(host);
        if (found is null)
        {
            GameLog.Error("LoadingCanvas not found");
            return null;
        }
        found.SceneObject.KeepOnSceneLoad();
        found.SceneObject.SetActive(false);
        return found;
    }

    private static LoadingCanvas? FromPanelList(EngineHost host)
    {
        var template = DataPanelList.LoadByName(TemplateName);
        if (template is null) return null;
        var copy = host.Templates.Instantiate(template);
        copy.Transform.SetAsLastSibling();
        return copy.GetComponent<LoadingCanvas>();
    }
}
