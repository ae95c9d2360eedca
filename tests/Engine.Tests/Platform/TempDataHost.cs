namespace LaneShooter.Engine.Tests.Platform;

/// <summary>A data folder of its own for one test, with helpers to write fixtures and boot hosts on it.</summary>
internal sealed class TempDataHost : IDisposable
{
    private readonly List<EngineHost> _hosts = new();

    public TempDataHost(string? servicesJson = null)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "laneshooter-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        if (servicesJson is not null) System.IO.File.WriteAllText(File("services.json"), servicesJson);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>A new host on this folder; it is disposed with the fixture.</summary>
    public EngineHost Boot(int? seed = null, string? content = null)
    {
        var host = new EngineHost(new EngineOptions { DataDirectory = Path, Seed = seed, ContentDirectory = content });
        _hosts.Add(host);
        return host;
    }

    /// <summary>Ticks frames of 1/60 s until the condition holds or the real-time limit passes.</summary>
    public static bool PumpUntil(EngineHost host, Func<bool> done, double seconds = 5)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > limit) return false;
            host.Tick(1 / 60f);
            Thread.Sleep(1);
        }
        return true;
    }

    public static void Frames(EngineHost host, int count)
    {
        for (int i = 0; i < count; i++) host.Tick(1 / 60f);
    }

    public void Dispose()
    {
        foreach (var host in _hosts) host.Dispose();
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
