namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The codes that go with "s" 400: the game does not read them, a person or a test does.</summary>
public static class ErrorCodes
{
    public const int BadChecksum = 4001;
    public const int ScoreUnlikeTeam = 4002;
    public const int BadTeam = 4003;
    public const int BadLeague = 4004;
    public const int MissingDevice = 4005;
    public const int BadNumber = 4006;
}
