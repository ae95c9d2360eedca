/*
 * Assembles the child objects that make up a survivor and wires them into the Survivor passed in.
 * Build makes the animated body, has Piece add each ragdoll part while collecting its rigidbody
 * and collider, and has Shadow lay the ground discs beside the body. Controller builds the
 * animation states, whose clips address the pieces by name. SurvivorTemplates calls Build and uses
 * the returned Parts to connect the animator, the launcher and the special attack.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;

namespace LaneShooter.Game.Templates.Survivors;

/// <summary>
/// A survivor's body: the animated holder (banking, hit box tagged "Player", animator with "run_b", "Fire" and "Idle")
/// over ragdoll pieces for the torso, head and gear, a muzzle, and the shadow with its rescue ring on the ground.
/// </summary>
public static class SurvivorBody
{
    /// <summary>
    /// The pieces, the muzzle and the run clip are placed as fractions of this, but the hit box and
    /// the piece sizes are fixed numbers and need their own change if it moves.
    /// </summary>
    public const float Height = 0.9f;

    public sealed record Parts(SceneObject Body, Animator Animator, SceneObject Muzzle);

    public static Parts Build(SceneObject root, SurvivorLook look, Survivor survivor)
    {
        var body = root.CreateChild("Body");
        body.Tag = SurvivorTemplates.TagPlayer;
        body.AddComponent(new AutoZRotationBaseOnMovement());
        body.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 1.6f, 0.8f), Center = new Vector3(0f, 0.8f, 0f) });
        var animator = body.AddComponent(new Animator { Controller = Controller(look.Id) });

        var ragdoll = body.AddComponent(new Ragdoll());
        var bodies = new List<Rigidbody>();
        var colliders = new List<Collider>();
        var joints = new List<FixedJoint>();
        var torso = Piece(body, "Torso", new Vector3(0f, Height * 0.55f, 0f), ShapeKind.Capsule, new Vector3(0.55f, 0.4f, 0.45f), look.Suit, bodies, colliders);
        // Piece appends to the lists, so the torso must be built first for index 0 to be the main
        // body and the head joint's anchor.
        ragdoll.mainBody = bodies[0];
        var head = Piece(body, "Head", new Vector3(0f, Height * 1.2f, 0f), ShapeKind.Sphere, new Vector3(0.42f), SurvivorLook.Skin, bodies, colliders);
        joints.Add(head.AddComponent(new FixedJoint { ConnectedBody = bodies[0] }));
        // A child of the head with no rigidbody of its own, so it moves with the head.
        var helmet = head.CreateChild("Helmet");
        helmet.Transform.LocalPosition = new Vector3(0f, 0.12f, 0f);
        helmet.Transform.LocalScale = new Vector3(0.48f, 0.24f, 0.48f);
        helmet.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = SurvivorLook.Helmet });
        var gear = Piece(body, "Gear", new Vector3(0.3f, Height * 0.7f, 0.25f), look.Gear, new Vector3(0.18f, 0.18f, 0.6f), look.GearColor, bodies, colliders);
        // Turns the shape's local Y axis to point along Z. Only the "Look" child turns, so the
        // gear's collider keeps its orientation. The lookup relies on Piece using that exact child
        // name.
        if (look.Gear is ShapeKind.Cylinder or ShapeKind.Capsule or ShapeKind.Cone)
            gear.Transform.Find("Look")!.LocalRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        ragdoll.dragdollBodies = bodies.ToArray();
        ragdoll.dragdollColliders = colliders.ToArray();
        ragdoll.dragdollJoints = joints.ToArray();
        survivor.dragdoll = ragdoll;

        var muzzle = body.CreateChild("Muzzle");
        // Shares the gear's X and Y. The gear's box is centred at Z 0.25 and 0.6 long, so it ends
        // at 0.55, just behind the muzzle.
        muzzle.Transform.LocalPosition = new Vector3(0.3f, Height * 0.7f, 0.6f);
        survivor.transformShadow = Shadow(root);
        return new Parts(body, animator, muzzle);
    }

    private static SceneObject Piece(SceneObject body, string name, Vector3 at, ShapeKind shape, Vector3 size, Color color,
        List<Rigidbody> bodies, List<Collider> colliders)
    {
        var o = body.CreateChild(name);
        o.Transform.LocalPosition = at;
        // Pieces start dormant: kinematic, without collision detection and with their box
        // disabled, which leaves the body's trigger as the enabled collider.
        bodies.Add(o.AddComponent(new Rigidbody { IsKinematic = true, DetectCollisions = false }));
        var box = o.AddComponent(new BoxCollider { Size = size });
        box.Enabled = false;
        colliders.Add(box);
        // The size goes on this child so that the piece itself stays at scale one. The box is then
        // not scaled twice, the helmet is not stretched by the head, and the fire clip can animate
        // the gear's scale from one and back.
        var view = o.CreateChild("Look");
        view.Transform.LocalScale = size;
        view.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
        return o;
    }

    private static Transform Shadow(SceneObject root)
    {
        // Hangs from the root rather than the body, so the body's banking does not tilt it.
        var shadow = root.CreateChild("Shadow");
        shadow.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        var disc = shadow.CreateChild("Disc");
        disc.Transform.LocalScale = new Vector3(0.8f, 0.01f, 0.8f);
        disc.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = new Color(0f, 0f, 0f, 0.3f) });
        var ring = shadow.CreateChild("RescueRing");
        ring.Transform.LocalScale = new Vector3(1.1f, 0.01f, 1.1f);
        ring.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = SurvivorLook.RescueRing.WithAlpha(0.55f) });
        return shadow.Transform;
    }

    // Idle stands; "run_b" bobs; "Fire" recoils, and for the special attacks calls the release event at its peak.
    private static AnimatorController Controller(int id)
    {
        var c = new AnimatorController("Survivor" + id);
        c.AddBool(Survivor.RunBool);
        c.AddTrigger("Fire");
        c.AddTrigger("Idle");
        var idle = c.AddState("Idle", 1f, loop: true);
        var run = c.AddState("Run", 0.4f, loop: true);
        // Torso height runs 0.495, 0.575, 0.495; equal ends let the loop repeat without a jump.
        // The resting value must match the torso's position in Build.
        run.Clip.Position("Torso", (0f, new Vector3(0f, Height * 0.55f, 0f)), (0.2f, new Vector3(0f, Height * 0.55f + 0.08f, 0f)), (0.4f, new Vector3(0f, Height * 0.55f, 0f)));
        var fire = c.AddState("Fire", 0.3f);
        fire.Clip.Scale("Gear", (0f, Vector3.One), (0.1f, new Vector3(1.3f, 1.3f, 0.8f)), (0.3f, Vector3.One));
        // The event names a method, and SurvivorTemplates adds the component that has it to this
        // same body object. Other kinds get no event.
        if (id == SurvivorTemplates.MissileKind) fire.Clip.AddEvent(0.1f, nameof(MissleLauncherAnimationEvent.Shoot));
        if (id == SurvivorTemplates.GrenadeKind) fire.Clip.AddEvent(0.1f, nameof(GrenadeSpawnerAnimationEvent.Fire));
        c.DefaultState = idle;
        idle.AddTransition(run).When(Survivor.RunBool);
        run.AddTransition(idle).When(Survivor.RunBool, AnimatorConditionMode.IfNot);
        c.AddAnyStateTransition(fire).When("Fire");
        // Fire returns to idle once it has played; if the run flag is still set, idle then leads
        // back to run.
        fire.AddTransition(idle).AfterExitTime();
        c.AddAnyStateTransition(idle).When("Idle");
        return c;
    }
}
