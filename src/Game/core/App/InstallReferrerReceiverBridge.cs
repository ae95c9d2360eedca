using LaneShooter.Engine;

namespace LaneShooter.Game.Core.App;

/// <summary>The install-referrer text that the platform kept from the install, and clearing it.</summary>
public static class InstallReferrerReceiverBridge
{
    /// <summary>The referrer's query string; empty when there is none.</summary>
    public static string getReferrerString(EngineHost host) => host.Services.InstallReferrer.GetReferrer();

    public static void clearReferrerString(EngineHost host) => host.Services.InstallReferrer.Clear();
}
