/*
 * Copies the files at the top level of the shipped content folder, without its subfolders, into a
 * temporary folder whose GUID name keeps parallel tests apart. Tests change the copy through Edit,
 * and Dispose deletes the whole folder, so no file may still be open then.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Tests.Core;

/// <summary>A copy of the shipped content that a test may break.</summary>
internal sealed class ContentFolderFixture : IDisposable
{
    public ContentFolderFixture()
    {
        Directory = Path.Combine(Path.GetTempPath(), "laneshooter-content-" + Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
        foreach (var file in System.IO.Directory.GetFiles(GameInformationLoader.ShippedContentDirectory))
            File.Copy(file, Path.Combine(Directory, Path.GetFileName(file)));
    }

    public string Directory { get; }

    public void Edit(string file, Func<string, string> change)
    {
        var path = Path.Combine(Directory, file);
        File.WriteAllText(path, change(File.ReadAllText(path)));
    }

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
