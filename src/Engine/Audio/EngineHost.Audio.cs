using LaneShooter.Engine.Audio;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private AudioSystem? _audio;
    private IAudioBackend? _audioBackend;

    /// <summary>The sound device; silent until the desktop sets a real one. Setting it moves every clip over.</summary>
    public IAudioBackend AudioBackend
    {
        get => _audio?.Backend ?? (_audioBackend ??= new SilentAudioBackend());
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _audioBackend = value;
            _audio?.UseBackend(value);
        }
    }

    /// <summary>Music and sounds by name.</summary>
    public AudioSystem Audio => _audio ??= new AudioSystem(Log, _audioBackend, Time);
}
