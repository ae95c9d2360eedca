using System.Collections;
using System.Text;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Core.App;

public sealed partial class ApplicationManager
{
    /// <summary>The storage bucket of the cloud backups (a build setting).</summary>
    public static string CloudBucket = "laneshooter.appspot.com";

    public const float CloudRetryTime = 30f;
    public const int CloudChunkSize = 16384;

    private static readonly string[] ReadPermissions = { "default", "email" };

    /// <summary>The success handler of the social login in progress.</summary>
    public Action? onLoginFBSuccess;

    /// <summary>The cloud object of a player's backup.</summary>
    public static string CloudPath(string fileName) => "gs://" + CloudBucket + "/" + Constant.kCloudSaveFolder + fileName;

    public void InitFBIfNeeded()
    {
        var social = Host.Services.Social;
        if (!social.IsInitialized) social.Init(OnInitComplete, OnHideGame);
    }

    /// <summary>Social login; <paramref name="onSuccess"/> runs only when a user is logged in afterwards.</summary>
    public void LoginFB(Action? onSuccess)
    {
        onLoginFBSuccess = onSuccess;
        LoadingCanvas.Show();
        var social = Host.Services.Social;
        if (social.IsInitialized) ContinueLoginFB();
        else social.Init(ContinueLoginFB, OnHideGame);
    }

    /// <summary>Games-platform sign-in; <paramref name="onFinished"/> runs only on success.</summary>
    public void LoginGooglePlay(Action? onFinished, bool silentLogin) => SignInPlatform(onFinished, silentLogin, withAvatar: true);

    public void LogoutGooglePlay() => Host.Log.Error("No way to sign-out from google play games in this version v11");

    /// <summary>The third provider's sign-in through the same platform; <paramref name="onFinished"/> runs only on success.</summary>
    public void LoginGameCenter(Action? onFinished, bool silentLogin) => SignInPlatform(onFinished, silentLogin, withAvatar: false);

    public void LogoutGameCenter()
    {
    }

    /// <summary>Forgets the login: signs out where possible and sets "LogedIn" and "LoginType" to 0.</summary>
    public void ClearLoginInfo()
    {
        var prefs = Host.Preferences;
        if (Host.Services.GamesPlatform.IsAuthenticated && prefs.GetInt(Constant.kLoginType, 0) == (int)LoginType.GooglePlay)
            LogoutGooglePlay();
        if (Host.Services.Social.IsLoggedIn) Host.Services.Social.Logout();
        prefs.SetInt(Constant.kLogedIn, 0);
        prefs.SetInt(Constant.kLoginType, 0);
        prefs.Save();
    }

    /// <summary>
    /// Downloads and parses a backup. Answers (0, data) for a backup, (0, none) when the cloud platform is not
    /// ready, (-13010, none) when no backup exists (no alert), and any other code after an alert.
    /// </summary>
    public IEnumerator DownloadFromFirebaseStorageWithStream(string fileName, Action<int, DataManager?> onFinished)
    {
        if (!FirebaseInit.isFirebaseInitialized)
        {
            onFinished(0, null);
            yield break;
        }
        LoadingCanvas.Show();
        CloudResult? result = null;
        Host.Services.Cloud.Get(CloudPath(fileName), r => result = r);
        while (result is null) yield return null;
        try
        {
            if (!result.Succeeded)
            {
                if (result.ErrorCode != CloudResult.ObjectNotFound) ShowLoadFailure(result.ErrorMessage ?? "");
                onFinished(result.ErrorCode, null);
            }
            else FinishDownload(result.Bytes ?? Array.Empty<byte>(), onFinished);
        }
        finally { LoadingCanvas.Hide(); }
    }

    /// <summary>Uploads the player data's text under the player's social id and stamps the backup time.</summary>
    public IEnumerator UploadToFirebaseStorage(Action? onSuccess)
    {
        string socialId = DataManager.Instance?.userData.socialId ?? "";
        if (string.IsNullOrEmpty(socialId) || !FirebaseInit.isFirebaseInitialized)
        {
            Alert.show(Constant.kError, "Can not backup data", Constant.kOk, false);
            yield break;
        }
        var bytes = Encoding.UTF8.GetBytes(DataManager.GenerateDataJsonString());
        LoadingCanvas.Show();
        CloudResult? result = null;
        Host.Services.Cloud.Put(CloudPath(socialId), bytes, r => result = r);
        while (result is null) yield return null;
        LoadingCanvas.Hide();
        if (!result.Succeeded)
        {
            Alert.show(Constant.kError, result.ErrorMessage ?? "", Constant.kOk, false);
            yield break;
        }
        Alert.show("Success!", "Your data was backed up on the cloud", Constant.kOk, false);
        if (DataManager.Instance is { } data) data.lastSaveTime = PlayerDataClock.SteadyNow();
        onSuccess?.Invoke();
    }

    private void FinishDownload(byte[] bytes, Action<int, DataManager?> onFinished)
    {
        DataManager? data;
        string reason = "The backup holds no player data.";
        try { data = DataManager.Load(Encoding.UTF8.GetString(bytes)); }
        catch (Exception e)
        {
            data = null;
            reason = e.Message;
        }
        if (data is null)
        {
            ShowLoadFailure(reason);
            onFinished(-1, null);
            return;
        }
        onFinished(0, data);
        Host.Log.Info("Finished downloading...");
    }

    private void ShowLoadFailure(string reason) =>
        Alert.show(Constant.kError, string.Format("Can't load backed up data. Reason: {0}", reason), Constant.kOk, false);

    private void OnInitComplete()
    {
        var social = Host.Services.Social;
        social.ActivateApp();
        if (social.IsLoggedIn && Host.Preferences.GetInt(Constant.kLoginType, 0) == (int)LoginType.Facebook) LoadAvatar();
    }

    private void ContinueLoginFB()
    {
        LoadingCanvas.Hide();
        var social = Host.Services.Social;
        if (social.IsLoggedIn)
        {
            OnLoginFBSucceeded();
            return;
        }
        LoadingCanvas.Show();
        social.Login(ReadPermissions, result =>
        {
            LoadingCanvas.Hide();
            if (result.Error is null && !result.Cancelled && social.IsLoggedIn) OnLoginFBSucceeded();
        });
    }

    private void OnLoginFBSucceeded()
    {
        onLoginFBSuccess?.Invoke();
        LoadAvatar();
    }

    private void SignInPlatform(Action? onFinished, bool silentLogin, bool withAvatar)
    {
        var platform = Host.Services.GamesPlatform;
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
                if (withAvatar) Host.Log.Info("Login Google Play Failed");
                return;
            }
            if (withAvatar && silentLogin && !string.IsNullOrEmpty(platform.AvatarUrl) && DataManager.Instance is { } data)
                data.userData.avatarUrl = platform.AvatarUrl;
            onFinished?.Invoke();
        });
    }

    /// <summary>The player's picture address from the social network, kept when player data is loaded.</summary>
    private void LoadAvatar()
    {
        Host.Services.Social.Graph("/me/picture?width=128&redirect=false", GraphMethod.Get, result =>
        {
            if (result.Error is not null)
            {
                Host.Log.Info("Error Response:\n" + result.Error);
                return;
            }
            if (result.Data.TryGetValue("data", out var inner) && inner is IReadOnlyDictionary<string, object?> fields
                && fields.TryGetValue("url", out var url) && url is string address && DataManager.Instance is { } data)
                data.userData.avatarUrl = address;
        });
    }
}
