using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.SceneLoading;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// Greets each new player level with the level-up popup, made fresh under the overlay from the panel list's
/// "LevelUpRewardsPopup"; a panel list without that template logs the level instead of failing the overlay.
/// </summary>
public sealed class LevelUpPopupOpener
{
    public const string TemplateName = "LevelUpRewardsPopup";

    /// <summary>Shows a made popup with the new level; set where the popup is wired.</summary>
    public Action<SceneObject, int>? show;

    /// <summary>The levels greeted, in order.</summary>
    public List<int> Greeted { get; } = new();

    public void Open(Transform parent, int level)
    {
        Greeted.Add(level);
        if (DataPanelList.LoadByName(TemplateName) is { } template)
        {
            var popup = parent.SceneObject.Host.Templates.Instantiate(template, parent);
            popup.SetActive(true);
            show?.Invoke(popup, level);
            return;
        }
        GameLog.Warning($"No template \"{TemplateName}\" in the panel list for the level-up popup: level {level}");
    }
}
