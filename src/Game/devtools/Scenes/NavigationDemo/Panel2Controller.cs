using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>The demo's middle panel: Next pushes a new Panel 3, Back pops this one.</summary>
public sealed class Panel2Controller : PanelController
{
    public void OnNext()
    {
        var next = Host.Templates.Instantiate(NavigationDemoScene.Panel3Template).GetComponent<Panel3Controller>()!;
        panelNavigationController?.pushPanelController(next, true, null);
    }

    public void OnBack() => panelNavigationController?.PopPanelController(true, null);
}
