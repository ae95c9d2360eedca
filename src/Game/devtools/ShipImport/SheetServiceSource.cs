/*
 * Passes each range request on to the GoogleSheetReader and turns the reader's structured error
 * into one line of text through ShipSheetImport.Reason, because ISheetRangeSource callers take a
 * failure as a string.
 */
using System.Text.Json.Nodes;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>Named ranges fetched live from the sheet service through one reader.</summary>
public sealed class SheetServiceSource : ISheetRangeSource
{
    private readonly GoogleSheetReader _reader;

    public SheetServiceSource(GoogleSheetReader reader) => _reader = reader;

    public void LoadColumns(string namedRange, Action<JsonArray> onValues, Action<string> onFailed) =>
        _reader.LoadWithNamedRange(namedRange, true, onValues, error => onFailed(ShipSheetImport.Reason(error)));
}
