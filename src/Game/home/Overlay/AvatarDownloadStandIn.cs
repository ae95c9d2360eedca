using LaneShooter.Game.Core;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>Stands in for downloading the player's picture until the web service exists: every request answers no image.</summary>
public static class AvatarDownloadStandIn
{
    public static int Requests { get; private set; }

    static AvatarDownloadStandIn() => Engine.EngineHost.RegisterStaticReset(static () => Requests = 0);

    public static void GetImage(string url, Action<string?> onLoaded)
    {
        if (Requests++ == 0) GameLog.Info("Avatar download: no image (not part of the game yet)");
        onLoaded(null);
    }
}
