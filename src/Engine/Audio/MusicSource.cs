namespace LaneShooter.Engine.Audio;

/// <summary>The one music voice: a clip with volume and loop that plays, pauses and stops, and knows its time.</summary>
public sealed class MusicSource
{
    private readonly AudioSystem _audio;
    private AudioClip? _clip;
    private float _volume = 1f;

    internal MusicSource(AudioSystem audio) => _audio = audio;

    /// <summary>The clip to play. Changing it stops what played, as a real source does.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            if (IsPlaying || IsPaused) Stop();
            _clip = value;
        }
    }

    /// <summary>Volume in 0..1; the "music" category volume scales it.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = AudioSystem.SanitizeVolume(value);
            RefreshVolume();
        }
    }

    public bool Loop { get; set; } = true;
    /// <summary>True while the clip sounds; false when stopped or paused.</summary>
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays the clip from the start; nothing happens without a clip.</summary>
    public void Play()
    {
        if (_clip is null || _clip.IsReleased) return;
        Time = 0;
        IsPlaying = true;
        IsPaused = false;
        _audio.StartMusic(_clip, EffectiveVolume, Loop);
    }

    public void Stop()
    {
        bool wasOn = IsPlaying || IsPaused;
        IsPlaying = false;
        IsPaused = false;
        Time = 0;
        if (wasOn) _audio.StopMusicVoice();
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsPaused = true;
        _audio.PauseMusicVoice(true);
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        IsPlaying = true;
        _audio.PauseMusicVoice(false);
    }

    internal float EffectiveVolume => _volume * _audio.GetCategoryVolume(AudioSystem.MusicCategory);

    internal void RefreshVolume()
    {
        if (IsPlaying || IsPaused) _audio.SetMusicVoiceVolume(EffectiveVolume);
    }

    internal void Advance(float dt)
    {
        if (!IsPlaying || _clip is null) return;
        float length = _clip.Length;
        Time += dt;
        if (Time < length) return;
        if (Loop && length > 0) Time %= length;
        else Stop();
    }
}
