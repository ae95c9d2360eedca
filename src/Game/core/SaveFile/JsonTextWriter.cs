using System.Globalization;
using System.Text;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>The compact, pure-ASCII JSON text writer behind the save file; its number, date and escape rules fix the file's bytes.</summary>
public sealed class JsonTextWriter
{
    public const string DateTimePattern = "MM/dd/yyyy HH:mm:ss";
    private readonly StringBuilder _text = new(4096);

    internal void Reset() => _text.Clear();

    public override string ToString() => _text.ToString();

    internal void Raw(char c) => _text.Append(c);

    public void WriteNull() => _text.Append("null");

    public void WriteBool(bool value) => _text.Append(value ? "true" : "false");

    public void WriteInteger(long value) => _text.Append(value.ToString(CultureInfo.InvariantCulture));

    public void WriteUnsigned(ulong value) => _text.Append(value.ToString(CultureInfo.InvariantCulture));

    public void WriteNumber(double value) => _text.Append(FormatNumber(value));

    public void WriteDateTime(DateTime value) => WriteString(value.ToString(DateTimePattern, CultureInfo.InvariantCulture));

    public void WriteString(string value)
    {
        _text.Append('"');
        foreach (char c in value) AppendEscaped(_text, c);
        _text.Append('"');
    }

    /// <summary>
    /// General format, 15 significant digits, ".0" when the text would read back as an integer.
    /// A value that is not finite becomes 0 (logged) so the file always stays readable;
    /// negative zero keeps its sign, as the general format gives it.
    /// </summary>
    public static string FormatNumber(double value)
    {
        if (!double.IsFinite(value))
        {
            GameLog.Error($"A number that is not finite ({value.ToString(CultureInfo.InvariantCulture)}) was saved as 0.");
            value = 0;
        }
        var s = value.ToString("G15", CultureInfo.InvariantCulture);
        return s.Contains('.') || s.Contains('E') ? s : s + ".0";
    }

    private static void AppendEscaped(StringBuilder sb, char c)
    {
        switch (c)
        {
            case '"': sb.Append("\\\""); return;
            case '\\': sb.Append("\\\\"); return;
            case '\b': sb.Append("\\b"); return;
            case '\t': sb.Append("\\t"); return;
            case '\n': sb.Append("\\n"); return;
            case '\f': sb.Append("\\f"); return;
            case '\r': sb.Append("\\r"); return;
        }
        if (c >= 32 && c <= 126) sb.Append(c);
        else sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
    }
}
