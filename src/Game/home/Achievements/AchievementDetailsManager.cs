using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>Shows the details popup of one achievement under "Canvas" and tells when it has closed.</summary>
public sealed class AchievementDetailsManager : BaseManager<AchievementDetailsManager, AchievementDetailsController>
{
    public override string? GetTemplatePath() => "";

    public override Transform? GetParent() => Host.Scenes.Find(PopupParent.CanvasName)?.Transform;

    /// <summary>Shows the popup for <paramref name="detail"/>; the handle ends once it has closed.</summary>
    public static Routine DoShow(Zarv_AchievementDetail detail)
    {
        var popup = Controller;
        popup.SetData(detail);
        return BaseManagerController.StartRoutine(Show(popup));
    }

    private static IEnumerator Show(AchievementDetailsController popup)
    {
        popup.SceneObject.SetActive(false);
        popup.SceneObject.SetActive(true);
        Action close = popup.OnClickButtonClose;
        ApplicationManager.RegisterBackKeyHandler(close);
        yield return popup.Anim.WaitForFinish(AchievementDetailsController.HideState);
        ApplicationManager.RemoveBackKeyHandler(close);
        if (popup.IsAlive) popup.SceneObject.SetActive(false);
    }
}
