/*
 * Creates and replays two notices: the completed toast, through the inherited Controller, and the
 * upgrade notice, held in controlerUpgade. Both are replayed by switching the object off and on,
 * which starts the animation again even if the notice is still showing.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>Shows the completed-achievement toast and the upgrade notice, each made once and replayed.</summary>
public sealed class AchievementNotificationManager : BaseManager<AchievementNotificationManager, AchievementNotificationController>
{
    public Action? OnAchievementNotificationUpgradeShow;
    public AchievementNotificationUpgradeController? controlerUpgade;

    /// <summary>The first child of "Canvas", so the toasts sit within its safe area.</summary>
    public override Transform? GetParent()
    {
        var canvas = Host.Scenes.Find(PopupParent.CanvasName)?.Transform;
        // An empty canvas is itself the parent; with no canvas the result is null.
        return canvas is { ChildCount: > 0 } ? canvas.GetChild(0) : canvas;
    }

    /// <summary>
    /// Asks without side effects, whereas reading ControllerUpgrade would make the notice.
    /// </summary>
    public static bool isControllerUpgradeInitialized => Instance.controlerUpgade is { IsAlive: true };

    /// <summary>The upgrade notice, made from the panel list on first use.</summary>
    public static AchievementNotificationUpgradeController ControllerUpgrade
    {
        get
        {
            var manager = Instance;
            // A held notice that is no longer alive is replaced by a new one.
            if (manager.controlerUpgade is { IsAlive: true } made) return made;
            var template = DataPanelList.Load<AchievementNotificationUpgradeController>()
                ?? throw new InvalidOperationException("No template of the panel list carries an AchievementNotificationUpgradeController.");
            var notice = manager.Host.Templates.Instantiate(template, manager.GetParent());
            notice.Transform.SetAsLastSibling();
            // Kept asleep until DoShowAchievementUpgrade has filled in the name.
            notice.SetActive(false);
            return manager.controlerUpgade = notice.GetComponent<AchievementNotificationUpgradeController>()!;
        }
    }

    public static void DoShow()
    {
        var toast = Controller.SceneObject;
        toast.SetActive(false);
        toast.SetActive(true);
    }

    public static void DoShowAchievementUpgrade(string name)
    {
        var notice = ControllerUpgrade;
        notice.SceneObject.SetActive(false);
        if (notice.TextAchievementName is not null) notice.TextAchievementName.Value = name;
        notice.SceneObject.SetActive(true);
        // Moved behind its siblings in order, so it is drawn over them even if others were added
        // since.
        notice.Transform.SetAsLastSibling();
        // Listeners run once the notice is active and named.
        Instance.OnAchievementNotificationUpgradeShow?.Invoke();
    }
}
