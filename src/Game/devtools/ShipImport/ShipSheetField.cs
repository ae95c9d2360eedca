using System.Text.Json.Nodes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>One row of the import table: which column of which named range fills which field of the ship, and how.</summary>
public sealed class ShipSheetField
{
    private readonly Func<JsonArray, int, object?> _read;
    private readonly Action<Zarv_IShipInfo, object> _set;

    private ShipSheetField(string range, int column, string field, Func<JsonArray, int, object?> read, Action<Zarv_IShipInfo, object> set)
    {
        Range = range;
        Column = column;
        Field = field;
        _read = read;
        _set = set;
    }

    public string Range { get; }
    public int Column { get; }
    public string Field { get; }

    /// <summary>The value for the ship in <paramref name="row"/>, or null when the range is too short to hold it.</summary>
    /// <exception cref="FormatException">A cell that should be a number is not.</exception>
    public object? Read(JsonArray columns, int row) => _read(columns, row);

    public void Set(Zarv_IShipInfo ship, object value) => _set(ship, value);

    public static ShipSheetField Ints(string range, int column, string field, Action<Zarv_IShipInfo, int[]> set) =>
        new(range, column, field, (c, _) => ColumnOf(c, column) is { } cells ? JsonArrayUtility.CreateIntArray(cells) : null,
            (s, v) => set(s, (int[])v));

    public static ShipSheetField IntList(string range, int column, string field, Action<Zarv_IShipInfo, List<int>> set) =>
        new(range, column, field, (c, _) => ColumnOf(c, column) is { } cells ? new List<int>(JsonArrayUtility.CreateIntArray(cells)) : null,
            (s, v) => set(s, (List<int>)v));

    public static ShipSheetField Floats(string range, int column, string field, Action<Zarv_IShipInfo, float[]> set) =>
        new(range, column, field, (c, _) => ColumnOf(c, column) is { } cells ? JsonArrayUtility.CreateFloatArray(cells) : null,
            (s, v) => set(s, (float[])v));

    public static ShipSheetField Float(string range, int column, string field, Action<Zarv_IShipInfo, float> set) =>
        new(range, column, field, (c, row) => CellOf(c, column, row) is { } cell ? JsonArrayUtility.ReadFloat(cell, row) : null,
            (s, v) => set(s, (float)v));

    public static ShipSheetField Int(string range, int column, string field, Action<Zarv_IShipInfo, int> set) =>
        new(range, column, field, (c, row) => CellOf(c, column, row) is { } cell ? JsonArrayUtility.ReadInt(cell, row) : null,
            (s, v) => set(s, (int)v));

    private static JsonNode? ColumnOf(JsonArray columns, int column) => column < columns.Count ? columns[column] : null;

    // The service leaves trailing empty cells out, so a missing cell and an empty one both mean the range stops short.
    private static JsonNode? CellOf(JsonArray columns, int column, int row)
    {
        if (ColumnOf(columns, column) is not { } node) return null;
        if (node is not JsonArray cells) throw new FormatException("the column is not an array of cells");
        if (row >= cells.Count || JsonArrayUtility.CellText(cells[row]).Length == 0) return null;
        return cells[row];
    }
}
