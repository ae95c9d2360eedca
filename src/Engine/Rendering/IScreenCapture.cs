namespace LaneShooter.Engine.Rendering;

/// <summary>Writes the last drawn frame to a file; the window has one, a headless run has none.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Saves the frame as a PNG of <paramref name="width"/> by <paramref name="height"/> pixels (resampled from the
    /// drawn frame), with an alpha channel when asked; answers whether the file was written.
    /// </summary>
    bool SaveFrame(string path, int width, int height, bool withAlpha);
}
