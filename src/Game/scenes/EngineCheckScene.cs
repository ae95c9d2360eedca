/*
 * Builds a small playable lane in code and holds the behaviours that run it. Build places the
 * cameras, lane, targets, ship and interface; CheckGun on the ship then spawns pooled
 * CheckBullets, which fly along +z until they touch a target or reach the end of their flight.
 * Bullet and target each get the contact and know the other by its tag: the bullet returns to its
 * pool, the HitTarget flashes and bursts. The interface runs on looping tweens and a ClickCounter,
 * apart from the lane.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// A developer scene that shows the engine works end to end: cameras and shapes on a lane, a pooled bullet stream that
/// hits targets through trigger contacts, hit flashes and particle bursts, a trail, world text, and an interface canvas.
/// </summary>
public static class EngineCheckScene
{
    public const string Name = "EngineCheck";
    private const float LaneHalfWidth = 4.5f;
    private const float LaneLength = 40f;
    private const string BulletPool = "Bullets";
    /// <summary>
    /// BuildBullet sets this tag and HitTarget checks it, so a contact with anything else is not
    /// counted as a hit.
    /// </summary>
    private const string BulletTag = "BulletOfPlayer";
    public const string BulletTemplate = "CheckBullet";

    private static readonly Color Sky = Color.FromHex("#101a33");
    private static readonly Color LaneColor = Color.FromHex("#2b3245");
    private static readonly Color StripeColor = Color.FromHex("#5b6a8c");
    private static readonly Color ShipColor = Color.FromHex("#35d0ff");
    private static readonly Color ButtonColor = HomePalette.Play;

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        host.RenderSettings.BackgroundColor = Color.Black;
        var bullet = TemplateCatalogue.Get(host, BulletTemplate);

        AddMainCamera(scene);
        AddMapCamera(scene);
        AddLane(scene);
        // The targets' x values run from -3 to 3.3, inside the 3.9 the ship can reach on either
        // side, so each can be hit by steering.
        AddTarget(scene, "Cube", ShapeKind.Cube, new Vector3(-3, 1, 14), new Vector3(1.4f), Color.FromHex("#e8413c"));
        AddTarget(scene, "Sphere", ShapeKind.Sphere, new Vector3(0, 1, 17), new Vector3(1.6f), Color.FromHex("#b455ff"));
        AddTarget(scene, "Cylinder", ShapeKind.Cylinder, new Vector3(1.8f, 1, 15), new Vector3(1, 0.6f, 1), Color.FromHex("#4fd66a"));
        AddTarget(scene, "Capsule", ShapeKind.Capsule, new Vector3(3.3f, 1, 18), new Vector3(0.8f), Color.FromHex("#ffd23c"));
        AddTarget(scene, "Cone", ShapeKind.Cone, new Vector3(-1.5f, 1.2f, 24), new Vector3(3, 2.4f, 3), Color.FromHex("#ff5fa2"));
        // Stands over the Sphere target, at the same x and z. The text is fixed: hits do not
        // change it.
        var label = scene.Object("Label");
        label.Transform.Position = new Vector3(0, 2.6f, 17);
        label.AddComponent(new TextMesh { Text = "HP 12", FontSize = 22, Color = Color.White });
        AddShip(scene, bullet);
        AddInterface(scene);
    }

    private static void AddMainCamera(SceneBuilder scene)
    {
        var o = scene.Object("Main Camera");
        o.Tag = Camera.MainCameraTag;
        o.Transform.Position = new Vector3(0, 13, -9);
        // From 13 up and 9 behind the origin to a point 9 ahead, the view tilts down by about 36
        // degrees (13 over 18).
        o.Transform.LookAt(new Vector3(0, 0, 9));
        o.AddComponent(new Camera { FieldOfView = 55, ClearMode = CameraClearMode.SolidColor, BackgroundColor = Sky, FarClip = 200 });
        o.AddComponent<CameraResizer>();
    }

    // A second, orthographic camera in a corner viewport: the lane seen from above.
    private static void AddMapCamera(SceneBuilder scene)
    {
        var o = scene.Object("Map Camera");
        o.Transform.Position = new Vector3(0, 30, 9);
        // The camera looks straight down, along the usual up axis, which would leave its roll
        // undefined; +z as up puts the far end of the lane at the top.
        o.Transform.LookAt(new Vector3(0, 0, 9), Vector3.UnitZ);
        o.AddComponent(new Camera
        {
            Orthographic = true, OrthographicSize = 16, Rect = new Vector4(0.76f, 0.5f, 0.2f, 0.2f), Depth = 1,
            ClearMode = CameraClearMode.SolidColor, BackgroundColor = Sky * 0.6f, FarClip = 100,
        });
    }

    private static void AddLane(SceneBuilder scene)
    {
        var lane = scene.Object("Lane");
        // Centre z is 40 / 2 - 6 = 14, so the lane runs from -6 to 34. The scale is divided by 10
        // because the plane is taken as 10 units wide at scale 1.
        lane.Transform.Position = new Vector3(0, 0, LaneLength / 2 - 6);
        lane.Transform.LocalScale = new Vector3(2 * LaneHalfWidth / 10, 1, LaneLength / 10);
        lane.AddComponent(new ShapeRenderer { Shape = ShapeKind.Plane, Color = LaneColor });
        // Eleven stripes a side, 4 apart, start from z -4 to 36. WrapLength must stay 11 * 4 = 44,
        // or a gap or overlap shows where the row wraps; change count, spacing and wrap together.
        for (int i = 0; i < 11; i++)
        {
            foreach (float side in new[] { -LaneHalfWidth, LaneHalfWidth })
            {
                var stripe = scene.Object("Stripe");
                stripe.Transform.Position = new Vector3(side, 0.05f, i * 4 - 4);
                stripe.Transform.LocalScale = new Vector3(0.15f, 0.1f, 2f);
                stripe.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = StripeColor });
                stripe.AddComponent(new ScrollTowardCamera { Speed = 6, WrapLength = 44, NearEnd = -6 });
            }
        }
    }

    private static void AddTarget(SceneBuilder scene, string name, ShapeKind shape, Vector3 position, Vector3 scale, Color color)
    {
        var o = scene.Object(name);
        // CheckBullet looks for this tag to end its flight.
        o.Tag = "Enemy";
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        o.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
        o.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f) });
        o.AddComponent<Spin>();
        var burst = o.CreateChild("Burst");
        var particles = burst.AddComponent(new ParticleSystem());
        // The system never emits by itself: no loop, no play on awake and a rate of 0. Particles
        // come only from HitTarget's Emit.
        particles.Main.Loop = false;
        particles.Main.PlayOnAwake = false;
        particles.Main.StartLifetime = new MinMaxValue(0.3f, 0.6f);
        particles.Main.StartSpeed = new MinMaxValue(3f, 6f);
        particles.Main.StartSize = 0.25f;
        particles.Main.StartColor = color;
        // World space leaves the particles where they were thrown; in local space they would turn
        // with the spinning target.
        particles.Main.SimulationSpace = ParticleSimulationSpace.World;
        particles.Emission.RateOverTime = 0f;
        particles.Shape.Kind = ParticleShapeKind.Sphere;
        // Added last, since its Awake looks up the renderer and the child's particle system made
        // above.
        o.AddComponent<HitTarget>();
    }

    private static void AddShip(SceneBuilder scene, ObjectTemplate bullet)
    {
        var ship = scene.Object("Ship");
        ship.Tag = "Player";
        ship.Transform.Position = new Vector3(0, 0.6f, 0);
        var body = ship.CreateChild("Body");
        // A quarter turn about x takes the cone's own y axis to +z, the way the bullets fly, so
        // the 1.8 in the scale below is the length of the ship.
        body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        body.Transform.LocalScale = new Vector3(1.1f, 1.8f, 0.6f);
        body.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cone, Color = ShipColor });
        var wings = ship.CreateChild("Wings");
        wings.Transform.LocalPosition = new Vector3(0, -0.1f, -0.4f);
        wings.Transform.LocalScale = new Vector3(2.2f, 0.15f, 0.5f);
        wings.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = ShipColor * 0.8f });
        var exhaust = ship.CreateChild("Exhaust");
        exhaust.Transform.LocalPosition = new Vector3(0, -0.2f, -0.9f);
        exhaust.AddComponent(new TrailRenderer { Time = 0.6f, StartWidth = 0.35f, StartColor = ShipColor.WithAlpha(0.8f), EndColor = ShipColor.WithAlpha(0f) });
        ship.AddComponent<DragAlongLane>();
        // Bullet is set in the initialiser because Fire spawns its first shot before its first
        // wait.
        ship.AddComponent(new CheckGun { Bullet = bullet });
    }

    /// <summary>Registers the check's bullet unless a template of its name is there already.</summary>
    public static void RegisterTemplates(TemplateLibrary templates)
    {
        // The check lets this be called again without registering the name twice.
        if (!templates.Contains(BulletTemplate)) templates.Register(BulletTemplate, BuildBullet);
    }

    private static void BuildBullet(SceneObject o)
    {
        o.Tag = BulletTag;
        o.Transform.LocalScale = new Vector3(0.3f);
        o.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = Color.White });
        o.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        o.AddComponent<CheckBullet>();
    }

    private static void AddInterface(SceneBuilder scene)
    {
        var canvas = scene.Host.CreateCanvas("Interface").SceneObject;
        canvas.AddComponent(new CanvasIphoneXSupport { canvasScaler = canvas.GetComponent<CanvasScaler>() });

        var panel = canvas.CreateImage("Title panel", DevScenePalette.CheckPanel, new Vector2(960, 230));
        panel.CornerRadius = 30;
        // The same point serves as anchors and pivot, so the offset is measured from that edge:
        // the panel's top sits 80 below the canvas top.
        panel.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(960, 230), new Vector2(0, -80));
        var title = panel.SceneObject.CreateText("Title", "Engine check", UiFontSize.LargeTitle, new Vector2(960, 110));
        title.Alignment = TextAnchor.MiddleCenter;
        title.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(960, 110), new Vector2(0, -20));
        var track = panel.SceneObject.CreateImage("Bar", DevScenePalette.CheckBarTrack, new Vector2(880, 36));
        // The bar takes up 154 to 190 of the panel's 230 height, counted from the top, clear of
        // the title, which ends at 130.
        track.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(880, 36), new Vector2(0, 40));
        var fill = track.SceneObject.CreateImage("Fill", DevScenePalette.CheckBarFill, new Vector2(880, 36));
        fill.Rect().Stretch();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        // Fills from 0 to 1 in 5 seconds, then starts again from empty, without end.
        scene.Host.Tweens.To(fill, static f => f.FillAmount, static (f, v) => f.FillAmount = v, 1f, 5f).SetLoops(-1, LoopType.Restart);

        var ticker = canvas.CreateImage("Ticker", DevScenePalette.CheckTicker, new Vector2(560, 80));
        ticker.CornerRadius = 20;
        ticker.Rect().Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(560, 80), new Vector2(60, -360));
        // Clips the news text, which is 1200 wide, to the 560 of the ticker.
        ticker.SceneObject.AddComponent<RectMask2D>();
        var news = ticker.SceneObject.CreateText("News", "WAVE 3  -  BOSS INCOMING  -  WAVE 3", UiFontSize.BodyLarge, new Vector2(1200, 80));
        news.Color = DevScenePalette.CheckNews;
        news.Alignment = TextAnchor.MiddleLeft;
        news.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(1200, 80), new Vector2(560, 0));
        // The text starts at x 560, just past the right edge, and ends at -1200, when its own
        // right end has left on the other side. Both ends of the loop are out of sight, so the
        // jump back is not seen. Change these with the ticker's width or the text's.
        news.Rect().AnchorPosXTo(-1200, 9f).SetLoops(-1, LoopType.Restart);

        var button = canvas.CreateButton("Play button", ButtonColor, new Vector2(520, 170), "PLAY", UiFontSize.Play);
        ((Image)button.TargetGraphic!).CornerRadius = 40;
        button.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(520, 170), new Vector2(0, 390));
        // Sits on the button's own object, so that its search through the children finds the
        // button's label.
        var counter = button.SceneObject.AddComponent<ClickCounter>();
        button.OnClick.AddListener(counter.Count);

        var hint = canvas.CreateText("Hint", "Drag anywhere to steer the ship. Escape is the back key.", UiFontSize.Message, new Vector2(960, 120));
        hint.Alignment = TextAnchor.UpperCenter;
        hint.Wrap = true;
        hint.Color = DevScenePalette.CheckHint;
        hint.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(960, 120), new Vector2(0, 130));
    }

    /// <summary>Moves an object toward the camera at a steady speed and sends it back to the far end, like the ground.</summary>
    internal sealed class ScrollTowardCamera : Behaviour
    {
        public float Speed;
        public float WrapLength;
        public float NearEnd;

        protected override void Update()
        {
            var p = Transform.Position;
            p.Z -= Speed * Host.Time.DeltaTime;
            // Adds the wrap length rather than setting a fixed z, so the overshoot is kept and the
            // spacing stays even: -6.05 becomes 37.95. It wraps once a frame, so a frame's step
            // must stay below WrapLength.
            if (p.Z < NearEnd) p.Z += WrapLength;
            Transform.Position = p;
        }
    }

    internal sealed class Spin : Behaviour
    {
        /// <summary>
        /// The frame's small turn is applied after the current rotation, so the axis stays fixed in
        /// the parent's space. Yaw 1 and pitch 0.7 radians a second add up to about 1.22, a full
        /// turn in some 5 seconds.
        /// </summary>
        protected override void Update() =>
            Transform.LocalRotation = Quaternion.Concatenate(Transform.LocalRotation,
                Quaternion.CreateFromYawPitchRoll(Host.Time.DeltaTime, Host.Time.DeltaTime * 0.7f, 0));
    }

    /// <summary>Follows the finger along x, as the real ship will.</summary>
    internal sealed class DragAlongLane : Behaviour
    {
        protected override void Update()
        {
            var input = Host.Input;
            // A press on the interface, such as the play button, must not steer. The width check
            // avoids a division by zero.
            if (!input.PointerHeld || Host.EventSystem.IsPointerOverUi || input.ScreenSize.X <= 0) return;
            var p = Transform.Position;
            // A drag across the whole screen is worth the lane's width of 9: 360 pixels of 1080
            // move the ship by 3. The clamp stops it at 3.9 on either side, 0.6 short of the
            // lane's edge.
            p.X = Math.Clamp(p.X + input.PointerDelta.X / input.ScreenSize.X * 2 * LaneHalfWidth, -LaneHalfWidth + 0.6f, LaneHalfWidth - 0.6f);
            Transform.Position = p;
        }
    }

    /// <summary>Fires a pooled bullet straight down the lane at a fixed cadence.</summary>
    internal sealed class CheckGun : Behaviour
    {
        /// <summary>
        /// One wait object serves every pass of the loop, so a shot allocates no new one. 0.12
        /// seconds gives about 8 shots a second.
        /// </summary>
        private static readonly WaitForSeconds Cadence = new(0.12f);
        public ObjectTemplate Bullet = null!;
        public int Shots { get; private set; }

        protected override void OnEnable() => StartRoutine(Fire());

        private IEnumerator Fire()
        {
            while (true)
            {
                // Starts 1.2 ahead of the ship's centre, so the bullet appears in front of it.
                var start = Transform.Position + new Vector3(0, 0, 1.2f);
                Host.Pools.Spawn(BulletPool, Bullet, start, Quaternion.Identity);
                Shots++;
                yield return Cadence;
            }
        }
    }

    /// <summary>Flies to the far end of the lane and goes back to its pool when it gets there or hits.</summary>
    internal sealed class CheckBullet : Behaviour
    {
        private Tween _flight;
        private Action? _finish;

        /// <summary>
        /// Runs on each spawn, not once per object, because pooled bullets are used again. The pool
        /// must have placed the bullet by then, since the end of the flight is worked out from its
        /// current z.
        /// </summary>
        protected override void OnSpawned()
        {
            // Made once per bullet and kept, so later spawns do not allocate a new delegate.
            _finish ??= Finish;
            // Speed-based, so 24 is units a second and 28 units take about 1.17 seconds. From the
            // ship the flight ends at z 29.2, past the last target at 24; with a shot each 0.12
            // seconds, about ten bullets are in the air.
            _flight = Transform.MoveZTo(Transform.Position.Z + 28f, 24f).SetSpeedBased().SetEase(Ease.Linear)
                .SetTarget(this).OnComplete(_finish);
        }

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.SceneObject.Tag == "Enemy") Finish();
        }

        /// <summary>
        /// Reached both from the end of the flight and from a hit. The tween is killed first, so it
        /// cannot go on moving a bullet that is back in the pool. The IsSpawned check makes a
        /// second call harmless, as when one bullet touches two targets in the same step.
        /// </summary>
        private void Finish()
        {
            _flight.Kill();
            if (Host.Pools.IsSpawned(SceneObject)) Host.Pools.Despawn(SceneObject);
        }
    }

    /// <summary>Flashes white and bursts into particles when a bullet touches it.</summary>
    internal sealed class HitTarget : Behaviour
    {
        private ShapeRenderer _renderer = null!;
        private ParticleSystem _burst = null!;
        public int Hits { get; private set; }

        protected override void Awake()
        {
            _renderer = SceneObject.GetComponent<ShapeRenderer>()!;
            _burst = SceneObject.GetComponentInChildren<ParticleSystem>()!;
            _renderer.SetColor("_FlashColor", Color.White);
        }

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.SceneObject.Tag != BulletTag) return;
            Hits++;
            _renderer.SetFloat("_FlashAmount", 0.8f);
            // Shots come every 0.12 seconds but a fade takes 0.15, so a steady stream hits before
            // the last fade is over. The old fade is dropped, or two would write the same value;
            // the new one starts from the 0.8 just set.
            Host.Tweens.KillAll(_renderer);
            Host.Tweens.To(_renderer, static r => r.GetFloat("_FlashAmount"), static (r, v) => r.SetFloat("_FlashAmount", v), 0f, 0.15f);
            _burst.Emit(6);
        }
    }

    internal sealed class ClickCounter : Behaviour
    {
        public int Clicks { get; private set; }

        public void Count()
        {
            Clicks++;
            // The click is counted even if no label is found. The third click shows "PLAY  x3".
            var label = SceneObject.GetComponentInChildren<Text>();
            if (label is not null) label.Value = "PLAY  x" + Clicks;
        }
    }
}
