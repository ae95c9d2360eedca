using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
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
    public const string FillPurseButton = "ButtonFillPurse";
    public const int PurseGold = 20000;
    public const int PurseDiamonds = 500;

    private static readonly Color Lane = Color.FromHex("#1a2233");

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
        var purse = safeArea.Button(FillPurseButton, "Fill the purse", ButtonStyle.Neutral, FillPurse);
        purse.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(520, 110), new Vector2(0, 20));
        var status = safeArea.Label("Purse", "", UiFontSize.Caption, TextAnchor.MiddleLeft);
        status.Rect().Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(0, 0), new Vector2(280, 110), new Vector2(20, 20));
        safeArea.AddComponent(new PurseLabel { text = status });
    }

    private static void FillPurse()
    {
        if (DataManager.Instance is not { } data) return;
        data.mineral = Math.Max(data.mineral, PurseGold);
        data.diamond = Math.Max(data.diamond, PurseDiamonds);
    }
}
