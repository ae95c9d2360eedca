namespace LaneShooter.Engine.Platform;

/// <summary>How the last remote-configuration fetch went.</summary>
public enum FetchStatus { None, Pending, Success, Failure }
