using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Tests.Core;

/// <summary>A copy of the shipped content folder, data lists and all, that a test may break; deleted on dispose.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        Directory = Path.Combine(Path.GetTempPath(), "laneshooter-content-" + Guid.NewGuid().ToString("N"));
        Copy(GameInformationLoader.ShippedContentDirectory, Directory);
    }

    public string Directory { get; }

    public string PathOf(string file) => Path.Combine(Directory, file);

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    public void Edit(string file, Func<string, string> change) => File.WriteAllText(PathOf(file), change(File.ReadAllText(PathOf(file))));

    /// <summary>Replaces the first <paramref name="find"/> in the file, which must hold it.</summary>
    public void Replace(string file, string find, string replace) => Edit(file, text =>
    {
        int i = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(i >= 0, $"{file} lacks {find}");
        return text[..i] + replace + text[(i + find.Length)..];
    });

    public void Dispose()
    {
        try { System.IO.Directory.Delete(Directory, recursive: true); } catch (IOException) { }
    }

    private static void Copy(string from, string to)
    {
        System.IO.Directory.CreateDirectory(to);
        foreach (var file in System.IO.Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in System.IO.Directory.GetDirectories(from)) Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
