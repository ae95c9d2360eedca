using System.Text.Json;
using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Core.App;

/// <summary>
/// A fresh host over its own data folder that boots the game's first scene; a restart keeps the folder, as a
/// second start of the process would. Disposing deletes the folder and clears the game's statics.
/// </summary>
public sealed class AppFixture : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly string? _contentDirectory;

    /// <param name="contentDirectory">The content the host reads, when not the shipped folder.</param>
    public AppFixture(string? contentDirectory = null)
    {
        _contentDirectory = contentDirectory;
        Folder = Path.Combine(Path.GetTempPath(), "laneshooter-app-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Host = NewHost();
    }

    public string Folder { get; }
    public EngineHost Host { get; private set; }
    public FakeClock Clock { get; private set; } = new();
    public string SavePath => Path.Combine(Folder, DataManager.SaveFileName);
    public ApplicationManager App => ApplicationManager.Live ?? throw new InvalidOperationException("No application object.");
    public AlertPanel Alert => AlertPanel.instance ?? throw new InvalidOperationException("No alert.");

    /// <summary>Sets the stand-ins' behaviour; services.json is read when a host makes its services, so the host is made again.</summary>
    public void Services(string json)
    {
        File.WriteAllText(Path.Combine(Folder, ServicesConfig.FileName), json);
        Restart();
    }

    public void Boot(int frames = 2)
    {
        GameBoot.Start(Host);
        Run(frames);
    }

    /// <summary>Ends this process and starts a new host over the same folder.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = NewHost();
    }

    public void Run(int frames, float delta = Frame)
    {
        for (int i = 0; i < frames; i++) Host.Tick(delta);
    }

    public void RunSeconds(float seconds, float delta = Frame) => Run((int)MathF.Ceiling(seconds / delta), delta);

    /// <summary>A press and release of Escape, the back key.</summary>
    public void PressBack()
    {
        Host.Input.FeedKey(Key.Escape, true);
        Host.Tick(Frame);
        Host.Input.FeedKey(Key.Escape, false);
        Host.Tick(Frame);
    }

    public void WriteDamagedSave() => File.WriteAllText(SavePath, "this is no save file");

    /// <summary>The events a destination received, in order, with their parameters.</summary>
    public List<(string Name, Dictionary<string, string> Params)> Events(string destination)
    {
        var file = Path.Combine(Folder, $"analytics-{destination}.jsonl");
        var events = new List<(string, Dictionary<string, string>)>();
        if (!File.Exists(file)) return events;
        foreach (var line in File.ReadAllLines(file))
        {
            using var doc = JsonDocument.Parse(line);
            var parameters = new Dictionary<string, string>();
            if (doc.RootElement.TryGetProperty("params", out var p))
                foreach (var item in p.EnumerateObject()) parameters[item.Name] = item.Value.GetString()!;
            events.Add((doc.RootElement.GetProperty("event").GetString()!, parameters));
        }
        return events;
    }

    public List<string> EventNames(string destination) => Events(destination).ConvertAll(e => e.Name);

    /// <summary>The save file's JSON text, unscrambled.</summary>
    public string SavedText() =>
        SaveGameSimpleEncoder.EncryptDecrypt(File.ReadAllText(SavePath), DataManager.encodePassword);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }

    private EngineHost NewHost()
    {
        var host = new EngineHost(new EngineOptions { DataDirectory = Folder, ContentDirectory = _contentDirectory });
        Clock = new FakeClock(new DateTime(2026, 3, 10, 20, 30, 0, DateTimeKind.Local));
        host.Services.Clock = Clock;
        return host;
    }
}
