using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>
/// A thrown grenade: it tumbles on its rigid body under a constant pull and explodes where it first touches
/// something, an enemy or the lane's ground, two units above the contact, with the thrower's damage.
/// </summary>
public sealed class Grenade : Behaviour
{
    /// <summary>The lane's surface; nothing else lies under a grenade.</summary>
    public const float GroundY = 0f;
    public const float BlastHeight = 2f;

    public Rigidbody? body;
    public ObjectTemplate? templateExplosion;
    public Vector3 forceMin = new(-1f, 6f, 6f);
    public Vector3 forceMax = new(1f, 9f, 10f);
    public Vector3 forceOverTime = new(0f, -12f, 0f);
    public float attackDamage;

    // The blast's damage record is the grenade's own: the explosion template is never written.
    private BulletInfo? _damage;
    private bool _exploded;

    protected override void Awake()
    {
        body ??= GetComponent<Rigidbody>();
        _damage = GetComponent<BulletInfo>();
    }

    protected override void OnEnable()
    {
        _exploded = false;
        var v = new Vector3(Draw(forceMin.X, forceMax.X), Draw(forceMin.Y, forceMax.Y), Draw(forceMin.Z, forceMax.Z));
        if (body is null) return;
        body.ResetMotion();
        body.AddForce(v, ForceMode.VelocityChange);
        body.AngularVelocity = v;
    }

    // Back in its pool it keeps no motion from its last throw.
    protected override void OnDisable() => body?.ResetMotion();

    protected override void FixedUpdate()
    {
        if (body is not null) body.AddForce(forceOverTime, ForceMode.Acceleration);
        if (!_exploded && Transform.Position.Y <= GroundY && body is not { Velocity.Y: > 0f })
            Explode(new Vector3(Transform.Position.X, GroundY, Transform.Position.Z));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_exploded && other.SceneObject.Tag is "Enemy" or "Obstacle") Explode(Transform.Position);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!_exploded) Explode(Transform.Position);
    }

    private void Explode(Vector3 contact)
    {
        _exploded = true;
        var world = ShipWorld.Current;
        if (templateExplosion is not null && world.HasExplosionManager && _damage is not null)
        {
            _damage.damageBasic = attackDamage;
            world.CreateExplosion(templateExplosion, contact + new Vector3(0f, BlastHeight, 0f), 0f, _damage, null, null);
        }
        GrenadePool.Return(SceneObject);
    }

    private static float Draw(float a, float b) => GameRandomSource.Range(MathF.Min(a, b), MathF.Max(a, b));
}
