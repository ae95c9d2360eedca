using LaneShooter.Engine.Scenes;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Drones.Fuse;

/// <summary>The popup manager of the fuse popup, made under "Canvas".</summary>
public sealed class FusePetManager : BaseManager<FusePetManager, FusePetController>
{
    public override string? GetTemplatePath() => "FusePet/PanelFuse";

    public override Transform? GetParent() => Host.Scenes.Find(PopupParent.CanvasName)?.Transform;
}
