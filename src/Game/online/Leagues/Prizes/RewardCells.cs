/*
 * Fills and empties a container of reward cells. Callers Clear the container and then call Add
 * once per reward, since Add only appends.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>Reward cells under a container: made from the cell template, emptied between shows.</summary>
public static class RewardCells
{
    public const string TemplateName = "LeagueRewardCell";

    public static void Clear(RectTransform? container)
    {
        if (container is null) return;
        // Runs from the last child to the first, so the indexes still to visit hold even if a
        // destroyed child leaves the list at once.
        for (int i = container.ChildCount - 1; i >= 0; i--) container.GetChild(i).SceneObject.Destroy();
    }

    public static RewardCellController? Add(EngineHost host, RectTransform? container, Zarv_RewardDetail reward)
    {
        if (container is null) return null;
        var cell = host.Templates.Instantiate(TemplateName, container);
        // Switched on explicitly, so the cell shows even if the template's copy comes out
        // inactive.
        cell.SetActive(true);
        var controller = cell.GetComponent<RewardCellController>();
        controller?.SetData(reward);
        return controller;
    }
}
