using LaneShooter.Game.Core;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>Stands in for downloading the player's picture until the web service exists: every request answers no image.</summary>
public static class AvatarDownloadStandIn
{
    private static readonly Engine.HostLocal<int> Asked = new();

    /// <summary>Requests made on the running host.</summary>
    public static int Requests => Asked.Value;

    public static void GetImage(string url, Action<string?> onLoaded)
    {
        if (Asked.Value++ == 0) GameLog.Info("Avatar download: no image (not part of the game yet)");
        onLoaded(null);
    }
}
