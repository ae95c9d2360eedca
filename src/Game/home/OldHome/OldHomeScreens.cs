using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The screens the older home pushes, by template name: the screen's own panel when its root carries one, the
/// screen inside a <see cref="HostedPanel"/> when not, and a titled panel while the game has no such template.
/// </summary>
public static class OldHomeScreens
{
    public const string ShipPanel = "ShipPanel";
    public const string AbilitiesPanel = "AbilitiesUpgradePanel";
    public const string DroneHangarPanel = "DroneHangarPanel";
    public const string SettingsPanel = "SettingsPanel";
    public const string ShopPagesName = "ShopPages";

    /// <summary>Makes the screen under <paramref name="nav"/>, inactive, ready to push.</summary>
    public static PanelController Screen(PanelNavigationController nav, string templateName, string title)
    {
        var host = nav.Host;
        if (!host.Templates.TryGet(templateName, out var template)) return Titled(nav, title);
        var screen = host.Templates.Instantiate(template, nav.Transform);
        if (screen.GetComponent<PanelController>() is { } own)
        {
            Prepare(screen);
            if (own is Drones.DronePanelController hangar && HomeScreenController.Instance is { } home) hangar.showLoginReminder = home.ShowLoginReminder;
            return own;
        }
        return Wrap(nav, screen, templateName);
    }

    private static HostedPanel Wrap(PanelNavigationController nav, SceneObject screen, string name)
    {
        var holder = Holder(nav, name);
        screen.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
        if (screen.Transform is RectTransform rect) rect.Fill();
        screen.SetActive(true);
        return holder;
    }

    /// <summary>The shop's pages opened on one page; their close pops them.</summary>
    public static PanelController Shop(PanelNavigationController nav, ShopPages.Page page)
    {
        // The pages' root carries the gold page's panel, but the stack must move the pages as a whole.
        if (!nav.Host.Templates.TryGet(ShopPagesName, out var template)) return Titled(nav, "Shop");
        var panel = Wrap(nav, nav.Host.Templates.Instantiate(template, nav.Transform), ShopPagesName);
        if (panel.SceneObject.GetComponentInChildren<ShopPages>(includeInactive: true) is { } pages)
        {
            pages.onClose = panel.OnButtonBackClicked;
            pages.ShowPage(page);
        }
        return panel;
    }

    private static PanelController Titled(PanelNavigationController nav, string title)
    {
        var holder = Holder(nav, title);
        holder.ShowTitled(title);
        return holder;
    }

    private static HostedPanel Holder(PanelNavigationController nav, string name)
    {
        var o = nav.SceneObject.CreateUiChild(name);
        var panel = o.AddComponent<HostedPanel>();
        o.AddComponent(new Image { Color = UiPalette.Backdrop });
        Prepare(o);
        return panel;
    }

    private static void Prepare(SceneObject screen)
    {
        if (screen.Transform is RectTransform rect) rect.Fill();
        screen.SetActive(false);
    }
}
