using System.Collections;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.App;

// A developer's check of saved player files: each file of a folder is read as player data, one a frame, and
// what it holds is logged; nothing is installed or written.
public sealed partial class ApplicationManager
{
    /// <summary>Reads every file of <paramref name="folder"/> as player data, one a frame, logging each player's name.</summary>
    public Engine.Routines.Routine TestLoadFileDesktop(string folder) => StartRoutine(ActionLoadFileDesktop(folder));

    private IEnumerator ActionLoadFileDesktop(string folder)
    {
        if (!Directory.Exists(folder))
        {
            GameLog.Error("Save folder check: no folder " + folder);
            yield break;
        }
        var files = Directory.GetFiles(folder);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            Load(file);
            yield return null;
        }
    }

    /// <summary>Reads one file as player data and logs its player's name; a file that is not player data is reported and skipped.</summary>
    public DataManager? Load(string path)
    {
        GameLog.Info("Loading File: " + path);
        try
        {
            var data = DataManager.Load(File.ReadAllText(path)) ?? throw new InvalidDataException("it holds no player data");
            GameLog.Info("Loaded: " + path + " - PlayerName: " + data.userData.myName);
            return data;
        }
        catch (Exception e)
        {
            // A check reads whatever lies in the folder: one bad file is reported and the rest still read.
            GameLog.Error("Not player data: " + path + " (" + e.Message + ")");
            return null;
        }
    }
}
