namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>
/// An easing curve of the game's own tweens: maps linear progress (0 at the start, 1 at the end) to eased progress.
/// The shared curves are made once and hold no state, so any number of tweens may use one at a time.
/// </summary>
public abstract class Interpolation
{
    public static readonly Interpolation linear = new Linear_Interpolation();
    public static readonly Interpolation smooth = new Smooth_Interpolation();
    public static readonly Interpolation smoother = new Smoother_Interpolation();
    public static readonly Interpolation fade = new Fade_Interpolation();
    public static readonly Interpolation circle = new Circle_Interpolation();
    public static readonly Interpolation circleIn = new CircleIn_Interpolation();
    public static readonly Interpolation circleOut = new CircleOut_Interpolation();
    public static readonly Interpolation elastic = new Elastic_Interpolation(2f, 10f, 7, 1f);
    public static readonly Interpolation elasticIn = new ElasticIn_Interpolation(2f, 10f, 6, 1f);
    public static readonly Interpolation elasticOut = new ElasticOut_Interpolation(2f, 10f, 7, 1f);
    public static readonly Interpolation swing = new Swing_Interpolation(1.5f);
    public static readonly Interpolation swingIn = new SwingIn_Interpolation(2f);
    public static readonly Interpolation swingOut = new SwingOut_Interpolation(2f);
    public static readonly Interpolation bounce = new Bounce(4);
    public static readonly Interpolation bounceIn = new BounceIn(4);
    public static readonly Interpolation bounceOut = new BounceOut(4);

    /// <summary>The eased progress for progress <paramref name="a"/> in [0, 1]; the curves that overshoot leave [0, 1] between the ends.</summary>
    public abstract float Apply(float a);
}
