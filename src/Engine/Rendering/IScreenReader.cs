namespace LaneShooter.Engine.Rendering;

/// <summary>A backend that can read back the frame it drew: the window's renderer.</summary>
public interface IScreenReader
{
    /// <summary>The last drawn frame's pixels, rows from the top; null when nothing was drawn yet.</summary>
    Color[]? ReadScreen(out int width, out int height);
}
