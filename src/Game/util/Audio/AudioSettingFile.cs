namespace LaneShooter.Game.Util.Audio;

/// <summary>The music and sound switches in the player preferences: an integer each, 1 for on; a missing key reads as on.</summary>
public static class AudioSettingFile
{
    public const string KeyEnableSound = "EnableSound";
    public const string KeyEnableMusic = "EnableMusic";

    /// <summary>Reads both switches into the audio manager.</summary>
    public static void Load() => Load(AudioManager.Instance);

    /// <summary>Writes both switches as 1 or 0 and saves the preferences.</summary>
    public static void Save()
    {
        var manager = AudioManager.Instance;
        var preferences = manager.Host.Preferences;
        preferences.SetInt(KeyEnableSound, manager.isEnableSound ? 1 : 0);
        preferences.SetInt(KeyEnableMusic, manager.isEnableMusic ? 1 : 0);
        preferences.Save();
    }

    internal static void Load(AudioManager manager)
    {
        var preferences = manager.Host.Preferences;
        manager.isEnableSound = preferences.GetInt(KeyEnableSound, 1) == 1;
        manager.isEnableMusic = preferences.GetInt(KeyEnableMusic, 1) == 1;
    }
}
