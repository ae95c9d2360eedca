/*
 * Turns each logged event into one line of JSON and appends it to a file whose name is fixed in
 * the constructor. Line builds the JSON and a readable summary in a single pass over the
 * parameters; Log then sends the summary to the request record and the JSON to the file. An I/O or
 * access error while appending is logged instead of thrown, so the caller carries on.
 */
using System.Text;
using System.Text.Json;

namespace LaneShooter.Engine.Platform;

/// <summary>The stand-in destination: one JSON line per event in "analytics-&lt;destination&gt;.jsonl" in the data folder.</summary>
public sealed class JsonLinesAnalytics : IAnalyticsDestination
{
    private readonly ServiceContext _context;

    public JsonLinesAnalytics(ServiceContext context, string name)
    {
        _context = context;
        Name = name;
        FileName = $"analytics-{SafeName(name)}.jsonl";
    }

    public string Name { get; }
    public string FileName { get; }

    public void Log(string eventName, IEnumerable<KeyValuePair<string, string>>? parameters = null)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        var line = Line(eventName, parameters, out string summary);
        // Recorded before the file is touched, so the event is handed over here even when the
        // append below fails.
        _context.Requests.Write("analytics:" + Name, "Log", summary);
        try { _context.Data.AppendLine(FileName, line); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context.Log.RepeatedException(e, $"Could not write {FileName}");
        }
    }

    private string Line(string eventName, IEnumerable<KeyValuePair<string, string>>? parameters, out string summary)
    {
        var text = new StringBuilder(eventName);
        using var stream = new MemoryStream();
        // The writer has to be disposed before the stream is read below, because disposing flushes
        // its buffered bytes.
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("time", _context.Clock.Now.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteString("event", eventName);
            if (parameters is not null)
            {
                w.WriteStartObject("params");
                foreach (var (key, value) in parameters)
                {
                    w.WriteString(key, value);
                    // Builds a summary such as "win level=3 stars=2" for the request record.
                    text.Append(' ').Append(key).Append('=').Append(value);
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        summary = text.ToString();
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static string SafeName(string name)
    {
        var safe = new StringBuilder(name.Length);
        // "My Store" becomes "my_store", so names that differ only in case share one file.
        foreach (char c in name) safe.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? char.ToLowerInvariant(c) : '_');
        return safe.Length == 0 ? "default" : safe.ToString();
    }
}
