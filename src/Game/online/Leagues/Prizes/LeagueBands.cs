using System.Globalization;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>The rank bands every league shares: 1, 2, 3, 4 ~ 10, 11 ~ 30 and 31 ~ 100.</summary>
public static class LeagueBands
{
    // Kept as floats, read back as whole ranks.
    public static readonly IReadOnlyList<(float First, float Last)> listPositions = [(1, 1), (2, 2), (3, 3), (4, 10), (11, 30), (31, 100)];

    public static string Text(int band)
    {
        var (first, last) = listPositions[band];
        int a = (int)first, b = (int)last;
        return a < b ? a.ToString(CultureInfo.InvariantCulture) + " ~ " + b.ToString(CultureInfo.InvariantCulture)
            : a.ToString(CultureInfo.InvariantCulture);
    }
}
