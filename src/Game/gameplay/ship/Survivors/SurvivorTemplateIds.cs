using LaneShooter.Engine;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>
/// The survivor kind (<see cref="Survivor.ID"/>) each survivor template makes, read once from a sleeping copy under an
/// inactive holder, so the chain can pick a template by kind without waking a survivor.
/// </summary>
internal static class SurvivorTemplateIds
{
    private static readonly TemplateShelf<int> Ids = new("Survivor templates");

    /// <summary>The template's kind; −1 when it makes no survivor.</summary>
    public static int IdOf(EngineHost host, ObjectTemplate template)
    {
        var shelf = Ids.On(host);
        if (shelf.Read.TryGetValue(template, out int id)) return id;
        var copy = host.Templates.Instantiate(template, shelf.Holder.Transform);
        id = copy.GetComponent<Survivor>()?.ID ?? -1;
        copy.Destroy();
        shelf.Read[template] = id;
        return id;
    }
}
