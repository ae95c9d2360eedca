using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Core.App;

/// <summary>
/// The player's sign-ins: the social network (with the player's picture) and the games platform under its two
/// providers, and forgetting them.
/// </summary>
public sealed class PlayerSignIn(EngineHost host, Action<bool> onHideGame)
{
    /// <summary>The success handler of the social login in progress.</summary>
    public Action? onLoginFBSuccess;

    // Who waits on the login in progress hears of its failed end too, so a screen can offer its buttons again.
    private Action? _onLoginFBFailed;

    public void InitFBIfNeeded()
    {
        var social = host.Services.Social;
        if (!social.IsInitialized) social.Init(OnInitComplete, onHideGame);
    }

    /// <summary>Social login; <paramref name="onSuccess"/> runs only when a user is logged in afterwards, <paramref name="onFailed"/> when not.</summary>
    public void LoginFB(Action? onSuccess, Action? onFailed = null)
    {
        onLoginFBSuccess = onSuccess;
        _onLoginFBFailed = onFailed;
        LoadingCanvas.Show();
        var social = host.Services.Social;
        if (social.IsInitialized) ContinueLoginFB();
        else social.Init(ContinueLoginFB, onHideGame);
    }

    /// <summary>Games-platform sign-in; <paramref name="onFinished"/> runs only on success.</summary>
    public void LoginGooglePlay(Action? onFinished, bool silentLogin, Action? onFailed = null) =>
        SignInPlatform(onFinished, onFailed, silentLogin, withAvatar: true);

    public void LogoutGooglePlay() => host.Log.Error("No way to sign-out from google play games in this version v11");

    /// <summary>The third provider's sign-in through the same platform; <paramref name="onFinished"/> runs only on success.</summary>
    public void LoginGameCenter(Action? onFinished, bool silentLogin, Action? onFailed = null) =>
        SignInPlatform(onFinished, onFailed, silentLogin, withAvatar: false);

    /// <summary>Forgets the login: signs out where possible and sets "LogedIn" and "LoginType" to 0.</summary>
    public void ClearLoginInfo()
    {
        var prefs = host.Preferences;
        if (host.Services.GamesPlatform.IsAuthenticated && prefs.GetInt(Constant.kLoginType, 0) == (int)LoginType.GooglePlay)
            LogoutGooglePlay();
        if (host.Services.Social.IsLoggedIn) host.Services.Social.Logout();
        prefs.SetInt(Constant.kLogedIn, 0);
        prefs.SetInt(Constant.kLoginType, 0);
        prefs.Save();
    }

    private void OnInitComplete()
    {
        var social = host.Services.Social;
        social.ActivateApp();
        if (social.IsLoggedIn && host.Preferences.GetInt(Constant.kLoginType, 0) == (int)LoginType.Facebook) LoadAvatar();
    }

    private void ContinueLoginFB()
    {
        LoadingCanvas.Hide();
        var social = host.Services.Social;
        if (social.IsLoggedIn)
        {
            OnLoginFBSucceeded();
            return;
        }
        LoadingCanvas.Show();
        social.Login(FacebookAPI.perms, result =>
        {
            LoadingCanvas.Hide();
            if (result.Error is null && !result.Cancelled && social.IsLoggedIn) OnLoginFBSucceeded();
            else
            {
                var failed = _onLoginFBFailed;
                _onLoginFBFailed = null;
                failed?.Invoke();
            }
        });
    }

    private void OnLoginFBSucceeded()
    {
        _onLoginFBFailed = null;
        onLoginFBSuccess?.Invoke();
        LoadAvatar();
    }

    private void SignInPlatform(Action? onFinished, Action? onFailed, bool silentLogin, bool withAvatar)
    {
        var platform = host.Services.GamesPlatform;
        if (platform.IsAuthenticated)
        {
            onFinished?.Invoke();
            return;
        }
        if (!silentLogin) LoadingCanvas.Show();
        platform.Authenticate(ok =>
        {
            if (!silentLogin) LoadingCanvas.Hide();
            if (!ok)
            {
                if (withAvatar) host.Log.Info("Login Google Play Failed");
                onFailed?.Invoke();
                return;
            }
            if (withAvatar && silentLogin && !string.IsNullOrEmpty(platform.AvatarUrl) && DataManager.Instance is { } data)
                data.userData.avatarUrl = platform.AvatarUrl;
            onFinished?.Invoke();
        });
    }

    /// <summary>The player's picture address from the social network, kept in the record that asked when player data is loaded.</summary>
    private static void LoadAvatar()
    {
        var record = DataManager.Instance?.userData;
        FacebookAPI.LoadAvatar("me", 128, address =>
        {
            if (address is not null && record is not null) record.avatarUrl = address;
        });
    }
}
