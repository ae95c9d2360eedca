namespace LaneShooter.Engine.Platform;

/// <summary>
/// The install referrer from services.json "installReferrer": {"referrer": "utm_source=..."}; clearing it leaves
/// a marker in the data folder, so later starts read it as empty.
/// </summary>
public sealed class LocalInstallReferrer : IInstallReferrer
{
    public const string ClearedMarker = "install-referrer-cleared";
    private const string Service = "installReferrer";
    private readonly ServiceContext _context;
    private readonly string _referrer;

    public LocalInstallReferrer(ServiceContext context)
    {
        _context = context;
        _referrer = context.Config.Section(Service).Text("referrer", "");
    }

    public string GetReferrer()
    {
        bool cleared = _context.Data.Exists(ClearedMarker);
        _context.Requests.Write(Service, "GetReferrer", cleared ? "cleared" : _referrer);
        return cleared ? "" : _referrer;
    }

    public void Clear()
    {
        _context.Requests.Write(Service, "Clear");
        try { _context.Data.WriteAllTextAtomic(ClearedMarker, "cleared\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context.Log.Exception(e, $"Could not write {ClearedMarker}");
        }
    }
}
