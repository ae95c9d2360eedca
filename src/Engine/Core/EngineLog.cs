namespace LaneShooter.Engine;

/// <summary>The engine's debug log: messages, warnings and errors, kept in memory and passed to a sink.</summary>
public sealed class EngineLog
{
    private readonly List<string> _errors = new();

    /// <summary>Where lines go besides memory; the desktop prints them.</summary>
    public Action<LogLevel, string>? Sink { get; set; }
    public IReadOnlyList<string> Errors => _errors;
    public int WarningCount { get; private set; }

    public void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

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
}

public enum LogLevel { Info, Warning, Error }
