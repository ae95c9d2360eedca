using System.Text;

namespace LaneShooter.Engine.Storage;

/// <summary>The game's data folder (saves, preferences, stand-in logs, the cloud folder) and safe file writes in it.</summary>
public sealed class DataFolder
{
    public static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>Full path of a file directly in the data folder; the name may not climb out of it.</summary>
    public string FilePath(string fileName)
    {
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, fileName));
        var root = Path.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Path : Path + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
            throw new ArgumentException($"\"{fileName}\" is outside the data folder.", nameof(fileName));
        return full;
    }

    public bool Exists(string fileName) => File.Exists(FilePath(fileName));

    /// <summary>Writes through a temporary file and a replace, so a crash leaves the old file or the new one, never half of one.</summary>
    public static void WriteAtomic(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = System.IO.Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".writing";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }

    public void WriteAllBytesAtomic(string fileName, ReadOnlySpan<byte> bytes) => WriteAtomic(FilePath(fileName), bytes);

    public void WriteAllTextAtomic(string fileName, string text) => WriteAllBytesAtomic(fileName, Utf8NoBom.GetBytes(text));

    /// <summary>Adds one line to a log file in the data folder.</summary>
    public void AppendLine(string fileName, string line)
    {
        lock (this) File.AppendAllText(FilePath(fileName), line + "\n", Utf8NoBom);
    }

    public string? ReadAllText(string fileName) => Exists(fileName) ? File.ReadAllText(FilePath(fileName), Utf8NoBom) : null;
    public byte[]? ReadAllBytes(string fileName) => Exists(fileName) ? File.ReadAllBytes(FilePath(fileName)) : null;

    /// <summary>The data folder the game uses by default: $XDG_DATA_HOME/LaneShooter, else ~/.local/share/LaneShooter.</summary>
    public static string DefaultPath(string gameName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrWhiteSpace(xdg)
            ? xdg
            : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(baseDir, gameName);
    }
}
