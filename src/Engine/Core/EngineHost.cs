using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Time;

namespace LaneShooter.Engine;

/// <summary>
/// Owns every piece of engine state (clocks, scenes, routines and the modules that plug in
/// through the partial files of this class) and runs one frame in a fixed order.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    private static readonly List<Action> StaticResets = new();
    private readonly BehaviourRegistry _behaviours;
    private readonly List<IDisposable> _owned = new();
    private bool _disposed;

    /// <summary>The host of the running game. Engine code never reads it; game statics may.</summary>
    public static EngineHost? Current { get; private set; }

    public EngineHost(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        Log = new EngineLog();
        _behaviours = new BehaviourRegistry(Log);
        Time = new GameClock();
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        InitModules();
        Current = this;
    }

    public EngineOptions Options { get; }
    public EngineLog Log { get; }
    public GameClock Time { get; }
    public RoutineScheduler Routines { get; }
    public SceneManager Scenes { get; }
    public bool IsDisposed => _disposed;

    /// <summary>Raised once when the window or process is about to close, before the host is disposed.</summary>
    public event Action? Quitting;

    /// <summary>Raised when the application goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? PauseChanged;

    internal BehaviourRegistry Behaviours => _behaviours;

    /// <summary>Hands the host something to dispose with it (a module's device, client or file).</summary>
    public T Own<T>(T disposable) where T : IDisposable
    {
        _owned.Add(disposable);
        return disposable;
    }

    /// <summary>Registers a reset of a game static; every disposed host runs them all.</summary>
    public static void RegisterStaticReset(Action reset)
    {
        lock (StaticResets)
        {
            if (!StaticResets.Contains(reset)) StaticResets.Add(reset);
        }
    }

    /// <summary>Runs one frame. <paramref name="realDelta"/> is the real time since the previous frame.</summary>
    public void Tick(float realDelta)
    {
        if (_disposed) throw new ObjectDisposedException(nameof(EngineHost));
        Time.BeginFrame(realDelta);
        RunMainThreadQueue();
        BeginInputFrame();

        int steps = Time.TakeFixedSteps();
        for (int i = 0; i < steps; i++)
        {
            Time.EnterFixedStep();
            _behaviours.RunFixedUpdate();
            StepPhysics(Time.FixedDeltaTime);
            Routines.RunPhase(RoutinePhase.PhysicsStep);
            Time.ExitFixedStep();
        }

        RouteUiInput();
        _behaviours.RunStarts();
        _behaviours.RunUpdate();
        Routines.RunPhase(RoutinePhase.Frame);
        StepTweens();
        StepAnimation();
        _behaviours.RunLateUpdate();
        StepLateModules();

        Render();
        Routines.RunPhase(RoutinePhase.EndOfFrame);
        Scenes.RunDeferredDestroys();
        Time.EndFrame();
    }

    /// <summary>Tells every behaviour the application went to the background or came back.</summary>
    public void SetApplicationPaused(bool paused)
    {
        _behaviours.Broadcast(b => b.OnApplicationPause(paused));
        PauseChanged?.Invoke(paused);
    }

    /// <summary>Tells every behaviour the application is quitting.</summary>
    public void Quit()
    {
        _behaviours.Broadcast(b => b.OnApplicationQuit());
        Quitting?.Invoke();
    }

    public void Dispose()
    {
        if (_disposed) return;
        Scenes.DestroyEverything();
        DisposeModules();
        for (int i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _owned.Clear();
        _disposed = true;
        if (Current == this) Current = null;
        Action[] resets;
        lock (StaticResets) resets = StaticResets.ToArray();
        foreach (var reset in resets) reset();
    }

    partial void InitModules();
    partial void DisposeModules();
    partial void RunMainThreadQueue();
    partial void BeginInputFrame();
    partial void StepPhysics(float dt);
    partial void RouteUiInput();
    partial void StepTweens();
    partial void StepAnimation();
    partial void StepLateModules();
    partial void Render();
}
