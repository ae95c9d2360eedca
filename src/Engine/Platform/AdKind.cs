namespace LaneShooter.Engine.Platform;

/// <summary>The kinds of ad, and none.</summary>
public enum AdKind { None, Banner, Interstitial, Rewarded }
