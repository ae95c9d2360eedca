/*
 * Runs the account-linking popup, from showing it to restarting the game. A login button locks the
 * choices through Choose, takes a number from _backup and starts the sign-in; each later callback
 * first checks that its number is still current. After a successful download Link records the
 * account, and CheckFirebaseData offers the backup, if there is one, before PromptRestart. A
 * failed sign-in or download calls Release, which unlocks the buttons. DoShow and DoHide drive the
 * animation and the back key separately from this.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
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
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Online.Login;

/// <summary>
/// Links a guest's game to the social network or the games platform from inside the game: stores the account's id,
/// names the player from it when the name was never changed, offers the account's cloud backup and restarts play.
/// One choice at a time; a cloud that cannot be reached links nothing.
/// </summary>
public sealed class PopupLoginController : Behaviour
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string HideState = "Hide";
    public const string kNotice = "Notice";
    public const string kRestart = "Game will restart to apply changes";

    public Action? onLoginSuccess;
    public Animator? anim;
    public Button? btnLoginFB;
    public Button? btnLoginGooglePlay;
    public Button? btnLoginGameCenter;
    public Action? onCloseForm;

    private readonly AccountBackupCheck _backup = new();
    /// <summary>
    /// Holds DoHide as one delegate for registering, finding and removing the back-key handler. It
    /// is assigned in the constructor because a field initializer cannot refer to an instance
    /// method.
    /// </summary>
    private readonly Action _onBack;
    /// <summary>
    /// Set once the restart notice is up and not cleared again, so from then on Choose refuses and
    /// Release leaves the buttons locked.
    /// </summary>
    private bool _restarting;

    public PopupLoginController() => _onBack = DoHide;

    /// <summary>False while a link waits for its sign-in or download.</summary>
    public bool ButtonsEnabled { get; private set; } = true;

    public bool isTransitioning => anim is not null && ShowHideAnimation.IsTransitioning(anim);

    /// <summary>
    /// Activates the popup before starting the routine that runs on it. The returned routine ends
    /// when the hide animation has finished, so a caller can wait for the popup to close.
    /// </summary>
    public Routine DoShow()
    {
        SceneObject.SetActive(true);
        var rect = SceneObject.Rect();
        // Puts the bottom edge back on its anchor and keeps the left offset.
        rect.OffsetMin = new Vector2(rect.OffsetMin.X, 0);
        Refresh();
        return StartRoutine(Routineshow());
    }

    public void Refresh()
    {
        btnLoginGameCenter?.SceneObject.SetActive(false);
        btnLoginGooglePlay?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Sends the trigger only outside a transition, so a second press cannot queue another hide.
    /// The close callback runs on every call and does not wait for the animation to end.
    /// </summary>
    public void DoHide()
    {
        if (!isTransitioning) anim?.SetTrigger(HideTrigger);
        onCloseForm?.Invoke();
    }

    public void OnClickBack() => DoHide();

    public void SetActionOnCloseForm(Action? callback) => onCloseForm = callback;

    /// <summary>The end of the hide animation takes the popup off the screen.</summary>
    public void OnHidden() => SceneObject.SetActive(false);

    // Leaving the screen ends the show routine before it could take its back-key handler away.
    protected override void OnDisable()
    {
        while (ApplicationManager.HasBackKeyHandler(_onBack)) ApplicationManager.RemoveBackKeyHandler(_onBack);
    }

    public void OnButtonLoginFBClicked()
    {
        if (!Choose()) return;
        int choice = _backup.Begin();
        App.LoginFB(() =>
        {
            // A sign-in can answer late; if another choice has begun meanwhile, the answer is
            // dropped.
            if (!_backup.IsCurrent(choice)) return;
            var id = Host.Services.Social.AccessToken?.UserId ?? "";
            _backup.Download(this, id, choice, data =>
            {
                // Linking waits for the download to succeed, so a cloud that fails leaves the
                // player's data and stored login type as they were.
                Link(LoginType.Facebook, id, "fb");
                CheckFirebaseData(data);
            }, Release);
        }, () => { if (_backup.IsCurrent(choice)) Release(); });
    }

    public void OnButtonLoginGooglePlayClicked() => LinkPlatform(LoginType.GooglePlay, "googleplay");

    public void OnButtonLoginGameCenterClicked() => LinkPlatform(LoginType.GameCenter, "gamecenter");

    /// <summary>The restore offer of a downloaded backup; none goes straight to the restart notice.</summary>
    public void CheckFirebaseData(DataManager? data)
    {
        if (data is null)
        {
            PromptRestart();
            return;
        }
        // Takes a new number for the offer, which makes callbacks of the sign-in before it
        // outdated. The buttons stay locked while the player decides.
        int choice = _backup.Begin();
        AccountBackupCheck.Offer(() =>
        {
            if (!_backup.IsCurrent(choice)) return;
            // The restored data must be in place before the notice, because the scene loaded from
            // it starts with the current instance.
            DataManager.Instance = data;
            PromptRestart();
        }, () =>
        {
            // Declining keeps the present data but still restarts, since the account has been
            // linked already.
            if (_backup.IsCurrent(choice)) PromptRestart();
        });
    }

    /// <summary>
    /// Shows the notice once, however many paths lead here. Its answer is ignored: any button loads
    /// the gameplay scene.
    /// </summary>
    public void PromptRestart()
    {
        if (_restarting) return;
        _restarting = true;
        AlertPanel.EnsureCreated(Host).show(kNotice, kRestart, Constant.kOk, (_, _) => SceneLoader.LoadLevel(Constant.kSceneGamePlay),
            willNotCloseOnclick: false);
    }

    /// <summary>
    /// Follows the same path as the Facebook button, but takes the id from the games platform. Any
    /// type other than Google Play goes to Game Center.
    /// </summary>
    private void LinkPlatform(LoginType type, string method)
    {
        if (!Choose()) return;
        int choice = _backup.Begin();
        void SignedIn()
        {
            if (!_backup.IsCurrent(choice)) return;
            var id = Host.Services.GamesPlatform.UserId;
            _backup.Download(this, id, choice, data =>
            {
                Link(type, id, method);
                CheckFirebaseData(data);
            }, Release);
        }
        void Failed()
        {
            if (_backup.IsCurrent(choice)) Release();
        }
        if (type == LoginType.GooglePlay) App.LoginGooglePlay(SignedIn, silentLogin: false, Failed);
        else App.LoginGameCenter(SignedIn, silentLogin: false, Failed);
    }

    // The changes go to the data current before the offer, so a restore replaces them with everything else.
    private void Link(LoginType type, string accountId, string method)
    {
        App.LogEvent("qf_link_account", new Dictionary<string, object> { ["link_method"] = method });
        // The event and the login type are stored even when there is no player record; only the
        // changes to the record are skipped.
        Host.Preferences.SetInt(Constant.kLoginType, (int)type);
        var data = DataManager.Instance;
        var record = data?.userData;
        if (record is null) return;
        record.socialId = accountId;
        // A player who has changed the name at least once keeps it, so the account's name is used
        // only while the count is 0.
        bool named = record.changeNameCount != 0;
        var platform = Host.Services.GamesPlatform;
        switch (type)
        {
            case LoginType.Facebook:
                // The record is not null here, which proves that data is not null either.
                data!.achievementData.SetValueToAchivement(Zarv_IAchievementInfo.Type.LoginWithFb, 1);
                if (!named)
                    FacebookAPI.LoadFBFirstName((ok, name) =>
                    {
                        if (ok && SocialProfileBounds.Name(name) is { } kept) record.myName = kept;
                    }, 1);
                // Name and picture arrive through callbacks and go into the record captured here,
                // even if a restore has replaced the current data by then. A null address keeps
                // the old picture.
                FacebookAPI.LoadAvatar("me", 128, address =>
                {
                    if (address is not null) record.avatarUrl = address;
                });
                break;
            case LoginType.GooglePlay:
                // A name or picture address that SocialProfileBounds turns into null leaves the
                // record's value unchanged.
                if (SocialProfileBounds.PictureAddress(platform.AvatarUrl) is { } address) record.avatarUrl = address;
                GameLog.Error("FOUND user Id: ");
                if (!named && SocialProfileBounds.Name(platform.UserName) is { } platformName) record.myName = platformName;
                break;
            default:
                if (!named && SocialProfileBounds.Name(platform.UserName) is { } gameCenterName) record.myName = gameCenterName;
                break;
        }
    }

    private IEnumerator Routineshow()
    {
        // Registered before the animation starts, so the back key already closes the popup while
        // it grows in.
        ApplicationManager.RegisterBackKeyHandler(_onBack);
        anim?.SetTrigger(ShowTrigger);
        // Waits through the whole time the popup is open, until the hide state has finished. If
        // the popup is disabled first, OnDisable removes the handler instead.
        yield return StartRoutine(anim.WaitForFinish(HideState));
        ApplicationManager.RemoveBackKeyHandler(_onBack);
    }

    /// <summary>
    /// Tests and locks in one step, so a second tap is refused. After true, the caller must end in
    /// Release or in the restart notice, or the buttons stay locked.
    /// </summary>
    private bool Choose()
    {
        if (!ButtonsEnabled || _restarting) return false;
        SetButtons(false);
        return true;
    }

    private void Release()
    {
        if (!_restarting) SetButtons(true);
    }

    /// <summary>
    /// Keeps the flag and the buttons in step. The close button is not in the list, so the player
    /// can still leave while a link is waiting.
    /// </summary>
    private void SetButtons(bool on)
    {
        ButtonsEnabled = on;
        foreach (var button in new[] { btnLoginFB, btnLoginGooglePlay, btnLoginGameCenter })
            if (button is not null) button.Interactable = on;
    }

    private static ApplicationManager App => ApplicationManager.instance;
}
