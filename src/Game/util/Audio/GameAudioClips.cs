using LaneShooter.Engine;
using LaneShooter.Engine.Audio;

namespace LaneShooter.Game.Util.Audio;

/// <summary>
/// Every clip the game plays, made in code: short effects and a few music loops, registered with the host's audio
/// under their names and in its resources under "Audio/Sounds/" and "Audio/Musics/". A released clip is made again
/// the next time it is asked for. Each recipe is synthesised once per process: every host reads the same samples.
/// </summary>
public static class GameAudioClips
{
    public const string MusicHome = "Home";
    public const string MusicGamePlay1 = "GamePlay1";
    public const string MusicGamePlay2 = "GamePlay2";

    private static readonly Dictionary<string, Lazy<ClampedSamples>> Recipes = new(StringComparer.Ordinal);
    private static readonly List<string> SoundList = new();
    private static readonly List<string> MusicList = new();
    private static readonly HostLocal<bool> Installed = new();

    static GameAudioClips()
    {
        SoundRecipes.AddTo(AddSound);
        MusicRecipes.AddTo(AddMusic);
    }

    /// <summary>Names of the sound effects, as the audio system knows them.</summary>
    public static IReadOnlyList<string> SoundNames => SoundList;

    /// <summary>Names of the music loops; the resource of each is "Audio/Musics/" + name.</summary>
    public static IReadOnlyList<string> MusicNames => MusicList;

    public static bool IsKnown(string name) => name is not null && Recipes.ContainsKey(name);

    /// <summary>Makes and registers every clip on the host, once per host.</summary>
    public static void Install(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var installed = Installed.On(host);
        if (installed.Value) return;
        foreach (var name in SoundList) Build(host, name);
        foreach (var name in MusicList) Build(host, name);
        installed.Value = true;
    }

    /// <summary>The live clip of that name, made again when it was released; null for a name the game does not make.</summary>
    public static AudioClip? Acquire(EngineHost host, string name)
    {
        Install(host);
        var clip = host.Audio.GetClip(name);
        if (clip is { IsReleased: false }) return clip;
        return IsKnown(name) ? Build(host, name) : clip;
    }

    /// <summary>The music clip under "Audio/Musics/" + <paramref name="path"/>, made again when it was released.</summary>
    public static AudioClip? LoadMusic(EngineHost host, string path)
    {
        Install(host);
        if (string.IsNullOrEmpty(path)) return null;
        if (MusicList.Contains(path)) return Acquire(host, path);
        return host.Resources.Load<AudioClip>(AudioManager.MusicPath + path);
    }

    /// <summary>Frees a clip the game can make again; the next <see cref="Acquire"/> rebuilds it.</summary>
    public static bool Release(EngineHost host, AudioClip clip)
    {
        if (clip is null || clip.IsReleased || !IsKnown(clip.Name)) return false;
        if (!ReferenceEquals(host.Audio.GetClip(clip.Name), clip)) return false;
        host.Audio.ReleaseClip(clip.Name);
        host.Resources.Unregister(ResourceName(clip.Name));
        return true;
    }

    /// <summary>The resource name under which a clip is registered.</summary>
    public static string ResourceName(string clipName) =>
        (MusicList.Contains(clipName) ? AudioManager.MusicPath : AudioManager.SoundPath) + clipName;

    private static AudioClip Build(EngineHost host, string name)
    {
        var clip = host.Audio.RegisterClip(name, Recipes[name].Value, ToneSynth.DefaultSampleRate);
        host.Resources.Register(ResourceName(name), clip);
        return clip;
    }

    // Clamped once here, so registering the shared samples on a host neither scans nor writes them.
    private static Lazy<ClampedSamples> Synthesised(Func<float[]> recipe) => new(() => ClampedSamples.From(recipe()));

    private static void AddSound(string name, Func<float[]> recipe)
    {
        Recipes.Add(name, Synthesised(recipe));
        SoundList.Add(name);
    }

    private static void AddMusic(string name, Func<float[]> recipe)
    {
        Recipes.Add(name, Synthesised(recipe));
        MusicList.Add(name);
    }
}
