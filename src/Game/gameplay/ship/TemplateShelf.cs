using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship;

/// <summary>
/// Where copies of templates sleep so their designer values can be read without waking them: one inactive holder per
/// host, kept across scene loads, and what was read from each template. A holder that is gone takes what was read
/// with it.
/// </summary>
internal sealed class TemplateShelf<T>(string holderName)
{
    private readonly HostLocal<Shelf?> _shelves = new();

    /// <summary>The host's shelf, made again, empty, when its holder is gone.</summary>
    public Shelf On(EngineHost host)
    {
        var cell = _shelves.On(host);
        if (cell.Value is { } shelf && SceneObject.Exists(shelf.Holder)) return shelf;
        return cell.Value = new Shelf(host, holderName);
    }

    public sealed class Shelf
    {
        public Shelf(EngineHost host, string name)
        {
            Holder = host.Scenes.CreateObject(name);
            Holder.SetActive(false);
            Holder.KeepOnSceneLoad();
        }

        public SceneObject Holder { get; }

        /// <summary>What was read from each template's copy.</summary>
        public Dictionary<ObjectTemplate, T> Read { get; } = new();
    }
}
