using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Online.Social;

/// <summary>What the wrapper hands back of a social-network answer: its error, raw text and whether the player cancelled.</summary>
public abstract class FBAPIResult
{
    protected FBAPIResult(SocialResult result)
    {
        Error = result.Error;
        RawResult = result.RawResult;
        Cancelled = result.Cancelled;
    }

    /// <summary>Null when the network reported no error.</summary>
    public string? Error { get; }
    public string RawResult { get; }
    public bool Cancelled { get; }
}
