/*
 * Registers and builds the panel navigation demo. Register must run before the scene is built,
 * since Build instantiates the first panel by its template name, and the panel controllers later
 * do the same for the others. Build sets up one navigation object holding the stack, the back key
 * and the autoplay.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>
/// The navigation demo: a stack of three panels that slide in and out, and a detail panel presented over the first.
/// </summary>
public static class NavigationDemoScene
{
    public const string Name = "NavigationDemo";
    public const string Panel1Template = "DemoPanel1";
    public const string Panel2Template = "DemoPanel2";
    public const string Panel3Template = "DemoPanel3";
    public const string DetailTemplate = "DemoDetailPanel";

    public static void Register(EngineHost host)
    {
        host.Templates.RegisterUi(Panel1Template, static o => DemoPanels.Panel1(o));
        host.Templates.RegisterUi(Panel2Template, static o => DemoPanels.Panel2(o));
        host.Templates.RegisterUi(Panel3Template, static o => DemoPanels.Panel3(o));
        host.Templates.RegisterUi(DetailTemplate, static o => DemoPanels.Detail(o));
        host.Scenes.Register(Name, Build);
    }

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        area.Label("Title", "Navigation demo", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Margin, 110);

        var navObject = area.CreateUiChild("Navigation");
        // Fill insets all the sides; setting OffsetMax afterwards keeps the right margin but
        // lowers the top edge to 170, leaving room for the title.
        navObject.Rect().Fill(UiSpacing.Margin).OffsetMax = new System.Numerics.Vector2(-UiSpacing.Margin, -170);
        // Clips the panels to this frame, so they do not show outside it while sliding.
        navObject.AddComponent(new RectMask2D());
        var nav = navObject.AddComponent<PanelNavigationController>();
        nav.initialPanel = host.Templates.Instantiate(Panel1Template, navObject.Transform).GetComponent<Panel1Controller>();
        // This and the autoplay look up the PanelNavigationController on their own object, so they
        // must sit beside it and be added after it.
        navObject.AddComponent<NavigationBackKey>();
        navObject.AddComponent<NavigationDemoAutoplay>();
    }
}
