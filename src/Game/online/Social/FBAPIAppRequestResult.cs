using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Online.Social;

/// <summary>The answer to an app request.</summary>
public sealed class FBAPIAppRequestResult(SocialResult result) : FBAPIResult(result);
