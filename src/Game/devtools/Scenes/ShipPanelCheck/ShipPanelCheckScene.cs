using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.ShipPanelCheck;

/// <summary>
/// "ShipPanelCheck": the ship panel on a plain canvas, as the home overlay will host it, with buttons that open
/// the level-up popup and give the shown ship gold and cards to try its steps. Closing the panel offers it again.
/// </summary>
public static class ShipPanelCheckScene
{
    public const string Name = "ShipPanelCheck";
    public const string ToolsName = "Tools";
    public const int GrantGold = 5000;
    public const int GrantCards = 30;

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var safeArea = Stage(scene);
        var overlay = safeArea.AddComponent(new HomeOverlayStandIn());
        GamePlaySeams.Current = GamePlaySeams.StandIns() with { HomeOverlay = overlay };

        var holder = safeArea.CreateStretched("PanelUpgrade");
        var panelObject = host.Templates.Instantiate(TemplateCatalogue.Get(host, ShipPanelView.TemplateName), holder.Transform);
        var panel = panelObject.GetComponent<ShipPanelController>()!;
        var tools = safeArea.CreateUiChild(ToolsName);
        // Made after the tools, so it covers them while it shows.
        Panel_LevelUpRewards? popup = null;
        tools.Rect().TopBand(310, 90);
        var open = tools.Button("ButtonOpen", "Ship panel", ButtonStyle.Primary);
        Place(open, 3);
        open.SceneObject.SetActive(false);
        Place(tools.Button("ButtonLevelUpPopup", "Level up", ButtonStyle.Positive, () => popup?.Show(NextLevel())), 0);
        Place(tools.Button("ButtonGrant", "+Gold +Cards", ButtonStyle.Neutral, () => Grant(panel)), 1);
        Place(tools.Button("ButtonMenu", "Menu", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host)), 2);
        popup = host.Templates.Instantiate(TemplateCatalogue.Get(host, LevelUpRewardsView.TemplateName), safeArea.Transform)
            .GetComponent<Panel_LevelUpRewards>()!;

        panel.closeAction = () =>
        {
            panel.CloseForm();
            holder.SetActive(false);
            open.SceneObject.SetActive(true);
        };
        open.OnClick.AddListener(() =>
        {
            holder.SetActive(true);
            open.SceneObject.SetActive(false);
            panel.OpenForm();
        });
        panelObject.AddComponent(new OpenOnStart { panel = panel });
    }

    // The lane's dark ground shows through where the panel leaves its display area open, as the lane does at home.
    private static SceneObject Stage(SceneBuilder scene)
    {
        var camera = scene.Object("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent(new Camera { ClearMode = CameraClearMode.SolidColor, BackgroundColor = Ground });
        camera.AddComponent<CameraResizer>();
        var canvas = scene.Host.CreateCanvas("Canvas").SceneObject;
        var safeArea = canvas.CreateStretched("SafeArea");
        canvas.AddComponent(new CanvasIphoneXSupport { canvasScaler = canvas.GetComponent<CanvasScaler>(), panelSafeArea = safeArea.Rect() });
        return safeArea;
    }

    private static readonly Color Ground = DevScenePalette.ShipPanelGround;

    private static void Place(Button button, int slot)
    {
        button.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(240, 80), new Vector2((slot - 1.5f) * 255, 0));
        button.SceneObject.GetComponentInChildren<Text>()!.FontSize = UiFontSize.Small;
    }

    private static int NextLevel() => Math.Max(2, (DataManager.Instance?.userData.level ?? 1) + 1);

    private static void Grant(ShipPanelController panel)
    {
        if (DataManager.Instance is not { } data) return;
        data.AddMineral(GrantGold);
        if (panel.shipSelectedDetail is { } ship) ship.quantityOfCard += GrantCards;
        ShipPanelController.UpdatePlayerInfo();
        panel.UpdateShipDetail(false);
    }

    // The panel opens once the scene's objects are awake, as the host opens it after instantiating it.
    private sealed class OpenOnStart : Behaviour
    {
        public ShipPanelController? panel;

        protected override void Start() => panel?.OpenForm();
    }
}
