using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>
/// The survivor kind (<see cref="Survivor.ID"/>) each survivor template makes, read once from a sleeping copy under an
/// inactive holder, so the chain can pick a template by kind without waking a survivor.
/// </summary>
internal static class SurvivorTemplateIds
{
    private static readonly Dictionary<ObjectTemplate, int> Ids = new();
    private static SceneObject? _holder;

    static SurvivorTemplateIds() => EngineHost.RegisterStaticReset(Clear);

    /// <summary>The template's kind; −1 when it makes no survivor.</summary>
    public static int IdOf(EngineHost host, ObjectTemplate template)
    {
        if (!SceneObject.Exists(_holder) || _holder!.Host != host)
        {
            Clear();
            _holder = host.Scenes.CreateObject("Survivor templates");
            _holder.SetActive(false);
            _holder.KeepOnSceneLoad();
        }
        if (Ids.TryGetValue(template, out int id)) return id;
        var copy = host.Templates.Instantiate(template, _holder.Transform);
        id = copy.GetComponent<Survivor>()?.ID ?? -1;
        copy.Destroy();
        Ids[template] = id;
        return id;
    }

    private static void Clear()
    {
        Ids.Clear();
        _holder = null;
    }
}
