/*
 * Covers rotation conversion, reparenting and the guard against bad numbers in the transform
 * setters. The rotation tests call MathUtil directly, and the others set up objects on a host and
 * never tick it, since transforms take effect at once. Comparisons use a small tolerance where
 * values pass through trigonometry or a parent's matrix.
 */
using System.Numerics;

namespace LaneShooter.Engine.Tests.Scenes;

public class TransformTests
{
    [Theory]
    [InlineData(50f, 0f, 0f)]
    [InlineData(10f, 200f, 30f)]
    [InlineData(300f, 45f, 350f)]
    public void Euler_angles_read_back_what_was_set(float x, float y, float z)
    {
        // The rotations are compared and not the angles, because different Euler triples can
        // describe the same rotation.
        var q = MathUtil.FromEulerDegrees(x, y, z);
        var back = MathUtil.FromEulerDegrees(MathUtil.ToEulerDegrees(q));
        Assert.True(MathUtil.Angle(q, back) < 0.05f);
    }

    [Fact]
    public void A_camera_pitched_fifty_degrees_looks_forward_and_down()
    {
        var forward = Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(50, 0, 0));
        Assert.True(forward.Z > 0 && forward.Y < 0);
        // Fixes the sign convention: with +Z forward, a positive pitch turns the view towards -Y,
        // here to about -0.766.
        Assert.Equal(-MathF.Sin(50 * MathUtil.Deg2Rad), forward.Y, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_or_local_placement(bool keepWorld)
    {
        using var host = new EngineHost();
        var parent = host.Scenes.CreateObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.Rotation = MathUtil.FromEulerDegrees(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        var child = host.Scenes.CreateObject("child").Transform;
        child.Position = new Vector3(1, 2, 3);
        child.SetParent(parent, keepWorld);
        if (keepWorld)
        {
            // The parent is scaled by 2, so an unchanged world scale of 1 means that the child's
            // local scale was halved along with the move.
            Assert.True(Vector3.Distance(new Vector3(1, 2, 3), child.Position) < 1e-4f);
            Assert.True(Vector3.Distance(Vector3.One, child.LossyScale) < 1e-4f);
        }
        else
        {
            // The numbers stay and take on a new meaning: the same local position is now read
            // through the parent's offset, rotation and scale.
            Assert.Equal(new Vector3(1, 2, 3), child.LocalPosition);
            Assert.True(Vector3.Distance(parent.TransformPoint(new Vector3(1, 2, 3)), child.Position) < 1e-4f);
        }
        Assert.Same(parent, child.Parent);
        Assert.Same(child, parent.Find("child"));
    }

    [Fact]
    public void Non_finite_positions_are_ignored()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("o").Transform;
        t.Position = new Vector3(1, 2, 3);
        // One bad axis rejects the whole vector. If the finite parts were taken, Y and Z would
        // become 0.
        t.Position = new Vector3(float.NaN, 0, 0);
        t.LocalScale = new Vector3(float.PositiveInfinity);
        Assert.Equal(new Vector3(1, 2, 3), t.Position);
        Assert.Equal(Vector3.One, t.LocalScale);
    }
}
