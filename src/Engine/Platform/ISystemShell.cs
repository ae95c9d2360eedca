namespace LaneShooter.Engine.Platform;

/// <summary>The operating system's doors out of the game: opening an address and the native share sheet.</summary>
public interface ISystemShell
{
    void OpenUrl(string url);
    /// <summary>Offers a caption and an optional PNG picture to the share sheet.</summary>
    void Share(string caption, byte[]? png = null);
}
