using System.Reflection;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>Per-class field lists of the mapper, found by reflection once per process.</summary>
internal static class FieldTable
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, FieldInfo[]> SavedFields = new();
    private static readonly Dictionary<Type, Dictionary<string, FieldInfo>> ReadableFields = new();

    /// <summary>The class's own fields in declaration order, then the non-private fields of each base class, nearest first.</summary>
    public static FieldInfo[] Saved(Type type)
    {
        lock (SavedFields)
        {
            if (SavedFields.TryGetValue(type, out var known)) return known;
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
            var fields = list.ToArray();
            SavedFields[type] = fields;
            return fields;
        }
    }

    /// <summary>Every field a key may name: any instance field of the class, and public or protected ones of its bases.</summary>
    public static FieldInfo? Readable(Type type, string key)
    {
        Dictionary<string, FieldInfo> map;
        lock (ReadableFields)
        {
            if (!ReadableFields.TryGetValue(type, out map!))
            {
                map = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
                for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                {
                    foreach (var f in DeclaredInOrder(t))
                    {
                        bool visible = t == type || f.IsPublic || f.IsFamily || f.IsFamilyOrAssembly;
                        if (visible) map.TryAdd(SavedAsAttribute.KeyOf(f), f);
                    }
                }
                ReadableFields[type] = map;
            }
        }
        return map.TryGetValue(key, out var field) ? field : null;
    }

    private static IEnumerable<FieldInfo> DeclaredInOrder(Type t)
    {
        var fields = t.GetFields(Declared);
        // Metadata tokens follow the declaration order; reflection's own order is not promised.
        Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return fields;
    }
}
