namespace LaneShooter.Engine.Platform;

/// <summary>What the game knows of the device and the build: a stable device id, the application version and id.</summary>
public interface IDeviceInfo
{
    /// <summary>Stays the same across starts on this machine.</summary>
    string DeviceId { get; }
    string AppVersion { get; }
    string AppId { get; }
    string PlatformName { get; }
}
