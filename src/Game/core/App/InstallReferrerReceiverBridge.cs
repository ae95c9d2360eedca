using LaneShooter.Engine;

namespace LaneShooter.Game.Core.App;

/// <summary>The install-referrer text that the platform kept from the install, and clearing it.</summary>
public static class InstallReferrerReceiverBridge
{
    /// <summary>The referrer's query string; empty when there is none (or no host runs).</summary>
    public static string getReferrerString() => EngineHost.Current?.Services.InstallReferrer.GetReferrer() ?? "";

    public static void clearReferrerString() => EngineHost.Current?.Services.InstallReferrer.Clear();
}
