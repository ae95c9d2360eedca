/*
 * Assembles a complete ship on an empty root object, sized and coloured by the ShipLook of its
 * index. Build adds the controller first, because the later steps store the parts they make in its
 * fields. Ragdoll, shadow, slots, guns and contact collider follow as children of the root, and
 * the parts special to some ships come last. The ragdoll pieces are plain visuals with sleeping
 * physics until something wakes them; contact is handled by a separate trigger box.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// Builds one ship: the controller on a kinematic body, a ragdoll of shape pieces held by joints, the shadow,
/// the two pet slots, the survivor anchor, the four main guns, the contact collider, effects and the final-dash bar.
/// </summary>
public static class ShipTemplateBuilder
{
    public const string TagPlayer = "Player";
    /// <summary>
    /// Height of the hull's centre above the root. Ragdoll, muzzle, pet slots, survivor anchor,
    /// contact box and the trail of ship 02 build on it, so they move together when it changes.
    /// </summary>
    public const float FlyHeight = 0.6f;
    /// <summary>
    /// Space left between the hull and the pieces around it, so that their boxes do not start out
    /// touching when the wings are unswept.
    /// </summary>
    private const float Gap = 0.06f;
    private const float PermanentMagnetSize = 3f;

    public static void Build(SceneObject root, int shipIndex)
    {
        var host = root.Host;
        var look = ShipLook.For(shipIndex);
        root.Tag = TagPlayer;
        // The index decides the controller's class, and CheckColliderFor and AddTo later test that
        // class, not the index.
        var ship = root.AddComponent(ShipVariantParts.ControllerFor(shipIndex));
        // Kinematic and without gravity, so physics forces do not move the ship; its position is
        // left to code.
        ship.rigidbody = root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        ship.anim = root.AddComponent(new Animator { Controller = Controller() });
        root.AddComponent(new GoldHighHandler());
        ship.effect = ShipEffectTemplates.Effects(host);
        ship.finalDashBarTemplate = ShipEffectTemplates.FinalDashBar(host);
        // Cloned because the tables are static and shared: a ship that changed its own array would
        // otherwise change the levels of all ships.
        ship.arrayAdditionAttackDamageMultiplierPerLevel = (float[])ShipTemplates.DamageMultiplierPerLevel.Clone();
        ship.arrayAdditionAttackSpeedMultiplierPerLevel = (float[])ShipTemplates.AttackSpeedMultiplierPerLevel.Clone();

        BuildRagdoll(root, ship, look);
        BuildShadow(root, ship, look);
        BuildSlots(root, ship, look);
        var guns = root.CreateChild("Guns");
        // The array's length sets the level rows of the guns, so it must be filled before this
        // call. The muzzle sits 0.2 ahead of the nose: a 2.4 long hull gives z 1.4.
        ShipGunTemplates.AddMainGuns(guns, ship, ship.arrayAdditionAttackDamageMultiplierPerLevel.Length,
            new Vector3(0f, FlyHeight, look.HullLength * 0.5f + 0.2f), shipIndex);
        BuildContactCollider(root, ship, look);
        // Last, since ship 02 looks up its permanent magnet by name under the root and is left
        // with null if the object is not there yet.
        ShipVariantParts.AddTo(root, ship);
    }

    /// <summary>
    /// Fly is the only state and no transition is added, so the parameters just give the ship's
    /// code names to set. Those names must match the ones used there.
    /// </summary>
    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Ship");
        c.AddBool("run_b");
        c.AddBool("shoot_b");
        c.AddTrigger("Upgrade");
        c.DefaultState = c.AddState("Fly", 1f, loop: true);
        return c;
    }

    private static void BuildRagdoll(SceneObject root, PcPlayerControler ship, ShipLook look)
    {
        var holder = root.CreateChild("Ragdoll");
        holder.Transform.LocalPosition = new Vector3(0f, FlyHeight, 0f);
        var ragdoll = holder.AddComponent<Ragdoll>();
        ship.dragdoll = ragdoll;
        ship.autoZRotation = holder.AddComponent<AutoZRotationBaseOnMovement>();
        ship.body = holder;

        // Piece fills these lists. Bodies and colliders get one entry per piece in the same order;
        // joints only get one for a piece with an anchor, so their indexes do not line up.
        var bodies = new List<Rigidbody>();
        var colliders = new List<Collider>();
        var joints = new List<FixedJoint>();
        var hullSize = new Vector3(look.HullWidth, 0.6f, look.HullLength);
        var hull = Piece(holder, "Hull", Vector3.Zero, 0f, hullSize, look.HullShape, look.Hull, bodies, colliders, null, joints);
        // The hull must be the first piece made, because bodies[0] is taken as the main body here
        // and as the cockpit's anchor below.
        ragdoll.mainBody = bodies[0];
        // The renderer sits on the hull's "Look" child, hence the search in children. The engine
        // glow is added later, so it cannot be picked up by mistake.
        ship.renderer = hull.GetComponentInChildren<ShapeRenderer>(includeInactive: true);

        float wingLength = look.HullLength * 0.45f;
        // A wing is half the span wide, so a quarter span reaches its centre. Hull width 0.9 and
        // span 3.2 give 0.45 + 0.8 + 0.06 = 1.31, and the inner edge lies 0.06 off the hull.
        float wingX = look.HullWidth * 0.5f + look.WingSpan * 0.25f + Gap;
        // Sweep 0.8 turns the wings 24 degrees and moves them back by 0.4. A negative sweep turns
        // and moves them forward. The left wing takes the opposite angle, so the pair stays
        // mirrored.
        float yaw = look.WingSweep * 30f;
        var wingSize = new Vector3(look.WingSpan * 0.5f, 0.12f, wingLength);
        // Wings and fins hang free, so a dead ship sheds them while its hull is thrown; the cockpit stays on the hull.
        Piece(holder, "WingL", new Vector3(-wingX, 0f, -look.WingSweep * 0.5f), -yaw, wingSize, ShapeKind.Cube, look.Accent, bodies, colliders, null, joints);
        Piece(holder, "WingR", new Vector3(wingX, 0f, -look.WingSweep * 0.5f), yaw, wingSize, ShapeKind.Cube, look.Accent, bodies, colliders, null, joints);
        // Height is half the hull, half the cockpit and the gap: 0.56. It is the only piece given
        // an anchor, so the only one with a joint.
        Piece(holder, "Cockpit", new Vector3(0f, 0.3f + 0.2f + Gap, look.HullLength * 0.15f), 0f, new Vector3(0.45f, 0.4f, 0.6f),
            look.CockpitShape, new Color(0.7f, 0.9f, 1f), bodies, colliders, bodies[0], joints);
        for (int i = 0; i < look.Fins; i++)
        {
            // One fin stands in the middle, two stand at 0.3 of the hull width to either side. A
            // third would land on the second's place. With zero fins the loop does not run.
            float x = look.Fins == 1 ? 0f : (i == 0 ? -1f : 1f) * look.HullWidth * 0.3f;
            Piece(holder, "Fin" + i, new Vector3(x, 0.3f + 0.3f + Gap, -look.HullLength * 0.4f), 0f, new Vector3(0.1f, 0.6f, 0.5f),
                ShapeKind.Cube, look.Accent, bodies, colliders, null, joints);
        }
        // Engine glows at the back, part of the hull so they fall with it.
        var glow = hull.CreateChild("Engine");
        // Hull lengths can be used directly, because the hull object itself is unscaled; only its
        // "Look" child is.
        glow.Transform.LocalPosition = new Vector3(0f, 0f, -look.HullLength * 0.5f - 0.1f);
        glow.Transform.LocalScale = new Vector3(look.HullWidth * 0.5f, 0.3f, 0.15f);
        glow.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = new Color(1f, 0.7f, 0.2f) });

        // The lists are copied into arrays, so a piece added after this point would be missing
        // from the ragdoll.
        ragdoll.dragdollBodies = bodies.ToArray();
        ragdoll.dragdollColliders = colliders.ToArray();
        ragdoll.dragdollJoints = joints.ToArray();
    }

    /// <summary>
    /// Makes one ragdoll piece: a body and box on the outer object, the visible shape on a child.
    /// That split lets the shape be turned and scaled without affecting the box.
    /// </summary>
    private static SceneObject Piece(SceneObject holder, string name, Vector3 at, float yaw, Vector3 size, ShapeKind shape, Color color,
        List<Rigidbody> bodies, List<Collider> colliders, Rigidbody? anchor, List<FixedJoint> joints)
    {
        var o = holder.CreateChild(name);
        o.Transform.LocalPosition = at;
        o.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        // The body is kinematic without collisions and its box is disabled, so the piece simply
        // follows the ship until the ragdoll is released.
        bodies.Add(o.AddComponent(new Rigidbody { IsKinematic = true, DetectCollisions = false }));
        var box = o.AddComponent(new BoxCollider { Size = size });
        box.Enabled = false;
        colliders.Add(box);
        if (anchor is not null) joints.Add(o.AddComponent(new FixedJoint { ConnectedBody = anchor }));
        var view = o.CreateChild("Look");
        // Capsules and cylinders stand along y; the hull lies along the lane.
        bool upright = shape is ShapeKind.Capsule or ShapeKind.Cylinder or ShapeKind.Cone;
        view.Transform.LocalRotation = upright ? MathUtil.FromEulerDegrees(90f, 0f, 0f) : Quaternion.Identity;
        // Capsules and cylinders are two units tall, cones one.
        float height = shape == ShapeKind.Cone ? size.Z : size.Z * 0.5f;
        // The quarter turn about x lays the shape's y along z, so length goes into y and height
        // into z. A capsule 0.6 wide, 0.6 high and 2.6 long gets scale (0.6, 1.3, 0.6), and two
        // units times 1.3 is 2.6.
        view.Transform.LocalScale = upright ? new Vector3(size.X, height, size.Y) : size;
        view.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
        return o;
    }

    private static void BuildShadow(SceneObject root, PcPlayerControler ship, ShipLook look)
    {
        var shadow = root.CreateChild("Shadow");
        // Slightly above the root's own height, so the flat disc does not coincide with a ground
        // surface there.
        shadow.Transform.LocalPosition = new Vector3(0f, 0.02f, -0.4f);
        shadow.Transform.LocalScale = new Vector3(look.HullWidth + look.WingSpan * 0.6f, 0.01f, look.HullLength);
        shadow.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = new Color(0f, 0f, 0f, 0.25f) });
        ship.transformShadow = shadow.Transform;
    }

    private static void BuildSlots(SceneObject root, PcPlayerControler ship, ShipLook look)
    {
        var slots = root.CreateChild(PcPlayerManager.PetSlotsName);
        // Puts the pets 0.8 beyond half hull plus half span: 2.85 for width 0.9 and span 3.2.
        float x = look.HullWidth * 0.5f + look.WingSpan * 0.5f + 0.8f;
        slots.CreateChild("Left").Transform.LocalPosition = new Vector3(-x, FlyHeight + 0.4f, -0.8f);
        slots.CreateChild("Right").Transform.LocalPosition = new Vector3(x, FlyHeight + 0.4f, -0.8f);
        var anchor = root.CreateChild("SurvivorAnchor");
        anchor.Transform.LocalPosition = new Vector3(0f, FlyHeight, -look.HullLength * 0.5f - 1.5f);
        // Set before AddChain, which receives the ship along with the anchor.
        ship.survivorAnchor = anchor.Transform;
        SurvivorTemplates.AddChain(anchor, ship);
    }

    private static void BuildContactCollider(SceneObject root, PcPlayerControler ship, ShipLook look)
    {
        var o = root.CreateChild("BodyCollider");
        o.Tag = TagPlayer;
        o.Transform.LocalPosition = new Vector3(0f, FlyHeight, 0f);
        // Narrower than the drawn ship: width 0.9 and span 3.2 give 2.5, or 1.25 to each side,
        // while the wing tips reach about 2.1. The outer wings therefore do not count as contact.
        var box = o.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(look.HullWidth + look.WingSpan * 0.5f, 1.2f, look.HullLength) });
        ship.bodyCollider = box;
        // Items test boxes on the ground plane, not the engine's contacts.
        o.AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, box.Size.X, box.Size.Z) });
        // A separate object, because it needs the magnet tag while the contact box carries the
        // player tag.
        var magnet = root.CreateChild("PermanentMagnet");
        magnet.Tag = ItemControler.TagMagnetAura;
        magnet.AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, PermanentMagnetSize, PermanentMagnetSize) });
        o.AddComponent(ShipVariantParts.CheckColliderFor(ship));
    }
}
