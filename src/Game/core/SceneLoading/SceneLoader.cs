using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>
/// Changes scene behind the loading screen, one load at a time: a tip and a fade-in while music and sounds fade out,
/// the load, a second's pause, a fade-out while they come back, then unused content is let go.
/// </summary>
public sealed class SceneLoader : ProcessSingleton<SceneLoader>
{
    public const float PauseAfterLoad = 1f;
    public const float PauseBeforeCleanUp = 0.1f;

    private SceneLoaderController? _controller;

    private static readonly HostLocal<bool> Loading = new();
    private static readonly HostLocal<Action?> ClearBackHandlers = new();

    /// <summary>True from the start of a load on the running host until its last step.</summary>
    public static bool isLoading => Loading.Value;

    /// <summary>Empties the back-key handler stack; the application object sets it, every load calls it first.</summary>
    public static Action? onClearBackHandlers { get => ClearBackHandlers.Value; set => ClearBackHandlers.Value = value; }

    public static SceneLoader? instance => LiveInstance;

    /// <summary>The loader, made on first use as a hidden object that survives scene loads.</summary>
    public static SceneLoader Instance => instance ?? Create(EngineHost.Current
        ?? throw new InvalidOperationException("The scene loader needs a running engine host."));

    public static bool IsCreated() => instance is not null;

    /// <summary>The loading screen, made on first use from the panel list, hidden, surviving scene loads.</summary>
    public static SceneLoaderController Controller => Instance.GetController();

    /// <summary>Starts loading the scene behind the loading screen; a load asked for while one runs waits for it.</summary>
    public static Routine LoadLevel(string name, bool isAnimated = true)
    {
        var loader = Instance;
        if (!loader.Host.Scenes.IsRegistered(name))
            throw new ArgumentException($"No scene named \"{name}\" is registered.", nameof(name));
        return loader.StartRoutine(loader.Load(name));
    }

    private static SceneLoader Create(EngineHost host)
    {
        var o = host.Scenes.CreateObject("SceneLoader");
        o.KeepOnSceneLoad();
        return o.AddComponent<SceneLoader>();
    }

    private SceneLoaderController GetController()
    {
        if (_controller is { IsAlive: true }) return _controller;
        var template = DataPanelList.Load<SceneLoaderController>()
            ?? throw new InvalidOperationException("No template of the panel list carries a SceneLoaderController.");
        var screen = Host.InstantiateAdvance<SceneLoaderController>(template, null)!;
        screen.SceneObject.KeepOnSceneLoad();
        return _controller = screen;
    }

    private IEnumerator Load(string name)
    {
        var loading = Loading.On(Host);
        while (loading.Value) yield return null;

        ClearBackHandlers.On(Host).Value?.Invoke();
        LoadingCanvas.Hide();
        var screen = GetController();
        // The tip comes before the screen shows: without a tip list the load fails here, before the screen could
        // catch every tap or the flag could block every later load.
        screen.DoGenerateTip();
        screen.SceneObject.SetActive(true);
        loading.Value = true;
        screen.Anim.SetTrigger(LoadingScreenAnimation.FadeIn);

        float musicVolume = AudioManager.VolumeMusic;
        float fadeTime = screen.Anim.GetCurrentAnimatorStateInfo(0).Length;
        AudioManager.FadeMusic(fadeTime, 0f);
        AudioManager.FadeSound(fadeTime, 0f);
        AudioManager.IsMuteSound = true;
        yield return Animator_Extension.WaitForFinish(screen.Anim, LoadingScreenAnimation.FadeIn);

        yield return Host.Scenes.LoadAsync(name);
        yield return Yielders.Get(PauseAfterLoad);

        screen.SceneObject.SetActive(true);
        screen.Transform.SetAsLastSibling();
        screen.Anim.SetTrigger(LoadingScreenAnimation.FadeOut);
        AudioManager.FadeMusic(fadeTime, musicVolume);
        AudioManager.FadeSound(fadeTime, 1f);
        AudioManager.IsMuteSound = false;
        yield return Animator_Extension.WaitForFinish(screen.Anim, LoadingScreenAnimation.FadeOut);
        yield return Yielders.Get(PauseBeforeCleanUp);

        Host.Resources.UnloadUnused();
        GC.Collect();
        loading.Value = false;
        screen.SceneObject.SetActive(false);
    }
}
