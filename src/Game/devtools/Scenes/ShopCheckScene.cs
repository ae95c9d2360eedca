using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "ShopCheck": the shop's pages on a plain canvas over a dark lane, as the home overlay will host them, with a
/// button that fills the purse so every purchase and the chest can be tried. Closing the shop goes back to the menu.
/// </summary>
public static class ShopCheckScene
{
    public const string Name = "ShopCheck";
    public const string EnergyPageButton = "ButtonEnergyPage";
    public const string RefillButton = "ButtonRefillEnergy";

    private static readonly Color Lane = DevScenePalette.Lane;

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var safeArea = DeveloperScenes.Stage(scene, "Canvas");
        safeArea.CreateStretched("Lane").AddComponent(new Image { Color = Lane, RaycastTarget = false });
        var home = safeArea.AddComponent(new HomeOverlayStandIn());
        GamePlaySeams.Current = GamePlaySeams.StandIns() with { HomeOverlay = home };
        var shop = host.Templates.Instantiate(TemplateCatalogue.Get(host, ShopPagesView.TemplateName), safeArea.Transform);
        shop.Rect().Fill();
        shop.Rect().OffsetMin = new Vector2(0, 150);
        shop.GetComponent<ShopPages>()!.onClose = () => DeveloperScenes.BackToMenu(host);
        DeveloperPurse.AddTo(safeArea, new Vector2(250, 110), new Vector2(-50, 20));
        // The older home's energy screens, until that home opens them.
        var popup = host.Templates.Instantiate(TemplateCatalogue.Get(host, EnergyShopView.PopupTemplate), safeArea.Transform).GetComponent<RefillEnergyController>()!;
        var energy = safeArea.Button(EnergyPageButton, "Energy", ButtonStyle.Neutral, () => EnergyPage(host, safeArea));
        energy.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(200, 110), new Vector2(190, 20));
        var refill = safeArea.Button(RefillButton, "Refill", ButtonStyle.Neutral, () => popup.DoShow());
        refill.Rect().Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(160, 110), new Vector2(-20, 20));
        popup.onOpenDiamondPage = () => shop.GetComponent<ShopPages>()!.ShowPage(ShopPages.Page.Diamonds);
    }

    private static void EnergyPage(EngineHost host, SceneObject parent)
    {
        var page = host.Templates.Instantiate(TemplateCatalogue.Get(host, EnergyShopView.PageTemplate), parent.Transform);
        page.Rect().Fill();
        page.Rect().OffsetMin = new Vector2(0, 150);
        var controller = page.GetComponent<BuyEnergyController>()!;
        controller.onClose = page.Destroy;
        controller.PanelWillAppear();
    }
}
