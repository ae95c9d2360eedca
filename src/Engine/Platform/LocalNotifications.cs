/*
 * Keeps channels and pending notifications in memory and mirrors the pending ones to a JSON file
 * in the data folder. The constructor loads that file; Schedule, CancelAll and a Cancel that finds
 * its id write the whole list back through Save. No timer runs here, so an entry stays pending
 * past its fire time until it is cancelled or replaced.
 */
using System.Globalization;
using System.Text.Json;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// Local notifications kept in "notifications.json" in the data folder, so a later start still sees (and can
/// cancel) what an earlier one scheduled. Nothing is shown on the desktop; the log records each request.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string FileName = "notifications.json";
    private const string Service = "notifications";
    private readonly ServiceContext _context;
    /// <summary>
    /// Held for this run only: Save writes no channels, so they have to be created again after each
    /// start.
    /// </summary>
    private readonly List<NotificationChannel> _channels = new();
    private readonly List<ScheduledNotification> _pending = new();

    public LocalNotifications(ServiceContext context)
    {
        _context = context;
        Load();
    }

    public IReadOnlyList<NotificationChannel> Channels => _channels;
    public IReadOnlyList<ScheduledNotification> Pending => _pending;

    public void CreateChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        _context.Requests.Write(Service, "CreateChannel", $"{channel.Id} \"{channel.Name}\" importance={channel.Importance}");
        // Creating a channel twice leaves one entry, with the newer settings, at the end of the
        // list.
        _channels.RemoveAll(c => c.Id == channel.Id);
        _channels.Add(channel);
    }

    public void Schedule(ScheduledNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // An interval of one day logs " repeat=86400s"; a notification without one adds nothing.
        var repeat = notification.RepeatInterval is { } r ? $" repeat={r.TotalSeconds.ToString(CultureInfo.InvariantCulture)}s" : "";
        _context.Requests.Write(Service, "Schedule",
            $"{notification.Id} \"{notification.Title}\" \"{notification.Text}\" at {notification.FireTime.ToString("O", CultureInfo.InvariantCulture)}{repeat} icons={notification.LargeIcon},{notification.SmallIcon}");
        // Scheduling an id again replaces the earlier entry. RemoveAll also clears duplicates that
        // the loaded file may have held.
        _pending.RemoveAll(n => n.Id == notification.Id);
        _pending.Add(notification);
        Save();
    }

    public bool Cancel(int id)
    {
        _context.Requests.Write(Service, "Cancel", id.ToString(CultureInfo.InvariantCulture));
        bool removed = _pending.RemoveAll(n => n.Id == id) > 0;
        if (removed) Save();
        return removed;
    }

    public void CancelAll()
    {
        _context.Requests.Write(Service, "CancelAll", $"{_pending.Count} pending");
        _pending.Clear();
        Save();
    }

    /// <summary>
    /// Fills the pending list from the file; a missing or unreadable file leaves it empty.
    /// </summary>
    private void Load()
    {
        string? text;
        try { text = _context.Data.ReadAllText(FileName); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context.Log.Exception(e, $"Could not read {FileName}");
            return;
        }
        if (text is null) return;
        try
        {
            using var doc = JsonDocument.Parse(text);
            foreach (var n in doc.RootElement.EnumerateArray())
            {
                double? repeat = n.TryGetProperty("repeatSeconds", out var r) && r.ValueKind == JsonValueKind.Number ? r.GetDouble() : null;
                // A missing id, title, text or fireTime throws and so rejects the whole file,
                // while channel and icons fall back to "". RoundtripKind matches the "O" format
                // Save writes, so a UTC or local marking survives the trip.
                _pending.Add(new ScheduledNotification(
                    n.GetProperty("id").GetInt32(), n.GetProperty("title").GetString() ?? "", n.GetProperty("text").GetString() ?? "",
                    DateTime.Parse(n.GetProperty("fireTime").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
                    repeat is { } s ? TimeSpan.FromSeconds(s) : null,
                    Text(n, "channel"), Text(n, "largeIcon"), Text(n, "smallIcon")));
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // Entries read before the bad one go too, so the list holds either the whole file or
            // nothing. The damaged file itself stays until the next Save.
            _pending.Clear();
            _context.Log.Error($"{FileName} is damaged ({e.Message}); pending notifications are forgotten.");
        }
    }

    private static string Text(JsonElement n, string field) =>
        n.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    private void Save()
    {
        using var stream = new MemoryStream();
        // The writer buffers, and disposing it flushes the rest into the stream; ToArray below
        // must therefore come after this block.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartArray();
            foreach (var n in _pending)
            {
                w.WriteStartObject();
                w.WriteNumber("id", n.Id);
                w.WriteString("title", n.Title);
                w.WriteString("text", n.Text);
                w.WriteString("fireTime", n.FireTime.ToString("O", CultureInfo.InvariantCulture));
                // Leaving the field out is how "no repeat" is stored; Load turns its absence back
                // into null.
                if (n.RepeatInterval is { } r) w.WriteNumber("repeatSeconds", r.TotalSeconds);
                w.WriteString("channel", n.ChannelId);
                w.WriteString("largeIcon", n.LargeIcon);
                w.WriteString("smallIcon", n.SmallIcon);
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        // A failed write is only logged: the list in memory stays ahead of the file until a later
        // Save succeeds.
        try { _context.Data.WriteAllBytesAtomic(FileName, stream.ToArray()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context.Log.Exception(e, $"Could not write {FileName}");
        }
    }
}
