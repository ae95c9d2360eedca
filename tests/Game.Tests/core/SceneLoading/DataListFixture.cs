/*
 * Copies the files of content/Data beside the test binaries into a temporary root, then builds a
 * host on that root and fills its template catalogue. Tests change a list by its bare name through
 * Write or Edit, and Dispose shuts the host down before it deletes the folder.
 */
using LaneShooter.Game.Templates;
using LaneShooter.Engine;

namespace LaneShooter.Game.Tests.Core.SceneLoading;

/// <summary>A copy of the shipped data lists in a folder of its own, with a host that reads its content from there.</summary>
internal sealed class DataListFixture : IDisposable
{
    public DataListFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "laneshooter-lists-" + Guid.NewGuid().ToString("N"));
        var data = Path.Combine(Root, "Data");
        Directory.CreateDirectory(data);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "Data")))
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        // The save folder lies under Root, so one recursive delete removes both.
        Host = new EngineHost(new EngineOptions { ContentDirectory = Root, DataDirectory = Path.Combine(Root, "save") });
        TemplateCatalogue.Fill(Host);
    }

    public string Root { get; }
    public EngineHost Host { get; }

    public string PathOf(string list) => Path.Combine(Root, "Data", list + ".json");

    public void Write(string list, string json) => File.WriteAllText(PathOf(list), json);

    public void Edit(string list, string from, string to)
    {
        var text = File.ReadAllText(PathOf(list));
        // Stops an edit whose text is not found from passing as a change.
        Assert.Contains(from, text);
        File.WriteAllText(PathOf(list), text.Replace(from, to));
    }

    public void Dispose()
    {
        Host.Dispose();
        // A file still held open leaves the folder behind without failing the test.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
