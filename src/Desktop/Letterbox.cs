namespace LaneShooter.Desktop;

/// <summary>Where the game area (9:16 unless the command line chose another shape) sits in a window of any shape, with black bars around it.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>The largest 9:16 rectangle centred in a window of the given size (at least 1 x 1).</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight) => Fit(windowWidth, windowHeight, AspectWidth, AspectHeight);

    /// <summary>The largest rectangle of the shape <paramref name="shapeWidth"/> x <paramref name="shapeHeight"/> centred in the window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, int shapeWidth, int shapeHeight)
    {
        shapeWidth = Math.Max(1, shapeWidth);
        shapeHeight = Math.Max(1, shapeHeight);
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width, height;
        if ((long)windowWidth * shapeHeight > (long)windowHeight * shapeWidth)
        {
            height = windowHeight;
            width = Math.Max(1, (int)MathF.Round(windowHeight * (float)shapeWidth / shapeHeight));
        }
        else
        {
            width = windowWidth;
            height = Math.Max(1, (int)MathF.Round(windowWidth * (float)shapeHeight / shapeWidth));
        }
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// The window's first size for a game area of the given shape: the shape itself, made smaller when it is taller
    /// than the default window or wider than twice its width, so large shapes still fit a desktop.
    /// </summary>
    public static (int Width, int Height) StartSize(int shapeWidth, int shapeHeight, int maxWidth, int maxHeight)
    {
        float scale = MathF.Min(1f, MathF.Min(maxWidth / (float)Math.Max(1, shapeWidth), maxHeight / (float)Math.Max(1, shapeHeight)));
        return (Math.Max(1, (int)MathF.Round(shapeWidth * scale)), Math.Max(1, (int)MathF.Round(shapeHeight * scale)));
    }
}
