using LaneShooter.Engine.Time;

namespace LaneShooter.Engine.Audio;

/// <summary>
/// Music and sounds by name over an <see cref="IAudioBackend"/>: clips registered from code, one music source,
/// category volumes, and a record of what was asked so tests can see it.
/// </summary>
public sealed class AudioSystem
{
    public const string MusicCategory = "music";
    public const string SoundCategory = "sfx";
    private const int RecordLimit = 4096;

    private readonly EngineLog _log;
    private readonly GameClock? _clock;
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _categoryVolumes = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _warnedNames = new(StringComparer.Ordinal);
    private readonly List<string> _playedSounds = new(RecordLimit);
    private readonly List<string> _playedMusic = new();
    private IAudioBackend _backend;

    public AudioSystem(EngineLog log, IAudioBackend? backend = null, GameClock? clock = null)
    {
        _log = log;
        _clock = clock;
        _backend = backend ?? new SilentAudioBackend();
        Music = new MusicSource(this);
    }

    public IAudioBackend Backend => _backend;
    public MusicSource Music { get; }
    /// <summary>Every sound name asked for, known or not, oldest first.</summary>
    public IReadOnlyList<string> PlayedSounds => _playedSounds;
    /// <summary>Every clip name the music source started.</summary>
    public IReadOnlyList<string> PlayedMusic => _playedMusic;
    public IReadOnlyCollection<string> ClipNames => _clips.Keys;

    /// <summary>Moves every clip to another device; music that played starts again there.</summary>
    public void UseBackend(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (ReferenceEquals(backend, _backend)) return;
        bool wasPlaying = Music.IsPlaying;
        Music.Stop();
        foreach (var clip in _clips.Values) Unload(clip);
        _backend = backend;
        foreach (var clip in _clips.Values) Load(clip);
        if (wasPlaying) Music.Play();
    }

    /// <summary>Adds a clip of mono samples in -1..1 under a name; a clip already under that name is released.</summary>
    public AudioClip RegisterClip(string name, float[] samples, int sampleRate) =>
        RegisterClip(name, ClampedSamples.From(samples), sampleRate);

    /// <summary>Adds a clip of samples already brought into range; a clip already under that name is released.</summary>
    public AudioClip RegisterClip(string name, ClampedSamples samples, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0)
        {
            _log.Warning($"Audio clip \"{name}\" has sample rate {sampleRate}; using {ToneSynth.DefaultSampleRate}.");
            sampleRate = ToneSynth.DefaultSampleRate;
        }
        ReleaseClip(name);
        var clip = new AudioClip(name, samples.Samples, sampleRate);
        Load(clip);
        _clips[name] = clip;
        _warnedNames.Remove(name);
        return clip;
    }

    public AudioClip? GetClip(string name) => _clips.GetValueOrDefault(name);
    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>Forgets a clip and frees it on the device; music playing it stops first.</summary>
    public bool ReleaseClip(string name)
    {
        if (!_clips.Remove(name, out var clip)) return false;
        if (ReferenceEquals(Music.Clip, clip)) Music.Clip = null;
        Unload(clip);
        clip.IsReleased = true;
        return true;
    }

    /// <summary>Plays a clip once over whatever sounds; an unknown name is logged once and otherwise ignored.</summary>
    public bool PlaySound(string name, float volume = 1f, string category = SoundCategory, float pitch = 1f)
    {
        Record(_playedSounds, name);
        if (name is null || !_clips.TryGetValue(name, out var clip))
        {
            if (name is not null && _warnedNames.Add(name)) _log.Warning($"No audio clip named \"{name}\".");
            return false;
        }
        float v = SanitizeVolume(volume) * GetCategoryVolume(category);
        if (v <= 0f) return true;
        float p = float.IsFinite(pitch) && pitch > 0 ? pitch : 1f;
        try { _backend.PlayOneShot(clip.Handle, v, p); }
        catch (Exception e) { DeviceFailed(e); }
        return true;
    }

    /// <summary>Sets the volume (0..1) of every sound of a category; "music" scales the music source.</summary>
    public void SetCategoryVolume(string category, float volume)
    {
        ArgumentNullException.ThrowIfNull(category);
        _categoryVolumes[category] = SanitizeVolume(volume);
        if (string.Equals(category, MusicCategory, StringComparison.OrdinalIgnoreCase)) Music.RefreshVolume();
    }

    /// <summary>A category's volume; one never set is 1.</summary>
    public float GetCategoryVolume(string category) =>
        category is not null && _categoryVolumes.TryGetValue(category, out var v) ? v : 1f;

    /// <summary>Once a frame: advances the music's time and lets the device stream.</summary>
    public void Update() => Update(_clock?.UnscaledDeltaTime ?? 0f);

    public void Update(float realDelta)
    {
        Music.Advance(float.IsFinite(realDelta) && realDelta > 0 ? realDelta : 0f);
        try { _backend.Update(); }
        catch (Exception e) { DeviceFailed(e); }
    }

    public void ClearRecord()
    {
        _playedSounds.Clear();
        _playedMusic.Clear();
    }

    internal static float SanitizeVolume(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;

    internal void StartMusic(AudioClip clip, float volume, bool loop)
    {
        Record(_playedMusic, clip.Name);
        try { _backend.PlayMusic(clip.Handle, volume, loop); }
        catch (Exception e) { DeviceFailed(e); }
    }

    internal void StopMusicVoice()
    {
        try { _backend.StopMusic(); }
        catch (Exception e) { DeviceFailed(e); }
    }

    internal void PauseMusicVoice(bool paused)
    {
        try { _backend.PauseMusic(paused); }
        catch (Exception e) { DeviceFailed(e); }
    }

    internal void SetMusicVoiceVolume(float volume)
    {
        try { _backend.SetMusicVolume(volume); }
        catch (Exception e) { DeviceFailed(e); }
    }

    private void Load(AudioClip clip)
    {
        try { clip.Handle = _backend.LoadClip(clip.Name, clip.Samples, clip.SampleRate); }
        catch (Exception e) { DeviceFailed(e); }
    }

    private void Unload(AudioClip clip)
    {
        try { _backend.UnloadClip(clip.Handle); }
        catch (Exception e) { DeviceFailed(e); }
    }

    private void DeviceFailed(Exception e)
    {
        // A broken device must not take the game down: the rest of the run is silent.
        _log.Exception(e, "Audio device failed; sound is off");
        _backend = new SilentAudioBackend();
    }

    private static void Record(List<string> record, string? name)
    {
        if (record.Count >= RecordLimit) record.RemoveRange(0, RecordLimit / 2);
        record.Add(name ?? "");
    }
}
