namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>The sheet service's request paths and queries, appended to its base address.</summary>
public static class GoogleSheetUrls
{
    public const string UnformattedValues = "&valueRenderOption=UNFORMATTED_VALUE";

    public static string Dimension(bool isColumnsDimension) =>
        (isColumnsDimension ? GoogleSheetDimension.COLUMNS : GoogleSheetDimension.ROWS).ToString();

    public static string Range(string baseAddress, string spreadsheetId, string sheetId, string fromCell, string toCell,
        string apiKey, bool isColumnsDimension) =>
        $"{Trim(baseAddress)}/v4/spreadsheets/{spreadsheetId}/values/'{sheetId}'!{fromCell}:{toCell}?key={apiKey}&majorDimension={Dimension(isColumnsDimension)}";

    public static string RangeUnformatted(string baseAddress, string spreadsheetId, string sheetId, string fromCell, string toCell,
        string apiKey, bool isColumnsDimension) =>
        Range(baseAddress, spreadsheetId, sheetId, fromCell, toCell, apiKey, isColumnsDimension) + UnformattedValues;

    public static string NamedRange(string baseAddress, string spreadsheetId, string namedRange, string apiKey, bool isColumnsDimension) =>
        $"{Trim(baseAddress)}/v4/spreadsheets/{spreadsheetId}/values/{namedRange}?key={apiKey}&majorDimension={Dimension(isColumnsDimension)}{UnformattedValues}";

    private static string Trim(string baseAddress) => baseAddress.TrimEnd('/');
}
