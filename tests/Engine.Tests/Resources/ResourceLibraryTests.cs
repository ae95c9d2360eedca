/*
 * Checks how the host's Resources finds text files and registered assets by name, caches them and
 * unloads them. The constructor writes a small content folder under a unique temp directory and
 * starts the host on it; Dispose shuts the host down and deletes the directory. xUnit creates a
 * new instance for each test case, so a test may rewrite its files without affecting another.
 */
using LaneShooter.Engine.Audio;

namespace LaneShooter.Engine.Tests.Resources;

public sealed class ResourceLibraryTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "laneshooter-content-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHost _host;

    public ResourceLibraryTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "content", "Data"));
        File.WriteAllText(Path.Combine(_root, "content", "Data", "ListTip.json"), "[\"Drag to steer\"]");
        File.WriteAllText(Path.Combine(_root, "content", "Data", "Credits.txt"), "made here");
        // Lies beside the content folder, not in it. Names such as ../secret point at a file that
        // really exists, so finding nothing proves the lookup stays inside the folder.
        File.WriteAllText(Path.Combine(_root, "secret.json"), "outside");
        _host = new EngineHost(new EngineOptions { ContentDirectory = Path.Combine(_root, "content") });
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Extensions may be given or left out, and backslashes count as separators. A leading slash
    /// must still mean the content folder, although Path.Combine would discard the folder before a
    /// rooted path.
    /// </summary>
    [Theory]
    [InlineData("Data/ListTip", "[\"Drag to steer\"]")]
    [InlineData("Data/ListTip.json", "[\"Drag to steer\"]")]
    [InlineData("Data\\Credits", "made here")]
    [InlineData("/Data/Credits", "made here")]
    public void Content_is_found_by_name_without_its_extension(string name, string text)
    {
        Assert.True(_host.Resources.Exists(name));
        Assert.Equal(text, _host.Resources.LoadText(name));
        Assert.Equal(text, _host.Resources.Load<string>(name));
    }

    /// <summary>
    /// The second climbing name goes up twice, once out of Data and once out of content, so a check
    /// of the name's start alone would miss it.
    /// </summary>
    [Theory]
    [InlineData("Data/Missing")]
    [InlineData("../secret")]
    [InlineData("Data/../../secret")]
    [InlineData("")]
    public void Missing_names_and_names_outside_the_content_folder_find_nothing(string name)
    {
        Assert.False(_host.Resources.Exists(name));
        Assert.Null(_host.Resources.LoadText(name));
    }

    [Fact]
    public void Cached_text_stays_until_unused_content_is_unloaded()
    {
        var file = Path.Combine(_root, "content", "Data", "ListTip.json");
        Assert.Equal("[\"Drag to steer\"]", _host.Resources.LoadText("Data/ListTip"));
        // Changing the file on disk tells the sources apart: the old text can only come from the
        // cache, the new only from a fresh read.
        File.WriteAllText(file, "[]");
        Assert.Equal("[\"Drag to steer\"]", _host.Resources.LoadText("Data/ListTip"));
        _host.Resources.UnloadUnused();
        Assert.Equal(0, _host.Resources.CachedCount);
        Assert.Equal("[]", _host.Resources.LoadText("Data/ListTip"));
    }

    [Fact]
    public void Assets_built_in_code_are_found_by_name_and_survive_unloading()
    {
        var clip = _host.Audio.RegisterClip("theme", ToneSynth.Blip(), ToneSynth.DefaultSampleRate);
        _host.Resources.Register("Audio/Musics/theme", clip);
        // Registered assets have no file to be read from again, so unloading must leave them in
        // place.
        _host.Resources.UnloadUnused();
        Assert.True(_host.Resources.Exists("Audio/Musics/theme"));
        Assert.Same(clip, _host.Resources.Load<AudioClip>("Audio/Musics/theme"));
        // Asking for a registered name as the wrong type gives null, just as an unknown name does,
        // and doesn't throw.
        Assert.Null(_host.Resources.Load<string>("Audio/Musics/theme"));
        Assert.Null(_host.Resources.Load<AudioClip>("Audio/Musics/other"));
    }

    [Fact]
    public void Without_a_content_option_the_folder_beside_the_executable_is_used()
    {
        using var host = new EngineHost();
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "content"), host.Resources.ContentDirectory);
    }
}
