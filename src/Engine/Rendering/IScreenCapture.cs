namespace LaneShooter.Engine.Rendering;

/// <summary>Reads back the last drawn frame, as pixels or as a file; the window has one, a headless run has none.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Saves the frame as a PNG of <paramref name="width"/> by <paramref name="height"/> pixels (resampled from the
    /// drawn frame), with an alpha channel when asked; answers whether the file was written.
    /// </summary>
    bool SaveFrame(string path, int width, int height, bool withAlpha);

    /// <summary>The last drawn frame's pixels, rows from the top; null when nothing was drawn yet.</summary>
    Color[]? ReadScreen(out int width, out int height);
}
