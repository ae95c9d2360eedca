namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The prize band of a rank, as the game numbers its bands: gold 0-3, silver 4-8, bronze 9-11, none -1.</summary>
public static class PrizeBands
{
    public const int Banded = 12;

    public static int Of(int rank) => rank is >= 1 and <= Banded ? rank - 1 : -1;
}
