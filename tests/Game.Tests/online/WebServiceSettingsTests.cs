/*
 * Checks the web settings at load time by spoiling one value in a copy of the content and
 * expecting the loader to refuse it. The second test pins the shipped address and key length,
 * which the replacements in the first one build on.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Tests.Core;

namespace LaneShooter.Game.Tests.Online;

public class WebServiceSettingsTests
{
    [Theory]
    [InlineData("\"Lb5Qx8Tn\"", "\"Lb5Qx8T\"", "webServiceChecksumKey")]
    [InlineData("\"Lb5Qx8Tn\"", "\"Lb5Qx8Tn9\"", "webServiceChecksumKey")]
    [InlineData("\"webServiceChecksumKey\": \"Lb5Qx8Tn\"", "\"webServiceChecksumKey\": null", "webServiceChecksumKey")]
    [InlineData("\"http://127.0.0.1:5080/api\"", "\"127.0.0.1:5080/api\"", "webServiceBaseUrl")]
    [InlineData("\"http://127.0.0.1:5080/api\"", "\"ftp://127.0.0.1/api\"", "webServiceBaseUrl")]
    [InlineData("\"https://games.example.com/laneshooter-makers\"", "\"games.example.com\"", "moreGamesUrl")]
    [InlineData("\"pictures.example\"", "\"https://pictures.example/\"", "socialAvatarHost")]
    [InlineData("\"socialAvatarHost\": \"pictures.example\"", "\"socialAvatarHost\": null", "socialAvatarHost")]
    public void A_bad_address_or_a_key_not_of_eight_characters_stops_the_load_naming_file_and_field(string find, string replace, string field)
    {
        using var content = new ContentCopy();
        // The search text has to match the shipped file as written, so changing a shipped value
        // means changing the rows too.
        content.Replace(SaveSettings.FileName, find, replace);

        var e = Assert.Throws<GameContentException>(() => GameInformationLoader.Load(content.Directory));

        Assert.Equal((SaveSettings.FileName, field), (e.File, e.Field));
        // The row with the nine-character key holds the whole shipped key, so a message that
        // quoted the refused value would fail here.
        Assert.DoesNotContain("Lb5Qx8Tn", e.Message);
    }

    [Fact]
    public void The_shipped_settings_name_the_local_server_and_an_eight_character_key()
    {
        var settings = GameInformationSet.Shipped.settings;

        Assert.Equal("http://127.0.0.1:5080/api", settings.webServiceBaseUrl);
        Assert.Equal(8, settings.webServiceChecksumKey!.Length);
    }
}
