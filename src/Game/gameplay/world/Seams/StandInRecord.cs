using System.Runtime.CompilerServices;
using LaneShooter.Game.Core;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// What a stand-in was asked, for tests: a count per kind of call and the last few kinds in order. Its first call of
/// each kind is logged once; the lines are made up front, so a call in play allocates nothing.
/// </summary>
public sealed class StandInRecord<TKind> where TKind : unmanaged, Enum
{
    public const int Kept = 8;

    private readonly int[] _counts;
    private readonly string[] _firstCallLines;
    private readonly TKind[] _last = new TKind[Kept];
    private int _total;

    /// <param name="part">The part the stand-in takes the place of, as the log names it.</param>
    public StandInRecord(string part)
    {
        if (Unsafe.SizeOf<TKind>() != sizeof(int)) throw new ArgumentException(typeof(TKind).Name + " must be an int enum.");
        int size = 0;
        foreach (var kind in Enum.GetValues<TKind>()) size = Math.Max(size, Index(kind) + 1);
        _counts = new int[size];
        _firstCallLines = new string[size];
        foreach (var kind in Enum.GetValues<TKind>())
            _firstCallLines[Index(kind)] = part + ": " + kind + " (not in this scene)";
    }

    /// <summary>Every call made, of all kinds.</summary>
    public int Total => _total;

    public int Count(TKind kind) => _counts[Index(kind)];

    /// <summary>The kind of the latest call; throws when there was none.</summary>
    public TKind Last => _total > 0 ? _last[(_total - 1) % Kept] : throw new InvalidOperationException("No call yet.");

    /// <summary>The last calls kept, oldest first (at most <see cref="Kept"/>).</summary>
    public TKind[] Recent()
    {
        int n = Math.Min(_total, Kept);
        var recent = new TKind[n];
        for (int i = 0; i < n; i++) recent[i] = _last[(_total - n + i) % Kept];
        return recent;
    }

    public void Add(TKind kind)
    {
        int i = Index(kind);
        if (_counts[i]++ == 0) GameLog.Info(_firstCallLines[i]);
        _last[_total % Kept] = kind;
        _total++;
    }

    private static int Index(TKind kind) => Unsafe.As<TKind, int>(ref kind);
}
