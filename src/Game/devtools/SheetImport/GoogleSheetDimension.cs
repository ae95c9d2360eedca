namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>Whether the sheet service hands a range back row by row or column by column; a request carries the member's name.</summary>
public enum GoogleSheetDimension
{
    DIMENSION_UNSPECIFIED = 0,
    ROWS = 1,
    COLUMNS = 2,
}
