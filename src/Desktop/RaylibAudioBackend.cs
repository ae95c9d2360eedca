/*
 * Plays sound clips and one music track through Raylib, with clips addressed by integer handle.
 * TryOpen is the way in, as the constructor is private; LoadClip then fills the handle table that
 * PlayOneShot and PlayMusic look up. Music gets an alias of its own, so one-shots of the same clip
 * don't cut it off. Looping is done by Update, which has to be called regularly or a looping track
 * falls silent at its first end. Dispose stops the music, frees the clips and only then closes the
 * device.
 */
using LaneShooter.Engine.Audio;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>
/// The sound device through Raylib: each clip is a sound with a few aliases so one-shots can overlap;
/// music is one more alias of its clip, restarted when it ends and loops.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private const int VoicesPerClip = 4;

    private sealed class Clip
    {
        public Sound Sound;
        /// <summary>
        /// Slot 0 is Sound itself and the rest are aliases sharing its samples; empty marks a
        /// silent clip, which the play and unload paths skip.
        /// </summary>
        public Sound[] Voices = [];
        /// <summary>
        /// Slot the next one-shot takes. It wraps, so with 4 voices a fifth overlapping shot
        /// restarts the first.
        /// </summary>
        public int Next;
    }

    private readonly Dictionary<int, Clip> _clips = new();
    private int _nextHandle;
    private Clip? _music;
    private Sound _musicVoice;
    private bool _musicLoops, _musicPaused, _hasMusicVoice;
    private float _musicVolume = 1;

    private RaylibAudioBackend() { }

    /// <summary>Opens the audio device; null when there is none (the caller falls back to silence).</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        if (!MayHaveDevice()) return null;
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibAudioBackend() : null;
    }

    // Probing a machine with no sound card makes the audio libraries print pages of errors; skip it when
    // there is neither a sound card nor a sound server to talk to.
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public int LoadClip(string name, float[] samples, int sampleRate)
    {
        // A clip without samples or with a bad rate still gets a handle; playing it just does
        // nothing.
        var clip = new Clip();
        if (samples.Length > 0 && sampleRate > 0)
        {
            fixed (float* data = samples)
            {
                // 32-bit float mono; Raylib copies the samples into the sound.
                var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)sampleRate, SampleSize = 32, Channels = 1, Data = data };
                clip.Sound = Raylib.LoadSoundFromWave(wave);
            }
            clip.Voices = new Sound[VoicesPerClip];
            clip.Voices[0] = clip.Sound;
            for (int i = 1; i < VoicesPerClip; i++) clip.Voices[i] = Raylib.LoadSoundAlias(clip.Sound);
        }
        // Handles count up from 1 and aren't reused after an unload.
        int handle = ++_nextHandle;
        _clips[handle] = clip;
        return handle;
    }

    public void UnloadClip(int handle)
    {
        if (!_clips.Remove(handle, out var clip)) return;
        // The music alias shares this clip's samples, so it has to go before the sound does.
        if (_music == clip) StopMusic();
        Unload(clip);
    }

    public void PlayOneShot(int handle, float volume, float pitch)
    {
        if (!_clips.TryGetValue(handle, out var clip) || clip.Voices.Length == 0) return;
        var voice = clip.Voices[clip.Next];
        clip.Next = (clip.Next + 1) % clip.Voices.Length;
        Raylib.SetSoundVolume(voice, Clamp01(volume));
        Raylib.SetSoundPitch(voice, float.IsFinite(pitch) && pitch > 0 ? pitch : 1f);
        Raylib.PlaySound(voice);
    }

    public void PlayMusic(int handle, float volume, bool loop)
    {
        // Comes before the lookup, so an unknown handle or silent clip leaves silence instead of
        // the old track.
        StopMusic();
        if (!_clips.TryGetValue(handle, out var clip) || clip.Voices.Length == 0) return;
        _music = clip;
        _musicVoice = Raylib.LoadSoundAlias(clip.Sound);
        _hasMusicVoice = true;
        _musicLoops = loop;
        _musicPaused = false;
        _musicVolume = Clamp01(volume);
        Raylib.SetSoundVolume(_musicVoice, _musicVolume);
        Raylib.PlaySound(_musicVoice);
    }

    public void StopMusic()
    {
        if (_hasMusicVoice)
        {
            Raylib.StopSound(_musicVoice);
            Raylib.UnloadSoundAlias(_musicVoice);
        }
        _hasMusicVoice = false;
        _music = null;
    }

    public void PauseMusic(bool paused)
    {
        // Repeating the current state is ignored, and with no track there is nothing to pause;
        // PlayMusic starts each track unpaused.
        if (!_hasMusicVoice || paused == _musicPaused) return;
        _musicPaused = paused;
        if (paused) Raylib.PauseSound(_musicVoice);
        else Raylib.ResumeSound(_musicVoice);
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = Clamp01(volume);
        if (_hasMusicVoice) Raylib.SetSoundVolume(_musicVoice, _musicVolume);
    }

    public void Update()
    {
        // A paused sound also counts as not playing, so without the pause test this would restart
        // a paused track.
        if (_hasMusicVoice && _musicLoops && !_musicPaused && !Raylib.IsSoundPlaying(_musicVoice))
            Raylib.PlaySound(_musicVoice);
    }

    /// <summary>
    /// NaN and infinities become 0, so a broken volume is silent, not loud.
    /// </summary>
    private static float Clamp01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;

    private static void Unload(Clip clip)
    {
        if (clip.Voices.Length == 0) return;
        // Starts at 1 because slot 0 is the sound itself, which is unloaded last as the aliases
        // read its samples.
        for (int i = 1; i < clip.Voices.Length; i++) Raylib.UnloadSoundAlias(clip.Voices[i]);
        Raylib.UnloadSound(clip.Sound);
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var clip in _clips.Values) Unload(clip);
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
