using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>The popup manager of the league prize panel, made hidden under "Canvas" and prepared, never shown, here.</summary>
public sealed class LeaguePrizeManager : BaseManager<LeaguePrizeManager, LeaguePrizeController>
{
    public const string TemplatePath = "Leaderboard/LeaguePrize/PanelLeaguePrize";
    public const string ParentName = PopupParent.CanvasName;

    /// <summary>The prize panel, when one was made and its scene still holds it.</summary>
    public static LeaguePrizeController? Panel => ExistingController;

    public override string? GetTemplatePath() => TemplatePath;

    public override Transform? GetParent() => Host.Scenes.Find(ParentName)?.Transform;

    public static void DoShow(League league)
    {
        var panel = Controller;
        panel.SceneObject.SetActive(false);
        panel.SetData(league);
    }
}
