namespace LaneShooter.LeaderboardServer.Store;

/// <summary>One player's best on a board: who (social id, else device id), the score and the team sent with it.</summary>
public sealed record BoardRow(string Player, int Score, string Team);
