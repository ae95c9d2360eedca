using System.Text;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>
/// A name from the server made fit to show: plain text (the game's texts read no markup), no control characters,
/// no lone surrogates, at most 64 characters before it is fitted to its width.
/// </summary>
public static class DisplayName
{
    public const int MaxLength = 64;

    public static string Of(string? serverText)
    {
        if (string.IsNullOrEmpty(serverText)) return "";
        var sb = new StringBuilder(Math.Min(serverText.Length, MaxLength));
        for (int i = 0; i < serverText.Length && sb.Length < MaxLength; i++)
        {
            char c = serverText[i];
            if (char.IsHighSurrogate(c) && i + 1 < serverText.Length && char.IsLowSurrogate(serverText[i + 1]))
            {
                // A pair that would not fit whole is left out rather than cut in half.
                if (sb.Length + 2 > MaxLength) break;
                sb.Append(c).Append(serverText[++i]);
                continue;
            }
            if (char.IsSurrogate(c)) sb.Append('\uFFFD');
            else if (char.IsControl(c)) sb.Append(c is '\t' or '\n' or '\r' ? ' ' : "");
            else sb.Append(c);
        }
        return sb.ToString();
    }
}
