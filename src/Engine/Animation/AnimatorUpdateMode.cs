namespace LaneShooter.Engine.Animation;

/// <summary>Which clock moves an animator: game time (stops when the game is paused) or real time.</summary>
public enum AnimatorUpdateMode { Normal, UnscaledTime }
