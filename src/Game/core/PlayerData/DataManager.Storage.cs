using LaneShooter.Engine;
using LaneShooter.Engine.Storage;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The save file of the player data: "PlayerInfo.dat", written through "PlayerInfo.tmp" and an atomic replace.</summary>
public sealed partial class DataManager
{
    public const string SaveFileName = "PlayerInfo.dat";
    public const string TemporaryFileName = "PlayerInfo.tmp";
    public const string SaveErrorMessage = "Error while saving data: ";

    private static readonly HostLocal<string?> Folder = new();
    private static readonly HostLocal<Action<Exception>?> SaveFailedHandlers = new();

    /// <summary>The folder the save lives in, on the running host; start-up gives it the data folder (host.Data.Path).</summary>
    public static string? SaveFolder { get => Folder.Value; set => Folder.Value = value; }

    /// <summary>Raised when a save on the running host fails; the interface shows "Error while saving data: " and the message.</summary>
    public static event Action<Exception>? SaveFailed
    {
        add => SaveFailedHandlers.Value += value;
        remove => SaveFailedHandlers.Value -= value;
    }

    /// <summary>The scramble password, authored in the content's settings.json so every build reads the others' files; start-up loads it with the game information.</summary>
    public static string encodePassword => SaveSettings.Current.saveScramblePassword!;

    /// <summary>The save folder: the one given, else the running host's data folder.</summary>
    public static string GetApplicationPersistentPath() =>
        SaveFolder ?? EngineHost.Current?.Data.Path ?? "";

    /// <summary>Loads the player data once; does nothing when it is already in memory. Never throws: an unreadable save comes back as such.</summary>
    public static SaveLoadResult Init(string? saveFolder = null)
    {
        if (saveFolder != null) SaveFolder = saveFolder;
        if (Instance != null) return new SaveLoadResult(SaveLoadStatus.AlreadyLoaded);
        var result = Load();
        Instance?.ApplyBulletSpeedMultiplierRule();
        return result;
    }

    /// <summary>
    /// Reads the save into <see cref="Instance"/>. A missing save creates defaults and saves them. When a stop in the
    /// middle of a save left "PlayerInfo.tmp" too, the newer of the two readable files is read; an unreadable
    /// "PlayerInfo.dat" beside a readable temporary file is set aside, not written over. When nothing can be read, the
    /// files are left as they are and reported, so the player can still restore or retry before anything overwrites them.
    /// </summary>
    public static SaveLoadResult Load()
    {
        if (Instance != null)
        {
            GameLog.Info("Already loaded");
            return new SaveLoadResult(SaveLoadStatus.AlreadyLoaded);
        }
        var dir = GetApplicationPersistentPath();
        string savePath = Path.Combine(dir, SaveFileName);
        string tmpPath = Path.Combine(dir, TemporaryFileName);
        try
        {
            if (string.IsNullOrEmpty(dir)) throw new IOException("There is no save folder.");
            if (!File.Exists(savePath) && !File.Exists(tmpPath))
            {
                ResetToDefault(out var saveError);
                return new SaveLoadResult(SaveLoadStatus.CreatedDefaults, savePath, saveError);
            }
            var save = SaveCandidate.Read(savePath);
            var temporary = SaveCandidate.Read(tmpPath);
            var chosen = SaveCandidate.Newer(save, temporary);
            if (chosen is null)
            {
                var failed = save.Exists ? save : temporary;
                GameLog.Failure("Error loading file: ", failed.Error!);
                return new SaveLoadResult(SaveLoadStatus.Unreadable, failed.Path, failed.Error);
            }
            if (chosen == temporary && save.Exists && save.Data is null) DamagedSaveKeeper.SetAside(savePath, "and the temporary save was read instead");
            Instance = chosen.Data;
            return new SaveLoadResult(chosen == save ? SaveLoadStatus.Loaded : SaveLoadStatus.LoadedFromTemporary, chosen.Path);
        }
        catch (Exception e)
        {
            GameLog.Failure("Error loading file: ", e);
            return new SaveLoadResult(SaveLoadStatus.Unreadable, savePath, e);
        }
    }

    /// <summary>One of the two save files as load found it: absent, read, or failed with its error.</summary>
    private sealed record SaveCandidate(string Path, bool Exists, DataManager? Data, Exception? Error, DateTime WrittenUtc)
    {
        public static SaveCandidate Read(string path)
        {
            if (!File.Exists(path)) return new SaveCandidate(path, false, null, null, DateTime.MinValue);
            var written = File.GetLastWriteTimeUtc(path);
            try { return new SaveCandidate(path, true, ReadFile(path), null, written); }
            catch (Exception e) { return new SaveCandidate(path, true, null, e, written); }
        }

        // The save wins a tie: a temporary file is only newer when a stop came between its write and its move.
        public static SaveCandidate? Newer(SaveCandidate save, SaveCandidate temporary)
        {
            if (save.Data is null) return temporary.Data is null ? null : temporary;
            if (temporary.Data is null) return save;
            return temporary.WrittenUtc > save.WrittenUtc ? temporary : save;
        }
    }

    /// <summary>Whether a save file reads as player data; a reset asks before it writes over one.</summary>
    internal static bool CanRead(string path) => TryRead(path) != null;

    /// <summary>The player data a save file holds, without installing it; null when it cannot be read.</summary>
    internal static DataManager? TryRead(string path)
    {
        try { return ReadFile(path); }
        catch (Exception) { return null; }
    }

    private static DataManager ReadFile(string path)
    {
        var text = File.ReadAllText(path, DataFolder.Utf8NoBom);
        RegisterJsonImporter();
        return JsonFieldOnlyMapper.ToObject<DataManager>(SaveGameSimpleEncoder.EncryptDecrypt(text, encodePassword))
            ?? throw new JsonMappingException("The save holds no player data");
    }

    /// <summary>Parses unscrambled save text (a cloud backup) into new player data without installing it; parse errors pass to the caller.</summary>
    public static DataManager? Load(string text)
    {
        RegisterJsonImporter();
        var data = JsonFieldOnlyMapper.ToObject<DataManager>(text);
        // The text keeps each equipped pet as its own copy; bound to the owned pets, a level-up shows in the slot too.
        data?._petData?.BindSlotsToList();
        return data;
    }

    /// <summary>Writes the player data; writes nothing while none is loaded. Reports its own errors and returns whether the file was written.</summary>
    public static bool Save() => Save(out _);

    private static bool Save(out Exception? error)
    {
        error = null;
        var data = Instance;
        if (data == null) return false;
        try
        {
            var dir = GetApplicationPersistentPath();
            if (string.IsNullOrEmpty(dir)) throw new IOException("There is no save folder.");
            var bytes = DataFolder.Utf8NoBom.GetBytes(SaveGameSimpleEncoder.EncryptDecrypt(GenerateDataJsonString(), encodePassword));
            string tmpPath = Path.Combine(dir, TemporaryFileName);
            DataFolder.WriteAtomic(tmpPath, bytes);
            File.Move(tmpPath, Path.Combine(dir, SaveFileName), overwrite: true);
            return true;
        }
        catch (Exception e)
        {
            error = e;
            // On a full disk every save fails alike: its line comes back at most once a minute.
            EngineHost.Current?.Log.RepeatedException(e, SaveErrorMessage.TrimEnd(' ', ':'));
            SaveFailedHandlers.Value?.Invoke(e);
            ShowSaveError(e);
            return false;
        }
    }

    // The player has to learn that the progress was not kept; without an alert (early start-up, tests) the log line stands alone.
    private static void ShowSaveError(Exception e) =>
        UI.Framework.AlertPanel.instance?.show(Util.Constants.Constant.kError, SaveErrorMessage + e.Message, Util.Constants.Constant.kOk, false);

    /// <summary>Replaces the player data with fresh defaults (home tutorial from the first game, both tutorial flags on) and saves it; the old save is kept beside it.</summary>
    public static void ResetToDefault() => ResetToDefault(out _);

    private static void ResetToDefault(out Exception? saveError)
    {
        Instance = new DataManager
        {
            tutorialStage = TutorialStage.Play1stGame,
            needShowUpgradeTutorial = true,
            needShowGamePlayTutorial = true,
        };
        DamagedSaveKeeper.CopyWithProgress(GetApplicationPersistentPath());
        DamagedSaveKeeper.SetAsideUnreadable(GetApplicationPersistentPath());
        Save(out saveError);
    }

    /// <summary>The unscrambled JSON text of the player data, as the save and the cloud backup hold it.</summary>
    public static string GenerateDataJsonString()
    {
        RegisterJsonImporter();
        return JsonFieldOnlyMapper.ToJson(Instance);
    }

    /// <summary>The float writer and the double-to-float and int-to-long readers; registering again replaces the same entries.</summary>
    public static void RegisterJsonImporter()
    {
        JsonFieldOnlyMapper.RegisterExporter<float>(static (value, writer) => writer.WriteNumber(value));
        JsonFieldOnlyMapper.RegisterImporter<double, float>(static value => (float)value);
        JsonFieldOnlyMapper.RegisterImporter<int, long>(static value => value);
    }
}
