namespace LaneShooter.LeaderboardServer;

/// <summary>The checksum key, read from the game's settings.json shipped next to the server, so both sides hold one value.</summary>
public static class ChecksumKeySetting
{
    public const string FileName = SettingsFile.FileName;
    public const string Field = "webServiceChecksumKey";
    public const int Length = 8;

    public static string Load() => Load(SettingsFile.DefaultPath);

    public static string Load(string path) =>
        SettingsFile.Text(path, Field) is { Length: Length } key
            ? key
            : throw new ServerSetupException($"{FileName}: field \"{Field}\" must be a text of {Length} characters");
}
