using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>The demo's root panel: Next pushes a new Panel 2, Detail presents a detail panel over this one.</summary>
public sealed class Panel1Controller : PanelController
{
    public void OnNext()
    {
        var next = Host.Templates.Instantiate(NavigationDemoScene.Panel2Template).GetComponent<Panel2Controller>()!;
        panelNavigationController?.pushPanelController(next, true, null);
    }

    public void OnDetail()
    {
        var detail = Host.Templates.Instantiate(NavigationDemoScene.DetailTemplate).GetComponent<DetailPanelController>()!;
        PresentPanel(detail, true, null);
    }
}
