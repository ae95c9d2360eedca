namespace LaneShooter.Engine.Platform;

/// <summary>The social network's token of the logged-in user: its text and the user's id.</summary>
public sealed record SocialAccessToken(string TokenString, string UserId);
