namespace LaneShooter.Engine.Tweens;

/// <summary>Easing curves of the tween facility; the numbers are stable because game data stores them (15 is out-sine).</summary>
public enum Ease
{
    /// <summary>No ease set: the tween uses <see cref="TweenManager.DefaultEase"/>.</summary>
    None = 0,
    Linear = 1,
    OutQuad = 2,
    InQuad = 3,
    InOutQuad = 4,
    InCubic = 5,
    OutCubic = 6,
    InOutCubic = 7,
    InQuart = 8,
    OutQuart = 9,
    InOutQuart = 10,
    InQuint = 11,
    OutQuint = 12,
    InOutQuint = 13,
    InSine = 14,
    OutSine = 15,
    InOutSine = 16,
    InExpo = 17,
    OutExpo = 18,
    InOutExpo = 19,
    InCirc = 20,
    OutCirc = 21,
    InOutCirc = 22,
    InBounce = 23,
    OutBounce = 24,
    InOutBounce = 25,
    InBack = 26,
    OutBack = 27,
    InOutBack = 28,
    InElastic = 29,
    OutElastic = 30,
    InOutElastic = 31,
}
