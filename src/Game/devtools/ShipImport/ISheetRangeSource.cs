using System.Text.Json.Nodes;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>Where a named range's answer comes from: the sheet service or a folder of saved answers.</summary>
public interface ISheetRangeSource
{
    /// <summary>Starts loading a named range by columns; exactly one of the callbacks runs, on the main thread.</summary>
    void LoadColumns(string namedRange, Action<JsonArray> onValues, Action<string> onFailed);
}
