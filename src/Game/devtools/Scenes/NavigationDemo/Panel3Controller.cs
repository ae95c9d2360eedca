using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>The demo's top panel: Next pops to the root, Back pops one; either way it is gone afterwards.</summary>
public sealed class Panel3Controller : PanelController
{
    public void OnNext()
    {
        var nav = panelNavigationController;
        nav?.PopToPanelController(nav.rootPanel, true, DestroySelf);
    }

    public void OnBack() => panelNavigationController?.PopPanelController(true, DestroySelf);

    // The stack destroys a popped panel already; this also covers a stack told to keep them.
    private void DestroySelf() => SceneObject.Destroy();
}
