namespace LaneShooter.Engine.Tweens;

/// <summary>
/// Handle to a running tween, with fluent setters. The tween behind it is pooled, so a handle goes stale
/// once its tween has completed or been killed: then every call on it does nothing and it reads as inactive.
/// <c>default</c> is a handle to no tween.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    private readonly TweenCore? _core;
    private readonly int _version;

    internal Tween(TweenCore core)
    {
        _core = core;
        _version = core.Version;
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => Live is not null;

    /// <summary>True while the tween is active and not paused (its delay counts as playing).</summary>
    public bool IsPlaying => Live is { Paused: false };

    /// <summary>Seconds played, over all loops, not counting the delay.</summary>
    public float Elapsed => Live?.Elapsed ?? 0f;

    /// <summary>Seconds of one cycle; a speed-based tween knows it only once it has started.</summary>
    public float Duration => Live is { } c && (c.Started || !c.SpeedBased) ? c.Duration : 0f;

    /// <summary>Cycles finished so far.</summary>
    public int CompletedLoops => Live?.CompletedLoops ?? 0;

    /// <summary>What kill-all finds the tween by.</summary>
    public object? Target => Live?.Target;

    internal TweenCore? Live => _core is not null && _core.Version == _version && !_core.Killed ? _core : null;

    /// <summary>Sets the easing curve; <see cref="Ease.None"/> leaves the manager's default.</summary>
    public Tween SetEase(Ease ease)
    {
        if (Live is { } c) c.Ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds before starting; the start value is read when the wait ends.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live is { Started: false } c)
        {
            c.Delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
            c.DelayLeft = c.Delay;
        }
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> cycles in all; -1 (any negative) loops for ever, 0 reads as 1.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live is { } c)
        {
            c.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            c.LoopType = type;
        }
        return this;
    }

    /// <summary>Runs on real (unscaled) time when true, so a paused game clock does not hold it.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        if (Live is { } c) c.Unscaled = unscaled;
        return this;
    }

    /// <summary>Reads the duration given at creation as a speed in units per second.</summary>
    public Tween SetSpeedBased(bool speedBased = true)
    {
        if (Live is { Started: false } c) c.SpeedBased = speedBased;
        return this;
    }

    /// <summary>Reads the end value (and path points) as offsets from the start value.</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Live is { Started: false } c) c.Relative = relative;
        return this;
    }

    /// <summary>Sets what <see cref="TweenManager.KillAll(object, bool)"/> finds this tween by; a destroyed target kills it.</summary>
    public Tween SetTarget(object? target)
    {
        Live?.SetTarget(target);
        return this;
    }

    /// <summary>Called after every step that wrote a value.</summary>
    public Tween OnUpdate(Action? callback)
    {
        if (Live is { } c) c.UpdateCallback = callback;
        return this;
    }

    /// <summary>Called once when the tween reaches its end (or <see cref="Complete"/> is called).</summary>
    public Tween OnComplete(Action? callback)
    {
        if (Live is { } c) c.CompleteCallback = callback;
        return this;
    }

    /// <summary>Called once when the tween ends for any reason but a destroyed target, after the completion callback.</summary>
    public Tween OnKill(Action? callback)
    {
        if (Live is { } c) c.KillCallback = callback;
        return this;
    }

    public Tween Pause()
    {
        if (Live is { } c) c.Paused = true;
        return this;
    }

    public Tween Play()
    {
        if (Live is { } c) c.Paused = false;
        return this;
    }

    /// <summary>Stops the tween where it is, or first jumps to its end when <paramref name="complete"/> is true.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is not { } c) return;
        if (complete) c.Complete();
        else c.Kill(notify: true);
    }

    /// <summary>Jumps to the end value (the last loop's end), fires the completion callback and ends the tween.</summary>
    public void Complete() => Live?.Complete();

    public bool Equals(Tween other) => ReferenceEquals(_core, other._core) && _version == other._version;
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(_core, _version);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
