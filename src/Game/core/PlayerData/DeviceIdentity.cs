using System.Security.Cryptography;
using System.Text;
using LaneShooter.Engine;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The device's unique identifier that a guest player is known by; the platform layer may supply its own.</summary>
public static class DeviceIdentity
{
    static DeviceIdentity() => EngineHost.RegisterStaticReset(ResetStatics);

    public static Func<string> Provider { get; set; } = MachineId;

    /// <summary>A stable id for this machine and user, so a reinstall keeps the same guest id.</summary>
    public static string MachineId()
    {
        var source = Environment.MachineName + "/" + Environment.UserName;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(source));
        return Convert.ToHexStringLower(hash.AsSpan(0, 16));
    }

    private static void ResetStatics() => Provider = MachineId;
}
