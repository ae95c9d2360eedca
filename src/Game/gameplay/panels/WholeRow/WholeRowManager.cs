using LaneShooter.Engine.Scenes;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Gameplay.Panels.WholeRow;

/// <summary>The whole-row banner's manager: the banner lives in the screen's safe area.</summary>
public sealed class WholeRowManager : BaseManager<WholeRowManager, WholeRowController>
{
    public override Transform? GetParent() => ScreenRectController.instance?.safeArea ?? base.GetParent();

    public static void DoShow(string score)
    {
        var banner = Controller;
        banner.SetValues(score);
        banner.DoShow();
    }
}
