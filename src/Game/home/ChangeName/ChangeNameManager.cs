using LaneShooter.Engine.Scenes;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.ChangeName;

/// <summary>The name-change popup's manager: the popup lives under the object named "Canvas".</summary>
public sealed class ChangeNameManager : BaseManager<ChangeNameManager, ChangeNameController>
{
    public override string? GetTemplatePath() => "Leaderboard/ChangeName/PanelChangeName";

    public override Transform? GetParent() => Host.Scenes.Find("Canvas")?.Transform;

    public static void DoShow() => Controller.DoShow();
}
