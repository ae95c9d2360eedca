using System.Diagnostics;

namespace LaneShooter.Desktop;

/// <summary>Average frame time and managed bytes allocated per frame of a windowed run, after its first frames.</summary>
internal sealed class FrameStats
{
    public const int WarmFrames = 60;
    private readonly Stopwatch _clock = new();
    private long _frames;
    private long _measured;
    private long _allocatedAtStart;

    public void FrameDone()
    {
        _frames++;
        if (_frames == WarmFrames)
        {
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            _clock.Start();
        }
        else if (_frames > WarmFrames) _measured++;
    }

    /// <summary>One line for the end of a run, or null when the run was too short to say anything.</summary>
    public string? Summary()
    {
        if (_measured == 0) return null;
        double ms = _clock.Elapsed.TotalMilliseconds / _measured;
        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart) / _measured;
        return $"LaneShooter: {_frames} frames, {ms:F2} ms a frame ({1000 / ms:F0} fps), {bytes:F0} bytes allocated a frame after the first {WarmFrames}.";
    }
}
