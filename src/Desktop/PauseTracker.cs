using LaneShooter.Engine;

namespace LaneShooter.Desktop;

/// <summary>
/// Turns window focus and minimising into the application's pause and resume. A window that never had focus
/// (a virtual display with no window manager) is not paused, so smoke runs play on.
/// </summary>
internal sealed class PauseTracker
{
    private readonly EngineHost _host;
    private bool _hadFocus;
    private bool _paused;

    public PauseTracker(EngineHost host) => _host = host;

    public void Update(bool focused, bool minimised)
    {
        if (focused) _hadFocus = true;
        bool paused = minimised || (_hadFocus && !focused);
        if (paused == _paused) return;
        _paused = paused;
        _host.SetApplicationPaused(paused);
    }
}
