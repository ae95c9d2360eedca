using System.Security.Cryptography;
using System.Text;
using LaneShooter.Engine;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The device's unique identifier that a guest player is known by; the platform layer may supply its own.</summary>
public static class DeviceIdentity
{
    private static readonly Func<string> Machine = MachineId;
    private static readonly HostLocal<Func<string>> Source = new(static () => Machine);

    /// <summary>Where the running host's id comes from; the machine's id unless the platform layer or a test sets its own.</summary>
    public static Func<string> Provider { get => Source.Value; set => Source.Value = value; }

    /// <summary>A stable id for this machine and user, so a reinstall keeps the same guest id.</summary>
    public static string MachineId()
    {
        var source = Environment.MachineName + "/" + Environment.UserName;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(source));
        return Convert.ToHexStringLower(hash.AsSpan(0, 16));
    }
}
