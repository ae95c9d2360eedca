/*
 * Converts a JSON tree by recursion: ToDictionary passes each property to ToValue, which goes back
 * to ToDictionary for nested objects and to itself for array items.
 */
using System.Text.Json;

namespace LaneShooter.Engine.Platform;

/// <summary>Turns JSON into plain values: dictionaries, lists, texts, long or double numbers, booleans and null.</summary>
internal static class JsonValues
{
    public static IReadOnlyDictionary<string, object?> ToDictionary(JsonElement element)
    {
        var map = new Dictionary<string, object?>(StringComparer.Ordinal);
        // An element that is not an object, such as an array or null, gives an empty map rather
        // than an error.
        if (element.ValueKind != JsonValueKind.Object) return map;
        // Assigning by key lets the last of several equal names win, where Add would throw.
        foreach (var p in element.EnumerateObject()) map[p.Name] = ToValue(p.Value);
        return map;
    }

    public static object? ToValue(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => ToDictionary(e),
        JsonValueKind.Array => e.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => e.GetString(),
        JsonValueKind.Number => e.TryGetInt64(out long l) ? l : e.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };
}
