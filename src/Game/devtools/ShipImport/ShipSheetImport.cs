using System.Text.Json.Nodes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>
/// Fills a ship's star, level and attack tables from the designers' spreadsheet. A range that fails fills nothing,
/// so the ship keeps its earlier values; a short range fills what it holds.
/// </summary>
public static class ShipSheetImport
{
    /// <summary>The ship balance spreadsheet.</summary>
    public const string SpreadsheetId = "7Xq2Lw9Rb_5TnKd3Vh8Mc1Zp4Gs6Jy0Fe2Ua7Nt3Wk9P";

    public const string Stars = "Stars";
    public const string Levels = "Levels";
    public const string PlayerCharacters = "PlayerCharacters";

    /// <summary>The ranges in the order their loads start.</summary>
    public static readonly IReadOnlyList<string> Ranges = [Stars, Levels, PlayerCharacters];

    public static readonly IReadOnlyList<ShipSheetField> Table =
    [
        ShipSheetField.Ints(Stars, 1, nameof(Zarv_IShipInfo.arrayCardsRequiredPerStarLevel), static (s, v) => s.arrayCardsRequiredPerStarLevel = v),
        ShipSheetField.Ints(Stars, 2, nameof(Zarv_IShipInfo.arrayLevelCapPerStarLevel), static (s, v) => s.arrayLevelCapPerStarLevel = v),
        ShipSheetField.IntList(Levels, 1, nameof(Zarv_IShipInfo.upgradePriceInfos), static (s, v) => s.upgradePriceInfos = v),
        ShipSheetField.Floats(Levels, 2, nameof(Zarv_IShipInfo.arrayAttackMultiplierPerLevel), static (s, v) => s.arrayAttackMultiplierPerLevel = v),
        ShipSheetField.Floats(Levels, 3, nameof(Zarv_IShipInfo.arrayAttackSpeedMultiplierPerLevel), static (s, v) => s.arrayAttackSpeedMultiplierPerLevel = v),
        ShipSheetField.Float(PlayerCharacters, 4, nameof(Zarv_IShipInfo.baseAttackPower), static (s, v) => s.baseAttackPower = v),
        ShipSheetField.Float(PlayerCharacters, 5, nameof(Zarv_IShipInfo.baseAttackSpeed), static (s, v) => s.baseAttackSpeed = v),
        ShipSheetField.Int(PlayerCharacters, 11, nameof(Zarv_IShipInfo.initialStar), static (s, v) => s.initialStar = v),
    ];

    /// <summary>Starts the three loads side by side; each answer fills its fields as it arrives and is reported.</summary>
    public static void GetDataFromGoogle(this Zarv_IShipInfo ship, ISheetRangeSource source, Action<ShipRangeResult> onRange)
    {
        foreach (var range in Ranges)
            source.LoadColumns(range, columns => onRange(Fill(ship, range, columns)), reason => onRange(ShipRangeResult.Fail(range, reason)));
    }

    /// <summary>Fills the fields of one range from its columns; every cell is read before any field changes.</summary>
    public static ShipRangeResult Fill(Zarv_IShipInfo ship, string range, JsonArray columns)
    {
        int row = (int)ship.shipType;
        var reads = new List<(ShipSheetField Field, object Value)>();
        var missing = new List<string>();
        foreach (var field in Table)
        {
            if (field.Range != range) continue;
            object? value;
            try
            {
                value = field.Read(columns, row);
            }
            catch (FormatException e)
            {
                return ShipRangeResult.Fail(range, $"column {field.Column} ({field.Field}): {e.Message}");
            }
            if (value is null) missing.Add(field.Field);
            else reads.Add((field, value));
        }
        var filled = new List<KeyValuePair<string, object>>(reads.Count);
        foreach (var (field, value) in reads)
        {
            field.Set(ship, value);
            filled.Add(new(field.Field, value));
        }
        return ShipRangeResult.Read(range, filled, missing);
    }

    /// <summary>A failure in one line: the service's own error form when it sent one, else the message.</summary>
    public static string Reason(GoogleSheetError error) =>
        error.code != 0 || error.status is not null ? error.ToString() : error.message ?? "the load failed";
}
