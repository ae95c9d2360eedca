using System.Text.Json;

namespace LaneShooter.LeaderboardServer;

/// <summary>The game's settings.json shipped next to the server: the settings both sides must hold alike are read from it.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>A text field of the file; null when it is missing or not a text. A file that cannot be read stops the server.</summary>
    public static string? Text(string path, string field)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerSetupException($"{FileName}: cannot be read ({e.Message})", e);
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty(field, out var v) &&
                   v.ValueKind == JsonValueKind.String
                ? v.GetString()
                : null;
        }
        catch (JsonException e)
        {
            throw new ServerSetupException($"{FileName}: not valid JSON ({e.Message})", e);
        }
    }
}
