using System.Text.Json;

namespace LaneShooter.LeaderboardServer;

/// <summary>The checksum key, read from the game's settings.json shipped next to the server, so both sides hold one value.</summary>
public static class ChecksumKeySetting
{
    public const string FileName = "settings.json";
    public const string Field = "webServiceChecksumKey";
    public const int Length = 8;

    public static string Load() => Load(Path.Combine(AppContext.BaseDirectory, FileName));

    public static string Load(string path)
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
            if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty(Field, out var v) &&
                v.ValueKind == JsonValueKind.String && v.GetString() is { Length: Length } key)
                return key;
        }
        catch (JsonException e)
        {
            throw new ServerSetupException($"{FileName}: not valid JSON ({e.Message})", e);
        }
        throw new ServerSetupException($"{FileName}: field \"{Field}\" must be a text of {Length} characters");
    }
}
