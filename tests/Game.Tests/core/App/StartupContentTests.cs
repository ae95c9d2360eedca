/*
 * Breaks a copy of the content folder in one place per case and checks that start-up stops with a
 * GameContentException naming the file and field. Other tests cover a missing optional list, which
 * is merely logged, and the scramble password, which is taken from the content. ContentCopy holds
 * the altered files and is handed to the driver through HostSetUp. Edits must come before the
 * driver boots; StartFails then also checks that nothing of the game was started or saved.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Core.App;

/// <summary>What start-up makes of the content folder the host is given: its checks, and the settings it hands on.</summary>
public sealed class StartupContentTests : IDisposable
{
    private const string OtherPassword = "Ab1Cd2Ef3";
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("ships.json", "\"template\": \"", "listShipInfo[0].template")]
    [InlineData("pets.json", "\"canEnable\": true,", "listPetInfo[0].template")]
    [InlineData("stages.json", "\"normalZombieTemplate\": \"", "stages[0].areaInfos[0].normalZombieTemplate")]
    [InlineData("stages.json", "\"wavePatterns\": [\"", "stages[0].areaInfos[0].wavePatterns[0]")]
    [InlineData("Data/ListPanels.json", "\"listPanels\": [", "listPanels[0]")]
    [InlineData("Data/ListReminder.json", "\"inviteFriendTemplate\": \"", "inviteFriendTemplate")]
    public void A_template_name_the_content_uses_without_a_template_stops_the_start_naming_file_and_field(string file, string at, string field)
    {
        // The search text often ends inside an opening quote, so the default case puts "Nobody" in
        // front of the existing name. The other two cases insert a whole quoted value.
        _content.Replace(file, at, file switch
        {
            "pets.json" => at + " \"template\": \"Nobody\",",
            "Data/ListPanels.json" => at + "\"Nobody\", ",
            _ => at + "Nobody",
        });

        var e = StartFails();

        Assert.Equal((file, field), (e.File, e.Field));
        Assert.Contains(ContentTemplateNames.MissingTemplate, e.Message);
        // No closing quote is expected, because in the prefix cases the rest of the old name
        // follows "Nobody".
        Assert.Contains("\"Nobody", e.Message);
    }

    [Fact]
    public void A_league_whose_boss_name_no_boss_carries_stops_the_start()
    {
        // The reference is broken on the league's side, so the league's file is blamed and not the
        // list of bosses.
        _content.Replace("leagues.json", "\"bossName\": \"Cragon\"", "\"bossName\": \"Nobody\"");

        var e = StartFails();

        Assert.Equal(("leagues.json", "leagueInfo.list[0].bossName"), (e.File, e.Field));
        Assert.Contains("\"Nobody\"", e.Message);
    }

    [Fact]
    public void A_missing_optional_list_file_is_told_once_however_often_the_game_looks()
    {
        File.Delete(_content.PathOf("gamefunctions.json"));
        using var game = new RunDriver(new HostSetUp { ContentDirectory = _content.Directory });
        game.Load();
        // A lookup may run every frame.
        for (int frame = 0; frame < 600; frame++) Zarv_GameInfomation.Current.GetGameFunctionInfo(Zarv_IGameFunctionInfo.Type.Drone);

        // 600 lookups must leave one line about this list, or a lookup in every frame would flood
        // the log.
        Assert.Single(game.Host.Log.Errors, e => e.Contains("listGameFunctionInfo", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null search text means the file is deleted, and the field is then empty because there is
    /// none to blame. A renamed key is reported under its new, unknown name, and a repeated panel
    /// at its position in the list.
    /// </summary>
    [Theory]
    [InlineData("ListTip", "\"listTip\": [", "\"listTip\": [\"\", ", "listTip[0]")]
    [InlineData("ListTip", null, null, "")]
    [InlineData("ListAudio", "\"hit\": \"hit\"", "\"hit\": \"no_such_clip\"", "listAudioInGamePlay.hit")]
    [InlineData("ListReminder", "\"inviteFriendTemplate\"", "\"inviteTemplate\"", "inviteTemplate")]
    [InlineData("ListPanels", "\"AlertPanel\"", "\"AlertPanel\", \"AlertPanel\"", "listPanels[3]")]
    public void A_missing_or_broken_data_list_stops_the_start_naming_file_and_field(string list, string? find, string? replace, string field)
    {
        string file = $"Data/{list}.json";
        if (find is null) File.Delete(_content.PathOf(file));
        else _content.Replace(file, find, replace!);

        var e = StartFails();

        Assert.Equal((file, field), (e.File, e.Field));
    }

    [Theory]
    [InlineData("{ \"saveScramblePassword\": \"Zq7Lw3\" }", "saveScramblePassword")]
    [InlineData("{ }", "saveScramblePassword")]
    [InlineData("{ \"password\": \"Zq7Lw3Rk9\" }", "password")]
    [InlineData(null, "")]
    public void A_broken_settings_file_stops_the_start_and_is_not_taken_for_a_damaged_save(string? json, string field)
    {
        // The first boot uses intact settings and leaves a good save, so the failure after the
        // restart can only come from the settings file.
        using var f = new StartupDriver(new HostSetUp { ContentDirectory = _content.Directory });
        f.Boot();
        var save = File.ReadAllBytes(f.SavePath);
        if (json is null) File.Delete(_content.PathOf(SaveSettings.FileName));
        else File.WriteAllText(_content.PathOf(SaveSettings.FileName), json);
        f.Restart();

        var e = Assert.Throws<GameContentException>(() => f.Boot());

        Assert.Equal((SaveSettings.FileName, field), (e.File, e.Field));
        // No alert and no application object: a recovery dialog here would offer to reset a save
        // that has nothing wrong with it.
        Assert.Null(AlertPanel.instance);
        Assert.Null(ApplicationManager.Live);
        // The save must stay byte for byte the same, ready to be read once the settings are
        // repaired.
        Assert.Equal(save, File.ReadAllBytes(f.SavePath));
    }

    [Fact]
    public void The_save_is_scrambled_with_the_password_of_the_content_the_game_started_on()
    {
        _content.Replace(SaveSettings.FileName, "\"Zq7Lw3Rk9\"", $"\"{OtherPassword}\"");
        using var f = new StartupDriver(new HostSetUp { ContentDirectory = _content.Directory });

        f.Boot();

        Assert.Equal(OtherPassword, DataManager.encodePassword);
        // Unscrambles with the password put into the content. If the game had scrambled with
        // another one, the result would not load.
        var text = SaveGameSimpleEncoder.EncryptDecrypt(File.ReadAllText(f.SavePath), OtherPassword);
        Assert.NotNull(DataManager.Load(text));
    }

    // Nothing of the game has started: no first scene, no save.
    private GameContentException StartFails()
    {
        using var f = new StartupDriver(new HostSetUp { ContentDirectory = _content.Directory });
        var e = Assert.Throws<GameContentException>(() => f.Boot());
        // The checks run before the first scene is loaded, so a failure leaves no scene objects
        // and no save file.
        Assert.Empty(f.Host.Scenes.Roots);
        Assert.False(File.Exists(f.SavePath));
        return e;
    }
}
