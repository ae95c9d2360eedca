using System.Globalization;
using System.Text;
using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// Cloud storage as the folder "cloud" under the data folder, one file per object. Object paths are encoded
/// into flat file names, so no path or id can reach outside that folder. Settings: "cloud": {"ready": false,
/// "failPut": true, "failGet": true, "errorCode": n, "errorMessage": "...", "latency": seconds}. A player's object
/// "SaveData/&lt;id&gt;" is only served to the signed-in user of that id, as a real back end's rules must also ensure.
/// </summary>
public sealed class LocalCloudStorage : ICloudStorage
{
    public const string FolderName = "cloud";
    private const string Service = "cloud";
    private const int LongestName = 160;
    /// <summary>The folder of the players' own objects.</summary>
    public const string OwnedFolder = "SaveData/";

    private readonly ServiceContext _context;
    private readonly bool _failPut;
    private readonly bool _failGet;
    private readonly int _errorCode;
    private readonly string _errorMessage;
    private readonly double _latency;
    private readonly Func<string, bool> _isSignedIn;

    /// <param name="isSignedIn">Whether a user id is the signed-in social or games-platform user; none: nobody is.</param>
    public LocalCloudStorage(ServiceContext context, Func<string, bool>? isSignedIn = null)
    {
        _context = context;
        _isSignedIn = isSignedIn ?? (static _ => false);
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
        _context.Requests.Write(Service, "Put", $"{Logged(path)} ({bytes.Length} bytes)");
        var copy = (byte[])bytes.Clone();
        _context.After(_latency, () => done?.Invoke(DoPut(path, copy)));
    }

    public void Get(string path, Action<CloudResult>? done)
    {
        _context.Requests.Write(Service, "Get", Logged(path ?? ""));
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
        if (Owner(path) is { } owner && !_isSignedIn(owner))
            return CloudResult.Fail(CloudResult.NotAuthorized, "User does not have permission to access this object.");
        if (fail) return CloudResult.Fail(_errorCode, _errorMessage);
        return null;
    }

    /// <summary>The user id a player's object belongs to; null for other objects.</summary>
    private static string? Owner(string path)
    {
        int at = path.LastIndexOf(OwnedFolder, StringComparison.Ordinal);
        if (at < 0 || (at > 0 && path[at - 1] != '/')) return null;
        return path[(at + OwnedFolder.Length)..];
    }

    // Whose backup it is stays out of the log.
    private static string Logged(string path) => Owner(path) is null ? path : path[..(path.LastIndexOf(OwnedFolder, StringComparison.Ordinal) + OwnedFolder.Length)] + "*";
}
