using LaneShooter.Engine.Scenes;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>The popup manager of the combine popup, made under "Canvas".</summary>
public sealed class CombinePetManager : BaseManager<CombinePetManager, CombinePetController>
{
    public override string? GetTemplatePath() => "CombinePet/PanelCombine";

    public override Transform? GetParent() => Host.Scenes.Find(PopupParent.CanvasName)?.Transform;
}
