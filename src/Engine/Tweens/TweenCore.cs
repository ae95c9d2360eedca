/*
 * Holds the settings and progress of one tween and drives it to its end. Step checks for a lost
 * target, a pause and a remaining delay; Begin then fixes the start and end values once, and
 * Advance turns time into cycles and a position, which Apply writes to the target. Values travel
 * as Vector4, and Kind decides how they are read and written. Finish applies the last value, runs
 * the callbacks and kills the tween. Kill only marks it, while Reset clears the state so the
 * object can serve again.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tweens;

/// <summary>The pooled state of one tween; game code holds a <see cref="Tween"/> handle to it instead.</summary>
internal sealed class TweenCore
{
    internal readonly TweenManager Manager;
    /// <summary>
    /// Each handle keeps a copy of this number; Reset raises it, so handles from an earlier use no
    /// longer match.
    /// </summary>
    internal int Version;

    internal TweenKind Kind;
    /// <summary>
    /// Finishing is set while Finish runs its callbacks, so a Complete call from inside one returns
    /// at once instead of finishing twice.
    /// </summary>
    internal bool Started, Paused, Killed, Finishing;
    internal bool Relative, SpeedBased, Unscaled, HasFrom;
    internal Ease Ease;
    internal RotateMode RotateMode;
    internal PathType PathType;
    /// <summary>
    /// 0, 1 or 2 for X, Y or Z; used by the axis kinds alone.
    /// </summary>
    internal int Axis;
    /// <summary>
    /// Total cycles to play; a negative number never finishes by itself.
    /// </summary>
    internal int Loops = 1;
    internal LoopType LoopType;
    internal int CompletedLoops;
    internal float Delay, DelayLeft;
    /// <summary>Seconds of one cycle, or units per second while a speed-based tween has not started.</summary>
    internal float Duration;
    /// <summary>
    /// Seconds into the current cycle, not over all cycles.
    /// </summary>
    internal float Position;

    internal Vector4 From, To;
    /// <summary>
    /// The middle point of a path; Begin replaces it with the start point if it is not finite.
    /// </summary>
    internal Vector3 Via;
    internal float Length0, Length1;

    internal object? Target;
    internal Component? TargetComponent;
    internal SceneObject? TargetObject;
    internal Transform? Transform;
    internal IColorTarget? ColorTarget;
    internal IAlphaTarget? AlphaTarget;
    internal Func<float>? GetFloat;
    internal Action<float>? SetFloat;
    internal Func<Vector2>? GetVector2;
    internal Action<Vector2>? SetVector2;
    internal Func<Vector3>? GetVector3;
    internal Action<Vector3>? SetVector3;
    internal Func<Color>? GetColor;
    internal Action<Color>? SetColor;
    internal TargetAccess? Access;
    /// <summary>
    /// What Access passes to Getter and Setter. It is separate from Target, which SetTarget may
    /// change without affecting what is animated.
    /// </summary>
    internal object? Subject;
    internal Delegate? Getter, Setter;

    internal Action? UpdateCallback, CompleteCallback, KillCallback;

    internal TweenCore(TweenManager manager) => Manager = manager;

    /// <summary>Scene object the tween works on, through its target or its transform; kill-all by object matches it.</summary>
    internal SceneObject? OwnerObject;

    internal float Elapsed => Started ? CompletedLoops * Duration + Position : 0f;

    internal void SetTarget(object? target)
    {
        Target = target;
        TargetComponent = target as Component;
        TargetObject = target as SceneObject;
        // Falls back to the transform's object, so a tween with no target of its own can still be
        // matched by object. Transform must therefore be set before this call.
        OwnerObject = TargetObject ?? OwnerOf(TargetComponent) ?? OwnerOf(Transform);
    }

    /// <summary>
    /// A speed is kept as given, since Begin divides the distance by it and cleans the result. A
    /// negative or non-finite duration becomes 0, which Advance treats as instant.
    /// </summary>
    internal void SetDuration(float duration) => Duration = SpeedBased ? duration : Sanitize(duration);

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        if (Killed) return;
        // Checked before anything reads or writes the target, and even while paused, so a tween on
        // a destroyed object ends without callbacks.
        if (TargetIsGone()) { Kill(notify: false); return; }
        if (Paused) return;
        float dt = Unscaled ? unscaledDelta : scaledDelta;
        // The negated comparison also catches NaN; a bad delta counts as no time passed.
        if (!(dt >= 0f) || !float.IsFinite(dt)) dt = 0f;
        if (DelayLeft > 0f)
        {
            DelayLeft -= dt;
            if (DelayLeft > 0f) return;
            // Time beyond the delay is played in the same frame: with 0.01 s left and a step of
            // 0.03 s, the tween advances by 0.02 s.
            dt = -DelayLeft;
            DelayLeft = 0f;
        }
        if (!Started) Begin();
        Advance(dt);
    }

    internal void Complete()
    {
        if (Killed || Finishing) return;
        if (TargetIsGone()) { Kill(notify: false); return; }
        // Works during a delay or a pause too; Begin is still needed so that relative or short-way
        // end values are resolved before the jump.
        if (!Started) Begin();
        DelayLeft = 0f;
        Finish();
    }

    internal void Kill(bool notify)
    {
        if (Killed) return;
        // Set before the callback runs, so a Kill from inside it returns early and the callback
        // fires once.
        Killed = true;
        Manager.NoteKilled();
        if (notify) KillCallback?.Invoke();
    }

    internal void Reset()
    {
        Version++;
        Started = Paused = Killed = Finishing = false;
        Relative = SpeedBased = Unscaled = HasFrom = false;
        Ease = Ease.None;
        RotateMode = RotateMode.Shortest;
        PathType = PathType.Linear;
        Axis = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        CompletedLoops = 0;
        Delay = DelayLeft = Duration = Position = 0f;
        From = To = Vector4.Zero;
        Via = Vector3.Zero;
        Length0 = Length1 = 0f;
        Transform = null;
        // Comes after Transform is cleared; otherwise the owner would be found again through the
        // old transform.
        SetTarget(null);
        ColorTarget = null;
        AlphaTarget = null;
        GetFloat = null;
        SetFloat = null;
        GetVector2 = null;
        SetVector2 = null;
        GetVector3 = null;
        SetVector3 = null;
        GetColor = null;
        SetColor = null;
        Access = null;
        Subject = null;
        Getter = Setter = null;
        UpdateCallback = CompleteCallback = KillCallback = null;
    }

    private bool TargetIsGone() =>
        (Transform is not null && !Transform.IsAlive)
        || (TargetComponent is not null && !TargetComponent.IsAlive)
        || (TargetObject is not null && TargetObject.IsDestroyed);

    /// <summary>
    /// Handles a step that spans several cycles. With Duration 2, Position 1.5 and dt 3 the total
    /// is 4.5: two cycles are added and Position becomes 0.5. If that brings the count up to Loops,
    /// the tween finishes instead.
    /// </summary>
    private void Advance(float dt)
    {
        // Kept apart because the code below and ApplyAndNotify divide by Duration.
        if (Duration <= 0f)
        {
            AdvanceInstant();
            return;
        }
        double total = (double)Position + dt;
        if (total < Duration)
        {
            Position = (float)total;
            ApplyAndNotify();
            return;
        }
        double cycles = Math.Floor(total / Duration);
        if (Loops >= 0 && CompletedLoops + cycles >= Loops)
        {
            Finish();
            return;
        }
        // Capped so that an endless tween cannot overflow the counter.
        CompletedLoops = (int)Math.Min(int.MaxValue - 1, CompletedLoops + cycles);
        // The clamp absorbs rounding that could put the remainder just outside the cycle.
        Position = (float)Math.Clamp(total - cycles * Duration, 0.0, Duration);
        ApplyAndNotify();
    }

    private void AdvanceInstant()
    {
        if (Loops >= 0)
        {
            Finish();
            return;
        }
        // An endless loop of zero length cannot finish; it shows the end of one cycle per frame.
        if (CompletedLoops < int.MaxValue - 1) CompletedLoops++;
        Position = 0f;
        // A yoyo alternates by parity: odd counts show the end value, even ones the start value.
        Apply(LoopType == LoopType.Yoyo && CompletedLoops % 2 == 0 ? 0f : 1f);
        UpdateCallback?.Invoke();
    }

    private void ApplyAndNotify()
    {
        float t = Position / Duration;
        // Time is reversed before easing, so a backward cycle retraces the same curve: at a
        // quarter of the way it shows the value for 0.75.
        if (LoopType == LoopType.Yoyo && CompletedLoops % 2 == 1) t = 1f - t;
        Apply(Easing.Evaluate(Ease == Ease.None ? Manager.DefaultEase : Ease, t));
        UpdateCallback?.Invoke();
    }

    private void Finish()
    {
        Finishing = true;
        if (Loops > 0) CompletedLoops = Loops;
        Position = Duration;
        // An even number of yoyo cycles ends at the start value: 4 loops finish there, 3 at the
        // end value. An endless yoyo completed by hand goes to the end value.
        bool endsBackward = LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0;
        Apply(endsBackward ? 0f : 1f);
        UpdateCallback?.Invoke();
        // The update callback may have killed the tween, in which case the completion callback
        // must not fire.
        if (Killed) return;
        CompleteCallback?.Invoke();
        Kill(notify: true);
    }

    /// <summary>
    /// Runs once, and its order matters: the start value is the fallback for a bad end value,
    /// relative offsets must be resolved before the path is measured, and the distance for a speed
    /// needs all of these.
    /// </summary>
    private void Begin()
    {
        Started = true;
        if (!HasFrom) From = ReadCurrent();
        To = Sanitize(To, From);
        if (!MathUtil.IsFinite(Via)) Via = Xyz(From);
        // A relative rotation skips the short way and keeps its full offset, so 720 degrees means
        // two whole turns.
        if (Relative) MakeRelative();
        else if (RotateMode == RotateMode.Shortest && Kind is TweenKind.Rotation or TweenKind.LocalRotation) TurnTheShortWay();
        if (Kind == TweenKind.Path) MeasurePath();
        // From here on Duration is in seconds: 10 units at 4 per second become 2.5. A speed of 0
        // gives a non-finite quotient, which is turned into 0.
        if (SpeedBased) Duration = Sanitize(Distance() / Duration);
    }

    /// <summary>
    /// Unused components are 0. Value kinds read through Access when it is set and through the
    /// closure getter otherwise.
    /// </summary>
    private Vector4 ReadCurrent() => Kind switch
    {
        TweenKind.Float => new Vector4(Access?.GetFloat(Subject!, Getter!) ?? GetFloat!(), 0, 0, 0),
        TweenKind.Vector2 => new Vector4(Access?.GetVector2(Subject!, Getter!) ?? GetVector2!(), 0, 0),
        TweenKind.Vector3 => new Vector4(Access?.GetVector3(Subject!, Getter!) ?? GetVector3!(), 0),
        TweenKind.Color => FromColor(Access?.GetColor(Subject!, Getter!) ?? GetColor!()),
        TweenKind.Position or TweenKind.Path => new Vector4(Transform!.Position, 0),
        TweenKind.LocalPosition => new Vector4(Transform!.LocalPosition, 0),
        TweenKind.PositionAxis => new Vector4(Transform!.Position[Axis], 0, 0, 0),
        TweenKind.LocalPositionAxis => new Vector4(Transform!.LocalPosition[Axis], 0, 0, 0),
        TweenKind.Scale => new Vector4(Transform!.LocalScale, 0),
        TweenKind.Rotation => new Vector4(Transform!.EulerAngles, 0),
        TweenKind.LocalRotation => new Vector4(Transform!.LocalEulerAngles, 0),
        TweenKind.ColorTarget => FromColor(ColorTarget!.Color),
        TweenKind.AlphaTarget => new Vector4(AlphaTarget!.Alpha, 0, 0, 0),
        _ => Vector4.Zero,
    };

    private void MakeRelative()
    {
        if (Kind == TweenKind.Path)
        {
            // Both path points are offsets from the start, not from each other: start 1 with
            // offsets 2 and 5 gives 3 and 6.
            var start = new Vector3(From.X, From.Y, From.Z);
            Via += start;
            To += new Vector4(start, 0);
        }
        else To += From;
    }

    private void TurnTheShortWay()
    {
        // May leave the 0 to 360 range on purpose: from 350 to 10 the end becomes 370, so
        // interpolation turns 20 degrees forward and not 340 back.
        To = new Vector4(
            From.X + DeltaAngle(From.X, To.X),
            From.Y + DeltaAngle(From.Y, To.Y),
            From.Z + DeltaAngle(From.Z, To.Z), 0);
    }

    private void MeasurePath()
    {
        // Straight distances between the points, for both path types.
        Length0 = Vector3.Distance(Xyz(From), Via);
        Length1 = Vector3.Distance(Via, Xyz(To));
    }

    private float Distance()
    {
        var d = To - From;
        // The result sets the unit of a speed; for rotations it is degrees, taken as the length of
        // the Euler difference.
        return Kind switch
        {
            TweenKind.Path => Length0 + Length1,
            TweenKind.Vector2 => new Vector2(d.X, d.Y).Length(),
            TweenKind.Color => d.Length(),
            TweenKind.Float or TweenKind.PositionAxis or TweenKind.LocalPositionAxis or TweenKind.AlphaTarget => MathF.Abs(d.X),
            _ => Xyz(d).Length(),
        };
    }

    private void Apply(float eased)
    {
        var v = Kind == TweenKind.Path ? new Vector4(PathPoint(eased), 0) : Lerp(From, To, eased);
        // A non-finite result is dropped, so the target keeps its last value.
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z) || !float.IsFinite(v.W)) return;
        switch (Kind)
        {
            case TweenKind.Float or TweenKind.Vector2 or TweenKind.Vector3 or TweenKind.Color: ApplyValue(v); break;
            case TweenKind.Position or TweenKind.Path: Transform!.Position = Xyz(v); break;
            case TweenKind.LocalPosition: Transform!.LocalPosition = Xyz(v); break;
            // Reads the position afresh each time, so movement of the other two axes by other code
            // is kept.
            case TweenKind.PositionAxis: Transform!.Position = WithAxis(Transform.Position, Axis, v.X); break;
            case TweenKind.LocalPositionAxis: Transform!.LocalPosition = WithAxis(Transform.LocalPosition, Axis, v.X); break;
            case TweenKind.Scale: Transform!.LocalScale = Xyz(v); break;
            case TweenKind.Rotation: Transform!.Rotation = MathUtil.FromEulerDegrees(Xyz(v)); break;
            case TweenKind.LocalRotation: Transform!.LocalRotation = MathUtil.FromEulerDegrees(Xyz(v)); break;
            case TweenKind.ColorTarget: ColorTarget!.Color = ToColor(v); break;
            case TweenKind.AlphaTarget: AlphaTarget!.Alpha = v.X; break;
        }
    }

    private void ApplyValue(Vector4 v)
    {
        if (Access is not null)
        {
            ApplyThroughAccess(v);
            return;
        }
        switch (Kind)
        {
            case TweenKind.Float: SetFloat!(v.X); break;
            case TweenKind.Vector2: SetVector2!(new Vector2(v.X, v.Y)); break;
            case TweenKind.Vector3: SetVector3!(Xyz(v)); break;
            // Apply sends only four kinds here, so what remains is Color; the same holds in
            // ApplyThroughAccess.
            default: SetColor!(ToColor(v)); break;
        }
    }

    private void ApplyThroughAccess(Vector4 v)
    {
        var a = Access!;
        switch (Kind)
        {
            case TweenKind.Float: a.SetFloat(Subject!, Setter!, v.X); break;
            case TweenKind.Vector2: a.SetVector2(Subject!, Setter!, new Vector2(v.X, v.Y)); break;
            case TweenKind.Vector3: a.SetVector3(Subject!, Setter!, Xyz(v)); break;
            default: a.SetColor(Subject!, Setter!, ToColor(v)); break;
        }
    }

    private Vector3 PathPoint(float eased)
    {
        var p0 = Xyz(From);
        var p2 = Xyz(To);
        float total = Length0 + Length1;
        // Guards the division below when all points coincide.
        if (total < 1e-9f) return eased >= 1f ? p2 : p0;
        if (eased >= 1f) return p2;
        // Split progress by length so the pace is even along the whole path.
        float split = Length0 / total;
        // Picks the segment and rescales progress within it. With lengths 3 and 1 the split is
        // 0.75, so 0.9 lies 0.6 along the second segment. A second segment of almost no length is
        // never entered, as 1 - split would be near 0.
        bool first = eased < split || Length1 < 1e-9f;
        float u = first ? (split > 0 ? eased / split : 0f) : (eased - split) / (1f - split);
        if (PathType == PathType.Linear)
            return first ? Vector3.Lerp(p0, Via, u) : Vector3.Lerp(Via, p2, u);
        // The two missing outer points mirror their neighbours, so the curve starts and ends heading at the middle point.
        return first
            ? CatmullRom(2f * p0 - Via, p0, Via, p2, u)
            : CatmullRom(p0, Via, p2, 2f * p2 - Via, u);
    }

    /// <summary>
    /// Gives b at u = 0 and c at u = 1; a and d only shape the direction at those points.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u)
    {
        float u2 = u * u;
        float u3 = u2 * u;
        return 0.5f * (2f * b + (c - a) * u + (2f * a - 5f * b + 4f * c - d) * u2 + (3f * b - a - 3f * c + d) * u3);
    }

    /// <summary>
    /// The exact tests return the end values without rounding error. Progress outside 0 to 1, from
    /// back and elastic curves, extrapolates.
    /// </summary>
    private static Vector4 Lerp(Vector4 from, Vector4 to, float eased) =>
        eased == 1f ? to : eased == 0f ? from : from + (to - from) * eased;

    private static float DeltaAngle(float from, float to)
    {
        // The remainder keeps the sign of the difference, so it needs one correction into the
        // range above -180 up to 180. An exact half turn comes out as +180 either way.
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }

    private static Vector3 WithAxis(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };

    private static float Sanitize(float seconds) => float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;

    private static Vector4 Sanitize(Vector4 v, Vector4 fallback) => new(
        float.IsFinite(v.X) ? v.X : fallback.X,
        float.IsFinite(v.Y) ? v.Y : fallback.Y,
        float.IsFinite(v.Z) ? v.Z : fallback.Z,
        float.IsFinite(v.W) ? v.W : fallback.W);

    /// <summary>
    /// A component that is no longer alive yields no owner, and its SceneObject is not read.
    /// </summary>
    private static SceneObject? OwnerOf(Component? c) => c is { IsAlive: true } ? c.SceneObject : null;

    private static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);
    private static Vector4 FromColor(Color c) => new(c.R, c.G, c.B, c.A);
    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
