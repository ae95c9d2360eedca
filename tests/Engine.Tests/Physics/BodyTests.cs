/*
 * Checks how a rigid body answers forces, explosions, gravity, torque and a fixed joint. Each test
 * builds its own EngineHost, makes bodies through the Body helper, applies a push, then reads
 * velocity or position. Pushes that act at once are read straight away, while those that need time
 * are read after host.Tick has run 0.02 s steps.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Gravity is off unless a test asks for it, so a velocity read later comes from the tested
    /// push alone.
    /// </summary>
    private static Rigidbody Body(EngineHost host, Vector3 at, bool gravity = false)
    {
        var o = host.Scenes.CreateObject("part");
        o.Transform.Position = at;
        var b = o.AddComponent<Rigidbody>();
        b.UseGravity = gravity;
        return b;
    }

    [Fact]
    public void Explosion_pushes_bodies_away_from_its_centre_fading_with_distance_and_not_past_the_radius()
    {
        using var host = new EngineHost();
        var near = Body(host, new Vector3(1, 0, 0));
        var far = Body(host, new Vector3(0, 0, -4));
        var outside = Body(host, new Vector3(0, 6, 0));

        // The push fades linearly: 10 * (1 - 1/5) = 8 at distance 1 and 10 * (1 - 4/5) = 2 at
        // distance 4. Distance 6 lies past the radius of 5 and gives nothing.
        foreach (var b in new[] { near, far, outside }) b.AddExplosionForce(10, Vector3.Zero, 5, 0, ForceMode.VelocityChange);

        Assert.Equal(new Vector3(8, 0, 0), near.Velocity);
        Assert.True(Vector3.Distance(new Vector3(0, 0, -2), far.Velocity) < 1e-5f);
        Assert.Equal(Vector3.Zero, outside.Velocity);
    }

    [Fact]
    public void Upward_modifier_lifts_and_a_body_at_the_centre_is_thrown_up_not_to_nan()
    {
        using var host = new EngineHost();
        var side = Body(host, new Vector3(1, 0, 0));
        var centre = Body(host, Vector3.Zero);
        // Radius 0 switches the fade off, so the full 10 arrives; the upward modifier tilts its
        // direction without changing its length.
        side.AddExplosionForce(10, Vector3.Zero, 0, 1, ForceMode.VelocityChange);
        centre.AddExplosionForce(10, Vector3.Zero, 5, 0, ForceMode.Impulse);
        // A NaN force must leave the velocity of the impulse before it untouched.
        centre.AddExplosionForce(float.NaN, Vector3.Zero, 5);

        Assert.True(side.Velocity.X > 0 && side.Velocity.Y > 0);
        Assert.Equal(10f, side.Velocity.Length(), 3);
        Assert.Equal(new Vector3(0, 10, 0), centre.Velocity);
    }

    [Theory]
    // A push of 4 on a body of mass 2, read after one 0.02 s step.
    [InlineData(ForceMode.Force, 0.04f)]
    [InlineData(ForceMode.Acceleration, 0.08f)]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    public void Force_modes_scale_by_mass_and_by_the_step_as_they_should(ForceMode mode, float speedAfterOneStep)
    {
        using var host = new EngineHost();
        var b = Body(host, Vector3.Zero);
        b.Mass = 2;
        // Force gives 4 / 2 * 0.02 = 0.04, Acceleration 4 * 0.02 = 0.08, Impulse 4 / 2 = 2, and
        // VelocityChange the plain 4.
        b.AddForce(new Vector3(4, 0, 0), mode);
        host.Tick(0.02f);
        Assert.Equal(speedAfterOneStep, b.Velocity.X, 4);
    }

    [Fact]
    public void Gravity_moves_only_bodies_that_use_it_and_are_not_kinematic()
    {
        using var host = new EngineHost();
        var falling = Body(host, Vector3.Zero, gravity: true);
        var kinematic = Body(host, Vector3.Zero, gravity: true);
        kinematic.IsKinematic = true;
        // Fifty steps make one second, so speed reaches 9.81. The position range leaves room for
        // the integration error around the exact fall of 4.905.
        for (int i = 0; i < 50; i++) host.Tick(0.02f);
        Assert.Equal(-9.81f, falling.Velocity.Y, 2);
        Assert.InRange(falling.Transform.Position.Y, -5.1f, -4.8f);
        Assert.Equal(Vector3.Zero, kinematic.Transform.Position);
    }

    [Fact]
    public void Torque_spins_the_body_about_its_axis()
    {
        using var host = new EngineHost();
        var b = Body(host, Vector3.Zero);
        b.AngularDrag = 0;
        b.AddTorque(new Vector3(0, MathF.PI, 0), ForceMode.VelocityChange);
        // Half a second at pi radians per second is a quarter turn, which carries forward from +Z
        // to +X.
        for (int i = 0; i < 25; i++) host.Tick(0.02f);
        Assert.True(Vector3.Distance(Vector3.UnitX, b.Transform.Forward) < 0.01f);
    }

    [Fact]
    public void Joined_part_follows_its_body_until_the_joint_is_destroyed()
    {
        using var host = new EngineHost();
        var main = Body(host, Vector3.Zero);
        var arm = Body(host, new Vector3(1, 0, 0));
        var joint = arm.SceneObject.AddComponent<FixedJoint>();
        joint.ConnectedBody = main;
        host.Tick(0.02f);
        main.Velocity = new Vector3(0, 0, 5);
        // Ten steps at speed 5 move the main body 1 along z, and the arm must keep its offset of 1
        // along x.
        for (int i = 0; i < 10; i++) host.Tick(0.02f);
        Assert.True(Vector3.Distance(new Vector3(1, 0, 1), arm.Transform.Position) < 1e-3f);

        arm.SceneObject.DestroyComponent(joint);
        // The main body still moves at 5, so a joint left in force would pull the arm's velocity
        // away from zero.
        arm.Velocity = Vector3.Zero;
        host.Tick(0.02f);
        Assert.Equal(0f, arm.Velocity.Z);
    }
}
