using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>
/// Maps plain objects to and from JSON text by their instance fields, in declaration order;
/// its writer rules fix the bytes of the save file, so it is written by hand.
/// </summary>
public static class JsonFieldOnlyMapper
{
    public const int MaxDepth = 100;
    private static readonly ConcurrentDictionary<Type, Action<object, JsonTextWriter>> Exporters = new();
    private static readonly ConcurrentDictionary<(Type From, Type To), Func<object, object>> Importers = new();

    // One writer per thread: hosts on other threads save at the same time, and each save reuses its thread's buffer.
    [ThreadStatic] private static JsonTextWriter? _writer;

    public static string ToJson(object? value)
    {
        var writer = _writer ??= new JsonTextWriter();
        writer.Reset();
        WriteValue(writer, value, 0);
        return writer.ToString();
    }

    /// <summary>Parses JSON text into a new <typeparamref name="T"/>; absent keys keep the constructor defaults and unknown keys are skipped.</summary>
    public static T? ToObject<T>(string json) => (T?)ToObject(typeof(T), json);

    public static object? ToObject(Type type, string json) => new JsonFieldReader(json, rejectUnknownKeys: false).ReadDocument(type);

    /// <summary>Authored data: the same mapping, but a key that names no field is an error naming it.</summary>
    public static T? ToObjectStrict<T>(string json) => (T?)new JsonFieldReader(json, rejectUnknownKeys: true).ReadDocument(typeof(T));

    /// <summary>Reads a JSON object's members into an existing object; only <paramref name="allowedKeys"/> may appear at the top.</summary>
    public static void PopulateStrict(object target, string json, IReadOnlyCollection<string> allowedKeys) =>
        new JsonFieldReader(json, rejectUnknownKeys: true).PopulateDocument(target, allowedKeys);

    public static void RegisterExporter<T>(Action<T, JsonTextWriter> exporter)
    {
        ArgumentNullException.ThrowIfNull(exporter);
        Exporters[typeof(T)] = (value, writer) => exporter((T)value, writer);
    }

    public static void RegisterImporter<TJson, TValue>(Func<TJson, TValue> importer)
    {
        ArgumentNullException.ThrowIfNull(importer);
        Importers[(typeof(TJson), typeof(TValue))] = value => importer((TJson)value)!;
    }

    public static void UnregisterExporters() => Exporters.Clear();

    public static void UnregisterImporters() => Importers.Clear();

    internal static Func<object, object>? FindImporter(Type from, Type to) =>
        Importers.TryGetValue((from, to), out var f) ? f : null;

    private static Action<object, JsonTextWriter>? FindExporter(Type type) =>
        Exporters.TryGetValue(type, out var f) ? f : null;

    private static void WriteValue(JsonTextWriter w, object? value, int depth)
    {
        if (depth > MaxDepth)
            throw new JsonMappingException($"Max allowed object depth reached while trying to export from type {value?.GetType().ToString() ?? "null"}");
        switch (value)
        {
            case null: w.WriteNull(); return;
            case string s: w.WriteString(s); return;
            case double d: w.WriteNumber(d); return;
            case int i: w.WriteInteger(i); return;
            case bool b: w.WriteBool(b); return;
            case long l: w.WriteInteger(l); return;
            case IList list: WriteList(w, list, depth); return;
        }
        var type = value.GetType();
        var exporter = FindExporter(type);
        if (exporter != null) { exporter(value, w); return; }
        if (WriteBaseValue(w, value)) return;
        if (type.IsEnum) { w.WriteInteger(Convert.ToInt64(value, CultureInfo.InvariantCulture)); return; }
        WriteObject(w, value, type, depth);
    }

    private static bool WriteBaseValue(JsonTextWriter w, object value)
    {
        switch (value)
        {
            case byte v: w.WriteInteger(v); return true;
            case sbyte v: w.WriteInteger(v); return true;
            case short v: w.WriteInteger(v); return true;
            case ushort v: w.WriteInteger(v); return true;
            case uint v: w.WriteUnsigned(v); return true;
            case ulong v: w.WriteUnsigned(v); return true;
            case char v: w.WriteString(v.ToString()); return true;
            case DateTime v: w.WriteDateTime(v); return true;
            // Without a registered exporter a float still reads as its double, never as an object.
            case float v: w.WriteNumber(v); return true;
            case decimal v: w.WriteNumber((double)v); return true;
            default: return false;
        }
    }

    private static void WriteList(JsonTextWriter w, IList list, int depth)
    {
        w.Raw('[');
        for (int i = 0; i < list.Count; i++)
        {
            if (i > 0) w.Raw(',');
            WriteValue(w, list[i], depth + 1);
        }
        w.Raw(']');
    }

    private static void WriteObject(JsonTextWriter w, object value, Type type, int depth)
    {
        w.Raw('{');
        var fields = FieldTable.Saved(type);
        for (int i = 0; i < fields.Length; i++)
        {
            if (i > 0) w.Raw(',');
            w.WriteString(SavedAsAttribute.KeyOf(fields[i]));
            w.Raw(':');
            WriteValue(w, fields[i].GetValue(value), depth + 1);
        }
        w.Raw('}');
    }
}
