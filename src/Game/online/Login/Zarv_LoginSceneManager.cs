/*
 * Runs the login screen from start-up to the load of the game scene. Starting waits for the
 * application object, then shows the panels and turns on the back key. Each click handler first
 * passes Choose, which locks the buttons. A guest or returning player goes straight on to Login,
 * while a social or platform sign-in takes a number from _backup, downloads the account's backup
 * and reaches Login through OnDownloaded, either with that backup or through NewAccount and
 * LinkNewAccount. The login type in the preferences is shared by these steps, so it must be stored
 * before Login reads it.
 */
using System.Collections;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Online.CloudBackup;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Online.Login;

/// <summary>
/// The sign-in screen of the first start: tap to play after an earlier login, else a guest, social or games-platform
/// way in. A social or platform sign-in offers the account's cloud backup. One choice at a time: the buttons stay
/// off until the choice fails or its download answers, and a late answer of an earlier choice is dropped. Every way
/// ends in <see cref="Login"/>, once.
/// </summary>
public sealed class Zarv_LoginSceneManager : Behaviour
{
    public const string kQuitTitle = "Are you sure?";
    public const string kQuitMessage = "Are you sure you want to quit the game?";
    public const string kQuit = "Quit";
    public const string kKeepProgressTitle = "Keep your progress?";
    public const string kKeepProgressMessage = "This device holds a saved game, but it cannot tell which account it belongs to. Keep playing it, or start over?";
    public const string kKeepProgress = "Keep";
    public const string kStartOver = "Start over";
    /// <summary>
    /// Serves both as the event's name and as the preference key that marks it as sent.
    /// </summary>
    public const string kFirstOpen = "qf_first_open";
    /// <summary>
    /// Mixed into the host seed by exclusive or; it must not be zero, which would leave the seed
    /// unchanged.
    /// </summary>
    private const int SeedSalt = 0x6e57;

    public SceneObject? panelTapToPlay;
    public SceneObject? panelButtons;
    public Button? btnLoginGameCenter;
    public Button? btnLoginGooglePlay;
    public Button? btnLoginFacebook;
    public Button? btnPlayAsGuest;

    private readonly AccountBackupCheck _backup = new();
    /// <summary>
    /// One delegate kept for the object's life, so registering and removing the back key hand over
    /// the same one.
    /// </summary>
    private readonly Action _onBack;
    private GameRandom? _names;
    private bool _loggedIn;
    private bool _shown;

    public Zarv_LoginSceneManager() => _onBack = OnKeyBackClicked;

    /// <summary>False while a choice waits for its sign-in or download.</summary>
    public bool ButtonsEnabled { get; private set; } = true;

    // Start-up's own dialogs (a damaged save) come first; the screen's back key counts from when it shows.
    protected override void OnEnable()
    {
        // On the first enable _shown is still false and Starting registers the handler; later
        // enables put back what OnDisable removed.
        if (_shown) ApplicationManager.RegisterBackKeyHandler(_onBack);
    }

    protected override void OnDisable() => ApplicationManager.RemoveBackKeyHandler(_onBack);

    protected override void Start() => StartRoutine(Starting());

    /// <summary>
    /// The stored login type stays as it is and no backup is looked up. Passing true makes a
    /// Facebook login load the avatar again, since nothing else on this path asks for it.
    /// </summary>
    public void OnButtonTapToPlayClicked()
    {
        if (!Choose()) return;
        App.LogEvent("qf_login");
        Login(true);
    }

    public void OnButtonPlayAsGuestClicked()
    {
        if (!Choose()) return;
        var prefs = Host.Preferences;
        // Read before the next line overwrites it. A save made under another login type is reset,
        // while a stored Guest type keeps its progress.
        if (prefs.GetInt(Constant.kLoginType, 0) != (int)LoginType.Guest) DataManager.ResetToDefault();
        prefs.SetInt(Constant.kLoginType, (int)LoginType.Guest);
        // Its own stream, so the way in never changes what the game's generator gives the runs.
        _names ??= new GameRandom(Host.Random.Seed ^ SeedSalt);
        // The instance is read after the possible reset, so the name lands in the data that is now
        // live. A guest whose save was kept gets a newly drawn name too.
        if (DataManager.Instance is { } data) data.userData.myName = GuestName.Draw(_names);
        SignUp("guest");
        Login(false);
    }

    public void OnButtonLoginFacebookClicked()
    {
        if (!Choose()) return;
        // Both callbacks compare this number with the latest one. An outdated callback does not
        // even call Release, because the buttons then belong to a later choice.
        int choice = _backup.Begin();
        // Captured now because OnDownloaded overwrites the preference before NewAccount compares
        // the two types.
        var oldType = StoredType;
        App.LoginFB(() =>
        {
            if (!_backup.IsCurrent(choice)) return;
            var id = Host.Services.Social.AccessToken?.UserId ?? "";
            _backup.Download(this, id, choice, data => OnDownloaded(LoginType.Facebook, oldType, id, data), Release);
        }, () => { if (_backup.IsCurrent(choice)) Release(); });
    }

    public void OnButtonLoginGooglePlayClicked() => SignInPlatform(LoginType.GooglePlay);

    public void OnButtonLoginGameCenterClicked() => SignInPlatform(LoginType.GameCenter);

    /// <summary>
    /// Follows the same steps as the Facebook login, but reads the user id from the games platform,
    /// and only in the success callback, once the sign-in has finished. Every type other than
    /// GooglePlay goes to Game Center.
    /// </summary>
    private void SignInPlatform(LoginType type)
    {
        if (!Choose()) return;
        int choice = _backup.Begin();
        var oldType = StoredType;
        void SignedIn()
        {
            if (!_backup.IsCurrent(choice)) return;
            var id = Host.Services.GamesPlatform.UserId;
            _backup.Download(this, id, choice, data => OnDownloaded(type, oldType, id, data), Release);
        }
        void Failed()
        {
            if (_backup.IsCurrent(choice)) Release();
        }
        if (type == LoginType.GooglePlay) App.LoginGooglePlay(SignedIn, silentLogin: false, Failed);
        else App.LoginGameCenter(SignedIn, silentLogin: false, Failed);
    }

    /// <summary>Shows the way in the last visit left: tap to play after a login, else the sign-in buttons.</summary>
    public void RefreshUI()
    {
        btnLoginGameCenter?.SceneObject.SetActive(false);
        btnLoginGooglePlay?.SceneObject.SetActive(true);
        // Login writes this flag; a missing key reads as 0, so a first start gets the sign-in
        // buttons.
        bool loggedInBefore = Host.Preferences.GetInt(Constant.kLogedIn, 0) != 0;
        panelTapToPlay?.SetActive(loggedInBefore);
        panelButtons?.SetActive(!loggedInBefore);
    }

    /// <summary>The login-time checks of the player data, in their order.</summary>
    public void CheckDataWhenLogin() => App.CheckDataWhenLogin();

    /// <summary>
    /// Waits frame by frame while there is no live application object or it is not yet initialised;
    /// Choose refuses clicks under the same condition.
    /// </summary>
    private IEnumerator Starting()
    {
        while (ApplicationManager.Live is not { isInited: true }) yield return null;
        _shown = true;
        ApplicationManager.RegisterBackKeyHandler(_onBack);
        RefreshUI();
        SendFirstOpen();
    }

    // The application object usually sends it first; either way it goes once per install.
    private void SendFirstOpen()
    {
        var prefs = Host.Preferences;
        if (prefs.GetInt(kFirstOpen, 0) != 0) return;
        // Marked and saved before the event goes out, so an interruption in between loses the
        // event and does not send it twice.
        prefs.SetInt(kFirstOpen, 1);
        prefs.Save();
        var referrer = InstallReferrerReceiverBridge.getReferrerString(Host);
        if (string.IsNullOrEmpty(referrer))
        {
            App.LogEvent(kFirstOpen);
            return;
        }
        App.LogEvent(kFirstOpen, ApplicationManager.ParseReferrer(referrer));
        // Cleared only after the referrer has been parsed and logged.
        InstallReferrerReceiverBridge.clearReferrerString(Host);
    }

    private void OnKeyBackClicked() =>
        AlertPanel.EnsureCreated(Host).show(kQuitTitle, kQuitMessage, kQuit, Constant.kCancel, (_, index) =>
        {
            if (index == AlertPanel.FirstButton) Host.Quit();
        }, willNotCloseOnclick: false);

    /// <summary>
    /// Gets oldType as an argument because the first line already replaces the stored type. A null
    /// backup means there is nothing to offer, and the account is treated as new.
    /// </summary>
    private void OnDownloaded(LoginType type, LoginType? oldType, string accountId, DataManager? backup)
    {
        Host.Preferences.SetInt(Constant.kLoginType, (int)type);
        if (backup is null)
        {
            NewAccount(type, oldType, accountId);
            return;
        }
        // The offer gets its own number, so either answer counts only while no later step has
        // begun.
        int choice = _backup.Begin();
        AccountBackupCheck.Offer(() =>
        {
            if (!_backup.IsCurrent(choice)) return;
            // Accepting replaces the whole player data and skips LinkNewAccount, so the name,
            // picture and social id are those held in the backup.
            DataManager.Instance = backup;
            Host.Preferences.SetInt(Constant.kLoginType, (int)type);
            App.LogEvent("qf_login");
            Login(false);
        }, () =>
        {
            if (_backup.IsCurrent(choice)) NewAccount(type, oldType, accountId);
        });
    }

    /// <summary>
    /// Decides what happens to the local save when no backup is used. Facebook after Facebook keeps
    /// it and links the account; Facebook after Guest resets it first. With no stored type, a save
    /// that holds progress leads to a question, and one without progress is reset.
    /// </summary>
    private void NewAccount(LoginType type, LoginType? oldType, string accountId)
    {
        if (oldType == type)
        {
            LinkNewAccount(type, accountId);
            return;
        }
        if (oldType is null && DataManager.Instance is { HoldsProgress: true })
        {
            AskKeepProgress(type, accountId);
            return;
        }
        DataManager.ResetToDefault();
        LinkNewAccount(type, accountId);
    }

    // The preferences lost the way in (a damaged file), so the save's account is unknown: only the player may wipe it.
    private void AskKeepProgress(LoginType type, string accountId)
    {
        int choice = _backup.Begin();
        AlertPanel.EnsureCreated(Host).show(kKeepProgressTitle, kKeepProgressMessage, kKeepProgress, kStartOver, (_, index) =>
        {
            if (!_backup.IsCurrent(choice)) return;
            // The first button is Keep; every other index starts over. Both answers then link the
            // account.
            if (index != AlertPanel.FirstButton) DataManager.ResetToDefault();
            LinkNewAccount(type, accountId);
        }, willNotCloseOnclick: false);
    }

    /// <summary>
    /// Writes the account's id and profile into the save, reports the sign-up and goes on to Login.
    /// It must run after any reset, because it takes the live data once at the top. Without a
    /// record the profile is skipped, but the login still goes ahead.
    /// </summary>
    private void LinkNewAccount(LoginType type, string accountId)
    {
        var data = DataManager.Instance;
        var record = data?.userData;
        if (record is not null) record.socialId = accountId;
        var platform = Host.Services.GamesPlatform;
        switch (type)
        {
            case LoginType.Facebook:
                FacebookAPI.LoadFBFirstName((ok, name) =>
                {
                    // This answer may come after Login has moved on, so it writes to the record
                    // captured above. A name that the bounds check turns into null leaves the
                    // present one in place.
                    if (ok && record is not null && SocialProfileBounds.Name(name) is { } kept) record.myName = kept;
                }, 1);
                FacebookAPI.LoadAvatar("me", 128, address =>
                {
                    if (address is not null && record is not null) record.avatarUrl = address;
                });
                SignUp("fb");
                data?.achievementData.SetValueToAchivement(Zarv_IAchievementInfo.Type.LoginWithFb, 1);
                break;
            case LoginType.GooglePlay:
                if (record is not null)
                {
                    // The platform has already signed in, so its name and picture are read
                    // directly, without a callback.
                    if (SocialProfileBounds.Name(platform.UserName) is { } name) record.myName = name;
                    if (SocialProfileBounds.PictureAddress(platform.AvatarUrl) is { } address) record.avatarUrl = address;
                }
                SignUp("googleplay");
                break;
            default:
                if (record is not null && SocialProfileBounds.Name(platform.UserName) is { } gameCenterName) record.myName = gameCenterName;
                SignUp("gamecenter");
                break;
        }
        Host.Preferences.SetInt(Constant.kLoginType, (int)type);
        Login(false);
    }

    /// <summary>Signs in silently again where needed, runs the login-time checks, counts the login and loads "GamePlay"; once.</summary>
    private void Login(bool isAutoLogedIn)
    {
        // A second call returns here, so the mission count and the scene load happen once for this
        // screen.
        if (_loggedIn) return;
        _loggedIn = true;
        ButtonsEnabled = false;
        SetButtons(false);
        var prefs = Host.Preferences;
        // Taken from the preferences and not from a parameter, so each caller must have stored its
        // type by now. Guest matches no case below and needs no silent sign-in.
        var type = CurrentType;
        prefs.SetInt(Constant.kLogedIn, 1);
        prefs.Save();
        App.InitFBIfNeeded();
        switch (type)
        {
            case LoginType.GameCenter: App.LoginGameCenter(null, silentLogin: true); break;
            case LoginType.GooglePlay: App.LoginGooglePlay(null, silentLogin: true); break;
            case LoginType.Facebook: SilentSocialLogin(isAutoLogedIn); break;
        }
        CheckDataWhenLogin();
        DataManager.Instance?.missionData.AddValueToMission(Zarv_MissionInfo.MissionType.Login, 1);
        // Comes last because it leaves this scene; the login flag is saved and the checks have run
        // by then.
        SceneLoader.LoadLevel(Constant.kSceneGamePlay);
    }

    private void SilentSocialLogin(bool isAutoLogedIn)
    {
        var record = DataManager.Instance?.userData;
        if (record is null) return;
        // Signs in again only when the save has no name. The callback tests the name once more,
        // since a request started while linking the account may have filled it in meanwhile.
        if (string.IsNullOrEmpty(record.myName))
            App.LoginFB(() =>
            {
                if (!string.IsNullOrEmpty(record.myName)) return;
                FacebookAPI.LoadFBFirstName((ok, name) =>
                {
                    if (ok && SocialProfileBounds.Name(name) is { } kept) record.myName = kept;
                }, 1);
            });
        // Runs on the application object and not on this screen, because Login loads another scene
        // right afterwards.
        if (isAutoLogedIn) App.StartRoutine(LoadAvatar(record));
    }

    // Polls the SDK itself: the wrapper's flag logs every read.
    private IEnumerator LoadAvatar(Zarv_UserData record)
    {
        while (!Host.Services.Social.IsInitialized) yield return null;
        FacebookAPI.LoadAvatar(record.socialId ?? "", 128, address =>
        {
            if (address is not null) record.avatarUrl = address;
        });
    }

    /// <summary>
    /// A true result means the buttons are now locked, and the caller must end in Release or Login
    /// to settle the choice. A false result changes nothing.
    /// </summary>
    private bool Choose()
    {
        if (!ButtonsEnabled || _loggedIn || ApplicationManager.Live is not { isInited: true }) return false;
        ButtonsEnabled = false;
        SetButtons(false);
        return true;
    }

    /// <summary>
    /// Does nothing after a login, so a late failure cannot unlock the buttons while the game scene
    /// loads.
    /// </summary>
    private void Release()
    {
        if (_loggedIn) return;
        ButtonsEnabled = true;
        SetButtons(true);
    }

    private void SetButtons(bool on)
    {
        foreach (var button in new[] { btnPlayAsGuest, btnLoginFacebook, btnLoginGooglePlay, btnLoginGameCenter })
            if (button is not null) button.Interactable = on;
    }

    private void SignUp(string method) =>
        App.LogEvent("qf_sign_up", new Dictionary<string, object> { ["sign_up_method"] = method });

    /// <summary>
    /// A missing key reads as 0 and looks like a real type here; use StoredType where the
    /// difference matters.
    /// </summary>
    private LoginType CurrentType => (LoginType)Host.Preferences.GetInt(Constant.kLoginType, 0);

    /// <summary>The way in the preferences hold; null when they hold none (a first start, or a damaged file set aside).</summary>
    private LoginType? StoredType => Host.Preferences.HasKey(Constant.kLoginType) ? CurrentType : null;

    private static ApplicationManager App => ApplicationManager.instance;
}
