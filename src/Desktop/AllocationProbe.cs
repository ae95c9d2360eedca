using System.Text;

namespace LaneShooter.Desktop;

/// <summary>
/// Benchmark tooling for the window: bytes each part of a warm frame allocates, and the first frames that allocated
/// at all, so a per-frame allocation can be traced to its part. Switched on by the environment variable
/// <see cref="Variable"/>; off, the window loop never makes one.
/// </summary>
internal sealed class AllocationProbe
{
    public const string Variable = "LANESHOOTER_ALLOC_PROBE";
    /// <summary>Allocating frames listed at the end; the first ones tell the most.</summary>
    public const int ListedFrames = 40;

    private static readonly string[] Names = Enum.GetNames<ProbeSection>();
    private static readonly int Sections = Names.Length;

    private readonly long[] _frame = new long[Sections];
    private readonly long[] _total = new long[Sections];
    private readonly long[] _listed = new long[ListedFrames * Sections];
    private readonly long[] _listedFrame = new long[ListedFrames];
    private int _listedCount;
    private long _allocatingFrames;
    private long _frames;
    private long _warmFrames;
    private long _last;
    private bool _warm;
    private bool _warmPending;

    public static AllocationProbe? FromEnvironment() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)) ? null : new AllocationProbe();

    /// <summary>The frames from the next one on are counted.</summary>
    public void Warm() => _warmPending = true;

    public void FrameStart()
    {
        Array.Clear(_frame);
        _last = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Books what was allocated since the last lap to <paramref name="section"/>.</summary>
    public void Lap(ProbeSection section)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        _frame[(int)section] += now - _last;
        _last = now;
    }

    public void FrameDone()
    {
        _frames++;
        if (!_warm)
        {
            // A scene other than play counts as warm where the frame summary's fallback load ends.
            _warm = _warmPending || _frames == FrameStats.FallbackLoadFrames;
            return;
        }
        _warmFrames++;
        long sum = 0;
        for (int i = 0; i < Sections; i++)
        {
            _total[i] += _frame[i];
            sum += _frame[i];
        }
        if (sum == 0) return;
        _allocatingFrames++;
        if (_listedCount == ListedFrames) return;
        _listedFrame[_listedCount] = _frames;
        Array.Copy(_frame, 0, _listed, _listedCount * Sections, Sections);
        _listedCount++;
    }

    /// <summary>The report for the end of the run: bytes per section over the warm frames, then the allocating frames.</summary>
    public string Report()
    {
        var s = new StringBuilder();
        s.Append($"allocation probe: {_warmFrames} warm frames, {_allocatingFrames} of them allocated;");
        for (int i = 0; i < Sections; i++)
            s.Append($" {Names[i]} {_total[i]} B ({(_warmFrames == 0 ? 0 : (double)_total[i] / _warmFrames):F0} a frame)");
        s.AppendLine();
        for (int f = 0; f < _listedCount; f++)
        {
            s.Append($"  frame {_listedFrame[f]}:");
            for (int i = 0; i < Sections; i++)
            {
                long bytes = _listed[f * Sections + i];
                if (bytes != 0) s.Append($" {Names[i]} {bytes} B");
            }
            s.AppendLine();
        }
        return s.ToString().TrimEnd();
    }
}
