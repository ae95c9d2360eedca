using System.Diagnostics;

namespace LaneShooter.Desktop;

/// <summary>
/// Frame time and managed bytes allocated per frame of a windowed run, with the load told apart from the warm
/// frames: the load lasts until the play scene is up, or, when the run never gets there, the first frames. The first
/// run's start (its pools filled, its first waves made) falls in the warm frames; a run long enough also reports the
/// frames after it apart, as the headless benchmark does.
/// </summary>
internal sealed class FrameStats
{
    /// <summary>Frames counted as the load of a run that never reaches the play scene.</summary>
    public const int FallbackLoadFrames = 60;
    /// <summary>Warm frames given to the first run's start before the settled frames are counted.</summary>
    public const int SettleFrames = 600;

    private readonly Mark _start = Mark.Now(0);
    private Mark? _playUp;
    private Mark? _fallback;
    private Mark? _settled;
    private bool _playUpPending;
    private long _frames;

    /// <summary>The play scene has loaded: the frames from the next one on are warm.</summary>
    public void PlaySceneUp() => _playUpPending = true;

    public void FrameDone()
    {
        _frames++;
        if (_frames == FallbackLoadFrames) _fallback = Mark.Now(_frames);
        if (_playUpPending && _playUp is null) _playUp = Mark.Now(_frames);
        if (_settled is null && _playUp is { } up && _frames == up.Frame + SettleFrames) _settled = Mark.Now(_frames);
    }

    /// <summary>One line for the end of a run, or null when the run ended before any warm frame.</summary>
    public string? Summary()
    {
        var (loaded, until) = _playUp is { } up ? (up, "until the play scene was up") : (_fallback, $"the first {FallbackLoadFrames} frames");
        if (loaded is not { } load || _frames == load.Frame) return null;
        var end = Mark.Now(_frames);
        long warm = end.Frame - load.Frame;
        double ms = Stopwatch.GetElapsedTime(load.Ticks, end.Ticks).TotalMilliseconds / warm;
        double bytes = (double)(end.Allocated - load.Allocated) / warm;
        double loadSeconds = Stopwatch.GetElapsedTime(_start.Ticks, load.Ticks).TotalSeconds;
        var line = $"LaneShooter: {_frames} frames; load {load.Frame} frames in {loadSeconds:F2} s ({until}); "
            + $"warm {warm} frames at {ms:F2} ms a frame ({1000 / ms:F0} fps), {bytes:F0} bytes allocated a frame";
        if (_settled is not { } settled || settled.Frame == end.Frame) return line + ".";
        long after = end.Frame - settled.Frame;
        return line + $"; after the first {SettleFrames} of them, {(double)(end.Allocated - settled.Allocated) / after:F0} bytes a frame.";
    }

    private readonly record struct Mark(long Frame, long Ticks, long Allocated)
    {
        public static Mark Now(long frame) => new(frame, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }
}
