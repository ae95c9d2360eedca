using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private readonly List<IDrawSource> _drawSources = new();
    private bool _drawSourcesSorted = true;

    /// <summary>The frame being drawn; kept after the frame so tests can read what was drawn.</summary>
    public DrawList Frame { get; } = new();

    /// <summary>The window's renderer; null in headless runs, where the draw list is still built.</summary>
    public IFrameRenderer? Renderer { get; set; }

    /// <summary>Reads drawn frames back, into files or pictures; null in headless runs.</summary>
    public IScreenCapture? ScreenCapture { get; set; }

    /// <summary>Measures text for layout; the desktop replaces it with one that knows the real font.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>
    /// The screen as drawn: the capture's pixels when there is one, else a black picture of the screen's
    /// size (headless). Meant for routines waiting for the end of the frame, after drawing.
    /// </summary>
    public PixelTexture CaptureScreen(string name = "screenshot")
    {
        if (ScreenCapture is { } capture && capture.ReadScreen(out int w, out int h) is { } pixels && w > 0 && h > 0)
        {
            var shot = PixelTexture.Create(name, w, h, Color.Black);
            shot.SetPixels(pixels);
            return shot;
        }
        var size = Input.ScreenSize;
        return PixelTexture.Create(name, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), Color.Black);
    }

    public void AddDrawSource(IDrawSource source)
    {
        if (_drawSources.Contains(source)) return;
        _drawSources.Add(source);
        _drawSourcesSorted = false;
    }

    public void RemoveDrawSource(IDrawSource source) => _drawSources.Remove(source);

    partial void Render()
    {
        if (!_drawSourcesSorted)
        {
            // Insertion sort: stable and allocation free.
            for (int i = 1; i < _drawSources.Count; i++)
            {
                var s = _drawSources[i];
                int j = i - 1;
                while (j >= 0 && _drawSources[j].DrawOrder > s.DrawOrder) { _drawSources[j + 1] = _drawSources[j]; j--; }
                _drawSources[j + 1] = s;
            }
            _drawSourcesSorted = true;
        }
        Frame.Clear();
        for (int i = 0; i < _drawSources.Count; i++) _drawSources[i].Collect(Frame);
        Renderer?.Draw(Frame);
    }
}
