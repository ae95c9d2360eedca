/*
 * Lays out four independent samples on the plane z = 0, each pairing engine components with a
 * small test behaviour: a ball to kick, a bullet and its target, a hand-made wall and a particle
 * emitter. Build places the camera first, then the samples, then a canvas without a backdrop.
 * Shape gives each solid sample only its look and place; colliders, bodies and behaviours are
 * added by Build. After that the behaviours and the physics run the scene.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.UI.Framework.ScreenFitting;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>
/// "TestPhysic": the 2D bodies on the flat x-y field: a ball kicked up by the first press (its position logged each
/// frame), a bullet flying into a target that shows its hit, a wall of the hand-made physics and a textured emitter.
/// </summary>
public static class PhysicsHarnessScene
{
    public const string Name = "TestPhysic";
    public const float BallGravityScale = 0.2f;
    public const float BulletSpeed = 4f;

    public static void Build(SceneBuilder scene)
    {
        AddCamera(scene);

        var ball = Shape(scene, "Ball", new Vector3(2f, 0f, 0f), ShapeKind.Sphere, "#ffd23f");
        ball.AddComponent(new CircleCollider2D { Radius = 0.5f, IsTrigger = true });
        // A low gravity scale makes the ball fall slowly, at a fifth of full gravity, which leaves
        // time to watch it after a kick.
        ball.AddComponent(new Body2D { gravityScale = BallGravityScale });
        ball.AddComponent<TestPhysic>();
        ball.AddComponent<TestC>();

        var target = Shape(scene, "Target", new Vector3(-3f, 3f, 0f), ShapeKind.Cube, "#e8413c");
        // The target has a trigger collider but no body; the bullet brings the moving body to
        // their meeting.
        target.AddComponent(new BoxCollider2D { Size = Vector2.One, IsTrigger = true });
        target.AddComponent<TestB>();

        var bullet = Shape(scene, "Bullet", new Vector3(-3f, -4f, 0f), ShapeKind.Capsule, "#ffffff");
        bullet.Transform.LocalScale = new Vector3(0.3f);
        bullet.AddComponent(new BoxCollider2D { Size = Vector2.One, IsTrigger = true });
        // Without gravity the bullet keeps its speed. It shares the target's x of -3 and starts 7
        // units below it, so at 4 units a second the centres would meet after 1.75 seconds.
        bullet.AddComponent(new Body2D { gravityScale = 0f, velocity = new Vector2(0f, BulletSpeed) });
        bullet.AddComponent<BulletInfo>();

        var wall = Shape(scene, "Wall", new Vector3(0f, -6f, 0f), ShapeKind.Cube, "#39414f");
        wall.Transform.LocalScale = new Vector3(10f, 0.5f, 1f);
        // The size repeats the wall's scale of 10 by 0.5, so change both together to keep the
        // drawn wall and its collider matched.
        wall.AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, 10f, 0.5f) });
        wall.AddComponent<TestWall>();

        var sparks = scene.Object("Sparks");
        sparks.Transform.Position = new Vector3(3f, -5f, 0f);
        var particles = sparks.AddComponent<ParticleSystem>();
        particles.Main.Loop = true;
        particles.Main.StartSpeed = 2f;
        particles.Main.StartLifetime = 1f;
        particles.Main.StartSize = 0.3f;
        // Ten particles a second, each living one second, keep about ten alive at a time; at speed
        // 2 each travels about 2 units.
        particles.Emission.RateOverTime = 10f;
        sparks.AddComponent<TestParticleTexture>();

        var ui = DevToolCanvas.Create(scene.Host, "2D bodies: press to kick", backdrop: false);
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }

    private static SceneObject Shape(SceneBuilder scene, string name, Vector3 at, ShapeKind shape, string colour)
    {
        var o = scene.Object(name);
        o.Transform.Position = at;
        o.AddComponent(new ShapeRenderer { Shape = shape, Color = Color.FromHex(colour) });
        return o;
    }

    private static void AddCamera(SceneBuilder scene)
    {
        var o = scene.Object("Main Camera");
        o.Tag = Camera.MainCameraTag;
        // The camera stands 20 units in front of the field and looks straight at its origin, so
        // the samples at z 0 fall well within the far clip of 100.
        o.Transform.Position = new Vector3(0f, 0f, -20f);
        o.Transform.LookAt(Vector3.Zero);
        o.AddComponent(new Camera
        {
            Orthographic = true, OrthographicSize = 8.5f, ClearMode = CameraClearMode.SolidColor,
            BackgroundColor = Color.FromHex("#101a33"), FarClip = 100f,
        });
        o.AddComponent<CameraResizer>();
    }
}
