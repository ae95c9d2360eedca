using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>
/// The panel list, "ListPanels": the names of the templates that popups, the loading screen and the busy overlay
/// are made from. A template is found by the component it carries or by its name.
/// </summary>
public sealed class DataPanelList : DataObject<DataPanelList>
{
    public const string ResourceName = "ListPanels";
    // Keyed by the names of one host's templates, so each host keeps its own.
    private static readonly HostLocal<Dictionary<string, Type[]>> ComponentsByTemplate = new(static () => new(StringComparer.Ordinal));
    private static readonly SingletonSlot<DataPanelList> Slot = new();

    /// <summary>Template names, in the order they are searched.</summary>
    public List<string> listPanels = new();

    public static DataPanelList? instance => Slot.LiveOrMake(static () => LoadAsset(ResourceName));

    public static DataPanelList? Instance => instance;

    /// <summary>The first listed template whose root carries a T; null when none does (or the list is missing).</summary>
    public static ObjectTemplate? Load<T>() where T : class => instance?.FindCarrying(typeof(T));

    /// <summary>The listed template of that name, when it is registered.</summary>
    public static ObjectTemplate? LoadByName(string name)
    {
        var host = EngineHost.Current;
        if (host is null || instance is not { } list || !list.listPanels.Contains(name)) return null;
        return host.Templates.TryGet(name, out var template) ? template : null;
    }

    /// <summary>Makes a hidden copy of the template that carries a T, as the last child of <paramref name="parent"/>.</summary>
    public static T? Instantiate<T>(Transform? parent = null) where T : class
    {
        var template = Load<T>();
        return template is null ? null : EngineHost.Current!.InstantiateAdvance<T>(template, parent);
    }

    internal override void Read(DataListReader reader)
    {
        reader.RejectUnknown(reader.Root, "", new[] { nameof(listPanels) });
        listPanels = reader.TextList(reader.Root, "", nameof(listPanels), unique: true);
    }

    private ObjectTemplate? FindCarrying(Type component)
    {
        var host = EngineHost.Current;
        if (host is null) return null;
        foreach (var name in listPanels)
        {
            if (!host.Templates.TryGet(name, out var template)) continue;
            foreach (var type in ComponentsOf(host, template))
                if (component.IsAssignableFrom(type)) return template;
        }
        return null;
    }

    // A template is a recipe, so the one way to see its components is to build a copy; it is built asleep under an
    // inactive holder (nothing wakes) and the answer is kept for the host.
    private static Type[] ComponentsOf(EngineHost host, ObjectTemplate template)
    {
        var known = ComponentsByTemplate.On(host).Value;
        if (known.TryGetValue(template.Name, out var types)) return types;
        var holder = host.Scenes.CreateObject("panel list probe");
        holder.SetActive(false);
        try
        {
            var copy = host.Templates.Instantiate(template, holder.Transform);
            types = new Type[copy.Components.Count];
            for (int i = 0; i < types.Length; i++) types[i] = copy.Components[i].GetType();
            known[template.Name] = types;
            return types;
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            host.Log.Exception(e, $"Panel template \"{template.Name}\" could not be built");
            return Array.Empty<Type>();
        }
        finally
        {
            holder.Destroy();
        }
    }
}
