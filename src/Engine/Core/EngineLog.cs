namespace LaneShooter.Engine;

/// <summary>The engine's debug log: messages, warnings and errors, kept in memory and passed to a sink.</summary>
public sealed class EngineLog
{
    /// <summary>How often a failure that keeps coming back (a write on a full disk) may repeat its line.</summary>
    public static readonly TimeSpan RepeatInterval = TimeSpan.FromMinutes(1);

    private readonly List<string> _errors = new();
    private readonly Dictionary<string, DateTime> _lastTold = new(StringComparer.Ordinal);

    /// <summary>When true (--verbose), a failure's line carries its whole trace; else its message alone.</summary>
    public bool Verbose { get; set; }

    /// <summary>The time repeated failures are measured in; the host's clock, so tests can fake it.</summary>
    public Func<DateTime> Clock { get; set; } = static () => DateTime.UtcNow;

    /// <summary>Where lines go besides memory; the desktop prints them.</summary>
    public Action<LogLevel, string>? Sink { get; set; }
    public IReadOnlyList<string> Errors => _errors;
    public int WarningCount { get; private set; }

    public void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    /// <summary>An interpolated line, formatted only when there is a sink to take it.</summary>
    public void Info([System.Runtime.CompilerServices.InterpolatedStringHandlerArgument("")] ref LogLine line)
    {
        if (Sink is { } sink) sink(LogLevel.Info, line.ToStringAndClear());
    }

    public void Warning(string message)
    {
        WarningCount++;
        Sink?.Invoke(LogLevel.Warning, message);
    }

    public void Error(string message)
    {
        lock (_errors)
        {
            if (_errors.Count < 1000) _errors.Add(message);
        }
        Sink?.Invoke(LogLevel.Error, message);
    }

    public void Exception(Exception e, string context) => Error($"{context}: {e}");

    /// <summary>A failure the player may meet (a damaged file, a full disk): one line with its message, the whole trace only when <see cref="Verbose"/>.</summary>
    public void Failure(Exception e, string context) => Error(Verbose ? $"{context}: {e}" : $"{context}: {e.Message}");

    /// <summary>A failure that may come back on every try: its line at most once a <see cref="RepeatInterval"/> per context.</summary>
    public void RepeatedException(Exception e, string context)
    {
        var now = Clock();
        lock (_lastTold)
        {
            if (_lastTold.TryGetValue(context, out var last) && now - last < RepeatInterval) return;
            _lastTold[context] = now;
        }
        Failure(e, context);
    }
}

public enum LogLevel { Info, Warning, Error }
