/*
 * Edits the file as UTF-8 bytes instead of writing it back from a JSON tree. ReplaceFields has
 * FindShip walk the text and record where each value of the wanted ship starts and ends, formats
 * the new values, then joins the untouched stretches with the replacements. The formatted text is
 * both what gets inserted and, once parsed, what the old value is compared with. Offsets are
 * positions in one byte array, so they are valid only for the text they were read from.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>
/// Rewrites chosen fields of one ship in the text of ships.json and leaves every other byte as the author wrote it,
/// so a diff shows only the imported values. A value equal to the one already written keeps its old text.
/// </summary>
public static class ShipsJsonLayout
{
    private const string ShipList = "listShipInfo";
    private static readonly byte[] ShipTypeName = Encoding.UTF8.GetBytes(nameof(Zarv_IShipInfo.shipType));

    /// <exception cref="InvalidDataException">The text is not JSON or holds no such ship.</exception>
    public static string ReplaceFields(string text, Zarv_IShipInfo.Type ship, IReadOnlyList<KeyValuePair<string, object>> fields)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var found = FindShip(bytes, ship) ?? throw new InvalidDataException($"ships.json has no {ShipList} entry with shipType {ship}");
        var edits = new List<(int Start, int End, string Text)>();
        foreach (var (name, value) in fields)
        {
            string json = Format(value);
            if (found.Values.TryGetValue(name, out var span))
            {
                if (!SameValue(bytes, span, json)) edits.Add((span.Start, span.End, json));
            }
            else
            {
                // A zero-length edit adds the field after the entry's last value. The entry was
                // matched by its shipType, so it holds at least one value and the leading comma is
                // valid.
                edits.Add((found.LastValueEnd, found.LastValueEnd, $",\n{found.Indent}\"{name}\": {json}"));
            }
        }
        // Fields come in table order, not file order, while the copy below only moves forward. An
        // added field sorts after a replaced last value: with that value at 120 to 123, the
        // insertion starts at 123 and the stretch between them is empty.
        edits.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        var result = new StringBuilder(text.Length + 256);
        int at = 0;
        foreach (var (start, end, json) in edits)
        {
            result.Append(Encoding.UTF8.GetString(bytes, at, start - at)).Append(json);
            at = end;
        }
        return result.Append(Encoding.UTF8.GetString(bytes, at, bytes.Length - at)).ToString();
    }

    /// <summary>The file's own number forms: whole floats keep a ".0", arrays stay on one line.</summary>
    public static string Format(object value) => value switch
    {
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => FormatFloat(f),
        IEnumerable<int> ints => "[" + string.Join(", ", ints.Select(static i => i.ToString(CultureInfo.InvariantCulture))) + "]",
        IEnumerable<float> floats => "[" + string.Join(", ", floats.Select(FormatFloat)) + "]",
        _ => throw new ArgumentException($"no ships.json form for {value.GetType().Name}", nameof(value)),
    };

    private static string FormatFloat(float f)
    {
        // 3 becomes "3.0" and 0.15 stays as it is; an exponent form such as "1E+20" is left alone,
        // since ".0" after it would not be a JSON number.
        var s = f.ToString("R", CultureInfo.InvariantCulture);
        return s.AsSpan().IndexOfAny('.', 'E') >= 0 ? s : s + ".0";
    }

    /// <summary>
    /// Compares parsed values, so spacing does not count: an old "[10,20]" equals a new "[10, 20]"
    /// and keeps its text.
    /// </summary>
    private static bool SameValue(byte[] bytes, ValueSpan span, string json)
    {
        var old = JsonNode.Parse(bytes.AsSpan(span.Start, span.End - span.Start));
        return JsonNode.DeepEquals(old, JsonNode.Parse(json));
    }

    private static ShipEntry? FindShip(byte[] bytes, Zarv_IShipInfo.Type ship)
    {
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // The name must be tested before the next Read, which moves the reader on to the
                // value.
                bool isList = reader.ValueTextEquals(ShipList);
                reader.Read();
                if (!isList || reader.TokenType != JsonTokenType.StartArray)
                {
                    // Jumps over a whole object or array and does nothing on a plain value, so
                    // nested property names are not mistaken for top-level ones.
                    reader.Skip();
                    continue;
                }
                while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
                {
                    // Passed by ref because the reader is a struct: a copy would advance alone and
                    // leave this loop at the start of the entry.
                    var entry = ReadEntry(ref reader, bytes);
                    if (entry.Type == ship) return entry;
                }
                return null;
            }
            return null;
        }
        catch (JsonException e)
        {
            // Rethrown as InvalidDataException, which ShipImportCommand.Run reports as a failed
            // import.
            throw new InvalidDataException($"ships.json is not JSON: {e.Message}", e);
        }
    }

    /// <summary>
    /// Expects the reader on the entry's opening brace and leaves it on the closing one. If a name
    /// occurs twice, the last occurrence wins.
    /// </summary>
    private static ShipEntry ReadEntry(ref Utf8JsonReader reader, byte[] bytes)
    {
        var entry = new ShipEntry();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            // Taken from the first property only, so added fields line up with it.
            if (entry.Values.Count == 0) entry.Indent = IndentBefore(bytes, (int)reader.TokenStartIndex);
            bool isType = reader.ValueTextEquals(ShipTypeName);
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            // Has to come before Skip, while the reader still stands on the value itself.
            if (isType) entry.Type = ShipTypeOf(ref reader);
            reader.Skip();
            // After Skip the reader has consumed exactly the value, closing bracket included, so
            // this is the offset just past it.
            int end = (int)reader.BytesConsumed;
            entry.Values[name] = new ValueSpan(start, end);
            entry.LastValueEnd = end;
        }
        return entry;
    }

    /// <summary>
    /// Accepts the type as a number or as a case-sensitive enum name. Anything else gives null,
    /// which equals no ship, so the entry is passed over.
    /// </summary>
    private static Zarv_IShipInfo.Type? ShipTypeOf(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int n)) return (Zarv_IShipInfo.Type)n;
        if (reader.TokenType == JsonTokenType.String && Enum.TryParse<Zarv_IShipInfo.Type>(reader.GetString(), false, out var t)) return t;
        return null;
    }

    /// <summary>
    /// Counts the spaces between the line break and the name: six spaces give an indent of six. If
    /// something else precedes them, as in "{ \"shipType\"" on one line or after a tab, two spaces
    /// are used.
    /// </summary>
    private static string IndentBefore(byte[] bytes, int at)
    {
        int i = at;
        while (i > 0 && bytes[i - 1] == (byte)' ') i--;
        return i > 0 && bytes[i - 1] == (byte)'\n' ? new string(' ', at - i) : "  ";
    }

    /// <summary>
    /// Byte offsets of a value, with End exclusive.
    /// </summary>
    private readonly record struct ValueSpan(int Start, int End);

    private sealed class ShipEntry
    {
        public Zarv_IShipInfo.Type? Type;
        public string Indent = "  ";
        public int LastValueEnd;
        public readonly Dictionary<string, ValueSpan> Values = new(StringComparer.Ordinal);
    }
}
