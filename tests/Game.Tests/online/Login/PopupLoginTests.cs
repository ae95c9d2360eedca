/*
 * Drives the login popup inside a started game scene and checks what linking an account does to
 * player data, the stored login type, alerts and scene loading. Open starts the check scene and
 * clicks its link button, after which the tests call the popup's handlers directly and run frames
 * so the answers can arrive. Services and the cloud backup have to be in place before Open,
 * because PutBackup swaps the static DataManager.Instance while it builds its file. NothingLinked
 * holds the checks shared by the outcomes that must leave the player unchanged.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Online.CloudBackup;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Online.Login;

public sealed class PopupLoginTests : IDisposable
{
    private const string SocialId = "1000000000000001";
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// An empty services string leaves the settings alone, so a test that has already applied its
    /// own can call Open() without losing them. Settings go in before Prepare and the scene start.
    /// </summary>
    private PopupLoginController Open(string services = "")
    {
        if (services.Length > 0) _f.Services(services);
        _f.Prepare();
        GameBoot.StartInScene(_f.Host, LoginPopupCheckScene.Name);
        _f.Run(3);
        _f.Host.Scenes.Find(LoginPopupCheckScene.LinkButtonName)!.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        _f.RunSeconds(0.5f);
        return _f.Host.Scenes.FindComponent<PopupLoginController>()!;
    }

    /// <summary>
    /// A missing key reads as 0, which NothingLinked takes as not linked. The tests expect 1 after
    /// the Facebook link and 2 after the Google Play link.
    /// </summary>
    private int StoredType => _f.Host.Preferences.GetInt(Constant.kLoginType, 0);

    /// <summary>
    /// Each row gives the service settings, the kind of backup in the cloud, the answer to the
    /// restore question (null when no question is expected) and the outcome. An outcome other than
    /// the three named in the switch is compared literally with the alert message.
    /// </summary>
    public static TheoryData<string, string, bool?, string> Downloads => new()
    {
        { "", "mine", true, "restored" },
        { "", "mine", false, "linked" },
        { "", "none", null, "linked" },
        { """{"cloud": {"ready": false}}""", "mine", null, "cloud not ready" },
        { """{"cloud": {"failGet": true, "errorMessage": "Quota exceeded"}}""", "mine", null, "Can't load backed up data. Reason: Quota exceeded" },
        { "", "another account", null, "Can't load backed up data. Reason: The backup belongs to another account." },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void Linking_answers_each_download_and_restarts_only_once_something_was_linked(string services, string cloud, bool? restore, string seen)
    {
        if (services.Length > 0) _f.Services(services);
        PutBackup(cloud);
        var popup = Open();
        var data = DataManager.Instance!;
        // 50 differs from the 999 that PutBackup stores, so the mineral count alone tells whether
        // local or restored data won.
        data.mineral = 50;

        popup.OnButtonLoginFBClicked();
        _f.Run(6);
        // A null answer skips this block. True presses OK to restore and false presses Cancel,
        // which still links the account but keeps the local data.
        if (restore is { } yes)
        {
            Assert.Equal(AccountBackupCheck.kAccountAvailable, _f.Alert.Title);
            if (yes) _f.Alert.onButtonOkClick();
            else _f.Alert.onButtonCancelClick();
            _f.Run(2);
        }

        switch (seen)
        {
            case "restored":
            case "linked":
                // The mineral count comes from the current Instance, while the social id below is
                // read from the object captured before linking.
                Assert.Equal(seen == "restored" ? 999 : 50, DataManager.Instance!.mineral);
                Assert.Equal(SocialId, data.userData.socialId);
                Assert.Equal(1, StoredType);
                Assert.Contains(_f.Events(ApplicationManager.EngineAnalytics),
                    e => e.Name == "qf_link_account" && e.Params.GetValueOrDefault("link_method") == "fb");
                Assert.Equal(PopupLoginController.kRestart, _f.Alert.Message);
                _f.Alert.onButtonDoneClick();
                _f.Run(2);
                Assert.True(SceneLoader.isLoading);
                break;
            case "cloud not ready":
                Assert.Equal(ApplicationManager.kCloudNotReady, _f.Alert.Message);
                // The alert is dismissed first, then the popup must have its buttons enabled again
                // with nothing saved.
                _f.Alert.onButtonCancelClick();
                NothingLinked(popup, data);
                break;
            default:
                Assert.Equal(seen, _f.Alert.Message);
                NothingLinked(popup, data);
                break;
        }
    }

    [Fact]
    public void A_second_tap_while_the_first_link_downloads_asks_the_cloud_once()
    {
        // The latency keeps the first download pending through the three frames, so both later
        // taps land during it. The 1.5 seconds afterwards let it finish.
        var popup = Open("""{"cloud": {"latency": 1}}""");

        popup.OnButtonLoginFBClicked();
        _f.Run(3);
        popup.OnButtonLoginFBClicked();
        popup.OnButtonLoginGooglePlayClicked();
        _f.RunSeconds(1.5f);

        Assert.Single(_f.Host.Services.Requests.Lines, l => l.Contains("\tcloud\tGet\t"));
        Assert.Equal(PopupLoginController.kRestart, _f.Alert.Message);
    }

    [Fact]
    public void A_player_who_renamed_keeps_the_name_and_the_platform_link_still_sets_the_id_and_picture()
    {
        var popup = Open("""{"gamesPlatform": {"userName": "Platform Name", "avatarUrl": "https://pictures.example/p.png"}}""");
        var user = DataManager.Instance!.userData;
        user.myName = "Chosen";
        // A change count of 1 marks the name as the player's own choice, so the platform name must
        // not replace it, although the id and picture still come from the platform.
        user.changeNameCount = 1;

        popup.OnButtonLoginGooglePlayClicked();
        _f.Run(6);

        Assert.Equal(("Chosen", "g-local-player", "https://pictures.example/p.png"), (user.myName, user.socialId, user.avatarUrl));
        Assert.Equal(2, StoredType);
    }

    [Fact]
    public void Hiding_during_the_show_animation_only_tells_the_opener()
    {
        var popup = Open();
        bool closed = false;
        popup.SetActionOnCloseForm(() => closed = true);
        popup.DoShow();
        _f.Run(1);

        // One frame into the show animation, this hide runs the close action but leaves the object
        // active. Only the second hide, made once the animation has had 0.6 seconds, deactivates
        // it.
        popup.DoHide();
        Assert.True(closed);
        _f.RunSeconds(0.6f);
        Assert.True(popup.SceneObject.ActiveSelf);

        popup.DoHide();
        _f.RunSeconds(0.6f);
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Empty(ApplicationManager.onKeyBackClicked);
    }

    [Fact]
    public void The_login_reminder_shows_only_to_a_player_who_is_not_logged_in_and_the_invite_reminder_never_asks()
    {
        Open("""{"social": {"loggedIn": true}}""");
        FacebookLoginReminderController.Show();
        Assert.False(AlertPanel.isShowing());
        Assert.False(ReminderController.ShouldShowRemindInviteFriend());

        // The same Show call that stayed silent while logged in must now raise the alert, so the
        // login state is what decides.
        _f.Host.Services.Social.Logout();
        FacebookLoginReminderController.Show();
        Assert.Equal(FacebookLoginReminderController.kTitle, _f.Alert.Title);
    }

    /// <summary>
    /// Expects the caller to have set mineral to 50 before linking, as the theory does.
    /// </summary>
    private void NothingLinked(PopupLoginController popup, DataManager data)
    {
        Assert.Equal(50, DataManager.Instance!.mineral);
        Assert.NotEqual(SocialId, data.userData.socialId);
        Assert.Equal(0, StoredType);
        Assert.True(popup.ButtonsEnabled);
        Assert.False(SceneLoader.isLoading);
    }

    /// <summary>
    /// Must run before Open. GenerateDataJsonString takes no argument, so the backup's data is
    /// installed as the Instance while the text is made, then cleared so that the 999 does not stay
    /// behind as the local data.
    /// </summary>
    private void PutBackup(string kind)
    {
        if (kind == "none") return;
        DataManager.Instance = new DataManager { mineral = 999 };
        DataManager.Instance.userData.socialId = kind == "mine" ? SocialId : "someone-else";
        var text = DataManager.GenerateDataJsonString();
        DataManager.Instance = null;
        var cloud = (LocalCloudStorage)_f.Host.Services.Cloud;
        Directory.CreateDirectory(cloud.Folder);
        // The path uses SocialId even for another account's backup, so the download finds the file
        // and only the id inside it reveals the wrong owner.
        File.WriteAllText(cloud.ObjectFile(ApplicationManager.CloudPath(SocialId)), text);
    }
}
