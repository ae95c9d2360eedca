namespace LaneShooter.Game.Devtools.Tour;

/// <summary>
/// Where the tour stands after a step: run one more frame, or a screen is up (the last frame drawn shows it, so a
/// window can save its picture now).
/// </summary>
public readonly record struct TourMoment(TourStop? ScreenUp)
{
    public static readonly TourMoment Frame = new(null);
}
