using LaneShooter.Engine.Scenes;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Gameplay.World.Bosses.Warning;

/// <summary>Shows the boss warning over the play screen's safe area.</summary>
public sealed class BossWarningManager : BaseManager<BossWarningManager, BossWarningController>
{
    /// <summary>Shows the warning with the boss's name and level; the element is not shown.</summary>
    public static void Show(string bossName, int bossLevel, string bossElemental)
    {
        var popup = Controller;
        popup.SceneObject.SetActive(false);
        popup.SetTexts(bossName, bossLevel);
        popup.SceneObject.SetActive(true);
        popup.StartShow(BaseManagerController.Instance);
    }

    public static bool isShowing => instance?.controller is { IsAlive: true } c && c.SceneObject.ActiveSelf;

    public override Transform? GetParent() => ScreenRectController.instance?.safeArea ?? base.GetParent();
}
