using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>A small streaming JSON reader that maps members straight onto fields, without a value tree in between.</summary>
internal sealed class JsonFieldReader
{
    private const int MaxReadDepth = 256;
    private readonly string _text;
    private readonly bool _rejectUnknownKeys;
    private readonly StringBuilder _scratch = new();
    private int _pos;

    public JsonFieldReader(string text, bool rejectUnknownKeys)
    {
        _text = text ?? throw new ArgumentNullException(nameof(text));
        _rejectUnknownKeys = rejectUnknownKeys;
    }

    public object? ReadDocument(Type type)
    {
        var value = ReadValue(type, "", 0);
        ExpectEnd();
        return value;
    }

    public void PopulateDocument(object target, IReadOnlyCollection<string> allowedKeys)
    {
        SkipWhitespace();
        if (Current != '{') throw Fail("Expected a JSON object", "");
        ReadMembers(target, target.GetType(), "", 0, allowedKeys);
        ExpectEnd();
    }

    private char Current => _pos < _text.Length ? _text[_pos] : '\0';

    private object? ReadValue(Type target, string path, int depth)
    {
        if (depth > MaxReadDepth) throw Fail("The text nests too deeply", path);
        SkipWhitespace();
        switch (Current)
        {
            case '{': return ReadObject(target, path, depth);
            case '[': return ReadArray(target, path, depth);
            case '"': return Convert(ReadString(path), target, path);
            case 't': ExpectWord("true", path); return Convert(true, target, path);
            case 'f': ExpectWord("false", path); return Convert(false, target, path);
            case 'n':
                ExpectWord("null", path);
                if (target.IsValueType && Nullable.GetUnderlyingType(target) == null)
                    throw Fail($"Can't assign null to an instance of type {target}", path);
                return null;
            default:
                if (Current == '-' || char.IsAsciiDigit(Current)) return Convert(ReadNumber(path), target, path);
                throw Fail(_pos >= _text.Length ? "Unexpected end of the text" : $"Unexpected character '{Current}'", path);
        }
    }

    private object? ReadObject(Type target, string path, int depth)
    {
        if (target == typeof(object))
        {
            ReadMembers(null, typeof(object), path, depth, null);
            return null;
        }
        if (IsListLike(target) || target.IsPrimitive || target == typeof(string) || target.IsEnum || target == typeof(DateTime))
            throw Fail($"Type {target} can't be read from a JSON object", path);
        if (JsonKindsAttribute.Of(target) is { } kinds) target = ChooseKind(kinds, target, path, depth);
        object instance;
        try
        {
            instance = Activator.CreateInstance(target, nonPublic: true)!;
        }
        catch (Exception e) when (e is MissingMethodException or MemberAccessException or TargetInvocationException)
        {
            throw Fail($"Type {target} has no parameterless constructor: {e.Message}", path);
        }
        ReadMembers(instance, target, path, depth, null);
        return instance;
    }

    private void ReadMembers(object? instance, Type type, string path, int depth, IReadOnlyCollection<string>? allowedKeys)
    {
        _pos++; // '{'
        SkipWhitespace();
        if (Current == '}') { _pos++; return; }
        while (true)
        {
            SkipWhitespace();
            if (Current != '"') throw Fail("Expected a member name", path);
            string key = ReadString(path);
            string memberPath = path.Length == 0 ? key : path + "." + key;
            SkipWhitespace();
            if (Current != ':') throw Fail("Expected ':' after a member name", memberPath);
            _pos++;
            var field = instance == null ? null : FieldTable.Readable(type, key);
            if (field != null && allowedKeys != null && !allowedKeys.Contains(key)) field = null;
            if (field == null)
            {
                bool isKind = instance != null && JsonKindsAttribute.Of(type)?.Key == key;
                if (instance != null && _rejectUnknownKeys && !isKind) throw Fail("Unknown field", memberPath);
                ReadValue(typeof(object), memberPath, depth + 1);
            }
            else
            {
                field.SetValue(instance, ReadValue(field.FieldType, memberPath, depth + 1));
            }
            SkipWhitespace();
            if (Current == ',') { _pos++; continue; }
            if (Current == '}') { _pos++; return; }
            throw Fail("Expected ',' or '}'", path);
        }
    }

    /// <summary>Looks ahead through the object for the member that names its kind, then comes back to its start.</summary>
    private Type ChooseKind(JsonKindsAttribute kinds, Type declared, string path, int depth)
    {
        int start = _pos;
        string? name = null;
        string kindPath = path.Length == 0 ? kinds.Key : path + "." + kinds.Key;
        _pos++; // '{'
        SkipWhitespace();
        while (Current != '}')
        {
            if (Current != '"') throw Fail("Expected a member name", path);
            string key = ReadString(path);
            SkipWhitespace();
            if (Current != ':') throw Fail("Expected ':' after a member name", path);
            _pos++;
            if (key == kinds.Key) name = ReadValue(typeof(string), kindPath, depth + 1) as string;
            else ReadValue(typeof(object), path, depth + 1);
            SkipWhitespace();
            if (Current == ',') { _pos++; SkipWhitespace(); }
            else if (Current != '}') throw Fail("Expected ',' or '}'", path);
        }
        _pos = start;
        return kinds.Choose(declared, name) ?? throw Fail($"Unknown kind '{name}' for {declared.Name}; the kinds are {kinds.Names(declared)}", kindPath);
    }

    private object? ReadArray(Type target, string path, int depth)
    {
        Type? element = target == typeof(object) ? typeof(object) : ElementType(target);
        if (element == null) throw Fail($"Type {target} can't act as an array", path);
        var items = element == typeof(object) ? null : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        _pos++; // '['
        SkipWhitespace();
        if (Current == ']') { _pos++; return Finish(target, items); }
        while (true)
        {
            var item = ReadValue(element, $"{path}[{items?.Count ?? 0}]", depth + 1);
            items?.Add(item);
            SkipWhitespace();
            if (Current == ',') { _pos++; continue; }
            if (Current == ']') { _pos++; return Finish(target, items); }
            throw Fail("Expected ',' or ']'", path);
        }
    }

    private static object? Finish(Type target, IList? items)
    {
        if (items == null) return null;
        if (!target.IsArray) return items;
        var array = Array.CreateInstance(target.GetElementType()!, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private static bool IsListLike(Type t) => t.IsArray || ElementType(t) != null;

    private static Type? ElementType(Type t)
    {
        if (t.IsArray) return t.GetElementType();
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return t.GetGenericArguments()[0];
        return null;
    }

    private object? Convert(object value, Type target, string path)
    {
        var from = value.GetType();
        if (target == from || target == typeof(object)) return value;
        var importer = JsonFieldOnlyMapper.FindImporter(from, target);
        if (importer != null) return importer(value);
        var converted = BaseConvert(value, target);
        if (converted != null) return converted;
        if (target.IsEnum)
        {
            if (value is int or long) return Enum.ToObject(target, value);
            // Authored data may name enumeration members; the save itself always writes numbers.
            if (value is string name && Enum.GetNames(target).Contains(name)) return Enum.Parse(target, name);
        }
        var op = FindImplicit(from, target);
        if (op != null) return op.Invoke(null, new[] { value });
        throw Fail($"Can't assign value '{System.Convert.ToString(value, CultureInfo.InvariantCulture)}' (type {from}) to type {target}", path);
    }

    private static object? BaseConvert(object value, Type target)
    {
        switch (value)
        {
            case int i:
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
        if (DateTime.TryParseExact(s, JsonTextWriter.DateTimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)) return exact;
        return DateTime.TryParse(s, CultureInfo.InvariantCulture, DateTimeStyles.None, out var any) ? any : null;
    }

    private static MethodInfo? FindImplicit(Type from, Type to)
    {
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

    private object ReadNumber(string path)
    {
        int start = _pos;
        if (Current == '-') _pos++;
        if (!char.IsAsciiDigit(Current)) throw Fail("Invalid number", path);
        while (char.IsAsciiDigit(Current)) _pos++;
        bool real = false;
        if (Current == '.')
        {
            real = true;
            _pos++;
            if (!char.IsAsciiDigit(Current)) throw Fail("Invalid number", path);
            while (char.IsAsciiDigit(Current)) _pos++;
        }
        if (Current is 'e' or 'E')
        {
            real = true;
            _pos++;
            if (Current is '+' or '-') _pos++;
            if (!char.IsAsciiDigit(Current)) throw Fail("Invalid number", path);
            while (char.IsAsciiDigit(Current)) _pos++;
        }
        var span = _text.AsSpan(start, _pos - start);
        if (!real)
        {
            if (int.TryParse(span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i)) return i;
            if (long.TryParse(span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long l)) return l;
        }
        return double.Parse(span, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    private string ReadString(string path)
    {
        _pos++; // opening quote
        _scratch.Clear();
        while (true)
        {
            if (_pos >= _text.Length) throw Fail("Unterminated string", path);
            char c = _text[_pos++];
            if (c == '"') return _scratch.ToString();
            if (c < ' ') throw Fail("Control character inside a string", path);
            if (c != '\\') { _scratch.Append(c); continue; }
            if (_pos >= _text.Length) throw Fail("Unterminated string", path);
            char e = _text[_pos++];
            switch (e)
            {
                case '"': _scratch.Append('"'); break;
                case '\\': _scratch.Append('\\'); break;
                case '/': _scratch.Append('/'); break;
                case 'b': _scratch.Append('\b'); break;
                case 'f': _scratch.Append('\f'); break;
                case 'n': _scratch.Append('\n'); break;
                case 'r': _scratch.Append('\r'); break;
                case 't': _scratch.Append('\t'); break;
                case 'u':
                    if (_pos + 4 > _text.Length || !int.TryParse(_text.AsSpan(_pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code))
                        throw Fail("Invalid \\u escape", path);
                    _scratch.Append((char)code);
                    _pos += 4;
                    break;
                default: throw Fail($"Invalid escape '\\{e}'", path);
            }
        }
    }

    private void ExpectWord(string word, string path)
    {
        if (string.CompareOrdinal(_text, _pos, word, 0, word.Length) != 0) throw Fail("Invalid literal", path);
        _pos += word.Length;
    }

    private void ExpectEnd()
    {
        SkipWhitespace();
        if (_pos < _text.Length) throw Fail("Unexpected text after the JSON value", "");
    }

    private void SkipWhitespace()
    {
        while (_pos < _text.Length && _text[_pos] is ' ' or '\t' or '\n' or '\r') _pos++;
    }

    private JsonMappingException Fail(string message, string path) =>
        new($"{message} at character {_pos}", path);
}
