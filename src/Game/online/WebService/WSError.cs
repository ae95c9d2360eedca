namespace LaneShooter.Game.Online.WebService;

/// <summary>A web-service failure: the client's own (9001, 9002) or the code a server answer carried (its message stays empty).</summary>
public sealed class WSError
{
    public int code;
    public string? message;

    public WSError() { }

    public WSError(int code, string? message)
    {
        this.code = code;
        this.message = message;
    }
}
