namespace LaneShooter.Engine.UI;

/// <summary>Where a canvas is drawn: over everything, or in front of a camera (drawn the same way here).</summary>
public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera }
