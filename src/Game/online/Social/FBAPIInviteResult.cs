using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Online.Social;

/// <summary>The answer to a link share.</summary>
public sealed class FBAPIInviteResult(SocialResult result) : FBAPIResult(result);
