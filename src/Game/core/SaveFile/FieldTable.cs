using System.Collections.Concurrent;
using System.Reflection;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>Per-class field lists of the mapper, found by reflection once per process.</summary>
internal static class FieldTable
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    // Filled once per type and never changed after, so hosts on other threads read them without a lock.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SavedFields = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> ReadableFields = new();

    /// <summary>The class's own fields in declaration order, then the non-private fields of each base class, nearest first.</summary>
    public static FieldInfo[] Saved(Type type) => SavedFields.GetOrAdd(type, FindSaved);

    /// <summary>Every field a key may name: any instance field of the class, and public or protected ones of its bases.</summary>
    public static FieldInfo? Readable(Type type, string key) =>
        ReadableFields.GetOrAdd(type, FindReadable).TryGetValue(key, out var field) ? field : null;

    private static FieldInfo[] FindSaved(Type type)
    {
        var list = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in DeclaredInOrder(t))
            {
                if (t != type && f.IsPrivate) continue;
                if (f.IsDefined(typeof(NotSavedAttribute), false)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    }

    private static Dictionary<string, FieldInfo> FindReadable(Type type)
    {
        var map = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in DeclaredInOrder(t))
            {
                bool visible = t == type || f.IsPublic || f.IsFamily || f.IsFamilyOrAssembly;
                if (visible) map.TryAdd(SavedAsAttribute.KeyOf(f), f);
            }
        }
        return map;
    }

    private static IEnumerable<FieldInfo> DeclaredInOrder(Type t)
    {
        var fields = t.GetFields(Declared);
        // Metadata tokens follow the declaration order; reflection's own order is not promised.
        Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return fields;
    }
}
