/*
 * Checks how the checksum key and the avatar host are loaded from a JSON settings file. The two
 * theories write one bad file to the temp folder, expect Load to throw with a message that opens
 * with the settings file's name, and delete the file even when an assertion fails. The last test
 * calls Load without a path and compares the results with the game's settings file in the source
 * tree.
 */
namespace LaneShooter.LeaderboardServer.Tests;

public class ChecksumKeySettingTests
{
    /// <summary>
    /// "Short7c" is one character short, and 12345678 has eight digits but is a JSON number, not a
    /// string.
    /// </summary>
    [Theory]
    [InlineData("{\"webServiceChecksumKey\": \"Short7c\"}")]
    [InlineData("{\"webServiceChecksumKey\": 12345678}")]
    [InlineData("{}")]
    [InlineData("not json")]
    public void A_settings_file_without_an_eight_character_key_stops_the_server_naming_it(string json)
    {
        var path = Path.Combine(Path.GetTempPath(), "laneshooter-settings-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, json);
        try
        {
            var e = Assert.Throws<ServerSetupException>(() => ChecksumKeySetting.Load(path));
            Assert.StartsWith(ChecksumKeySetting.FileName + ":", e.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData("{\"socialAvatarHost\": \"https://pictures.example\"}")]
    [InlineData("{\"socialAvatarHost\": \"pictures.example/a\"}")]
    [InlineData("{\"socialAvatarHost\": 7}")]
    [InlineData("{}")]
    public void A_settings_file_without_a_host_name_for_avatars_stops_the_server_naming_it(string json)
    {
        var path = Path.Combine(Path.GetTempPath(), "laneshooter-settings-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, json);
        try
        {
            var e = Assert.Throws<ServerSetupException>(() => SocialAvatarHostSetting.Load(path));
            Assert.StartsWith(SettingsFile.FileName + ": field \"" + SocialAvatarHostSetting.Field, e.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void The_server_reads_the_games_own_settings_file()
    {
        // Five levels up lead from the build output folder (bin, configuration, framework) past
        // the project and tests folders to the repository root.
        var games = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "../../../../../src/Game/content/settings.json"));

        // Matches raw text, so the settings file must keep exactly one space after the colon.
        Assert.Contains($"\"{ChecksumKeySetting.Field}\": \"{ChecksumKeySetting.Load()}\"", games);
        Assert.Contains($"\"{SocialAvatarHostSetting.Field}\": \"{SocialAvatarHostSetting.Load()}\"", games);
    }
}
