using System.Collections;
using System.Globalization;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>
/// A screenshot tool for store pictures: the Space key (or <see cref="TakeHiResShot"/>) writes the frame at four
/// times the screen's size into <see cref="path"/>, named by its size and the local time.
/// </summary>
public sealed class ScreenshotRuntime : Behaviour
{
    public int resWidth;
    public int resHeight;
    public int scale = 1;
    public bool isTransparent;

    /// <summary>The folder of the shots; the data folder's "Screenshots" unless set.</summary>
    public string? path;

    public Camera? camera;

    /// <summary>The last file written; null until one is.</summary>
    public string? lastFile { get; private set; }

    protected override void Awake()
    {
        var screen = Host.Input.ScreenSize;
        resWidth = (int)(screen.X * 4);
        resHeight = (int)(screen.Y * 4);
        path ??= Path.Combine(Host.Data.Path, "Screenshots");
    }

    protected override void Update()
    {
        if (!Host.Input.GetKeyUp(Key.Space)) return;
        TakeHiResShot();
        GameLog.Info("Screenshot");
    }

    public void TakeHiResShot()
    {
        GameLog.Info("Taking Screenshot");
        StartRoutine(Shoot());
    }

    /// <summary>"screen_{width}x{height}_{local time}.png".</summary>
    public static string FileName(int width, int height, DateTime localTime) =>
        string.Format(CultureInfo.InvariantCulture, "screen_{0}x{1}_{2}.png", width, height, localTime.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    // The frame is read back once it has been drawn.
    private IEnumerator Shoot()
    {
        yield return Yielders.EndOfFrame;
        int width = resWidth * scale, height = resHeight * scale;
        var file = Path.Combine(path!, FileName(width, height, Host.Services.Clock.Now));
        if (Host.ScreenCapture is not { } capture)
        {
            GameLog.Error("Screenshot: no window to capture (a headless run draws nothing).");
            yield break;
        }
        if (!capture.SaveFrame(file, width, height, isTransparent))
        {
            GameLog.Error("Screenshot: could not write " + file);
            yield break;
        }
        lastFile = file;
        GameLog.Info(string.Format(CultureInfo.InvariantCulture, "Took screenshot to: {0}", file));
    }
}
