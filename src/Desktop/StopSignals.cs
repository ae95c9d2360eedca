using System.Runtime.InteropServices;

namespace LaneShooter.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and SIGHUP into a request to quit, so the loop ends through the game's quit path (which
/// saves) instead of the process dying where it stands. A second signal is not held back: it ends the process.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new(3);
    private volatile bool _requested;

    public StopSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; the others still quit cleanly.
            }
        }
    }

    /// <summary>True once a stop signal came; the loop reads it once a frame.</summary>
    public bool Requested => _requested;

    private void OnSignal(PosixSignalContext context)
    {
        if (_requested) return;
        context.Cancel = true;
        _requested = true;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
