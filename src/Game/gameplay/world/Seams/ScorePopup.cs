using System.Globalization;
using System.Numerics;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>A kill's score popup: where it rises, what earned extra, and the score; the popup writes its text when it shows.</summary>
public readonly record struct ScorePopup(Vector3 Position, bool CloseCombat, bool DoubleScore, long Score)
{
    public const string CloseCombatText = "Close Combat\n";
    public const string DoubleScoreText = "Double Score\n";
    /// <summary>Room for both bonus lines and any score.</summary>
    public const int MaxLength = 64;

    /// <summary>The popup's lines: the bonuses that applied, then the score.</summary>
    public string Text
    {
        get
        {
            Span<char> into = stackalloc char[MaxLength];
            return new string(into[..Write(into)]);
        }
    }

    /// <summary>Writes <see cref="Text"/> into <paramref name="into"/>, of at least <see cref="MaxLength"/> characters, without a string; answers its length.</summary>
    public int Write(Span<char> into)
    {
        int n = 0;
        if (CloseCombat) n += Put(CloseCombatText, into);
        if (DoubleScore) n += Put(DoubleScoreText, into[n..]);
        Score.TryFormat(into[n..], out int digits, default, CultureInfo.InvariantCulture);
        return n + digits;
    }

    private static int Put(string line, Span<char> into)
    {
        line.CopyTo(into);
        return line.Length;
    }
}
