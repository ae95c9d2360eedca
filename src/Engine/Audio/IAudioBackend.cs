namespace LaneShooter.Engine.Audio;

/// <summary>
/// The sound device as the engine sees it. The desktop implements it with the window's audio; without a device
/// the engine uses <see cref="SilentAudioBackend"/>, which plays nothing.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Hands the device a clip of mono samples in -1..1; the handle names it in later calls.</summary>
    int LoadClip(string name, float[] samples, int sampleRate);
    void UnloadClip(int handle);
    /// <summary>Plays a clip once over whatever else plays.</summary>
    void PlayOneShot(int handle, float volume, float pitch);
    /// <summary>The one music voice: starts the clip, replacing what played.</summary>
    void PlayMusic(int handle, float volume, bool loop);
    void StopMusic();
    void PauseMusic(bool paused);
    void SetMusicVolume(float volume);
    /// <summary>Called once a frame so streamed music keeps playing.</summary>
    void Update();
}

/// <summary>An audio device that is not there: everything is accepted and nothing sounds.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int _next;
    public int LoadClip(string name, float[] samples, int sampleRate) => ++_next;
    public void UnloadClip(int handle) { }
    public void PlayOneShot(int handle, float volume, float pitch) { }
    public void PlayMusic(int handle, float volume, bool loop) { }
    public void StopMusic() { }
    public void PauseMusic(bool paused) { }
    public void SetMusicVolume(float volume) { }
    public void Update() { }
}
