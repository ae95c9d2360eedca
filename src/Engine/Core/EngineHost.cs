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
    private static readonly AsyncLocal<EngineHost?> Running = new();
    private static int _localCount;
    private readonly BehaviourRegistry _behaviours;
    private readonly List<IDisposable> _owned = new();
    private bool _disposed;

    private readonly Lock _localsLock = new();
    private object?[] _locals = new object?[64];

    /// <summary>
    /// The host whose code is running: the one made last in this flow of execution, or the one whose frame runs now.
    /// Engine code never reads it; the game's pass-throughs to its host do.
    /// </summary>
    public static EngineHost? Current => Running.Value;

    public EngineHost(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        Log = new EngineLog();
        _behaviours = new BehaviourRegistry(Log);
        Time = new GameClock();
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        InitModules();
        Running.Value = this;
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

    internal static int NextLocalIndex() => Interlocked.Increment(ref _localCount) - 1;

    internal object LocalCell(int index, IHostLocal local)
    {
        var cells = _locals;
        if ((uint)index < (uint)cells.Length && cells[index] is { } cell) return cell;
        lock (_localsLock)
        {
            if (index >= _locals.Length) Array.Resize(ref _locals, Math.Max(index + 1, _locals.Length * 2));
            return _locals[index] ??= local.NewCell();
        }
    }

    /// <summary>
    /// Makes this the running host for the calling flow until the returned scope ends (a test stepping two hosts in
    /// turn, or code called on a host's behalf from outside its frame).
    /// </summary>
    public RunningScope Enter()
    {
        var previous = Running.Value;
        if (!ReferenceEquals(previous, this)) Running.Value = this;
        return new RunningScope(previous, this);
    }

    /// <summary>Runs one frame. <paramref name="realDelta"/> is the real time since the previous frame.</summary>
    public void Tick(float realDelta)
    {
        if (_disposed) throw new ObjectDisposedException(nameof(EngineHost));
        using var running = Enter();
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
        using var running = Enter();
        _behaviours.Broadcast(b => b.OnApplicationPause(paused));
        PauseChanged?.Invoke(paused);
    }

    /// <summary>Tells every behaviour the application is quitting.</summary>
    public void Quit()
    {
        using var running = Enter();
        _behaviours.Broadcast(b => b.OnApplicationQuit());
        Quitting?.Invoke();
    }

    public void Dispose()
    {
        if (_disposed) return;
        using (Enter())
        {
            Scenes.DestroyEverything();
            DisposeModules();
            for (int i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
            _owned.Clear();
        }
        _disposed = true;
        if (ReferenceEquals(Running.Value, this)) Running.Value = null;
    }

    /// <summary>The span in which a host is the running one; its end brings back the host that ran before.</summary>
    public readonly struct RunningScope : IDisposable
    {
        private readonly EngineHost? _previous;
        private readonly EngineHost _entered;

        internal RunningScope(EngineHost? previous, EngineHost entered) => (_previous, _entered) = (previous, entered);

        public void Dispose()
        {
            if (!ReferenceEquals(_previous, _entered) && ReferenceEquals(Running.Value, _entered)) Running.Value = _previous;
        }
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
