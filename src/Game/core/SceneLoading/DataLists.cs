using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.Survivors;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>
/// Reads every data list of the content's "Data/" folder when the game boots (the audio list only for its clip names),
/// so that a missing or broken list stops the start with its file and field rather than leaving the first screen that reads it stuck.
/// </summary>
public static class DataLists
{
    public static void Load(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // The lists keep what they read for the host, reading through the current one.
        if (!ReferenceEquals(EngineHost.Current, host)) throw new InvalidOperationException("The data lists are read through the current host.");
        Require(host, DataTipList.ResourceName, static () => DataTipList.instance is not null);
        Require(host, DataAudioList.ResourceName, () => DataAudioList.CheckNames(host));
        Require(host, DataReminder.ResourceName, static () => DataReminder.instance is not null);
        Require(host, DataPanelList.ResourceName, static () => DataPanelList.instance is not null);
        Require(host, KillstreakTuning.ResourceName, static () => KillstreakTuning.instance is not null);
        Require(host, SurvivorTuning.ResourceName, static () => SurvivorTuning.instance is not null);
    }

    private static void Require(EngineHost host, string name, Func<bool> read)
    {
        string resource = DataTipList.Folder + name;
        if (!host.Resources.Exists(resource) || !read())
            throw new GameContentException(resource + ".json", "", $"file is missing (looked in {host.Resources.ContentDirectory})");
    }
}
