namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The arguments of a stand-in's last few calls, for tests; a fixed ring, so keeping one allocates nothing.</summary>
public sealed class RecentCalls<TCall> where TCall : struct
{
    public const int Kept = 8;

    private readonly TCall[] _calls = new TCall[Kept];
    private int _total;

    public int Total => _total;

    /// <summary>The latest call; throws when there was none.</summary>
    public TCall Last => _total > 0 ? _calls[(_total - 1) % Kept] : throw new InvalidOperationException("No call yet.");

    /// <summary>Whether one of the calls kept equals <paramref name="call"/>.</summary>
    public bool Contains(TCall call)
    {
        int n = Math.Min(_total, Kept);
        for (int i = 0; i < n; i++)
            if (EqualityComparer<TCall>.Default.Equals(_calls[i], call)) return true;
        return false;
    }

    public void Add(in TCall call)
    {
        _calls[_total % Kept] = call;
        _total++;
    }
}
