namespace LaneShooter.Game.Devtools.LoadTest;

/// <summary>One simulated player of the server load tool: its access token on the server and its current game.</summary>
public sealed class VirtualUser
{
    public string token;
    public string? gameId;

    public VirtualUser(string token) => this.token = token;
}
