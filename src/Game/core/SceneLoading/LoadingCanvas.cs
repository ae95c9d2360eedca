using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The busy overlay shown while a sign-in, a cloud transfer or a social request the player started is under way.</summary>
public sealed class LoadingCanvas : Behaviour
{
    public const string TemplateName = "LoadingCanvas";
    private static LoadingCanvas? _instance;

    static LoadingCanvas() => EngineHost.RegisterStaticReset(static () => _instance = null);

    /// <summary>
    /// The overlay: the one in the scene, else a copy of the panel list's "LoadingCanvas"; it survives scene loads and
    /// starts hidden. Null, with an error, when there is neither.
    /// </summary>
    public static LoadingCanvas? Instance
    {
        get
        {
            var host = EngineHost.Current;
            if (_instance is { IsAlive: true } live && ReferenceEquals(live.Host, host)) return live;
            _instance = null;
            if (host is null) return null;
            var found = host.Scenes.FindComponent<LoadingCanvas>(includeInactive: true) ?? FromPanelList(host);
            if (found is null)
            {
                GameLog.Error("LoadingCanvas not found");
                return null;
            }
            found.SceneObject.KeepOnSceneLoad();
            found.SceneObject.SetActive(false);
            return _instance = found;
        }
    }

    public static void Show() => Instance?.SceneObject.SetActive(true);

    public static void Hide() => Instance?.SceneObject.SetActive(false);

    public static bool IsShowing() => Instance is { } overlay && overlay.SceneObject.ActiveInHierarchy;

    private static LoadingCanvas? FromPanelList(EngineHost host)
    {
        var template = DataPanelList.LoadByName(TemplateName);
        if (template is null) return null;
        var copy = host.Templates.Instantiate(template);
        copy.Transform.SetAsLastSibling();
        return copy.GetComponent<LoadingCanvas>();
    }
}
