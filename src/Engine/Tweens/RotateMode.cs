namespace LaneShooter.Engine.Tweens;

/// <summary>How a rotation tween goes from its start angles to its end angles.</summary>
public enum RotateMode
{
    /// <summary>Each Euler angle turns the short way (at most 180 degrees).</summary>
    Shortest,
    /// <summary>Each Euler angle runs straight to the given number, so 0 to 359 is almost a full turn.</summary>
    Unwrapped,
}
