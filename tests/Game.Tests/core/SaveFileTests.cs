/*
 * Tests the life of the save file: the defaults of a first start, the scrambled byte format,
 * recovery through the temporary file, damaged saves and failed writes. Most tests call
 * DataManager.Init, change and save the data, rearrange the files in the host's folder, call
 * ForgetPlayerData and run Init again to see which file wins. The result's Status tells which way
 * was taken. Forgetting in between matters, as the player data is static and would otherwise still
 * be there from before.
 */
using System.Text;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Tests.Core;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The exact text of a first save, field order included, so adding, renaming or moving a saved
    /// field shows up here. The sections are null because none has been used yet: one such as
    /// userData is created when it is first reached.
    /// </summary>
    private const string FirstStartText =
        "{\"sensitive\":1.5,\"lastSaveTime\":\"01/01/0001 00:00:00\",\"isPayingUser\":false,\"mineral\":0,\"diamond\":0," +
        "\"androidLocalNotificationIds\":[],\"didLoadbulletSpeedMultiplierFromFirebase\":false,\"bulletSpeedMultiplier\":1.0," +
        "\"currentLevel\":0,\"needShowUpgradeTutorial\":true,\"needShowGamePlayTutorial\":true,\"didUpLeague\":false," +
        "\"currentLeague\":0,\"lastReceivedDailyRewardDate\":\"01/01/0001 00:00:00\",\"lastLeagueRank\":-1,\"highScore\":0," +
        "\"numberOfRewardedOfferIgnored\":0,\"didStartIntertitial\":false,\"gameCountForIntertitial\":0," +
        "\"lastIntertitialShowedTime\":\"01/01/0001 00:00:00\",\"lastDiamondRewardedOfferDate\":\"01/01/0001 00:00:00\"," +
        "\"countDiamondRewardedOffer\":0,\"lastDiamondRewardedOfferTime\":\"01/01/0001 00:00:00\",\"didRateApp\":false," +
        "\"didLikeFacebookPage\":false,\"lastReceiveFreeRewardTime\":\"01/01/0001 00:00:00\",\"cachedBestTeam\":null," +
        "\"weeklyLeaderboardEndDate\":\"01/01/0001 00:00:00\",\"leaderboardRewardVersion\":0,\"leaderboard\":null," +
        "\"CountGamePlay\":0,\"BeginCountTimeShowInstertital\":0.0,\"IsRemovedAds\":false,\"_bannerWeightData\":null," +
        "\"_shipData\":null,\"_missionData\":null,\"_gameStatisticData\":null,\"_energyData\":null,\"_dailyReward\":null," +
        "\"_userData\":null,\"_videoAdData\":null,\"tutorialStage\":1,\"_pettodexData\":null,\"_petData\":null," +
        "\"_consumableItemData\":null,\"_gameFunctionData\":null,\"_achievementData\":null}";

    private readonly TestHost _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void First_start_creates_and_saves_the_default_player_data()
    {
        var result = DataManager.Init();

        Assert.Equal(SaveLoadStatus.CreatedDefaults, result.Status);
        // Compare before touching a section of the data; reaching userData, for example, would
        // fill in its null.
        Assert.Equal(FirstStartText, DataManager.GenerateDataJsonString());
        // The same call scrambles and unscrambles, since XOR with the same password undoes itself.
        var fileText = SaveGameSimpleEncoder.EncryptDecrypt(File.ReadAllText(_f.SavePath), DataManager.encodePassword);
        Assert.Equal(FirstStartText, fileText);
        Assert.False(File.Exists(_f.TemporarySavePath));
    }

    [Fact]
    public void Save_file_bytes_are_the_json_bytes_xored_with_the_password_and_read_back()
    {
        DataManager.Init();
        // Mixes accented letters, a character outside the 16-bit range, quotes and a backslash, so
        // the JSON has to escape them for the file to stay plain ASCII.
        DataManager.Instance!.userData.myName = "Trần Ánh \U0001F600 \"Ace\"\\";
        DataManager.Instance.mineral = 987654;
        Assert.True(DataManager.Save());

        var bytes = File.ReadAllBytes(_f.SavePath);
        var json = Encoding.ASCII.GetBytes(DataManager.GenerateDataJsonString());
        var password = Encoding.ASCII.GetBytes(DataManager.encodePassword);
        Assert.Equal(9, password.Length);
        Assert.Equal(json.Length, bytes.Length);
        for (int i = 0; i < bytes.Length; i++)
        {
            Assert.True(bytes[i] < 128);
            // The password repeats every nine bytes: byte 8 uses its last character and byte 9 its
            // first again. Both sides are 7-bit ASCII, so the result stays below 128, as checked
            // above.
            Assert.Equal((byte)(json[i] ^ password[i % 9]), bytes[i]);
        }

        TestHost.ForgetPlayerData();
        Assert.Equal(SaveLoadStatus.Loaded, DataManager.Init().Status);
        Assert.Equal("Trần Ánh \U0001F600 \"Ace\"\\", DataManager.Instance!.userData.myName);
        Assert.Equal(987654, DataManager.Instance.mineral);
    }

    [Fact]
    public void Scrambling_twice_gives_back_the_text()
    {
        const string text = "{\"a\":\"\\u00E9\",\"b\":[1,2.5]}";
        var once = SaveGameSimpleEncoder.EncryptDecrypt(text, "Zq7Lw3Rk9");
        Assert.NotEqual(text, once);
        Assert.Equal(text, SaveGameSimpleEncoder.EncryptDecrypt(once, "Zq7Lw3Rk9"));
    }

    [Fact]
    public void Missing_save_with_a_surviving_temporary_file_loads_the_temporary_file()
    {
        DataManager.Init();
        DataManager.Instance!.mineral = 1234;
        DataManager.Save();
        // Leaves the state of a stop after the old save was gone but before the temporary file
        // took its name.
        File.Move(_f.SavePath, _f.TemporarySavePath);
        TestHost.ForgetPlayerData();

        var result = DataManager.Init();

        Assert.Equal(SaveLoadStatus.LoadedFromTemporary, result.Status);
        Assert.Equal(1234, DataManager.Instance!.mineral);
    }

    [Fact]
    public void A_stale_temporary_file_beside_the_save_is_ignored_and_gone_after_the_next_save()
    {
        DataManager.Init();
        DataManager.Instance!.mineral = 1;
        DataManager.Save();
        var older = File.ReadAllBytes(_f.SavePath);
        DataManager.Instance.mineral = 2;
        DataManager.Save();
        File.WriteAllBytes(_f.TemporarySavePath, older);
        // The older bytes were written just now, so their file would count as the newer one.
        // Moving its time back a minute makes it stale, because the choice between two readable
        // files goes by write time.
        File.SetLastWriteTimeUtc(_f.TemporarySavePath, File.GetLastWriteTimeUtc(_f.SavePath).AddMinutes(-1));
        TestHost.ForgetPlayerData();

        var result = DataManager.Init();

        Assert.Equal(SaveLoadStatus.Loaded, result.Status);
        Assert.Equal(2, DataManager.Instance!.mineral);
        // Saving uses the temporary name itself, so a successful save also clears the leftover.
        Assert.True(DataManager.Save());
        Assert.False(File.Exists(_f.TemporarySavePath));
    }

    [Fact]
    public void A_readable_temporary_file_beside_an_unreadable_save_is_loaded_and_both_are_kept()
    {
        DataManager.Init();
        DataManager.Instance!.mineral = 4321;
        DataManager.Save();
        File.Move(_f.SavePath, _f.TemporarySavePath);
        var damaged = new byte[] { 0x7B, 0x01, 0x02 };
        // Written after the temporary file, so the damaged save is not the older one. Being
        // readable must outweigh being newer.
        File.WriteAllBytes(_f.SavePath, damaged);
        TestHost.ForgetPlayerData();

        var result = DataManager.Init();

        Assert.Equal(SaveLoadStatus.LoadedFromTemporary, result.Status);
        Assert.Equal(4321, DataManager.Instance!.mineral);
        Assert.True(File.Exists(_f.TemporarySavePath));
        Assert.True(DataManager.Save());
        // Once the new save is in place, the damaged bytes must live on in exactly one file under
        // a name of their own.
        var aside = Assert.Single(Directory.GetFiles(_f.Folder, DataManager.SaveFileName + ".damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Single(_f.Host.Log.Errors, e => e.StartsWith(DataManager.SaveFileName + " cannot be read;", StringComparison.Ordinal));
        TestHost.ForgetPlayerData();
        // Loaded, not LoadedFromTemporary: the save under its normal name is good again.
        Assert.Equal(SaveLoadStatus.Loaded, DataManager.Init().Status);
        Assert.Equal(4321, DataManager.Instance!.mineral);
    }

    [Fact]
    public void A_temporary_file_newer_than_the_save_is_the_one_loaded()
    {
        DataManager.Init();
        DataManager.Instance!.mineral = 1;
        DataManager.Save();
        var first = File.ReadAllBytes(_f.SavePath);
        DataManager.Instance.mineral = 2;
        DataManager.Save();
        // A stop between writing the temporary file and moving it over the save.
        File.Move(_f.SavePath, _f.TemporarySavePath);
        File.WriteAllBytes(_f.SavePath, first);
        // Rewriting the first save gave it the current time, so it is set a minute before the
        // temporary file to make that one the newer.
        File.SetLastWriteTimeUtc(_f.SavePath, File.GetLastWriteTimeUtc(_f.TemporarySavePath).AddMinutes(-1));
        TestHost.ForgetPlayerData();

        var result = DataManager.Init();

        Assert.Equal(SaveLoadStatus.LoadedFromTemporary, result.Status);
        Assert.Equal(2, DataManager.Instance!.mineral);
    }

    /// <summary>
    /// Runs once with the damage in the save and once with it in a lone temporary file; neither may
    /// be replaced by defaults.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Damaged_save_is_reported_and_kept_until_the_player_chooses(bool onlyTemporarySurvived)
    {
        var path = onlyTemporarySurvived ? _f.TemporarySavePath : _f.SavePath;
        var damaged = new byte[] { 0x7B, 0x01, 0x02, 0x7F, 0x20 };
        File.WriteAllBytes(path, damaged);

        var result = DataManager.Init();

        Assert.Equal(SaveLoadStatus.Unreadable, result.Status);
        Assert.NotNull(result.Error);
        Assert.Null(DataManager.Instance);
        Assert.Contains(_f.Host.Log.Errors, e => e.StartsWith("Error loading file:", StringComparison.Ordinal));
        // With no data loaded, Save refuses. That is what keeps the damaged bytes from being
        // overwritten before the player decides.
        Assert.False(DataManager.Save());
        Assert.Equal(damaged, File.ReadAllBytes(path));
        Assert.False(File.Exists(onlyTemporarySurvived ? _f.SavePath : _f.TemporarySavePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_save_logs_one_line_and_its_trace_only_when_verbose(bool verbose)
    {
        _f.Host.Log.Verbose = verbose;
        _f.WriteDamagedSave();

        DataManager.Init();

        var line = Assert.Single(_f.Host.Log.Errors);
        Assert.StartsWith("Error loading file: ", line, StringComparison.Ordinal);
        // A line break in the entry means the trace was added. There is one log entry either way;
        // only its length differs.
        Assert.Equal(verbose, line.Contains('\n'));
    }

    [Fact]
    public void Save_writes_nothing_while_no_player_data_is_loaded()
    {
        // Init is not called here, so Instance is null and Save must return false without creating
        // a file.
        Assert.False(DataManager.Save());
        Assert.Empty(Directory.GetFiles(_f.Folder));
    }

    [Fact]
    public void A_failed_save_is_reported_and_leaves_the_old_save_untouched()
    {
        DataManager.Init();
        var before = File.ReadAllBytes(_f.SavePath);
        DataManager.Instance!.mineral = 5;
        Exception? reported = null;
        DataManager.SaveFailed += e => reported = e;
        // A folder in the temporary file's place makes the write fail before the save is replaced.
        Directory.CreateDirectory(_f.TemporarySavePath);

        // The failure comes back as false and through SaveFailed, not as an exception. The change
        // stays in memory, so a later save can still write it.
        Assert.False(DataManager.Save());
        Assert.NotNull(reported);
        Assert.Equal(5, DataManager.Instance.mineral);
        Assert.Equal(before, File.ReadAllBytes(_f.SavePath));
    }

    [Fact]
    public void Cloud_text_parses_without_replacing_the_loaded_data()
    {
        DataManager.Init();
        var current = DataManager.Instance;

        // Load only parses and returns; installing the result is left to the caller through
        // Instance. Text with a single field is enough.
        var restored = DataManager.Load("{\"mineral\":77}");

        Assert.Same(current, DataManager.Instance);
        Assert.Equal(77, restored!.mineral);
    }

    [Fact]
    public void Disposing_the_host_forgets_the_player_data()
    {
        DataManager.Init();
        Assert.NotNull(DataManager.Instance);
        // Player data and save folder are static, so the host has to clear them or they would
        // outlive it.
        _f.Host.Dispose();
        Assert.Null(DataManager.Instance);
        Assert.Null(DataManager.SaveFolder);
    }
}
