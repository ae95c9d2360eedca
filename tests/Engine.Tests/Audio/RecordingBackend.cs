/*
 * Stands in for a sound device and turns the calls into short texts that tests compare word for
 * word. LoadClip numbers the clips from 1, and Loaded maps each number to its name for the later
 * calls; an unknown or unloaded handle throws.
 */
using LaneShooter.Engine.Audio;

namespace LaneShooter.Engine.Tests.Audio;

/// <summary>A device that writes down every call, so tests see what would have sounded.</summary>
internal sealed class RecordingBackend : IAudioBackend
{
    private int _next;
    public List<string> Calls { get; } = new();
    public Dictionary<int, string> Loaded { get; } = new();

    public int LoadClip(string name, float[] samples, int sampleRate)
    {
        Loaded[++_next] = name;
        Calls.Add($"load {name}");
        return _next;
    }

    public void UnloadClip(int handle)
    {
        Calls.Add($"unload {Loaded[handle]}");
        Loaded.Remove(handle);
    }

    /// <summary>
    /// The volume is rounded to three decimals, which hides float error; the pitch is not recorded.
    /// </summary>
    public void PlayOneShot(int handle, float volume, float pitch) => Calls.Add($"shot {Loaded[handle]} {volume:0.###}");
    public void PlayMusic(int handle, float volume, bool loop) => Calls.Add($"music {Loaded[handle]} {volume:0.###} {(loop ? "loop" : "once")}");
    public void StopMusic() => Calls.Add("stop");
    public void PauseMusic(bool paused) => Calls.Add(paused ? "pause" : "unpause");
    public void SetMusicVolume(float volume) => Calls.Add($"music volume {volume:0.###}");
    /// <summary>
    /// Left out of Calls, so ticks do not disturb the expected lists.
    /// </summary>
    public void Update() { }
}
