using LaneShooter.Engine.Audio;

namespace LaneShooter.Game.Tests.Util.Audio;

/// <summary>An audio device that keeps what it was asked to do, so a test can tell what the player would hear.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, string> _names = new();
    private int _next;

    /// <summary>A test host whose sound goes to a fresh recording device.</summary>
    public static TestHost Listening(out RecordingAudioBackend device)
    {
        device = new RecordingAudioBackend();
        return new TestHost(new HostSetUp { Audio = device });
    }

    public List<string> OneShots { get; } = new();
    public List<string> MusicStarts { get; } = new();
    public HashSet<string> Loaded { get; } = new();
    public int MusicStops { get; private set; }

    public int LoadClip(string name, float[] samples, int sampleRate)
    {
        _names[++_next] = name;
        Loaded.Add(name);
        return _next;
    }

    public void UnloadClip(int handle)
    {
        if (_names.Remove(handle, out var name)) Loaded.Remove(name);
    }

    public void PlayOneShot(int handle, float volume, float pitch) => OneShots.Add(NameOf(handle));
    public void PlayMusic(int handle, float volume, bool loop) => MusicStarts.Add(NameOf(handle));
    public void StopMusic() => MusicStops++;
    public void PauseMusic(bool paused) { }
    public void SetMusicVolume(float volume) { }
    public void Update() { }

    // A handle that is no longer loaded plays as silence on a real device; the record shows it as such.
    private string NameOf(int handle) => _names.TryGetValue(handle, out var name) ? name : "<unloaded>";
}
