using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>
/// Reads every data list of the content's "Data/" folder when the game boots, so that a missing or broken list stops
/// the start with its file and field rather than leaving the first screen that reads it stuck.
/// </summary>
public static class DataLists
{
    public static void Load(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // Each list keeps what it read for the process, reading through the current host.
        if (!ReferenceEquals(EngineHost.Current, host)) throw new InvalidOperationException("The data lists are read through the current host.");
        Require(host, DataTipList.ResourceName, static () => DataTipList.instance);
        Require(host, DataAudioList.ResourceName, static () => DataAudioList.instance);
        Require(host, DataReminder.ResourceName, static () => DataReminder.instance);
        Require(host, DataPanelList.ResourceName, static () => DataPanelList.instance);
    }

    private static void Require(EngineHost host, string name, Func<object?> load)
    {
        string resource = DataTipList.Folder + name;
        if (!host.Resources.Exists(resource) || load() is null)
            throw new GameContentException(resource + ".json", "", $"file is missing (looked in {host.Resources.ContentDirectory})");
    }
}
