using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Devtools.Scenes.ParticleGuns;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.UI.Framework.ScreenFitting;

namespace LaneShooter.Game.Devtools.Harnesses.TestShip;

/// <summary>
/// "TestManager", a menu into the two particle-gun scenes, and "PlayerController1", the test ship with three guns
/// over the lane.
/// </summary>
public static class TestShipScenes
{
    public const string ManagerName = "TestManager";
    public const string ShipName = "PlayerController1";

    public const float Range = 30f;

    private static readonly (string Name, float X)[] Guns = [("GunLeft", -0.8f), ("GunCentre", 0f), ("GunRight", 0.8f)];

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(ManagerName, BuildManager);
        host.Scenes.Register(ShipName, BuildShip);
    }

    private static void BuildManager(SceneBuilder scene)
    {
        var host = scene.Host;
        var ui = DevToolCanvas.Create(host, "Particle scenes");
        ui.Button("ButtonParticle", "SceneTestBulletParticle", () => host.Scenes.LoadAsync(SceneTestBulletParticle.Name));
        ui.Button("ButtonParticle2", "SceneTestBulletParticle2", () => host.Scenes.LoadAsync(SceneTestBulletParticle2.Name));
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(host));
    }

    private static void BuildShip(SceneBuilder scene)
    {
        var host = scene.Host;
        GamePlaySeams.Current = GamePlaySeams.StandIns();
        var camera = scene.Object("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Position = new Vector3(0f, 16f, -9f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 10f));
        camera.AddComponent(new Camera { FieldOfView = 55f, ClearMode = CameraClearMode.SolidColor, BackgroundColor = Color.FromHex("#101a33"), FarClip = 200f });
        camera.AddComponent<CameraResizer>();

        var ship = scene.Object("TestShip");
        // The cone's tip points down the lane, where the guns shoot.
        var body = ship.CreateChild("Body");
        body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        body.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cone, Color = Color.FromHex("#3aa0ff") });
        var controller = ship.AddComponent<PlayerController1>();
        foreach (var (name, x) in Guns) controller.guns.Add(Gun(ship, name, x, host));

        var ui = DevToolCanvas.Create(host, "Test ship: drag to move", backdrop: false);
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(host));
    }

    // A plain gun whose level table reaches the test ship's level.
    private static GunControler Gun(SceneObject ship, string name, float x, EngineHost host)
    {
        var o = ship.CreateChild(name);
        o.Transform.LocalPosition = new Vector3(x, 0.5f, 0.8f);
        var gun = o.AddComponent(new GunNormalControler { bulletFlyingSpeed = ShipGunTemplates.BulletSpeed, timeDelayBetweenShots = 0.3f });
        gun.CurrentRangeShot = Range;
        var sprites = ShipBulletTemplates.Elements(host, ShipBulletTemplates.Kind.Pellet);
        var shot = TemplateCatalogue.Get(host, EffectTemplates.ShotName);
        gun.bulletLevelInfo = new BulletType[PlayerController1.BulletLevel];
        for (int i = 0; i < gun.bulletLevelInfo.Length; i++)
            gun.bulletLevelInfo[i] = new BulletType { bulletElementSprite = sprites, effShot = shot, damage = 10f + i, criticalChance = 5f };
        return gun;
    }
}
