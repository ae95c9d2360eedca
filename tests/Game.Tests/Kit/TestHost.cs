using System.Numerics;
using System.Text.Json;
using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>
/// A fresh engine host for one test: its own data folder (deleted on dispose), a fake clock, a fixed seed, input fed
/// like a finger and keys, frames stepped by count or by seconds, and a restart over the same folder as a second start
/// of the process would do. The game's state lives on the host, so it goes with it.
/// </summary>
internal class TestHost : IDisposable
{
    public const float Frame = 1f / 60f;
    public const int DefaultSeed = 7;

    /// <summary>Where the fake clock stands when a host starts, unless its set-up says otherwise.</summary>
    public static readonly DateTime ClockStart = new(2026, 3, 10, 20, 30, 0, DateTimeKind.Local);

    private readonly HostSetUp _setUp;

    public TestHost(HostSetUp? setUp = null)
    {
        _setUp = setUp ?? new HostSetUp();
        Folder = Path.Combine(Path.GetTempPath(), "laneshooter-kit-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        if (_setUp.ServicesJson is not null) WriteServices(_setUp.ServicesJson);
        Host = NewHost();
    }

    public EngineHost Host { get; private set; }

    /// <summary>The host's data folder: the save, preferences, the stand-ins' logs and the cloud folder.</summary>
    public string Folder { get; }

    public FakeClock Clock { get; private set; } = null!;

    public int Seed => _setUp.Seed;

    public string SavePath => Path.Combine(Folder, DataManager.SaveFileName);

    public string TemporarySavePath => Path.Combine(Folder, DataManager.TemporaryFileName);

    public void Run(int frames, float delta = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Tick(delta);
            Watchdog?.Watch(Host);
        }
    }

    /// <summary>The watch on a scripted session that plays from the start (not in a developer scene); none otherwise.</summary>
    public ScriptedSessionWatchdog? Watchdog { get; private set; }

    /// <summary>Steps whole frames until at least the seconds have passed (a whole number of frames exactly).</summary>
    public void RunSeconds(float seconds, float delta = Frame) => Run(FramesIn(seconds, delta), delta);

    private static int FramesIn(float seconds, float delta = Frame) => (int)MathF.Ceiling(seconds / delta - 1e-3f);

    /// <summary>Ends this host and starts a new one over the same folder, as closing and opening the game would.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = NewHost();
    }

    /// <summary>Forgets the player data in memory and keeps the host, so the next read comes from the save alone.</summary>
    public static void ForgetPlayerData() => DataManager.Instance = null;

    /// <summary>Sets how the outside services' stand-ins behave; they read services.json when a host starts, so it restarts.</summary>
    public void Services(string json)
    {
        WriteServices(json);
        Restart();
    }

    /// <summary>Fills the template catalogue as boot does, for tests that build scenes without the whole start.</summary>
    public TestHost FillCatalogue()
    {
        TemplateCatalogue.Fill(Host);
        return this;
    }

    /// <summary>
    /// Wires the run's seams with a stand-in for every part, as the "GamePlay" scene does before the home overlay, for
    /// tests that place one of the run's parts (a wave director) in a world of their own.
    /// </summary>
    public static GamePlaySeams WireStandIns() => GamePlaySeams.Current = GamePlaySeams.StandIns();

    /// <summary>A new object in the scene with one component.</summary>
    public T Add<T>(string name = "object") where T : Component, new() => Host.Scenes.CreateObject(name).AddComponent<T>();

    /// <summary>A finger down and up on one spot, a frame each.</summary>
    public void Tap(Vector2 at)
    {
        Host.Input.FeedPointer(at, true);
        Run(1);
        Host.Input.FeedPointer(at, false);
        Run(1);
    }

    /// <summary>A finger put down, moved sideways by the pixels in even steps over the frames, then lifted.</summary>
    public void Drag(Vector2 from, float pixels, int frames)
    {
        Host.Input.FeedPointer(from, true);
        Run(1);
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.FeedPointer(from + new Vector2(pixels * i / frames, 0f), true);
            Run(1);
        }
        Host.Input.FeedPointer(from + new Vector2(pixels, 0f), false);
        Run(1);
    }

    /// <summary>A press and release of a key, a frame each.</summary>
    public void Press(Key key)
    {
        Host.Input.FeedKey(key, true);
        Run(1);
        Host.Input.FeedKey(key, false);
        Run(1);
    }

    /// <summary>Escape, the phone's back key.</summary>
    public void PressBack() => Press(Key.Escape);

    /// <summary>The events an analytics destination wrote to its log, in order, with their parameters.</summary>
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

    public int CountEvent(string destination, string name) => EventNames(destination).FindAll(e => e == name).Count;

    /// <summary>The log lines written from now on (the host's own sink still gets them).</summary>
    public List<string> LogFromNow()
    {
        var lines = new List<string>();
        var previous = Host.Log.Sink;
        Host.Log.Sink = (level, line) =>
        {
            lock (lines) lines.Add(line);
            previous?.Invoke(level, line);
        };
        return lines;
    }

    /// <summary>The save file's JSON text, unscrambled.</summary>
    public string SavedText() =>
        SaveGameSimpleEncoder.EncryptDecrypt(File.ReadAllText(SavePath), DataManager.encodePassword);

    public void WriteDamagedSave() => File.WriteAllText(SavePath, "this is no save file");

    public virtual void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private void WriteServices(string json) => File.WriteAllText(Path.Combine(Folder, ServicesConfig.FileName), json);

    private EngineHost NewHost()
    {
        var host = new EngineHost(new EngineOptions
        {
            DataDirectory = Folder,
            ContentDirectory = _setUp.ContentDirectory,
            Seed = _setUp.Seed,
        });
        if (_setUp.Log is { } log) host.Log.Sink = log;
        if (_setUp.Launch is { } launch) LaunchOptions.Current = launch;
        Watchdog = _setUp.Launch is { Autoplay: true, Scene: null } ? new ScriptedSessionWatchdog() : null;
        Clock = new FakeClock(_setUp.ClockStart);
        host.Services.Clock = Clock;
        _setUp.Services?.Invoke(host);
        if (_setUp.Audio is { } audio) host.AudioBackend = audio;
        _setUp.Content?.Invoke(host);
        return host;
    }
}
