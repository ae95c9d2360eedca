using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.EndOfRun;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Hud.TouchToStart;
using LaneShooter.Game.Gameplay.World.Tutorial;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Home;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leaderboard.PassUser;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Templates.World;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Shake;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// The "GamePlay" scene: the lane and its cameras, the wall at the near end, the scrolling ground, the run's
/// managers and, over it all, the home overlay.
/// </summary>
public static class GamePlayScene
{
    public const string Name = Constant.kSceneGamePlay;
    public const string WallBottomTag = "WallBottom";

    private static readonly Color NightSky = Color.FromHex("#0b1020");
    private static readonly Color[] SkyTints =
    {
        Color.FromHex("#0b1020"), Color.FromHex("#120e24"), Color.FromHex("#081a22"),
    };
    private static readonly string[] Music = { GameAudioClips.MusicGamePlay1, GameAudioClips.MusicGamePlay2 };
    private static readonly string[] StripOrder =
    {
        BackgroundTiles.RoadA, BackgroundTiles.RoadB, BackgroundTiles.RoadA, BackgroundTiles.RoadB, BackgroundTiles.RoadA,
    };
    // The ship is made 10 behind the line-up, on the lane's near line.
    private static readonly Vector3 LineUpPosition = new(0f, 0f, PcPlayerManager.StartBehind);

    /// <summary>Registers the scene, and the scripted player when the game was started with it.</summary>
    public static void Register(EngineHost host)
    {
        host.Scenes.Register(Name, Build);
        AutoplayPlayer.InstallIfAsked(host);
    }

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        ShipWorld.Current = new GamePlayShipWorld();
        Sky(host);
        scene.Object("GamePlayEventManager").AddComponent<GamePlayEventManager>();
        MainCamera(scene);
        WallBottom(scene);
        PopupCanvas(host);
        ItemNameLabels.Create(host);
        Ground(scene, host.Templates);
        LineUpTemplate.Create(host, LineUpPosition);
        // Every neighbour of the run, each the real part.
        var hud = HudView.Create(host);
        var screen = scene.Object("ScreenManager").AddComponent(new ScreenManager
        {
            btn_Pause = hud.PauseButton, collectInfoController = hud.Counters, bossInfoPanelController = hud.BossPanel.SceneObject,
        });
        var popups = scene.Object("ScorePopupManager").AddComponent(new ScorePopupManager());
        var home = HomeOverlayView.Create(host, RevivePanelHost(host));
        GamePlaySeams.Current = new GamePlaySeams
        {
            HomeOverlay = home,
            NoticeBadges = new HomeBadges(home.panelFooter),
            Leaderboard = new OnlineLeaderboard(),
            ScoreSubmission = new WebScoreSubmission(),
            PassOtherPlayer = new PassOtherPlayerLoop(new PassUserPopup()),
            Effects = EffectTemplates.CreateManager(scene),
            Explosions = ExplosionTemplates.CreateManager(scene),
            ItemDrops = ItemTemplates.CreateManager(scene),
            RunEnd = new RunEnd(),
            AchievementPopups = new AchievementPopups(),
            ScreenManager = screen,
            PausePanel = new PausePanel(),
            ResultsPanel = new ResultsPanel(),
            ScorePopups = popups,
            KillStreak = hud.KillStreak,
            BossPanels = new BossPanels(hud.BossPanel),
            Survivors = SurvivorTemplates.CreatePart(scene), Missiles = new SurvivorMissiles(),
            Tutorial = TutorialCanvasView.Create(host, new HomeLessonSteps()),
            TouchToStartHint = new TouchToStartHint(),
        };
        scene.Object("WaveManager").AddComponent(new WaveManager { waveSpawnedWhenSpeedUps = WavePatternTemplates.SpeedUpPatterns(host.Templates) });
        scene.Object("GamePlayManager").AddComponent(new GamePlayManager
        {
            backgroundMusics = new List<string>(Music),
            poolGunPassiveSkillInfos = GunSkills(),
        });
    }

    // What a rare or better gun item may bring besides its gun: more damage, faster fire, armour piercing.
    private static List<GunPassiveSkillInfo> GunSkills() => new()
    {
        new GunPassiveSkillInfo { id = GunPassiveSkillId.IncreasePercentDamage, value = 20f },
        new GunPassiveSkillInfo { id = GunPassiveSkillId.IncreasePercentAttackSpeed, value = 15f },
        new GunPassiveSkillInfo { id = GunPassiveSkillId.IncreaseArmorPieceDamage, value = 10f },
    };

    private static void Sky(EngineHost host)
    {
        host.RenderSettings.SkyColor = NightSky;
        host.RenderSettings.BackgroundColor = Color.Black;
        var sky = new Material("Skybox", "_Tint");
        sky.SetColor("_Tint", NightSky);
        host.RenderSettings.Skybox = sky;
    }

    // Authored in the play pose: the shake and the zoom take the pose the camera wakes in as their rest.
    private static void MainCamera(SceneBuilder scene)
    {
        var o = scene.Object("Main Camera");
        o.Tag = Camera.MainCameraTag;
        o.Transform.SetPositionAndRotation(GamePlayManager.PlayPosition, MathUtil.FromEulerDegrees(GamePlayManager.PlayEulerAngles));
        LaneCameraLens.Fit(o.AddComponent(new Camera { ClearMode = CameraClearMode.Skybox }));
        o.AddComponent(new CameraFollowPlayer { minX = -2f, maxX = 2f });
        o.AddComponent(new CameraZoom
        {
            positionWhenUseHelicopter = new Vector3(0f, 24f, -8f),
            rotationWhenUseHelicopter = new Vector3(58f, 0f, 0f),
            distanceAddPerDrone = new Vector3(0f, 0.6f, -1.0f),
            smoothTime = 0.5f,
        });
        o.AddComponent(new ShakeController { isChangeRotation = false });
        o.AddComponent<CameraResizer>();
    }

    // What leaves the lane at the near end meets this wall.
    private static void WallBottom(SceneBuilder scene)
    {
        var rect = StaticObj.StandardGamePlayRect;
        var o = scene.Object("WallBottom");
        o.Tag = WallBottomTag;
        o.Transform.Position = new Vector3(0f, 0f, rect.Y - 6f);
        o.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(rect.Width + 20f, 10f, 2f) });
    }

    // Above the home overlay, since popups opened from home must draw over it.
    private const int PopupCanvasOrder = 20;

    // The popups' parents, "Canvas" and its safe area. They have no graphic of their own, so until a popup shows
    // they neither hide the overlay nor take its touches.
    private static void PopupCanvas(EngineHost host)
    {
        var canvas = host.CreateCanvas(PopupParent.CanvasName, PopupCanvasOrder).SceneObject;
        var safeArea = canvas.CreateStretched("SafeArea");
        canvas.AddComponent(new ScreenRectController { safeArea = safeArea.Rect() });
        canvas.AddComponent(new CanvasIphoneXSupport { canvasScaler = canvas.GetComponent<CanvasScaler>(), panelSafeArea = safeArea.Rect() });
    }

    private static void Ground(SceneBuilder scene, TemplateLibrary templates)
    {
        var strip = new List<ObjectTemplate>(StripOrder.Length);
        foreach (var name in StripOrder) strip.Add(templates.Get(name));
        scene.Object("Background").AddComponent(new BackgroundManager
        {
            backgroundTemplates = strip,
            skyboxColors = new List<Color>(SkyTints),
        });
    }

    // The revive offer's host sits on the popups' canvas, since the home overlay is hidden during play.
    private static PanelRevive RevivePanelHost(EngineHost host)
    {
        var o = host.Scenes.Find(PopupParent.CanvasName)!.CreateStretched("PanelRevive");
        var group = o.AddComponent(new CanvasGroup());
        var panel = o.AddComponent(new PanelRevive { group = group });
        o.SetActive(false);
        return panel;
    }
}
