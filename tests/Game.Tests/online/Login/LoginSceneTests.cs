/*
 * Runs the sign-in screen through whole application starts and checks which ways in it offers,
 * what happens to the save and what ends up in the preferences and logs. StartupDriver holds the
 * host, the folder and the scripted services, so a test writes preferences, services or a cloud
 * backup before Boot and then presses buttons on Screen. Sign-ins and downloads finish only as the
 * driver runs frames or seconds. Restart followed by Boot plays a later start on the same folder.
 * Marker amounts of mineral tell the records apart: 50 or 4321 for the local save, 999 for the
 * backup.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.CloudBackup;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Online.Login;

public sealed class LoginSceneTests : IDisposable
{
    /// <summary>
    /// The account id a local social sign-in yields. The cloud path is built from it, so backups
    /// placed by the tests must use the same one.
    /// </summary>
    private const string SocialId = "1000000000000001";
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Searched for on each use because a restart builds a new screen. It throws when the screen is
    /// gone, for example once the game scene has taken over.
    /// </summary>
    private Zarv_LoginSceneManager Screen =>
        _f.Host.Scenes.FindComponent<Zarv_LoginSceneManager>(includeInactive: true) ?? throw new InvalidOperationException("No sign-in screen.");

    /// <summary>
    /// A missing key also reads as 0, so a 0 alone does not prove that a login type was ever
    /// stored.
    /// </summary>
    private int StoredType => _f.Host.Preferences.GetInt(Constant.kLoginType, 0);

    [Fact]
    public void A_first_start_offers_the_ways_in_sends_first_open_once_and_a_later_start_offers_tap_to_play()
    {
        _f.Boot();
        Assert.True(Screen.panelButtons!.ActiveSelf);
        Assert.False(Screen.panelTapToPlay!.ActiveSelf);
        Assert.False(Screen.btnLoginGameCenter!.SceneObject.ActiveSelf);

        Screen.OnButtonPlayAsGuestClicked();
        _f.Run(2);
        // The restart keeps the folder, so the second boot finds the guest's login and offers tap
        // to play.
        _f.Restart();
        _f.Boot();

        Assert.True(Screen.panelTapToPlay!.ActiveSelf);
        Assert.False(Screen.panelButtons!.ActiveSelf);
        // Counted over both boots: the later start must not send the event again.
        Assert.Equal(1, _f.CountEvent(ApplicationManager.EngineAnalytics, "qf_first_open"));
    }

    [Fact]
    public void A_guest_is_named_with_six_digits_and_the_way_in_counts_the_login_and_loads_the_game()
    {
        // Shorter numbers are padded with zeros, so 4217 becomes 004217 and names keep one length.
        Assert.Equal("Guest004217", GuestName.From(4217));
        _f.Boot();

        Screen.OnButtonPlayAsGuestClicked();
        _f.RunSeconds(4f, 0.1f);

        Assert.Matches("^Guest[0-9]{6}$", DataManager.Instance!.userData.myName);
        Assert.Equal(1, _f.Host.Preferences.GetInt(Constant.kLogedIn, 0));
        Assert.Equal(Constant.kSceneGamePlay, _f.Host.Scenes.ActiveSceneName);
        Assert.Contains(_f.Events(ApplicationManager.EngineAnalytics),
            e => e.Name == "qf_sign_up" && e.Params.GetValueOrDefault("sign_up_method") == "guest");
    }

    [Theory]
    [InlineData(LoginType.Facebook, true)]
    [InlineData(LoginType.Guest, false)]
    public void A_guest_after_a_social_login_starts_afresh_and_after_a_guest_keeps_the_data(LoginType before, bool reset)
    {
        // Stored before the boot to stand for an earlier session; the guest button then decides by
        // this type whether the save may stay.
        _f.Host.Preferences.SetInt(Constant.kLoginType, (int)before);
        _f.Boot();
        DataManager.Instance!.mineral = 4321;
        // Saved to disk, because the copy kept by a reset is made from the save file.
        DataManager.Save();

        Screen.OnButtonPlayAsGuestClicked();

        Assert.Equal(reset, DataManager.Instance!.mineral != 4321);
        // A reset keeps a copy of the save it replaced.
        Assert.Equal(reset ? 1 : 0, Directory.GetFiles(_f.Folder, DataManager.SaveFileName + ".before-reset-*").Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_whose_account_the_preferences_lost_is_reset_only_when_the_player_says_so(bool keep)
    {
        _f.Boot();
        Screen.OnButtonPlayAsGuestClicked();
        _f.RunSeconds(2f, 0.1f);
        DataManager.Instance!.mineral = 4321;
        DataManager.Save();
        _f.Restart();
        // A damaged preferences file is set aside and the settings start empty: the way in is forgotten.
        File.WriteAllText(Path.Combine(_f.Folder, "preferences.json"), "{\"kLogin");
        _f.Boot();
        // Losing the preferences must not touch the save, which is stored separately.
        Assert.Equal(4321, DataManager.Instance!.mineral);

        Screen.OnButtonLoginFacebookClicked();
        _f.Run(6);
        Assert.Equal(Zarv_LoginSceneManager.kKeepProgressTitle, _f.Alert.Title);
        // While the question is open nothing has been changed yet; only the answer decides.
        Assert.Equal(4321, DataManager.Instance!.mineral);
        if (keep) _f.Alert.onButtonOkClick();
        else _f.Alert.onButtonCancelClick();
        _f.Run(2);

        Assert.Equal(keep, DataManager.Instance!.mineral == 4321);
        // The account is linked whichever answer is given; the answer decides only about the
        // progress.
        Assert.Equal(SocialId, DataManager.Instance.userData.socialId);
        Assert.True(SceneLoading());
        var copies = Directory.GetFiles(_f.Folder, DataManager.SaveFileName + ".before-reset-*");
        // When progress is kept no reset happens, so there is no copy. After a reset the single
        // copy is still encoded like the save, hence it is decoded before its mineral is compared.
        if (keep) Assert.Empty(copies);
        else Assert.Equal(4321, DataManager.Load(SaveGameSimpleEncoder.EncryptDecrypt(File.ReadAllText(Assert.Single(copies)), DataManager.encodePassword))!.mineral);
    }

    /// <summary>
    /// A null answer means that no offer may appear, so the test goes straight on to the outcome.
    /// The last column is either a label handled by the switch or the exact alert text.
    /// </summary>
    public static TheoryData<string, string, bool?, string> Downloads => new()
    {
        // services, what the cloud holds, the answer to the offer, what the player sees
        { "", "mine", true, "restored" },
        { "", "mine", false, "new account" },
        { "", "none", null, "new account" },
        { """{"cloud": {"ready": false}}""", "mine", null, "cloud not ready" },
        { """{"cloud": {"failGet": true, "errorMessage": "Quota exceeded"}}""", "mine", null, "Can't load backed up data. Reason: Quota exceeded" },
        { "", "another account", null, "Can't load backed up data. Reason: The backup belongs to another account." },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void A_social_sign_in_answers_each_download(string services, string cloud, bool? restore, string seen)
    {
        if (services.Length > 0) _f.Services(services);
        // Must come before the boot, since it borrows the static record to write the backup and
        // then clears it.
        PutBackup(cloud);
        // A guest before: the save's account is known.
        _f.Host.Preferences.SetInt(Constant.kLoginType, (int)LoginType.Guest);
        _f.Boot();
        DataManager.Instance!.mineral = 50;

        Screen.OnButtonLoginFacebookClicked();
        _f.Run(6);
        // Entered only when an offer is expected: OK restores the backup, cancel starts a new
        // account.
        if (restore is { } yes)
        {
            Assert.Equal(AccountBackupCheck.kAccountAvailable, _f.Alert.Title);
            if (yes) _f.Alert.onButtonOkClick();
            else _f.Alert.onButtonCancelClick();
            _f.Run(2);
        }

        var data = DataManager.Instance!;
        switch (seen)
        {
            case "restored":
                Assert.Equal(999, data.mineral);
                Assert.Equal(1, StoredType);
                Assert.True(SceneLoading());
                break;
            case "new account":
                Assert.NotEqual(999, data.mineral);
                // Neither the backup's 999 nor the local 50: the new account begins with a fresh
                // record instead of inheriting the guest's.
                Assert.NotEqual(50, data.mineral);
                Assert.Equal(SocialId, data.userData.socialId);
                Assert.Equal("Local", data.userData.myName);
                Assert.Equal(1, StoredType);
                Assert.True(SceneLoading());
                break;
            case "cloud not ready":
                Assert.Equal(ApplicationManager.kCloudNotReady, _f.Alert.Message);
                Assert.Equal(new[] { Constant.kTryAgain, Constant.kCancel }, _f.Alert.ButtonTitles);
                // Cancelling instead of trying again must leave the player where they were.
                _f.Alert.onButtonCancelClick();
                StaysUnlinked(data);
                break;
            default:
                Assert.Equal(seen, _f.Alert.Message);
                StaysUnlinked(data);
                break;
        }
    }

    [Fact]
    public void One_choice_at_a_time_the_buttons_wait_for_the_sign_in_and_come_back_when_it_fails()
    {
        // The one-second delay opens a window in which the sign-in is pending, and the failure
        // then shows that the buttons come back.
        _f.Services("""{"social": {"latency": 1, "login": "fail"}}""");
        _f.Boot();

        Screen.OnButtonLoginFacebookClicked();
        Assert.False(Screen.ButtonsEnabled);
        Assert.False(Screen.btnPlayAsGuest!.Interactable);
        // The handler is called directly, past the disabled button, so it has to refuse by itself
        // while a sign-in is pending.
        Screen.OnButtonPlayAsGuestClicked();
        Assert.Equal(0, _f.Host.Preferences.GetInt(Constant.kLogedIn, 0));

        _f.RunSeconds(3f);
        Assert.True(Screen.ButtonsEnabled);
        Assert.Equal(Constant.kSceneLogin, _f.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_late_first_name_lands_in_the_record_that_asked_not_in_a_restored_one()
    {
        _f.Services("""{"social": {"latency": 0.5}}""");
        _f.Boot();
        Screen.OnButtonLoginFacebookClicked();
        // The run has to stop after the sign-in has asked for the name but before the name
        // arrives, otherwise swapping the record below would prove nothing.
        _f.RunSeconds(1.2f);
        var asked = DataManager.Instance!.userData;
        // Replaces the live record as a restore would. The late answer must write to the record
        // captured when it was asked for, not to whatever the static instance holds by then.
        DataManager.Instance = new DataManager();
        DataManager.Instance.userData.myName = "Restored";

        _f.RunSeconds(1f);

        Assert.Equal("Local", asked.myName);
        Assert.Equal("Restored", DataManager.Instance.userData.myName);
    }

    [Theory]
    [InlineData("fb")]
    [InlineData("platform")]
    public void No_name_id_address_or_token_of_the_account_reaches_a_log(string way)
    {
        _f.Services("""
            {"social": {"userName": "Ann Lee", "avatarUrl": "https://pictures.example/ann.png"},
             "gamesPlatform": {"userId": "g-secret-7", "userName": "Ann Lee", "avatarUrl": "https://pictures.example/ann.png"}}
            """);
        var lines = new List<string>();
        // Hooked up before the boot so that lines written during startup are checked as well.
        _f.Host.Log.Sink = (_, line) => lines.Add(line);
        _f.Boot();

        if (way == "fb") Screen.OnButtonLoginFacebookClicked();
        else Screen.OnButtonLoginGooglePlayClicked();
        _f.RunSeconds(4f, 0.1f);
        var app = ApplicationManager.instance;
        // An upload is run too, because it handles the account's id and has log output of its own
        // to check.
        app.StartRoutine(app.UploadToFirebaseStorage(null));
        _f.Run(3);

        // Makes sure the name really arrived; without it the search below could pass simply
        // because there was nothing to leak.
        Assert.Equal("Ann", DataManager.Instance!.userData.myName![..3]);
        // The service log is a separate file that does not pass through the sink, so its lines are
        // added before the search.
        lines.AddRange(File.ReadAllLines(Path.Combine(_f.Folder, ServiceLog.FileName)));
        foreach (var secret in new[] { "Ann", SocialId, "g-secret-7", "pictures.example", "local-token" })
            Assert.DoesNotContain(lines, l => l.Contains(secret, StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        _f.Boot();
        _f.PressBack();

        Assert.Equal(Zarv_LoginSceneManager.kQuitMessage, _f.Alert.Message);
        Assert.Equal(new[] { Zarv_LoginSceneManager.kQuit, Constant.kCancel }, _f.Alert.ButtonTitles);
    }

    /// <summary>
    /// The state after a failed or cancelled download: the local save with its 50, no account id,
    /// the login type still 0 as stored before the boot, and buttons ready for another try.
    /// </summary>
    private void StaysUnlinked(DataManager data)
    {
        Assert.Equal(50, data.mineral);
        Assert.NotEqual(SocialId, data.userData.socialId);
        Assert.Equal(0, StoredType);
        Assert.True(Screen.ButtonsEnabled);
        Assert.False(SceneLoading());
    }

    /// <summary>
    /// The load may still be running or already be finished, depending on the frames run, so either
    /// counts.
    /// </summary>
    private bool SceneLoading() => Game.Core.SceneLoading.SceneLoader.isLoading || _f.Host.Scenes.ActiveSceneName == Constant.kSceneGamePlay;

    /// <summary>
    /// Writes a cloud save with 999 mineral at the path of SocialId. For another account the path
    /// is the same but the id inside differs, which is what the download must notice; none leaves
    /// the cloud empty.
    /// </summary>
    private void PutBackup(string kind)
    {
        if (kind == "none") return;
        DataManager.Instance = new DataManager { mineral = 999 };
        DataManager.Instance.userData.socialId = kind == "mine" ? SocialId : "someone-else";
        var text = DataManager.GenerateDataJsonString();
        // Cleared so that the boot builds the player's own record and 999 can only come from a
        // restore.
        DataManager.Instance = null;
        var cloud = (LocalCloudStorage)_f.Host.Services.Cloud;
        Directory.CreateDirectory(cloud.Folder);
        File.WriteAllText(cloud.ObjectFile(ApplicationManager.CloudPath(SocialId)), text);
    }
}
