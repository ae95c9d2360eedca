using System.Globalization;
using System.Text;
using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// Cloud storage as the folder "cloud" under the data folder, one file per object. Object paths are encoded
/// into flat file names, so no path or id can reach outside that folder. Settings: "cloud": {"ready": false,
/// "failPut": true, "failGet": true, "errorCode": n, "errorMessage": "...", "latency": seconds}.
/// </summary>
public sealed class LocalCloudStorage : ICloudStorage
{
    public const string FolderName = "cloud";
    private const string Service = "cloud";
    private const int LongestName = 160;

    private readonly ServiceContext _context;
    private readonly bool _failPut;
    private readonly bool _failGet;
    private readonly int _errorCode;
    private readonly string _errorMessage;
    private readonly double _latency;

    public LocalCloudStorage(ServiceContext context)
    {
        _context = context;
        var section = context.Config.Section(Service);
        IsReady = section.Bool("ready", true);
        _failPut = section.Bool("failPut", false);
        _failGet = section.Bool("failGet", false);
        _errorCode = section.Integer("errorCode", CloudResult.Unknown);
        _errorMessage = section.Text("errorMessage", "Simulated storage failure.");
        _latency = section.Number("latency", 0, 0, 3600);
        Folder = Path.Combine(context.Data.Path, FolderName);
    }

    public bool IsReady { get; }
    /// <summary>The folder that holds the objects.</summary>
    public string Folder { get; }

    public void Put(string path, byte[] bytes, Action<CloudResult>? done)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        _context.Requests.Write(Service, "Put", $"{path} ({bytes.Length} bytes)");
        var copy = (byte[])bytes.Clone();
        _context.After(_latency, () => done?.Invoke(DoPut(path, copy)));
    }

    public void Get(string path, Action<CloudResult>? done)
    {
        _context.Requests.Write(Service, "Get", path ?? "");
        _context.After(_latency, () => done?.Invoke(DoGet(path)));
    }

    /// <summary>The file that holds the object at a path: one flat, encoded name inside <see cref="Folder"/>.</summary>
    public string ObjectFile(string path) => Path.Combine(Folder, EncodeName(path));

    /// <summary>Letters, digits, "-" and "_" stay; every other byte of the UTF-8 text becomes %XX, dots and slashes included.</summary>
    public static string EncodeName(string path)
    {
        var encoded = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(path))
        {
            char c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_') encoded.Append(c);
            else encoded.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        if (encoded.Length <= LongestName) return encoded.ToString();
        // File names have a length limit; long paths keep a readable start and a digest for uniqueness.
        return encoded.ToString(0, LongestName - 33) + "~" + Net.Md5.Hex(path);
    }

    private CloudResult DoPut(string path, byte[] bytes)
    {
        if (Refusal(path, _failPut) is { } refused) return refused;
        try
        {
            DataFolder.WriteAtomic(ObjectFile(path), bytes);
            return CloudResult.Ok();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return CloudResult.Fail(CloudResult.Unknown, e.Message);
        }
    }

    private CloudResult DoGet(string? path)
    {
        if (Refusal(path, _failGet) is { } refused) return refused;
        var file = ObjectFile(path!);
        if (!File.Exists(file)) return CloudResult.Fail(CloudResult.ObjectNotFound, "Object does not exist at location.");
        try { return CloudResult.Ok(File.ReadAllBytes(file)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return CloudResult.Fail(CloudResult.Unknown, e.Message);
        }
    }

    private CloudResult? Refusal(string? path, bool fail)
    {
        if (!IsReady) return CloudResult.Fail(CloudResult.NotAuthenticated, "Cloud storage is not ready.");
        if (string.IsNullOrEmpty(path)) return CloudResult.Fail(CloudResult.Unknown, "The object path is empty.");
        if (fail) return CloudResult.Fail(_errorCode, _errorMessage);
        return null;
    }
}
