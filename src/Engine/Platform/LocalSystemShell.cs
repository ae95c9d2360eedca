namespace LaneShooter.Engine.Platform;

/// <summary>A shell that opens and shares nothing: it only records what it was asked.</summary>
public sealed class LocalSystemShell : ISystemShell
{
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
    }
}
