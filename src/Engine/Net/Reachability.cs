namespace LaneShooter.Engine.Net;

/// <summary>Whether the device can reach the network.</summary>
public enum Reachability { NotReachable, Reachable }
