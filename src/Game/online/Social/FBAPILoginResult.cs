using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Online.Social;

/// <summary>The answer to a login.</summary>
public sealed class FBAPILoginResult(SocialResult result) : FBAPIResult(result);
