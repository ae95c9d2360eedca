using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.AbilityUpgrade;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.Abilities;

/// <summary>"Abilities": the ability panel of the selected ship, pushed over a stand-in home panel as the scene opens.</summary>
public static class AbilitiesScene
{
    public const string Name = "Abilities";

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        var overlay = area.AddComponent(new HomeOverlayStandIn());
        GamePlaySeams.Current = GamePlaySeams.StandIns() with { HomeOverlay = overlay };
        var navObject = area.CreateStretched("Navigation");
        var nav = navObject.AddComponent<PanelNavigationController>();
        // The panel is kept when closed, so the home's button can open it again.
        nav.autoDestroyPopedPanel = false;
        var home = navObject.CreateStretched("Home").AddComponent<StandInAbilitiesHome>();
        home.SceneObject.Label("Title", "Abilities", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(160, 110);
        home.SceneObject.Button("ButtonAbilities", "Open abilities", ButtonStyle.Primary, () => home.Open(animated: true)).Rect()
            .Centre(new Vector2(600, UiSpacing.ButtonHeight));
        // The panel is created once, under the navigation object, and the same instance serves
        // each push. The home's Open does nothing while this field is null.
        home.abilities = host.Templates.Instantiate(TemplateCatalogue.Get(host, AbilitiesUpgradeView.PanelName), navObject.Transform)
            .GetComponent<AbilitiesUpgradeController>();
        nav.initialPanel = home;
        var menu = area.Button("ButtonMenu", "Menu", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host));
        menu.Rect().TopLeft(30, 30, new Vector2(200, 100));
    }
}
