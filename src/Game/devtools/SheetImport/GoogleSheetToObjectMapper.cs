using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>
/// The settings of a sheet-to-object mapping, kept on a scene object for the design tools. What lands on the target is
/// theirs to decide. The key comes from the developer's environment, never from the repository.
/// </summary>
public sealed class GoogleSheetToObjectMapper : Behaviour
{
    public object? target;
    public string apiKey = SheetKey.FromEnvironment() ?? "";
    public string spreadSheetID = "7vNcXq2WmBz8LkTr4PdHs6JfYg1Ue9RaOi3Kb_Zt5Mwe";
    public string sheetID = "Export";
    public string fromCell = "A1";
    public string toCell = "I100";
}
