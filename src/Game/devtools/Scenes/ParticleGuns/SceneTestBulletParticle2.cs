/*
 * Build loads the gun parameters, then adds a camera, the two guns and a grid of twelve targets.
 * Each gun is put together by its own builder as emitter, trigger and controller, and only then
 * installed from its parameters and set up. Trigger and controller refer to each other: the
 * controller lists the triggers, and each trigger gets its myGun once the controller exists. Both
 * guns share one hit and one critical effect template, and both get their particle systems from
 * Emitter, which differ only in name, rate and whether they play on awake.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Pets;
using LaneShooter.Game.UI.Framework.ScreenFitting;

namespace LaneShooter.Game.Devtools.Scenes.ParticleGuns;

/// <summary>
/// The status-effect guns on the flat x-y field their hit boxes work in: a burst gun of three emitters and a stream
/// gun, installed from the shipped parameter assets at their level, fire up at rows of test characters that light
/// up once per particle that starts touching them.
/// </summary>
public static class SceneTestBulletParticle2
{
    public const string Name = "SceneTestBulletParticle2";
    public const float GunY = -6.5f;
    public const float ParticleSpeed = 9f;
    /// <summary>
    /// At a steady speed of 9 for 1.8 seconds a particle travels 16.2 units, from y -6.5 to about
    /// 9.7. That carries it past the top target row at y 4.2, so lowering either value can leave
    /// the far rows untouched.
    /// </summary>
    public const float ParticleLifetime = 1.8f;

    public static void Build(SceneBuilder scene)
    {
        // Loading comes before any object is added. It throws when a gun is missing or the level
        // is below 1, so both guns' parameters are non-null from here on.
        var parameters = ParticleTestParameters.Load(GameInformationLoader.ShippedContentDirectory);
        AddCamera(scene);
        var host = scene.Host;
        var hit = TemplateCatalogue.Get(host, EffectTemplates.HitName(Gameplay.Ship.Damage.BulletInfo.Element.ice));
        var critical = TemplateCatalogue.Get(host, EffectTemplates.CriticalName);

        var burst = BuildBurst(scene.Object("BurstGun"), hit, critical);
        burst.Install(null, parameters.burstGun, parameters.level);
        burst.SetUpShot();
        // The 3 matches the number of emitters BuildBurst puts in the guns list; change the two
        // together.
        burst.SetUpShotWithNumGun(3, arrangeGunsAgain: true);

        var stream = BuildStream(scene.Object("StreamGun"), hit, critical);
        stream.Install(null, parameters.streamGun, parameters.level);
        stream.SetUpShot();

        // Columns stand at x -3.6, -1.2, 1.2 and 3.6, rows at y -1, 1.6 and 4.2. Only the middle
        // row sways, by 0.8 to either side, so its first target moves between x -4.4 and -2.8 and
        // can be touched anew as it crosses the streams.
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 4; i++)
                AddTarget(scene, new Vector3(-3.6f + i * 2.4f, -1f + row * 2.6f, 0f), row == 1 ? 0.8f : 0f);
    }

    private static Zarv_GunParticleController BuildBurst(SceneObject o, Engine.Templates.ObjectTemplate hit, Engine.Templates.ObjectTemplate critical)
    {
        o.Transform.Position = new Vector3(-2.5f, GunY, 0f);
        var guns = new List<Zarv_GunParticleInfo>(3);
        var triggers = new List<Zarv_PlayerParticleSystemTrigger>(3);
        for (int i = 0; i < 3; i++)
        {
            // With a rate of 0 the emitter gives no particles over time even though it plays on
            // awake, so shots depend on the gun controller driving it.
            var ps = Emitter(o, "Emitter" + i, rate: 0f, playOnAwake: true);
            var trigger = ps.SceneObject.AddComponent(new Zarv_PlayerParticleSystemTrigger { particleSystem = ps, effectHit = hit, effectCritical = critical });
            triggers.Add(trigger);
            guns.Add(new Zarv_GunParticleInfo { gunDetail = ps, gunRenderer = ps, myParticleSystemTrigger = trigger });
        }
        var gun = o.AddComponent(new Zarv_GunParticleController { guns = guns, numBulletPerShot = 1 });
        gun.gunBasicValueDetail.element = Zarv_IBulletInfo.Element.ice;
        gun.gunBasicValueDetail.bulletSprite = ParticleGunParts.ElementLooks().ice;
        // The triggers are made before the controller that takes them in its list, so this link
        // back can only be filled in afterwards.
        foreach (var t in triggers) t.myGun = gun;
        return gun;
    }

    private static Zarv_GunParticleNonStopController BuildStream(SceneObject o, Engine.Templates.ObjectTemplate hit, Engine.Templates.ObjectTemplate critical)
    {
        o.Transform.Position = new Vector3(2.5f, GunY, 0f);
        // Unlike the burst emitters, this one has a rate of its own but stays idle until something
        // plays it. At 12 a second and a lifetime of 1.8 seconds, about 21 particles are in flight
        // at once.
        var ps = Emitter(o, "Emitter", rate: 12f, playOnAwake: false);
        // The look is applied straight to the particle system here, while the burst gun hands its
        // look to the controller as bulletSprite. The dark look must exist, as a null would throw.
        ParticleGunParts.ElementLooks().dark!.ApplyTo(ps);
        var trigger = ps.SceneObject.AddComponent(new Zarv_PlayerParticleSystemNonStopTrigger
        {
            particleSystem = ps, effectHit = hit, effectCritical = critical,
            sizeColliderOfBullet = new Vector2(0.35f), sizeBulletNeedToCheckOutOfCamera = new Vector2(0.5f),
        });
        var gun = o.AddComponent(new Zarv_GunParticleNonStopController
        {
            guns = [new Zarv_GunParticleNonStopInfo { gunDetail = ps, gunRenderer = ps, myParticleSystemTrigger = trigger }],
        });
        gun.gunBasicValueDetail.element = Zarv_IBulletInfo.Element.dark;
        trigger.myGun = gun;
        return gun;
    }

    // Emitters point up the field: their forward (+z) turned onto +y.
    private static ParticleSystem Emitter(SceneObject gun, string name, float rate, bool playOnAwake)
    {
        var o = gun.CreateChild(name);
        // The quarter turn has to be negative: a positive one would send +z to -y, and the guns
        // would fire down, away from the targets.
        o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Main.Loop = true;
        ps.Main.Duration = 1f;
        ps.Main.PlayOnAwake = playOnAwake;
        ps.Main.StartSpeed = ParticleSpeed;
        ps.Main.StartLifetime = ParticleLifetime;
        ps.Main.StartSize = 0.4f;
        // World space keeps particles already in flight on their own path if the emitter is moved.
        ps.Main.SimulationSpace = ParticleSimulationSpace.World;
        // The cap is the trigger class's own constant, so both kinds of emitter follow it when it
        // changes.
        ps.Main.MaxParticles = Zarv_ParticleSystemTrigger.maxParticleAmount;
        ps.Shape.Kind = ParticleShapeKind.Cone;
        ps.Shape.Angle = 6f;
        ps.Shape.Radius = 0.05f;
        ps.Emission.RateOverTime = rate;
        return ps;
    }

    private static void AddTarget(SceneBuilder scene, Vector3 at, float sway)
    {
        var o = scene.Object("Target");
        o.Transform.Position = at;
        var look = o.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = Color.Gray });
        // The target repaints the grey cube with this red in its Start, and goes back to it after
        // each white flash.
        o.AddComponent(new ParticleTestTarget { look = look, color = Color.FromHex("#e8413c"), sway = sway });
        // The collider sits on a child while ParticleTestTarget is on the parent, so a touch on
        // the box has to be passed up to reach the counter. The child moves with the parent's
        // sway.
        o.CreateChild("Box").AddComponent(new BoxCollider2D { Size = Vector2.One, IsTrigger = true });
    }

    private static void AddCamera(SceneBuilder scene)
    {
        var o = scene.Object("Main Camera");
        o.Tag = Camera.MainCameraTag;
        o.Transform.Position = new Vector3(0f, 0f, -20f);
        o.Transform.LookAt(Vector3.Zero);
        // An orthographic size of 8.5 is half the view's height, so y -8.5 to 8.5 is framed, with
        // the guns at -6.5 inside it.
        o.AddComponent(new Camera
        {
            Orthographic = true, OrthographicSize = 8.5f, ClearMode = CameraClearMode.SolidColor,
            BackgroundColor = Color.FromHex("#101a33"), FarClip = 100f,
        });
        o.AddComponent<CameraResizer>();
    }
}
