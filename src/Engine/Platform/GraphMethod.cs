namespace LaneShooter.Engine.Platform;

/// <summary>The method of a social-graph request.</summary>
public enum GraphMethod { Get, Delete }
