/*
 * Turns JSON text into objects by pulling tokens from a Utf8JsonReader and setting the fields that
 * FieldTable finds for each key. ReadDocument builds a new value and PopulateDocument fills an
 * existing object; from there ReadValue, ReadObject, ReadMembers and ReadArray call one another
 * down the nesting, and scalars end in Convert. The reader is a struct, so it travels by ref,
 * except where ChooseKind wants a copy to look ahead. The instance tracks the path to the current
 * value, which Fail puts into its exception beside a character position.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>
/// Maps JSON members straight onto fields as System.Text.Json's reader walks the text, without a value tree in between;
/// the save's own rules (absent keys keep defaults, unknown keys are skipped or refused) sit on top of it.
/// </summary>
internal sealed class JsonFieldReader
{
    private const int MaxReadDepth = 256;
    private readonly byte[] _utf8;
    private readonly bool _rejectUnknownKeys;
    // Keys and indices down to the value being read; only turned into text when something fails.
    private readonly List<string?> _pathKeys = new();
    /// <summary>
    /// Runs in step with _pathKeys: a member holds its key and -1, an array holds a null key and
    /// the index of its current item.
    /// </summary>
    private readonly List<int> _pathIndices = new();

    public JsonFieldReader(string text, bool rejectUnknownKeys)
    {
        ArgumentNullException.ThrowIfNull(text);
        // Positions from the reader count bytes of this array; Fail turns them back into
        // characters.
        _utf8 = Encoding.UTF8.GetBytes(text);
        _rejectUnknownKeys = rejectUnknownKeys;
    }

    public object? ReadDocument(Type type)
    {
        var reader = NewReader();
        Next(ref reader);
        var value = ReadValue(ref reader, type);
        ExpectEnd(ref reader);
        return value;
    }

    public void PopulateDocument(object target, IReadOnlyCollection<string> allowedKeys)
    {
        var reader = NewReader();
        Next(ref reader);
        if (reader.TokenType != JsonTokenType.StartObject) throw Fail(ref reader, "Expected a JSON object");
        // The allowed keys bind this top level only; nested objects are read with null, meaning no
        // such limit.
        ReadMembers(ref reader, target, target.GetType(), allowedKeys);
        ExpectEnd(ref reader);
    }

    // One level over our own limit, so the reader's depth check never speaks before ours.
    private Utf8JsonReader NewReader() => new(_utf8, new JsonReaderOptions { MaxDepth = MaxReadDepth + 2 });

    private object? ReadValue(ref Utf8JsonReader reader, Type target)
    {
        // Each open member or array adds one path entry, so the count is the nesting depth, with
        // the root value at 0. The check bounds the recursion.
        if (_pathKeys.Count > MaxReadDepth) throw Fail(ref reader, "The text nests too deeply");
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject: return ReadObject(ref reader, target);
            case JsonTokenType.StartArray: return ReadArray(ref reader, target);
            case JsonTokenType.String: return Convert(ref reader, ReadString(ref reader), target);
            case JsonTokenType.True: return Convert(ref reader, true, target);
            case JsonTokenType.False: return Convert(ref reader, false, target);
            case JsonTokenType.Number: return Convert(ref reader, ReadNumber(ref reader), target);
            case JsonTokenType.Null:
                // An explicit null overwrites a field's default, unlike an absent key, so it is
                // refused where the type can't hold it.
                if (target.IsValueType && Nullable.GetUnderlyingType(target) == null)
                    throw Fail(ref reader, $"Can't assign null to an instance of type {target}");
                return null;
            default:
                throw Fail(ref reader, $"Unexpected {reader.TokenType}");
        }
    }

    private object? ReadObject(ref Utf8JsonReader reader, Type target)
    {
        // With no declared shape to fill, an object's content is passed over and the result is
        // null; Convert, by contrast, keeps a scalar meant for an object field.
        if (target == typeof(object))
        {
            Skip(ref reader);
            return null;
        }
        // Refused before an instance is made, because Activator would create an empty list or a
        // zero int, and the members would then be matched against that type's internal fields.
        if (IsListLike(target) || target.IsPrimitive || target == typeof(string) || target.IsEnum || target == typeof(DateTime))
            throw Fail(ref reader, $"Type {target} can't be read from a JSON object");
        // Passes the reader by value, so the look-ahead leaves this one at the opening brace and
        // ReadMembers still sees every member.
        if (JsonKindsAttribute.Of(target) is { } kinds) target = ChooseKind(reader, kinds, target);
        object instance;
        try
        {
            // Running the constructor is what gives absent keys their defaults; nonPublic also
            // admits a private one.
            instance = Activator.CreateInstance(target, nonPublic: true)!;
        }
        catch (Exception e) when (e is MissingMethodException or MemberAccessException or TargetInvocationException)
        {
            throw Fail(ref reader, $"Type {target} has no parameterless constructor: {e.Message}");
        }
        ReadMembers(ref reader, instance, target, null);
        return instance;
    }

    /// <summary>
    /// Expects the reader on the opening brace and leaves it on the matching closing one. A key
    /// that appears twice sets its field twice, so the last value stays.
    /// </summary>
    private void ReadMembers(ref Utf8JsonReader reader, object instance, Type type, IReadOnlyCollection<string>? allowedKeys)
    {
        while (true)
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject) return;
            string key = ReadString(ref reader);
            // Pushed before the value is read, so an error inside the value names this key.
            _pathKeys.Add(key);
            _pathIndices.Add(-1);
            NextValue(ref reader);
            var field = FieldTable.Readable(type, key);
            // A field outside the allowed set is treated like an unknown key.
            if (field != null && allowedKeys != null && !allowedKeys.Contains(key)) field = null;
            // The instance is held as a boxed object, so this also works when it is a struct. Of
            // the keys without a field, strict reading lets only the kind key through, since it
            // names a class and not a field.
            if (field != null) field.SetValue(instance, ReadValue(ref reader, field.FieldType));
            else if (_rejectUnknownKeys && JsonKindsAttribute.Of(type)?.Key != key) throw Fail(ref reader, "Unknown field");
            else Skip(ref reader);
            // Reached only on success: after a failure the path is left standing, because the
            // exception text is built from it.
            Pop();
        }
    }

    /// <summary>Looks ahead through the object, on a copy of the reader, for the member that names its kind.</summary>
    private Type ChooseKind(Utf8JsonReader look, JsonKindsAttribute kinds, Type declared)
    {
        string? name = null;
        bool found = false;
        while (true)
        {
            // Walks the members in order, so the kind key need not come first; other values are
            // skipped unread.
            Next(ref look);
            if (look.TokenType == JsonTokenType.EndObject) break;
            string key = ReadString(ref look);
            NextValue(ref look);
            if (!found && key == kinds.Key)
            {
                found = true;
                // Puts the kind key on the path, so an unknown name is reported at that member.
                _pathKeys.Add(key);
                _pathIndices.Add(-1);
                name = ReadValue(ref look, typeof(string)) as string;
                if (kinds.Choose(declared, name) is { } chosen)
                {
                    Pop();
                    return chosen;
                }
                throw Fail(ref look, $"Unknown kind '{name}' for {declared.Name}; the kinds are {kinds.Names(declared)}");
            }
            Skip(ref look);
        }
        // No kind member was found, so Choose decides with a null name; if it has no answer
        // either, the error points at the object itself.
        return kinds.Choose(declared, name) ?? throw Fail(ref look, $"Unknown kind '{name}' for {declared.Name}; the kinds are {kinds.Names(declared)}");
    }

    private object? ReadArray(ref Utf8JsonReader reader, Type target)
    {
        if (target == typeof(object))
        {
            Skip(ref reader);
            return null;
        }
        Type element = ElementType(target) ?? throw Fail(ref reader, $"Type {target} can't act as an array");
        // Items are gathered in a List of the element type even for an array target, since the
        // length is unknown until the closing bracket.
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        _pathKeys.Add(null);
        _pathIndices.Add(0);
        while (true)
        {
            // Set before the item is read, so a failure after two good items is reported at [2].
            _pathIndices[^1] = items.Count;
            NextValue(ref reader);
            if (reader.TokenType == JsonTokenType.EndArray) break;
            items.Add(ReadValue(ref reader, element));
        }
        Pop();
        // A List target takes the gathered list itself; an array gets a copy of the exact length.
        if (!target.IsArray) return items;
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private static bool IsListLike(Type t) => ElementType(t) != null;

    /// <summary>
    /// Recognises arrays and List&lt;T&gt; itself; interfaces such as IList&lt;T&gt; and classes
    /// derived from List&lt;T&gt; give null, so ReadArray refuses them.
    /// </summary>
    private static Type? ElementType(Type t)
    {
        if (t.IsArray) return t.GetElementType();
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return t.GetGenericArguments()[0];
        return null;
    }

    /// <summary>
    /// Tries the ways to fit a scalar in order: same type, registered importer, built-in
    /// conversion, enum, implicit operator. An importer therefore overrides a built-in conversion
    /// for its pair of types, but is not asked when the types already match.
    /// </summary>
    private object? Convert(ref Utf8JsonReader reader, object value, Type target)
    {
        var from = value.GetType();
        if (target == from || target == typeof(object)) return value;
        var importer = JsonFieldOnlyMapper.FindImporter(from, target);
        if (importer != null) return importer(value);
        var converted = BaseConvert(value, target);
        if (converted != null) return converted;
        if (target.IsEnum)
        {
            // Authored content names its members, so a number there is a slip a designer never meant; the save writes numbers.
            if (value is int or long)
                return _rejectUnknownKeys ? throw Fail(ref reader, $"must name a member of {target.Name}, not a number") : Enum.ToObject(target, value);
            // Names match exactly, including case. The check against GetNames comes first because
            // Enum.Parse alone would also accept a number in quotes or a comma-separated list.
            if (value is string name && Enum.GetNames(target).Contains(name)) return Enum.Parse(target, name);
        }
        var op = FindImplicit(from, target);
        if (op != null) return op.Invoke(null, new[] { value });
        throw Fail(ref reader, $"Can't assign value '{System.Convert.ToString(value, CultureInfo.InvariantCulture)}' (type {from}) to type {target}");
    }

    /// <summary>
    /// Null means that no rule here fits, which sends Convert on to its next step.
    /// </summary>
    private static object? BaseConvert(object value, Type target)
    {
        switch (value)
        {
            case int i:
                // The checked casts throw OverflowException for a value out of range: 300 for a
                // byte fails instead of being stored as 44.
                if (target == typeof(byte)) return checked((byte)i);
                if (target == typeof(sbyte)) return checked((sbyte)i);
                if (target == typeof(short)) return checked((short)i);
                if (target == typeof(ushort)) return checked((ushort)i);
                if (target == typeof(uint)) return checked((uint)i);
                if (target == typeof(ulong)) return checked((ulong)i);
                if (target == typeof(float)) return (float)i;
                if (target == typeof(double)) return (double)i;
                if (target == typeof(decimal)) return (decimal)i;
                return null;
            case long l:
                // ReadNumber yields a long only when the number does not fit an int, so the
                // smaller integer types have no case here.
                if (target == typeof(uint)) return checked((uint)l);
                if (target == typeof(float)) return (float)l;
                if (target == typeof(double)) return (double)l;
                if (target == typeof(decimal)) return (decimal)l;
                return null;
            case double d:
                return target == typeof(decimal) ? (decimal)d : null;
            case string s:
                if (target == typeof(char) && s.Length == 1) return s[0];
                if (target == typeof(DateTime)) return ParseDateTime(s);
                return null;
            default:
                return null;
        }
    }

    private static object? ParseDateTime(string s)
    {
        // The writer's own pattern is tried first, then any form the invariant culture accepts;
        // text that fits neither returns null and ends as Convert's error.
        if (DateTime.TryParseExact(s, JsonTextWriter.DateTimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)) return exact;
        return DateTime.TryParse(s, CultureInfo.InvariantCulture, DateTimeStyles.None, out var any) ? any : null;
    }

    private static MethodInfo? FindImplicit(Type from, Type to)
    {
        // An implicit operator may be declared by either type; the target's are searched first,
        // and parameter and return type must match exactly.
        foreach (var owner in new[] { to, from })
        {
            foreach (var m in owner.GetMethods(BindingFlags.Public | BindingFlags.Static))
            {
                if (m.Name != "op_Implicit" || m.ReturnType != to) continue;
                var p = m.GetParameters();
                if (p.Length == 1 && p[0].ParameterType == from) return m;
            }
        }
        return null;
    }

    /// <summary>A whole number reads as int, else long; anything with a fraction or exponent (or too long) as double.</summary>
    private static object ReadNumber(ref Utf8JsonReader reader)
    {
        var span = reader.ValueSpan;
        // The reader has checked the grammar; parsing the digits here keeps huge exponents infinite instead of refused.
        if (span.IndexOfAny((byte)'.', (byte)'e', (byte)'E') < 0)
        {
            // For example, 42 gives an int, 3000000000 a long, and 42.0 or a 25-digit integer a
            // double.
            if (int.TryParse(span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i)) return i;
            if (long.TryParse(span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long l)) return l;
        }
        return double.Parse(span, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Serves both member names and string values, so keys with odd escapes are read the same way.
    /// </summary>
    private string ReadString(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // A lone surrogate escape is valid JSON that the reader will not turn into a string; the writer makes them from any text.
            return LooseUnescape(reader.ValueSpan);
        }
    }

    /// <summary>Unescapes a string token's raw bytes one UTF-16 unit per "\u" escape, lone surrogates included.</summary>
    private static string LooseUnescape(ReadOnlySpan<byte> raw)
    {
        var text = Encoding.UTF8.GetString(raw);
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c != '\\') { sb.Append(c); continue; }
            // The reader has already checked the token's grammar, so a backslash is followed by
            // its escape letter, and "u" by four hex digits.
            char e = text[++i];
            switch (e)
            {
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u':
                    sb.Append((char)int.Parse(text.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
                    // Steps over the four digits; the loop's own increment then moves past the
                    // "u".
                    i += 4;
                    break;
                default: sb.Append(e); break; // '"', '\\' and '/'
            }
        }
        return sb.ToString();
    }

    /// <summary>
    /// On an opening brace or bracket this moves to its matching end; on a scalar the reader stays
    /// put.
    /// </summary>
    private void Skip(ref Utf8JsonReader reader)
    {
        try
        {
            reader.Skip();
        }
        catch (JsonException e)
        {
            throw Invalid(ref reader, e);
        }
    }

    /// <summary>
    /// Reads where a member name, a closing brace or the root value is due; member values and array
    /// items go through NextValue.
    /// </summary>
    private void Next(ref Utf8JsonReader reader)
    {
        try
        {
            if (!reader.Read()) throw Fail(ref reader, "Unexpected end of the text");
        }
        catch (JsonException e)
        {
            throw Invalid(ref reader, e);
        }
    }

    /// <summary>Reads the token of a member value or list item; a text cut off right after a whole value is the container's fault.</summary>
    private void NextValue(ref Utf8JsonReader reader)
    {
        // Remembered before the read, so the failure branch can examine the text that follows the
        // last good token.
        long start = reader.BytesConsumed;
        try
        {
            if (!reader.Read()) throw Fail(ref reader, "Unexpected end of the text");
        }
        catch (JsonException e)
        {
            // Dropping the entry moves the blame to the container: the cut-off text {"a":[1,2 is
            // reported at a, not at a[1].
            if (IsWholeValueAtEnd(start)) Pop();
            throw Invalid(ref reader, e);
        }
    }

    private bool IsWholeValueAtEnd(long start)
    {
        // Strips the separators before the value and the blanks after it, so ",2" becomes "2".
        var rest = _utf8.AsSpan((int)Math.Min(start, _utf8.Length)).TrimStart(" \t\r\n:,"u8).TrimEnd(" \t\r\n"u8);
        if (rest.IsEmpty || rest[0] == (byte)']' || rest[0] == (byte)'}') return false;
        var probe = new Utf8JsonReader(rest);
        try
        {
            // True only when a single complete value fills the rest; a half-written one such as
            // tru fails the probe.
            return probe.Read() && probe.TrySkip() && probe.BytesConsumed == rest.Length;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void ExpectEnd(ref Utf8JsonReader reader)
    {
        try
        {
            // Once the root value is complete, Read returns false only if nothing but whitespace
            // is left.
            if (reader.Read()) throw Fail(ref reader, "Unexpected text after the JSON value");
        }
        catch (JsonException e)
        {
            throw Invalid(ref reader, e);
        }
    }

    /// <summary>
    /// Shortens both lists together, because PathText reads them by the same index.
    /// </summary>
    private void Pop()
    {
        _pathKeys.RemoveAt(_pathKeys.Count - 1);
        _pathIndices.RemoveAt(_pathIndices.Count - 1);
    }

    private JsonMappingException Invalid(ref Utf8JsonReader reader, JsonException e)
    {
        // The reader's message ends with its own line and byte position; ours names the character instead.
        var message = e.Message;
        // A message such as "... is invalid. LineNumber: 0 | BytePositionInLine: 4." keeps only
        // its first part; without the marker it stays whole.
        int cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        if (cut > 0) message = message[..cut].TrimEnd();
        long at = e.LineNumber is { } line && e.BytePositionInLine is { } inLine ? LineStart(line) + inLine : reader.BytesConsumed;
        return Fail("Not valid JSON: " + message, at);
    }

    private JsonMappingException Fail(ref Utf8JsonReader reader, string message) => Fail(message, reader.BytesConsumed);

    private JsonMappingException Fail(string message, long bytes)
    {
        // Counts the characters in the bytes before the position, so an accented letter stored in
        // two bytes counts once; the clamp keeps the range inside the text.
        int character = Encoding.UTF8.GetCharCount(_utf8, 0, (int)Math.Clamp(bytes, 0, _utf8.Length));
        return new JsonMappingException($"{message} at character {character}", PathText());
    }

    /// <summary>
    /// Finds the byte where a zero-based line starts by stepping over that many newlines; if there
    /// are fewer, it gives the text's length.
    /// </summary>
    private long LineStart(long line)
    {
        long start = 0;
        for (long n = 0; n < line && start < _utf8.Length; n++)
        {
            int next = Array.IndexOf(_utf8, (byte)'\n', (int)start);
            if (next < 0) return _utf8.Length;
            start = next + 1;
        }
        return start;
    }

    /// <summary>
    /// Joins keys with dots and puts indices in brackets: "pets", item 2, "id" becomes pets[2].id,
    /// and a failure at the root gives an empty path.
    /// </summary>
    private string PathText()
    {
        var sb = new StringBuilder();
        for (int i = 0; i < _pathKeys.Count; i++)
        {
            if (_pathKeys[i] is { } key)
            {
                if (sb.Length > 0) sb.Append('.');
                sb.Append(key);
            }
            else
            {
                sb.Append('[').Append(_pathIndices[i].ToString(CultureInfo.InvariantCulture)).Append(']');
            }
        }
        return sb.ToString();
    }
}
