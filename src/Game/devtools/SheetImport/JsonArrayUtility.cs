using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>Turns a sheet column (a JSON array of cells) into typed arrays; a cell that is no number is a <see cref="FormatException"/>.</summary>
public static class JsonArrayUtility
{
    /// <summary>The cells up to, not including, the first empty one, as ints.</summary>
    public static int[] CreateIntArray(JsonNode? jsonNode)
    {
        var cells = Cells(jsonNode);
        var result = new int[FilledLength(cells)];
        for (int i = 0; i < result.Length; i++) result[i] = ReadInt(cells[i], i);
        return result;
    }

    /// <summary>The cells up to, not including, the first empty one, as floats.</summary>
    public static float[] CreateFloatArray(JsonNode? jsonNode)
    {
        var cells = Cells(jsonNode);
        var result = new float[FilledLength(cells)];
        for (int i = 0; i < result.Length; i++) result[i] = ReadFloat(cells[i], i);
        return result;
    }

    /// <summary>Every cell as its JSON text; empty cells do not stop it.</summary>
    public static string[] CreateStringArray(JsonNode? jsonNode)
    {
        var cells = Cells(jsonNode);
        var result = new string[cells.Count];
        for (int i = 0; i < result.Length; i++) result[i] = cells[i]?.ToJsonString() ?? "null";
        return result;
    }

    /// <summary>What the cell shows: a string's own characters, a number's digits, empty for a missing cell.</summary>
    public static string CellText(JsonNode? cell) => cell switch
    {
        null => "",
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        _ => cell.ToJsonString(),
    };

    public static int ReadInt(JsonNode? cell, int index)
    {
        var text = CellText(cell);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) return n;
        // The service may write a whole number in a float's form.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d)
            && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue)
            return (int)d;
        throw new FormatException($"cell {index} \"{text}\" is no whole number");
    }

    public static float ReadFloat(JsonNode? cell, int index)
    {
        var text = CellText(cell);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f)) return f;
        throw new FormatException($"cell {index} \"{text}\" is no number");
    }

    private static JsonArray Cells(JsonNode? jsonNode) =>
        jsonNode as JsonArray ?? throw new FormatException("the column is not an array of cells");

    private static int FilledLength(JsonArray cells)
    {
        for (int i = 0; i < cells.Count; i++)
            if (CellText(cells[i]).Length == 0) return i;
        return cells.Count;
    }
}
