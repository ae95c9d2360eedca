/*
 * Throws the pieces once in Explode, then lets Update run a two-stage clock on game time.
 * _collidersOffAt ends the colliding stage and sets _returnAt, which ends the fall and despawns
 * the object. At most one of the two is finite, and infinity means that stage is not pending. With
 * the default times the colliders go off after 1 second and the body returns after about 2.
 * OnDisable clears both clocks and the pieces' motion, so no old timer or speed carries into the
 * next use.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Pooling;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Explosions;

/// <summary>
/// A monster's body as loose pieces, thrown apart from one point: the pieces collide for <see cref="lifetime"/>
/// seconds, fall one more second, and the whole goes back to the pool "Effects".
/// </summary>
public sealed class BodyExplosion : Behaviour
{
    public const float ForceRadius = 10f;
    public const float FallTime = 1f;

    public Rigidbody[] rigidbodies = [];
    public Collider[] colliders = [];
    public Transform? tranfromParent;
    public float force = 8f;
    public Vector3 offset;
    public float upwardModifier = 1f;
    public float positionRadius = 0.3f;
    public float lifetime = 1f;
    public Vector3 forceOverTime;

    private double _collidersOffAt = double.PositiveInfinity;
    private double _returnAt = double.PositiveInfinity;

    /// <summary>Throws every piece from a point on a small sphere around the centre.</summary>
    public void Explode()
    {
        var c = Transform.Position + offset;
        foreach (var body in rigidbodies)
        {
            if (!Component.Exists(body)) continue;
            if (tranfromParent is not null) body.Transform.SetParent(tranfromParent, keepWorldPlacement: true);
            // Each piece starts in a random direction from its parent's origin, so repeated bursts
            // differ.
            body.Transform.LocalPosition = OnUnitSphere() * positionRadius;
            // Leftover motion is cleared first, or it would add to the new throw.
            body.ResetMotion();
            // VelocityChange ignores mass, so heavy and light pieces are thrown alike.
            body.AddExplosionForce(force, c, ForceRadius, upwardModifier, ForceMode.VelocityChange);
        }
        SetColliders(true);
        _collidersOffAt = Host.Time.GameTime + lifetime;
        _returnAt = double.PositiveInfinity;
    }

    /// <summary>Gathers the pieces of a freshly built body and takes its first child as their parent (an authoring step).</summary>
    public void RefreshComponents()
    {
        rigidbodies = SceneObject.GetComponentsInChildren<Rigidbody>(true).ToArray();
        colliders = SceneObject.GetComponentsInChildren<Collider>(true).ToArray();
        // Fixed joints would hold the pieces together when they are thrown.
        foreach (var joint in SceneObject.GetComponentsInChildren<FixedJoint>(true)) joint.SceneObject.DestroyComponent(joint);
        if (Transform.ChildCount > 0) tranfromParent = Transform.GetChild(0);
    }

    protected override void FixedUpdate()
    {
        if (forceOverTime == Vector3.Zero) return;
        foreach (var body in rigidbodies)
            if (Component.Exists(body)) body.AddForce(forceOverTime);
    }

    protected override void Update()
    {
        double now = Host.Time.GameTime;
        if (now >= _collidersOffAt)
        {
            SetColliders(false);
            _collidersOffAt = double.PositiveInfinity;
            // Counted from this frame, so the fall gets its full second even if the frame came
            // late.
            _returnAt = now + FallTime;
        }
        else if (now >= _returnAt)
        {
            Despawner.Despawn(SceneObject, Constant.poolNameEffects);
        }
    }

    protected override void OnDisable()
    {
        _collidersOffAt = _returnAt = double.PositiveInfinity;
        foreach (var body in rigidbodies)
            if (Component.Exists(body)) body.ResetMotion();
    }

    private void SetColliders(bool on)
    {
        foreach (var collider in colliders)
            if (Component.Exists(collider)) collider.Enabled = on;
    }

    private static Vector3 OnUnitSphere()
    {
        // An even z and an even angle spread the points evenly over the sphere. For z = 0.6 the
        // ring's radius r is 0.8, as 0.36 + 0.64 = 1. The Max keeps a rounding error from putting
        // a negative number under the root.
        float z = GameRandomSource.Range(-1f, 1f);
        float angle = GameRandomSource.Range(0f, 2f * MathF.PI);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }
}
