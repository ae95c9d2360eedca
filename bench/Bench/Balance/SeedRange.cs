/*
 * Parses seed text into an inclusive range, without throwing on malformed input.
 */
using System.Globalization;

namespace LaneShooter.Bench.Balance;

/// <summary>The seeds a report plays: one seed ("7") or a range ("1-20").</summary>
public static class SeedRange
{
    public static bool TryParse(string text, out int first, out int last)
    {
        var parts = text.Split('-');
        first = last = 0;
        if (parts.Length is < 1 or > 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out first)) return false;
        if (parts.Length == 1)
        {
            last = first;
            return true;
        }
        // "5-3" fails because the range must not run backwards; NumberStyles.None also refuses
        // signs and spaces. Use the out values only on success.
        return int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out last) && last >= first;
    }
}
