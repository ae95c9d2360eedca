using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Animation;

/// <summary>
/// Plays clips by name without a state machine: one clip at a time, others queued to follow it. A clip that does
/// not loop stops on its last frame. With <see cref="PlayAutomatically"/> the default clip starts whenever the
/// object is activated.
/// </summary>
public sealed class ClipPlayer : Component, IRegistered
{
    private readonly ClipSampler _sampler;
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private readonly Queue<AnimationClip> _queue = new();
    private AnimationClip? _playing;
    private float _time;
    private bool _fresh;
    private bool _enabled = true;
    private int _registryIndex = -1;
    private float _speed = 1f;

    public ClipPlayer() => _sampler = new ClipSampler(this);

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshListing(value);
        }
    }

    /// <summary>The clip <see cref="Play()"/> and automatic play start; the first clip added unless set.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; } = true;

    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? value : 1f;
    }

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    /// <summary>Name of the clip playing, or empty.</summary>
    public string CurrentClipName => _playing?.Name ?? "";

    /// <summary>Seconds into the playing clip, unwrapped for loops.</summary>
    public float Time => _time;

    int IRegistered.RegistryIndex { get => _registryIndex; set => _registryIndex = value; }

    public AnimationClip AddClip(AnimationClip clip)
    {
        _clips[clip.Name] = clip;
        Clip ??= clip;
        return clip;
    }

    public AnimationClip? GetClip(string name) => _clips.TryGetValue(name, out var c) ? c : null;

    public bool Play() => Clip is not null && Start(Clip);

    /// <summary>Plays a clip from its start, dropping whatever was playing or queued; false for an unknown name.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            if (IsAlive) Host.Log.Warning($"Clip player on \"{SceneObject.Name}\" has no clip \"{name}\".");
            return false;
        }
        return Start(clip);
    }

    /// <summary>Plays a clip once the current one (and those queued before it) has finished; at once when idle.</summary>
    public bool PlayQueued(string name)
    {
        if (!_clips.TryGetValue(name, out var clip)) return false;
        if (_playing is null) return Start(clip);
        _queue.Enqueue(clip);
        return true;
    }

    public void Stop()
    {
        _playing = null;
        _queue.Clear();
    }

    public void Stop(string name)
    {
        if (_playing?.Name == name) Stop();
    }

    public bool IsPlaying() => _playing is not null;

    public bool IsPlaying(string name) => _playing is not null && _playing.Name == name;

    /// <summary>Advances by <paramref name="deltaTime"/> seconds now, whatever the update mode.</summary>
    public void Update(float deltaTime)
    {
        var clip = _playing;
        if (clip is null || !float.IsFinite(deltaTime)) return;
        float before = _time;
        bool includeStart = _fresh;
        _fresh = false;
        _time = MathF.Max(0f, _time + deltaTime * _speed);
        float end = clip.Loop ? _time : MathF.Min(_time, clip.Length);
        if (!_sampler.FireEvents(clip, before, end, includeStart) || _playing != clip) return;
        bool finished = !clip.Loop && _time >= clip.Length;
        _sampler.Sample(clip, clip.Loop && clip.Length > 1e-6f ? _time % clip.Length : MathF.Min(_time, clip.Length));
        if (!finished) return;
        _playing = null;
        if (_queue.Count > 0) Begin(_queue.Dequeue());
    }

    internal void Step(float scaledDelta, float unscaledDelta) =>
        Update(UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta);

    internal override void OnHierarchyActiveChanged(bool active) => RefreshListing(active);

    internal override void OnRemoved() => Host.Animation.ClipPlayers.Remove(this);

    private bool Start(AnimationClip clip)
    {
        _queue.Clear();
        return Begin(clip);
    }

    // The rest of the queue stays: a queued clip that starts leaves the ones after it waiting.
    private bool Begin(AnimationClip clip)
    {
        _playing = clip;
        _time = 0f;
        _fresh = true;
        _sampler.Sample(clip, 0f, findMissing: true);
        return true;
    }

    private void RefreshListing(bool activated)
    {
        if (!IsAlive) return;
        if (_enabled && SceneObject.ActiveInHierarchy)
        {
            bool was = _registryIndex >= 0;
            Host.Animation.ClipPlayers.Add(this);
            if (activated && !was && PlayAutomatically && Clip is not null) Start(Clip);
        }
        else Host.Animation.ClipPlayers.Remove(this);
    }
}
