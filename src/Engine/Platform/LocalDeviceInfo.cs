namespace LaneShooter.Engine.Platform;

/// <summary>
/// The device id kept in "device-id.txt" in the data folder (made on first use); version and id from services.json
/// "device": {"appVersion", "appId"}.
/// </summary>
public sealed class LocalDeviceInfo : IDeviceInfo
{
    public const string FileName = "device-id.txt";
    private readonly ServiceContext _context;
    private string? _deviceId;

    public LocalDeviceInfo(ServiceContext context)
    {
        _context = context;
        var s = context.Config.Section("device");
        AppVersion = s.Text("appVersion", "1.0.0");
        AppId = s.Text("appId", "com.laneshooter.game");
    }

    public string DeviceId => _deviceId ??= LoadOrCreate();
    public string AppVersion { get; }
    public string AppId { get; }
    public string PlatformName => "desktop";

    private string LoadOrCreate()
    {
        try
        {
            var stored = _context.Data.ReadAllText(FileName)?.Trim();
            if (!string.IsNullOrEmpty(stored)) return stored;
            var id = Guid.NewGuid().ToString("N");
            _context.Data.WriteAllTextAtomic(FileName, id + "\n");
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a writable folder the id holds for this run only.
            _context.Log.Exception(e, $"Could not keep {FileName}");
            return Guid.NewGuid().ToString("N");
        }
    }
}
