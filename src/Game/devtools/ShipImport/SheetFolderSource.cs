using System.Text.Json.Nodes;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>Saved answers of the sheet service, one file per named range ("Stars.json" and so on); needs no key.</summary>
public sealed class SheetFolderSource : ISheetRangeSource
{
    private readonly string _folder;

    public SheetFolderSource(string folder) => _folder = folder;

    public void LoadColumns(string namedRange, Action<JsonArray> onValues, Action<string> onFailed)
    {
        string file = namedRange + ".json";
        string body;
        try
        {
            body = File.ReadAllText(Path.Combine(_folder, file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            onFailed($"cannot read {file} in {_folder}: {e.Message}");
            return;
        }
        var values = GoogleSheetAnswer.Read(body, out var error);
        if (values is null) onFailed(ShipSheetImport.Reason(error!));
        else onValues(values);
    }
}
