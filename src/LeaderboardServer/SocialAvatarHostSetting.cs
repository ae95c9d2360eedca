namespace LaneShooter.LeaderboardServer;

/// <summary>The social network's avatar host, from the game's settings.json: the one outside host an avatar may name.</summary>
public static class SocialAvatarHostSetting
{
    public const string Field = "socialAvatarHost";

    public static string Load() => Load(SettingsFile.DefaultPath);

    public static string Load(string path) =>
        SettingsFile.Text(path, Field) is { } host && Uri.CheckHostName(host) == UriHostNameType.Dns
            ? host
            : throw new ServerSetupException($"{SettingsFile.FileName}: field \"{Field}\" must be a host name such as pictures.example");
}
