using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;

namespace LaneShooter.Game.Util.Physics2D;

/// <summary>
/// Moves a dropped item: a launch velocity, gravity, a bounce that keeps 0.9 of the vertical launch speed each time,
/// and a drift down the lane with the scrolling ground.
/// </summary>
public sealed class MyPhysic2DController : Behaviour
{
    public static readonly Vector3 gravity = new(0f, -20f, 0f);
    public static readonly Vector3 drag = Vector3.Zero;
    /// <summary>The ground height on world y.</summary>
    public const float groundZ = 0f;

    public MyCollider2D? myCollider;
    public Transform? myTransform;
    /// <summary>Filled by the item; the mover itself does not read it.</summary>
    public List<MyCollider2D> colliderNeedToCheck = new();
    public Vector3 physicScale = Vector3.One;
    public Vector3 veclocity;
    public Vector3 startVelocity;

    private bool _running;
    private int _startFrame;

    private Transform Moved => myTransform ?? Transform;

    /// <summary>Falling or resting with the top of the box at or below the ground.</summary>
    public bool isGrounded => veclocity.Y <= 0f && groundZ >= Moved.Position.Y + HalfHeight;

    private float HalfHeight => myCollider is not null ? myCollider.sizeZ / 2f : 0f;

    protected override void Awake()
    {
        myCollider ??= GetComponent<MyCollider2D>();
        myTransform ??= Transform;
    }

    public void Install() => physicScale = Vector3.One;

    public void AddForce(Vector3 _veclocity)
    {
        veclocity = _veclocity;
        startVelocity = _veclocity;
    }

    /// <summary>Moves once per frame from the next frame on; a per-frame hook rather than a routine, so a drop allocates nothing.</summary>
    public void Run()
    {
        _running = true;
        _startFrame = Host.Time.FrameCount;
    }

    public void Stop() => _running = false;

    /// <summary>One frame of movement; the routine runs it once per frame.</summary>
    public void Step(float dt)
    {
        UpdateVelocity(dt);
        UpdateAgainPosition(dt);
    }

    protected override void Update()
    {
        if (_running && Host.Time.FrameCount > _startFrame) Step(Host.Time.DeltaTime);
    }

    private void UpdateVelocity(float dt)
    {
        if (isGrounded)
        {
            startVelocity.Y *= 0.9f;
            veclocity = startVelocity;
            return;
        }
        veclocity += gravity * dt;
        veclocity.X += (veclocity.X > 0f ? -1f : 1f) * drag.X * dt;
        veclocity.Y += (veclocity.Y > 0f ? -1f : 1f) * drag.Y * dt;
        veclocity.Z += (veclocity.Z > 0f ? -1f : 1f) * drag.Z * dt;
    }

    private void UpdateAgainPosition(float dt)
    {
        float s = BackgroundManager.Instance?.speed ?? 0f;
        var t = Moved;
        var p = t.Position;
        if (isGrounded)
        {
            t.Position = new Vector3(p.X, groundZ + HalfHeight, p.Z - s * dt * physicScale.Z);
            return;
        }
        t.Position = p + new Vector3(
            veclocity.X * dt * physicScale.X,
            veclocity.Y * dt * physicScale.Y,
            (veclocity.Z * dt - s * dt) * physicScale.Z);
    }
}
