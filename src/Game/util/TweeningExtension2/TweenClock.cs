namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Which time a tween of the library advances by, and what it waits for between steps.</summary>
internal enum TweenClock
{
    /// <summary>The game's scaled frame time; one step a frame.</summary>
    Frame,
    /// <summary>The fixed physics step; one step per physics step.</summary>
    PhysicsStep,
    /// <summary>Real frame time, so the tween runs on while the game is paused.</summary>
    Unscaled,
}
