namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The codes that go with a refusal's "s": the game does not read them, a person or a test does.</summary>
public static class ErrorCodes
{
    public const int BadChecksum = 4001;
    public const int ScoreUnlikeTeam = 4002;
    public const int BadTeam = 4003;
    public const int BadLeague = 4004;
    public const int MissingDevice = 4005;
    public const int BadNumber = 4006;
    /// <summary>An id or a version text over its bound, of characters no id has, or given twice.</summary>
    public const int BadField = 4007;
    /// <summary>A form with more fields, or longer keys or values, than a submission has.</summary>
    public const int BadForm = 4008;
    /// <summary>A team whose userId is not the submitter's social id (or device id without one).</summary>
    public const int TeamOfAnotherPlayer = 4009;
    /// <summary>A player whose entries another device wrote first.</summary>
    public const int BoundToAnotherDevice = 4010;
    /// <summary>A request body over the server's limit ("s" 413).</summary>
    public const int TooLarge = 4013;
    /// <summary>Anything the server did not expect ("s" 500); the game sees a server error, not an empty answer.</summary>
    public const int ServerFault = 5000;
}
