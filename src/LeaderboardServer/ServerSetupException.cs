namespace LaneShooter.LeaderboardServer;

/// <summary>The server cannot start: its settings or its data folder are not usable.</summary>
public sealed class ServerSetupException(string message, Exception? inner = null) : Exception(message, inner);
