/*
 * Creates the save-recovery dialogs on first use and passes them the start-up load of the player
 * data, so Init reaches that load through one private method.
 */
namespace LaneShooter.Game.Core.App;

// The recovery dialogs are their own collaborator; the texts keep their names here.
public sealed partial class ApplicationManager
{
    public const string kSavedDataCorrupted = SaveRecoveryDialogs.kSavedDataCorrupted;
    public const string kRestoreData = SaveRecoveryDialogs.kRestoreData;
    public const string kResetData = SaveRecoveryDialogs.kResetData;
    public const string kAskRestore = SaveRecoveryDialogs.kAskRestore;
    public const string kAskAgain = SaveRecoveryDialogs.kAskAgain;
    public const string kNoBackup = SaveRecoveryDialogs.kNoBackup;
    public const string kCloudNotReady = SaveRecoveryDialogs.kCloudNotReady;
    public const string kRestoreDropped = SaveRecoveryDialogs.kRestoreDropped;

    private SaveRecoveryDialogs? _recovery;

    private SaveRecoveryDialogs Recovery => _recovery ??= new SaveRecoveryDialogs(this);

    /// <summary>
    /// The callback finishes start-up by running the login checks and setting isInited; it can come
    /// after Init has moved on, while a dialog waits.
    /// </summary>
    private void InitDataManager(Action onFinished) => Recovery.InitDataManager(onFinished);
}
