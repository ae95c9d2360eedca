using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tweens;

/// <summary>Runs every tween of a host once per frame, after routines, and recycles finished tweens.</summary>
public sealed class TweenManager
{
    private readonly EngineHost _host;
    private readonly List<TweenCore> _live = new(64);
    private readonly Stack<TweenCore> _free = new(64);
    private int _killedSinceSweep;
    private bool _stepping;

    internal TweenManager(EngineHost host) => _host = host;

    /// <summary>The curve of tweens whose ease is <see cref="Ease.None"/>.</summary>
    public Ease DefaultEase { get; set; } = Ease.Linear;

    /// <summary>Tweens that are neither completed nor killed.</summary>
    public int Count => _live.Count - _killedSinceSweep;

    /// <summary>Tweens a float read through <paramref name="getter"/> (when it starts) to <paramref name="end"/>.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration)
    {
        var c = Rent(TweenKind.Float, new Vector4(end, 0, 0, 0), duration);
        c.GetFloat = getter ?? throw new ArgumentNullException(nameof(getter));
        c.SetFloat = setter ?? throw new ArgumentNullException(nameof(setter));
        return new Tween(c);
    }

    /// <summary>Tweens a 2-vector; also the door for anchored UI positions.</summary>
    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
    {
        var c = Rent(TweenKind.Vector2, new Vector4(end, 0, 0), duration);
        c.GetVector2 = getter ?? throw new ArgumentNullException(nameof(getter));
        c.SetVector2 = setter ?? throw new ArgumentNullException(nameof(setter));
        return new Tween(c);
    }

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
    {
        var c = Rent(TweenKind.Vector3, new Vector4(end, 0), duration);
        c.GetVector3 = getter ?? throw new ArgumentNullException(nameof(getter));
        c.SetVector3 = setter ?? throw new ArgumentNullException(nameof(setter));
        return new Tween(c);
    }

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration)
    {
        var c = Rent(TweenKind.Color, new Vector4(end.R, end.G, end.B, end.A), duration);
        c.GetColor = getter ?? throw new ArgumentNullException(nameof(getter));
        c.SetColor = setter ?? throw new ArgumentNullException(nameof(setter));
        return new Tween(c);
    }

    /// <summary>
    /// Tweens a float of <paramref name="target"/>. With static lambdas (no captures) it allocates nothing,
    /// and the target is what kill-all finds the tween by.
    /// </summary>
    public Tween To<T>(T target, Func<T, float> getter, Action<T, float> setter, float end, float duration) where T : class =>
        new(RentForSubject(TweenKind.Float, target, getter, setter, new Vector4(end, 0, 0, 0), duration));

    /// <summary>Tweens a 2-vector of <paramref name="target"/>, such as an anchored UI position, without a closure.</summary>
    public Tween To<T>(T target, Func<T, Vector2> getter, Action<T, Vector2> setter, Vector2 end, float duration) where T : class =>
        new(RentForSubject(TweenKind.Vector2, target, getter, setter, new Vector4(end, 0, 0), duration));

    public Tween To<T>(T target, Func<T, Vector3> getter, Action<T, Vector3> setter, Vector3 end, float duration) where T : class =>
        new(RentForSubject(TweenKind.Vector3, target, getter, setter, new Vector4(end, 0), duration));

    public Tween To<T>(T target, Func<T, Color> getter, Action<T, Color> setter, Color end, float duration) where T : class =>
        new(RentForSubject(TweenKind.Color, target, getter, setter, new Vector4(end.R, end.G, end.B, end.A), duration));

    /// <summary>Tweens a number from <paramref name="from"/> to <paramref name="to"/>, handing each value to <paramref name="onValue"/>.</summary>
    public Tween Value(float from, float to, float duration, Action<float> onValue)
    {
        var c = Rent(TweenKind.Float, new Vector4(to, 0, 0, 0), duration);
        c.SetFloat = onValue ?? throw new ArgumentNullException(nameof(onValue));
        c.From = new Vector4(float.IsFinite(from) ? from : 0f, 0, 0, 0);
        c.HasFrom = true;
        return new Tween(c);
    }

    public Tween ColorTo(IColorTarget target, Color end, float duration)
    {
        var c = Rent(TweenKind.ColorTarget, new Vector4(end.R, end.G, end.B, end.A), duration);
        c.ColorTarget = target ?? throw new ArgumentNullException(nameof(target));
        c.SetTarget(target);
        return new Tween(c);
    }

    public Tween FadeTo(IAlphaTarget target, float alpha, float duration)
    {
        var c = Rent(TweenKind.AlphaTarget, new Vector4(alpha, 0, 0, 0), duration);
        c.AlphaTarget = target ?? throw new ArgumentNullException(nameof(target));
        c.SetTarget(target);
        return new Tween(c);
    }

    /// <summary>Moves <paramref name="transform"/> from where it is through <paramref name="via"/> to <paramref name="end"/> (world space).</summary>
    public Tween PathTo(Transform transform, Vector3 via, Vector3 end, float duration, PathType type = PathType.Linear)
    {
        var c = RentForTransform(TweenKind.Path, transform, new Vector4(end, 0), duration);
        c.Via = via;
        c.PathType = type;
        return new Tween(c);
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; a scene object also matches tweens on its components.</summary>
    /// <returns>How many tweens were killed.</returns>
    public int KillAll(object target, bool complete = false)
    {
        if (target is null) return 0;
        int killed = 0;
        for (int i = 0, n = _live.Count; i < n; i++)
        {
            var c = _live[i];
            if (c.Killed || !Matches(c, target)) continue;
            if (complete) c.Complete();
            else c.Kill(notify: true);
            killed++;
        }
        return killed;
    }

    /// <summary>Kills every tween of the host.</summary>
    public int KillAll(bool complete = false)
    {
        int killed = 0;
        for (int i = 0, n = _live.Count; i < n; i++)
        {
            var c = _live[i];
            if (c.Killed) continue;
            if (complete) c.Complete();
            else c.Kill(notify: true);
            killed++;
        }
        return killed;
    }

    /// <summary>Pauses every tween on <paramref name="target"/>.</summary>
    public int PauseAll(object target) => SetPaused(target, true);

    /// <summary>Resumes every tween on <paramref name="target"/>.</summary>
    public int PlayAll(object target) => SetPaused(target, false);

    public bool HasTweens(object target)
    {
        if (target is null) return false;
        foreach (var c in _live)
            if (!c.Killed && Matches(c, target)) return true;
        return false;
    }

    internal Tween ForTransform(TweenKind kind, Transform transform, Vector4 end, float duration, int axis = 0,
        RotateMode rotateMode = RotateMode.Shortest)
    {
        var c = RentForTransform(kind, transform, end, duration);
        c.Axis = axis;
        c.RotateMode = rotateMode;
        return new Tween(c);
    }

    /// <summary>Advances every tween that was live when the step began; tweens started meanwhile wait for the next frame.</summary>
    internal void Step(float scaledDelta, float unscaledDelta)
    {
        if (_stepping) return;
        _stepping = true;
        try
        {
            for (int i = 0, n = _live.Count; i < n; i++) StepOne(_live[i], scaledDelta, unscaledDelta);
        }
        finally
        {
            _stepping = false;
        }
        Sweep();
    }

    internal void NoteKilled() => _killedSinceSweep++;

    private void StepOne(TweenCore c, float scaledDelta, float unscaledDelta)
    {
        try
        {
            c.Step(scaledDelta, unscaledDelta);
        }
        catch (Exception e)
        {
            // One faulty callback must not stop every other tween of the frame.
            _host.Log.Exception(e, "Tween step");
            c.Kill(notify: false);
        }
    }

    private void Sweep()
    {
        if (_killedSinceSweep == 0) return;
        int write = 0;
        for (int read = 0; read < _live.Count; read++)
        {
            var c = _live[read];
            if (c.Killed)
            {
                c.Reset();
                _free.Push(c);
            }
            else _live[write++] = c;
        }
        _live.RemoveRange(write, _live.Count - write);
        _killedSinceSweep = 0;
    }

    private TweenCore RentForSubject<T>(TweenKind kind, T target, Delegate getter, Delegate setter, Vector4 end, float duration)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var c = Rent(kind, end, duration);
        c.Access = TargetAccess<T>.Instance;
        c.Subject = target;
        c.Getter = getter;
        c.Setter = setter;
        c.SetTarget(target);
        return c;
    }

    private TweenCore RentForTransform(TweenKind kind, Transform transform, Vector4 end, float duration)
    {
        var c = Rent(kind, end, duration);
        c.Transform = transform ?? throw new ArgumentNullException(nameof(transform));
        c.SetTarget(transform);
        return c;
    }

    private TweenCore Rent(TweenKind kind, Vector4 end, float duration)
    {
        var c = _free.Count > 0 ? _free.Pop() : new TweenCore(this);
        c.Kind = kind;
        c.To = end;
        c.SetDuration(duration);
        _live.Add(c);
        return c;
    }

    private int SetPaused(object target, bool paused)
    {
        if (target is null) return 0;
        int count = 0;
        foreach (var c in _live)
        {
            if (c.Killed || !Matches(c, target)) continue;
            c.Paused = paused;
            count++;
        }
        return count;
    }

    private static bool Matches(TweenCore c, object target) =>
        ReferenceEquals(c.Target, target) || (target is SceneObject o && ReferenceEquals(c.OwnerObject, o));
}
