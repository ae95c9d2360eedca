using System.Globalization;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// A shell that opens and shares nothing: it records what it was asked, and keeps each shared picture and caption
/// as "shares/share-N.png" and "shares/share-N.txt" in the data folder for a person to look at.
/// </summary>
public sealed class LocalSystemShell : ISystemShell
{
    public const string ShareFolder = "shares";
    private const string Service = "shell";
    private readonly ServiceContext _context;
    private readonly List<string> _openedUrls = new();
    private readonly List<string> _shares = new();

    public LocalSystemShell(ServiceContext context) => _context = context;

    public IReadOnlyList<string> OpenedUrls => _openedUrls;
    /// <summary>The captions offered to the share sheet.</summary>
    public IReadOnlyList<string> Shares => _shares;

    public void OpenUrl(string url)
    {
        _context.Requests.Write(Service, "OpenUrl", url ?? "");
        _openedUrls.Add(url ?? "");
    }

    public void Share(string caption, byte[]? png = null)
    {
        _context.Requests.Write(Service, "Share", $"\"{caption}\" picture={png?.Length ?? 0} bytes");
        _shares.Add(caption ?? "");
        var name = Path.Combine(ShareFolder, "share-" + _shares.Count.ToString(CultureInfo.InvariantCulture));
        try
        {
            Directory.CreateDirectory(_context.Data.FilePath(ShareFolder));
            _context.Data.WriteAllTextAtomic(name + ".txt", caption ?? "");
            if (png is not null) _context.Data.WriteAllBytesAtomic(name + ".png", png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context.Log.Exception(e, "Could not keep the shared picture");
        }
    }
}
