using LaneShooter.Engine;

namespace LaneShooter.Game.Tests.Util.Audio;

/// <summary>A fresh host over its own data folder with a recording audio device, stepped at 60 frames per second.</summary>
internal sealed class AudioHarness : IDisposable
{
    public const float Frame = 1f / 60f;

    public AudioHarness(string? folder = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "laneshooter-audio-" + Guid.NewGuid().ToString("N"));
        Host = new EngineHost(new EngineOptions { DataDirectory = Folder });
        Host.AudioBackend = Device;
    }

    public EngineHost Host { get; }
    public RecordingAudioBackend Device { get; } = new();
    public string Folder { get; }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Host.Tick(Frame);
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Round(seconds / Frame));

    /// <summary>Ends the host but keeps the folder, as closing the game would.</summary>
    public void Close() => Host.Dispose();

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
