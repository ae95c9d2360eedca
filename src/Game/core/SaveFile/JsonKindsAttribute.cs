using System.Collections.Concurrent;
using System.Reflection;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>
/// Marks a base class whose fields may hold any of several derived kinds: the object's member <see cref="Key"/>
/// names the kind by its class name, and an object without it is the first kind listed.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class JsonKindsAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Type, JsonKindsAttribute?> Found = new();

    public JsonKindsAttribute(string key, params Type[] kinds)
    {
        Key = key;
        Kinds = kinds;
    }

    public string Key { get; }
    public Type[] Kinds { get; }

    /// <summary>
    /// The kind a field of the declared type reads: the listed kind of that class name, or without a name the first
    /// listed kind that fits (else the declared type itself); null for a name that is not listed or does not fit.
    /// </summary>
    public Type? Choose(Type declared, string? name)
    {
        if (name == null) return Array.Find(Kinds, declared.IsAssignableFrom) ?? declared;
        var kind = Array.Find(Kinds, k => k.Name == name);
        return kind != null && declared.IsAssignableFrom(kind) ? kind : null;
    }

    /// <summary>The names of the kinds a field of the declared type may hold, for error messages.</summary>
    public string Names(Type declared) => string.Join(", ", Array.FindAll(Kinds, declared.IsAssignableFrom).Select(k => k.Name));

    /// <summary>The attribute of the type or of its nearest marked base, looked up once per type.</summary>
    public static JsonKindsAttribute? Of(Type type) => Found.GetOrAdd(type, Look);

    private static JsonKindsAttribute? Look(Type type)
    {
        JsonKindsAttribute? kinds = null;
        for (var t = type; kinds == null && t != null && t != typeof(object); t = t.BaseType)
            kinds = t.GetCustomAttribute<JsonKindsAttribute>(inherit: false);
        return kinds;
    }
}
