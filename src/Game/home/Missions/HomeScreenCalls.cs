using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Missions;

/// <summary>
/// What the missions and achievements screens ask of the older home's shell: a header refresh and the level-up
/// popup of one level. The shell sets the two hooks; without it the overlay refreshes and the panel list's popup shows.
/// </summary>
public static class HomeScreenCalls
{
    private static readonly HostLocal<Action?> UpdateHook = new();
    private static readonly HostLocal<Func<int, IEnumerator>?> LevelUpHook = new();

    public static Action? updatePlayerInfo { get => UpdateHook.Value; set => UpdateHook.Value = value; }

    /// <summary>Shows the level-up popup of a level; the routine ends when it has closed.</summary>
    public static Func<int, IEnumerator>? showLevelUpRewardPanel { get => LevelUpHook.Value; set => LevelUpHook.Value = value; }

    public static void UpdatePlayerInfo()
    {
        if (updatePlayerInfo is { } update) update();
        else HomeShell.UpdatePlayerInfo();
    }

    public static IEnumerator ShowLevelUpRewardPanel(int level) =>
        showLevelUpRewardPanel?.Invoke(level)
        ?? (OldHome.HomeScreenController.Instance?.ShowLevelUpRewardPanel(level) is { } shown ? Until(shown) : LevelUpPopup(level));

    private static IEnumerator Until(Engine.Routines.Routine shown)
    {
        yield return shown;
    }

    private static IEnumerator LevelUpPopup(int level)
    {
        var host = EngineHost.Current;
        if (host is null || DataPanelList.LoadByName(LevelUpRewardsView.TemplateName) is not { } template) yield break;
        var popup = host.Templates.Instantiate(template, PopupParent.Default(host.Scenes));
        popup.SetActive(true);
        if (popup.GetComponent<Panel_LevelUpRewards>() is { } panel) yield return panel.Show(level);
        popup.Destroy();
    }
}
