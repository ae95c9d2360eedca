using System.Globalization;
using System.Text.RegularExpressions;
using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// The record of what the stand-ins were asked: one line per request in "services.log" in the data folder
/// (time, service, call, arguments), so a person or a test can read it. Secrets never reach it.
/// </summary>
public sealed partial class ServiceLog
{
    public const string FileName = "services.log";
    private const int MemoryLimit = 2048;

    private readonly DataFolder _data;
    private readonly Func<DateTime> _now;
    private readonly EngineLog _log;
    private readonly List<string> _lines = new();

    public ServiceLog(DataFolder data, Func<DateTime> now, EngineLog log)
    {
        _data = data;
        _now = now;
        _log = log;
    }

    /// <summary>The lines written by this process, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public void Write(string service, string call, string arguments = "")
    {
        var line = string.Join('\t',
            _now().ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture),
            OneLine(service), OneLine(call), OneLine(Redact(arguments)));
        lock (_lines)
        {
            if (_lines.Count >= MemoryLimit) _lines.RemoveRange(0, MemoryLimit / 2);
            _lines.Add(line);
        }
        try { _data.AppendLine(FileName, line); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.RepeatedException(e, $"Could not write {FileName}");
        }
    }

    /// <summary>Masks access tokens, keys and ad unit ids that may sit inside addresses or arguments.</summary>
    public static string Redact(string text) =>
        string.IsNullOrEmpty(text) ? "" : SecretPattern().Replace(text, m => m.Groups[1].Value + "=***");

    private static string OneLine(string text) =>
        (text ?? "").Replace('\t', ' ').Replace('\r', ' ').Replace('\n', ' ');

    [GeneratedRegex(@"\b(access_token|token|key|secret|password|unit)=[^&\s]*", RegexOptions.IgnoreCase)]
    private static partial Regex SecretPattern();
}
