/*
 * Runs Body2D on a test host to check gravity, move requests and trigger messages, with a Counter
 * on each side of a contact.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class Body2DTests : IDisposable
{
    private readonly TestHost _h = new();

    public void Dispose() => _h.Dispose();

    private sealed class Counter : LaneShooter.Engine.Scenes.Behaviour, ITriggerReceiver2D
    {
        public int entered;
        public void OnTriggerEnter2D(Collider2D other) => entered++;
    }

    [Fact]
    public void A_body_falls_with_gravity_and_a_move_request_puts_it_in_place_keeping_z()
    {
        var body = _h.Add<Body2D>("Ball");
        body.Transform.Position = new Vector3(0f, 0f, 3f);
        // Free fall for one second gives about -9.8 speed and -4.9 height; the ranges leave room
        // for the step size.
        _h.RunSeconds(1f);
        Assert.InRange(body.velocity.Y, -10.5f, -9f);
        Assert.InRange(body.Transform.Position.Y, -6f, -4f);

        // The requested z of 99 must be dropped in favour of 3. Y goes unchecked because gravity
        // keeps acting.
        body.ChangePosition(new Vector3(2f, 5f, 99f));
        _h.Run(2);
        Assert.Equal(2f, body.Transform.Position.X);
        Assert.Equal(3f, body.Transform.Position.Z);
    }

    [Fact]
    public void Crossing_a_collider_tells_both_sides_once_per_touch()
    {
        var body = _h.Add<Body2D>("Bullet");
        body.gravityScale = 0f;
        // At 6 units a second the body passes right through the target, which spans 1.5 to 2.5, so
        // each side must count one entry.
        body.velocity = new Vector2(0f, 6f);
        body.SceneObject.AddComponent(new BoxCollider2D { Size = new Vector2(0.2f), IsTrigger = true });
        var mover = body.SceneObject.AddComponent<Counter>();
        var target = _h.Host.Scenes.CreateObject("Target");
        target.Transform.Position = new Vector3(0f, 2f, 0f);
        target.AddComponent(new BoxCollider2D { Size = Vector2.One, IsTrigger = true });
        var hit = target.AddComponent<Counter>();

        _h.RunSeconds(1f);

        Assert.Equal((1, 1), (mover.entered, hit.entered));
    }
}
