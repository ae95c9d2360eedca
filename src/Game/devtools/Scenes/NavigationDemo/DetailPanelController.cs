using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>The demo's modal panel: Dismiss has the panel that presented it fade it out, then it is destroyed.</summary>
public sealed class DetailPanelController : PanelController
{
    public void OnDismiss() => presentingPanel?.DismissPanel(true, SceneObject.Destroy);
}
