using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Audio;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Util.Audio;

/// <summary>
/// The one place that plays music and sound effects: a hidden object made on first use that survives scene loads,
/// with the music and sound switches from the player preferences, a per-track music scale and volume fades.
/// </summary>
public sealed class AudioManager : ProcessSingleton<AudioManager>
{
    public const string MusicPath = "Audio/Musics/";
    public const string SoundPath = "Audio/Sounds/";
    public const string SfxCategory = "SFX";
    public const string GetGoldSound = "ui_get_coin";
    public const string GetEnergySound = "ui_get_diamond";
    public const string GetDiamondSound = "ui_get_diamond";
    public const string ConsumeGoldSound = "ui_shop_coin";
    public const string ConsumeDiamondSound = "ui_shop_diamond";

    public bool isEnableMusic = true;
    public bool isEnableSound = true;
    public bool isMuteSound;
    public float volumeSound = 0.7f;
    public float volumeMusic = 1f;
    public float musicScale = 1f;

    private static readonly HostLocal<bool> Hidden = new();

    /// <summary>The manager if it was made on the running host; null before first use.</summary>
    public static AudioManager? instance => LiveInstance;

    /// <summary>Kept for the editor's hierarchy; objects here have no hierarchy view, so it changes nothing.</summary>
    public static bool IsHide { get => Hidden.Value; set => Hidden.Value = value; }

    /// <summary>The manager, made on first use on the running host.</summary>
    public static AudioManager Instance => instance ?? Create(EngineHost.Current
        ?? throw new InvalidOperationException("The audio manager needs a running engine host."));

    public static MusicSource SourceMusic => Instance.Host.Audio.Music;

    public static bool IsEnableMusic
    {
        get => Instance.isEnableMusic;
        set
        {
            Instance.isEnableMusic = value;
            if (value) ResumeMusic();
            else PauseMusic();
            AudioSettingFile.Save();
        }
    }

    public static bool IsEnableSound
    {
        get => Instance.isEnableSound;
        set
        {
            Instance.isEnableSound = value;
            AudioSettingFile.Save();
        }
    }

    public static bool IsMuteSound
    {
        get => Instance.isMuteSound;
        set => Instance.isMuteSound = value;
    }

    public static float VolumeMusic
    {
        get => Instance.volumeMusic;
        set
        {
            Instance.volumeMusic = Sanitize(value);
            DoRefreshMusicSourceVolume();
        }
    }

    /// <summary>The base volume of the effects; it takes effect at the next <see cref="ResetSoundVolume"/> or sound fade.</summary>
    public static float VolumeSound
    {
        get => Instance.volumeSound;
        set => Instance.volumeSound = Sanitize(value);
    }

    public static float MusicScale
    {
        get => Instance.musicScale;
        set
        {
            Instance.musicScale = Sanitize(value);
            DoRefreshMusicSourceVolume();
        }
    }

    public static void DoRefreshMusicSourceVolume()
    {
        var m = Instance;
        m.Host.Audio.Music.Volume = m.musicScale * m.volumeMusic;
    }

    public static void ResetSoundVolume()
    {
        var m = Instance;
        m.Host.Audio.SetCategoryVolume(SfxCategory, m.volumeSound);
    }

    /// <summary>Plays the music resource "Audio/Musics/" + <paramref name="path"/>; a missing one leaves the source without a clip.</summary>
    public static void PlayMusic(string path, float volumeScale = 1f) =>
        PlayMusic(GameAudioClips.LoadMusic(Instance.Host, path), volumeScale);

    public static void PlayMusic(AudioClip? audioClip, float volumeScale = 1f)
    {
        var m = Instance;
        var source = m.Host.Audio.Music;
        var clip = m.Live(audioClip);
        if (clip is not null && ReferenceEquals(source.Clip, clip) && source.IsPlaying) return;
        if (!m.isEnableMusic)
        {
            source.Clip = clip;
            return;
        }
        MusicScale = volumeScale;
        source.Clip = clip;
        source.Play();
    }

    public static void PauseMusic() => SourceMusic.Pause();

    public static void ResumeMusic()
    {
        var m = Instance;
        var source = m.Host.Audio.Music;
        if (!m.isEnableMusic || source.IsPlaying) return;
        if (source.IsPaused)
        {
            source.UnPause();
            return;
        }
        m.Refresh(source);
        source.Play();
    }

    public static void RestartMusic()
    {
        var m = Instance;
        if (!m.isEnableMusic) return;
        var source = m.Host.Audio.Music;
        m.Refresh(source);
        source.Play();
    }

    /// <summary>
    /// Stops the music and frees its clip; with <paramref name="isRemoveClip"/> the source also lets go of it. A freed
    /// clip the source still holds is made again when it is next played, resumed or restarted.
    /// </summary>
    public static void StopMusic(bool isRemoveClip = false)
    {
        var m = Instance;
        var source = m.Host.Audio.Music;
        var clip = source.Clip;
        source.Stop();
        if (clip is null) return;
        GameAudioClips.Release(m.Host, clip);
        // Freeing a clip drops it from the source, so a kept clip is handed back.
        source.Clip = isRemoveClip ? null : clip;
    }

    public static Routine FadeMusic(float duration, float toVolume) => FadeMusic(duration, toVolume, Instance.volumeMusic);

    public static Routine FadeMusic(float duration, float toVolume, float fromVolume)
    {
        var m = Instance;
        return m.StartRoutine(m.Fade(duration, fromVolume, toVolume, music: true));
    }

    public static Routine FadeSound(float duration, float toVolumeScale) =>
        FadeSound(duration, toVolumeScale, SourceMusic.Volume);

    public static Routine FadeSound(float duration, float toVolumeScale, float fromVolumeScale)
    {
        var m = Instance;
        return m.StartRoutine(m.Fade(duration, fromVolumeScale * m.volumeSound, toVolumeScale * m.volumeSound, music: false));
    }

    /// <summary>Plays the effect of that name unless sound is off or muted; the volume scale is not applied.</summary>
    public static void PlaySound(string name, float volumeScale = 1f)
    {
        var m = Instance;
        if (m.isMuteSound || !m.isEnableSound || name is null) return;
        m.Host.Audio.PlaySound(name, 1f, SfxCategory);
    }

    public static void PlaySound(AudioClip? sound, float volumeScale = 1f)
    {
        if (sound is not null) PlaySound(sound.Name, volumeScale);
    }

    public static void PlayGetGoldSound() => PlaySound(GetGoldSound);
    public static void PlayGetEnergySound() => PlaySound(GetEnergySound);
    public static void PlayGetDiamondSound() => PlaySound(GetDiamondSound);
    public static void PlayConsumeGoldSound() => PlaySound(ConsumeGoldSound);
    public static void PlayConsumeDiamondSound() => PlaySound(ConsumeDiamondSound);

    private static AudioManager Create(EngineHost host)
    {
        GameAudioClips.Install(host);
        var o = host.Scenes.CreateObject("AudioManager");
        o.KeepOnSceneLoad();
        o.Transform.SetAsFirstSibling();
        var manager = o.AddComponent<AudioManager>();
        host.Audio.Music.Loop = true;
        AudioSettingFile.Load(manager);
        return manager;
    }

    // A clip freed earlier is made again under its name, so a list or a caller holding the old object still plays.
    private AudioClip? Live(AudioClip? clip) =>
        clip is { IsReleased: true } ? GameAudioClips.Acquire(Host, clip.Name) : clip;

    private void Refresh(MusicSource source)
    {
        if (source.Clip is { IsReleased: true } old) source.Clip = Live(old);
    }

    private IEnumerator Fade(float duration, float begin, float end, bool music)
    {
        float timer = 0f;
        while (timer < duration)
        {
            Apply(music, begin + MathUtil.Clamp01(timer / duration) * (end - begin));
            timer += Host.Time.DeltaTime;
            yield return null;
        }
        Apply(music, end);
    }

    private void Apply(bool music, float value)
    {
        if (music) VolumeMusic = value;
        else Host.Audio.SetCategoryVolume(SfxCategory, value);
    }

    private static float Sanitize(float value) => float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
}
