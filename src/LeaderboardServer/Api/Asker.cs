namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The device a request comes from and the social id it names, if any.</summary>
public readonly record struct Asker(string Device, string? Social)
{
    /// <summary>Whose entry it is: the social id when there is one, else the device id.</summary>
    public string Player => Social ?? Device;
}
