/*
 * Steps the transform once per fixed update, from either a pending move request or the integrated
 * velocity, and then probes for overlaps at the new place. Comparing the probe with the list kept
 * from the previous step makes a lasting contact report only when it begins. The buffers are
 * fields so that they are reused from step to step.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Physics2D;

/// <summary>
/// A small rigid body in the world's x-y plane, stepped with the physics: velocity, gravity and move-position
/// requests. When its object's 2D collider starts touching another object's, both objects' trigger receivers hear it.
/// </summary>
public sealed class Body2D : Behaviour
{
    public static readonly Vector2 gravity = new(0f, -9.81f);

    public Vector2 velocity;
    public float gravityScale = 1f;
    /// <summary>Moved only by requests; gravity and velocity leave it alone.</summary>
    public bool isKinematic;

    private const int MaxContacts = 16;
    private readonly Collider2D[] _hits = new Collider2D[MaxContacts];
    private readonly List<Collider2D> _touching = new(MaxContacts);
    private readonly List<Collider2D> _stillTouching = new(MaxContacts);
    private readonly List<ITriggerReceiver2D> _receivers = new(4);
    private Vector2 _moveTo;
    private bool _hasMove;

    public Vector2 position => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>Puts the body at (x, y) at the next physics step, keeping its z.</summary>
    public void MovePosition(Vector2 to)
    {
        // A non-finite target is dropped and leaves an earlier pending request in place; otherwise
        // the latest call before the step wins.
        if (!float.IsFinite(to.X) || !float.IsFinite(to.Y)) return;
        _moveTo = to;
        _hasMove = true;
    }

    protected override void FixedUpdate()
    {
        float dt = Host.Time.FixedDeltaTime;
        var p = Transform.Position;
        if (_hasMove)
        {
            // The request is used up here and replaces integration for this step, so velocity
            // neither changes nor moves the body.
            _hasMove = false;
            Transform.Position = new Vector3(_moveTo, p.Z);
        }
        else if (!isKinematic)
        {
            // Velocity changes before position: from rest with dt 0.02 and scale 1, it becomes
            // -0.1962 and the body drops 0.003924 in the same step.
            velocity += gravity * (gravityScale * dt);
            if (float.IsFinite(velocity.X) && float.IsFinite(velocity.Y)) Transform.Position = p + new Vector3(velocity * dt, 0f);
            else velocity = Vector2.Zero;
        }
        Contacts();
    }

    /// <summary>
    /// With the list empty, a collider still overlapped at the next probe counts as newly touched.
    /// </summary>
    protected override void OnDisable() => _touching.Clear();

    private void Contacts()
    {
        _stillTouching.Clear();
        var own = GetComponent<Collider2D>();
        if (own is not null && own.Enabled)
        {
            int n = Probe(own);
            for (int i = 0; i < n; i++)
            {
                var other = _hits[i];
                if (other.SceneObject == SceneObject) continue;
                _stillTouching.Add(other);
                if (_touching.Contains(other)) continue;
                Tell(SceneObject, other);
                Tell(other.SceneObject, own);
            }
        }
        // Runs even without an enabled collider, so losing it forgets the old contacts.
        _touching.Clear();
        _touching.AddRange(_stillTouching);
    }

    private int Probe(Collider2D own)
    {
        var scale = Transform.LossyScale;
        // The offset keeps the scale's sign while sizes take its absolute value: scale x -2 puts
        // offset 1 at -2, and width 1 becomes 2.
        var centre = position + own.Offset * new Vector2(scale.X, scale.Y);
        return own switch
        {
            BoxCollider2D box => Host.Physics.OverlapBox2D(centre, box.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)),
                Transform.EulerAngles.Z, ~0, _hits),
            CircleCollider2D circle => Host.Physics.OverlapCircle2D(centre, circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), ~0, _hits),
            _ => 0,
        };
    }

    private void Tell(SceneObject o, Collider2D other)
    {
        _receivers.Clear();
        o.GetComponents(_receivers);
        for (int i = 0; i < _receivers.Count; i++) _receivers[i].OnTriggerEnter2D(other);
    }
}
