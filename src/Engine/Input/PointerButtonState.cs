namespace LaneShooter.Engine.Input;

/// <summary>One finger (or the mouse) as the backend reported it this frame.</summary>
public struct Touch
{
    public int FingerId;
    /// <summary>Screen pixels, origin at the top-left of the game's screen area.</summary>
    public System.Numerics.Vector2 Position;
    /// <summary>Movement since the previous frame, in pixels.</summary>
    public System.Numerics.Vector2 Delta;
    public TouchPhase Phase;
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
