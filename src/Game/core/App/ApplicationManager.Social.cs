using System.Collections;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.App;

// The sign-ins and the cloud backup are their own collaborators; these are the names the game calls them by.
public sealed partial class ApplicationManager
{
    /// <summary>The storage bucket of the cloud backups (a build setting).</summary>
    public static string CloudBucket
    {
        get => CloudBackup.CloudBucket;
        set => CloudBackup.CloudBucket = value;
    }

    public const float CloudRetryTime = 30f;
    public const int CloudChunkSize = 16384;

    private PlayerSignIn? _signIn;
    private CloudBackup? _cloudBackup;

    public PlayerSignIn signIn => _signIn ??= new PlayerSignIn(Host, OnHideGame);

    public CloudBackup cloudBackup => _cloudBackup ??= new CloudBackup(Host);

    /// <summary>The success handler of the social login in progress.</summary>
    public Action? onLoginFBSuccess
    {
        get => signIn.onLoginFBSuccess;
        set => signIn.onLoginFBSuccess = value;
    }

    /// <summary>The cloud object of a player's backup.</summary>
    public static string CloudPath(string fileName) => CloudBackup.CloudPath(fileName);

    public void InitFBIfNeeded() => signIn.InitFBIfNeeded();

    /// <summary>Social login; <paramref name="onSuccess"/> runs only when a user is logged in afterwards.</summary>
    public void LoginFB(Action? onSuccess, Action? onFailed = null) => signIn.LoginFB(onSuccess, onFailed);

    /// <summary>Games-platform sign-in; <paramref name="onFinished"/> runs only on success.</summary>
    public void LoginGooglePlay(Action? onFinished, bool silentLogin, Action? onFailed = null) =>
        signIn.LoginGooglePlay(onFinished, silentLogin, onFailed);

    public void LogoutGooglePlay() => signIn.LogoutGooglePlay();

    /// <summary>The third provider's sign-in through the same platform; <paramref name="onFinished"/> runs only on success.</summary>
    public void LoginGameCenter(Action? onFinished, bool silentLogin, Action? onFailed = null) =>
        signIn.LoginGameCenter(onFinished, silentLogin, onFailed);

    public void LogoutGameCenter()
    {
    }

    /// <summary>Forgets the login: signs out where possible and sets "LogedIn" and "LoginType" to 0.</summary>
    public void ClearLoginInfo() => signIn.ClearLoginInfo();

    /// <summary>
    /// Downloads and parses a backup. Answers (0, data) for a backup, (0, none) when the cloud platform is not
    /// ready, (-13010, none) when no backup exists (no alert), and any other code after an alert.
    /// </summary>
    public IEnumerator DownloadFromFirebaseStorageWithStream(string fileName, Action<int, DataManager?> onFinished) =>
        cloudBackup.Download(fileName, onFinished);

    /// <summary>Uploads the player data's text under the player's social id and stamps the backup time.</summary>
    public IEnumerator UploadToFirebaseStorage(Action? onSuccess) => cloudBackup.Upload(onSuccess);
}
