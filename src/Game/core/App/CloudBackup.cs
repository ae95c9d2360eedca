using System.Collections;
using System.Text;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Core.App;

/// <summary>The player's backup in cloud storage: the upload of the player data and its download and parse, with their alerts.</summary>
public sealed class CloudBackup(EngineHost host)
{
    private const string DefaultCloudBucket = "laneshooter.appspot.com";

    private static readonly HostLocal<string> Bucket = new(static () => DefaultCloudBucket);

    /// <summary>The storage bucket of the cloud backups (a build setting).</summary>
    public static string CloudBucket { get => Bucket.Value; set => Bucket.Value = value; }

    /// <summary>The cloud object of a player's backup.</summary>
    public static string CloudPath(string fileName) => "gs://" + CloudBucket + "/" + Constant.kCloudSaveFolder + fileName;

    /// <summary>
    /// Downloads and parses a backup. Answers (0, data) for a backup, (0, none) when the cloud platform is not
    /// ready, (-13010, none) when no backup exists (no alert), and any other code after an alert.
    /// </summary>
    public IEnumerator Download(string fileName, Action<int, DataManager?> onFinished)
    {
        if (!FirebaseInit.isFirebaseInitialized)
        {
            onFinished(0, null);
            yield break;
        }
        LoadingCanvas.Show();
        CloudResult? result = null;
        host.Services.Cloud.Get(CloudPath(fileName), r => result = r);
        while (result is null) yield return null;
        try
        {
            if (!result.Succeeded)
            {
                if (result.ErrorCode != CloudResult.ObjectNotFound) ShowLoadFailure(result.ErrorMessage ?? "");
                onFinished(result.ErrorCode, null);
            }
            else FinishDownload(fileName, result.Bytes ?? Array.Empty<byte>(), onFinished);
        }
        finally { LoadingCanvas.Hide(); }
    }

    /// <summary>Uploads the player data's text under the player's social id and stamps the backup time.</summary>
    public IEnumerator Upload(Action? onSuccess)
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
        host.Services.Cloud.Put(CloudPath(socialId), bytes, r => result = r);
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

    private void FinishDownload(string fileName, byte[] bytes, Action<int, DataManager?> onFinished)
    {
        DataManager? data;
        string reason = "The backup holds no player data.";
        try { data = DataManager.Load(Encoding.UTF8.GetString(bytes)); }
        catch (Exception e)
        {
            data = null;
            reason = e.Message;
        }
        if (data is not null && (data.userData.socialId ?? "") != fileName)
        {
            // A backup must be the account's own: one filed under another id is not restored over this player.
            reason = "The backup belongs to another account.";
            data = null;
        }
        if (data is null)
        {
            ShowLoadFailure(reason);
            onFinished(-1, null);
            return;
        }
        onFinished(0, data);
        host.Log.Info("Finished downloading...");
    }

    private void ShowLoadFailure(string reason) =>
        Alert.show(Constant.kError, string.Format("Can't load backed up data. Reason: {0}", reason), Constant.kOk, false);

    private AlertPanel Alert => AlertPanel.EnsureCreated(host);
}
