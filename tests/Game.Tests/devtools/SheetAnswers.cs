using System.Text.Json.Nodes;

namespace LaneShooter.Game.Tests.Devtools;

/// <summary>A folder holding copies of the repository's saved range answers, which a test may change column by column.</summary>
public sealed class SheetAnswers : IDisposable
{
    public SheetAnswers()
    {
        Folder = Path.Combine(Path.GetTempPath(), "laneshooter-sheet-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        foreach (var file in Directory.GetFiles(SamplesFolder, "*.json")) File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)));
    }

    /// <summary>The samples kept beside the importer in the repository.</summary>
    public static string SamplesFolder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "LaneShooter.slnx")))
                    return Path.Combine(dir.FullName, "src", "Game", "devtools", "ShipImport", "samples");
            throw new DirectoryNotFoundException("the repository root is not above the test binaries");
        }
    }

    public string Folder { get; }

    public string PathOf(string range) => Path.Combine(Folder, range + ".json");

    public JsonArray Columns(string range) => JsonNode.Parse(File.ReadAllText(PathOf(range)))!["values"]!.AsArray();

    /// <summary>Replaces one column (index 0 is the range's first).</summary>
    public void SetColumn(string range, int column, string cellsJson) => Edit(range, values => values[column] = JsonNode.Parse(cellsJson));

    /// <summary>Keeps only the first <paramref name="count"/> columns.</summary>
    public void KeepColumns(string range, int count) => Edit(range, values =>
    {
        while (values.Count > count) values.RemoveAt(values.Count - 1);
    });

    public void SetCell(string range, int column, int row, JsonNode? cell) => Edit(range, values => values[column]![row] = cell);

    public void SetBody(string range, string body) => File.WriteAllText(PathOf(range), body);

    public string Body(string range) => File.ReadAllText(PathOf(range));

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }

    private void Edit(string range, Action<JsonArray> change)
    {
        var answer = JsonNode.Parse(File.ReadAllText(PathOf(range)))!;
        change(answer["values"]!.AsArray());
        File.WriteAllText(PathOf(range), answer.ToJsonString());
    }
}
