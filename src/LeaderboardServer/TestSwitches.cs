namespace LaneShooter.LeaderboardServer;

/// <summary>
/// Faults the server can put on every /api answer, so the game's failure paths can be seen by hand and in tests.
/// They may be flipped while the server runs; each request reads them once.
/// </summary>
public sealed class TestSwitches
{
    private volatile int _delayMilliseconds;
    private volatile bool _drop;
    private volatile bool _nonJson;
    private volatile int _failCode;
    private volatile bool _dataArray;
    private volatile bool _oversize;
    private volatile bool _hostileTeams;

    /// <summary>Seconds to wait before answering.</summary>
    public double DelaySeconds
    {
        get => _delayMilliseconds / 1000.0;
        set => _delayMilliseconds = (int)Math.Clamp(value * 1000.0, 0, int.MaxValue);
    }

    /// <summary>Close the connection without an answer.</summary>
    public bool Drop { get => _drop; set => _drop = value; }

    /// <summary>Answer a page that is not JSON.</summary>
    public bool NonJson { get => _nonJson; set => _nonJson = value; }

    /// <summary>When not 0: answer "s" 500 with this code.</summary>
    public int FailCode { get => _failCode; set => _failCode = value; }

    /// <summary>Answer "s" 200 with "data" an array.</summary>
    public bool DataArray { get => _dataArray; set => _dataArray = value; }

    /// <summary>Answer more than 1 MiB.</summary>
    public bool Oversize { get => _oversize; set => _oversize = value; }

    /// <summary>Boards carry extra entries whose teams are hostile to a naive reader (markup, control characters, huge names, bad avatars).</summary>
    public bool HostileTeams { get => _hostileTeams; set => _hostileTeams = value; }

    public void Reset()
    {
        DelaySeconds = 0;
        Drop = NonJson = DataArray = Oversize = HostileTeams = false;
        FailCode = 0;
    }
}
