/*
 * Pins down the numeric edges of the StaticObj helpers and of the 2D item physics: views and
 * overlaps, vector checks, shuffling, money text, and how items bounce and drift. Many tests use
 * pairs of values, one on a limit and one just past it. The play rectangle belongs to the current
 * host, so the constructor calculates it once _kit exists. Collider and Mover build scene objects
 * on that host for the tests that need components.
 */
using System.Globalization;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class PlayRectangleTests : IDisposable
{
    private readonly TestHost _kit = new(new HostSetUp { Seed = 3 });

    public PlayRectangleTests() => StaticObj.ReCalculateGamePlayRect();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void The_rectangle_is_zero_until_it_is_calculated()
    {
        // The rectangle is the host's, so a host that has not calculated it reads zeros.
        using var fresh = new TestHost();
        // The constructor has already calculated the rectangle for _kit, so zeros here show that
        // the new host does not inherit it.
        Assert.Equal(default, StaticObj.gamePlayRect);
        StaticObj.ReCalculateGamePlayRect();
        // Corner and size: x runs from -7.25 to 7.25, and the second axis, which is world z, from
        // -20 to 70.
        Assert.Equal(new Rect2D(-7.25f, -20f, 14.5f, 90f), StaticObj.gamePlayRect);
    }

    [Theory]
    [InlineData(0f, 71f, false)]     // lower edge on the far end
    [InlineData(0f, 71.01f, true)]
    [InlineData(0f, -21f, false)]    // upper edge on the near end
    [InlineData(0f, -21.01f, true)]
    [InlineData(8.25f, 0f, false)]
    [InlineData(-8.26f, 0f, true)]
    [InlineData(0f, 30f, false)]
    public void A_box_is_out_of_camera_only_when_it_lies_wholly_outside(float x, float z, bool out_)
    {
        // Half the box is 1, so at z 71 its lower edge is 70 and still touches the far end, while
        // 71.01 is out. On x the limit is 7.25 + 1 = 8.25. The height of 500 shows that y is
        // ignored.
        Assert.Equal(out_, StaticObj.IsOutOfCamera(new Vector3(x, 500f, z), new Vector3(2f, 2f, 2f)));
    }

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(6f, 0f, false)]
    [InlineData(6.01f, 0f, true)]
    [InlineData(0f, -4.01f, true)]
    public void A_box_out_of_range_is_tested_on_x_and_y_around_the_origin(float x, float y, bool out_)
    {
        // The limit is half the range plus half the box: 10/2 + 2/2 = 6 on x and 6/2 + 2/2 = 4 on
        // y. Exactly 6 is still in range, and z plays no part.
        Assert.Equal(out_, StaticObj.IsOutOfRange(new Vector3(x, y, 99f), new Vector2(10f, 6f), new Vector2(2f, 2f)));
    }

    [Theory]
    [InlineData(2f, 0f, true)]      // edges touching
    [InlineData(2.01f, 0f, false)]
    [InlineData(0f, 3f, true)]
    [InlineData(0f, 3.01f, false)]
    public void Two_colliders_overlap_by_the_distance_of_their_centres_on_x_and_z(float dx, float dz, bool overlap)
    {
        // The first two box values are the same on both colliders and cancel out, leaving the half
        // sizes: 1 + 1 = 2 on x and 1 + 2 = 3 on z. The second collider sits at y 7 to show that
        // height does not matter.
        var a = Collider(new Vector3(1f, 0f, 5f), new Rect2D(0.5f, 1f, 2f, 2f));
        var b = Collider(new Vector3(1f + dx, 7f, 5f + dz), new Rect2D(0.5f, 1f, 2f, 4f));

        Assert.Equal(overlap, a.IsOverLap(b));
        Assert.Equal(overlap, b.IsOverLap(a));
    }

    [Fact]
    public void Rectangles_and_circles_overlap_when_they_touch()
    {
        var r = new Rect2D(0f, 0f, 2f, 2f);
        Assert.True(StaticObj.IsOverLap(r, new Rect2D(2f, 2f, 1f, 1f)));
        Assert.False(StaticObj.IsOverLap(r, new Rect2D(2.01f, 0f, 1f, 1f)));
        Assert.True(StaticObj.IsOverLap(new Circle(new Vector2(0f, 0f), 1f), new Circle(new Vector2(2f, 0f), 1f)));
        Assert.False(StaticObj.IsOverLap(new Circle(new Vector2(0f, 0f), 1f), new Circle(new Vector2(2.01f, 0f), 1f)));
        // The circle reaches from x 2 to 4, so it just touches the right edge of the rectangle.
        Assert.True(StaticObj.IsOverLap(new Circle(new Vector2(3f, 1f), 1f), r));
        // The nearest corner is (2, 2), about 1.13 away and so beyond the radius of 1. A check
        // against the circle's bounding square, which starts at 1.8, would wrongly report an
        // overlap.
        Assert.False(StaticObj.IsOverLap(new Circle(new Vector2(2.8f, 2.8f), 1f), r));
        Assert.True(StaticObj.IsOverLap(new Circle(new Vector2(1f, 1f), 0.1f), r));
    }

    [Theory]
    [InlineData(-99.005f, -99f, true)]
    [InlineData(-99.01f, -99f, false)]
    [InlineData(-99f, -98.99f, false)]
    public void Vectors_are_equal_within_a_hundredth(float x, float y, bool equal)
    {
        // A gap of 0.005 counts as equal and one of 0.01 does not, whichever axis it is on.
        Assert.Equal(equal, StaticObj.V2Equal(StaticObj.posOfHitNull, new Vector2(x, y)));
    }

    [Fact]
    public void Only_a_nan_makes_a_vector_invalid()
    {
        Assert.True(StaticObj.isVector3Valid(new Vector3(float.PositiveInfinity, 0f, float.NegativeInfinity)));
        Assert.False(StaticObj.isVector3Valid(new Vector3(0f, float.NaN, 0f)));
    }

    [Fact]
    public void The_collision_point_lies_on_the_first_sphere_toward_the_second()
    {
        Assert.Equal(new Vector3(1f, 0f, 2f), StaticObj.ColisionPoint(new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 9f), 2f));
        // The centres all but coincide, leaving no usable direction, so the first centre itself
        // comes back without the radius added.
        Assert.Equal(new Vector3(1f, 0f, 0f), StaticObj.ColisionPoint(new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 0.000001f), 2f));
    }

    [Fact]
    public void Shuffling_keeps_every_element_and_leaves_the_source_alone()
    {
        var source = new[] { 1, 2, 3, 4, 5, 6, 7, 8 };
        var shuffled = StaticObj.RandomViTri(source);

        Assert.NotSame(source, shuffled);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, source);
        // Sorting the copy shows that nothing was lost or doubled. The shuffled order itself is
        // not asserted.
        Assert.Equal(source, shuffled.OrderBy(i => i));
    }

    [Theory]
    [InlineData(",", "1,234,568")]
    [InlineData(".", "1.234.568")]
    public void Money_is_a_whole_number_with_the_cultures_group_separator(string separator, string text)
    {
        var before = CultureInfo.CurrentUICulture;
        try
        {
            // The invariant culture is read-only, so a clone is needed to change its separators.
            var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            culture.NumberFormat.NumberGroupSeparator = separator;
            // Kept different from the group separator so that the two cannot be confused in the
            // result.
            culture.NumberFormat.NumberDecimalSeparator = separator == "." ? "," : ".";
            CultureInfo.CurrentUICulture = culture;
            Assert.Equal(text, StaticObj.convertMoneyToLocalLocale(1234567.6));
        }
        finally
        {
            // The culture is ambient state, so it is put back even when the assert throws.
            CultureInfo.CurrentUICulture = before;
        }
    }

    [Fact]
    public void An_item_bounces_back_with_nine_tenths_of_its_vertical_launch_speed()
    {
        var mover = Mover(sizeZ: 0f);
        mover.AddForce(new Vector3(0f, 10f, 0f));
        var bounces = new List<float>();
        // The step cap, 20 simulated seconds, ends the loop if the item never bounces twice; the
        // assert then fails on a short list.
        for (int i = 0; i < 2000 && bounces.Count < 2; i++)
        {
            bool wasFalling = mover.veclocity.Y < 0f;
            mover.Step(0.01f);
            // A bounce is the step in which the vertical speed turns from negative to positive.
            // From a launch at 10 that gives 10 × 0.9 = 9, then 9 × 0.9 = 8.1.
            if (wasFalling && mover.veclocity.Y > 0f) bounces.Add(mover.veclocity.Y);
        }

        Assert.Equal(new[] { 9f, 8.1f }, bounces.Select(v => MathF.Round(v, 3)));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 4f)]
    public void A_resting_item_drifts_down_the_lane_with_the_ground(bool moving, float metresPerSecond)
    {
        var ground = _kit.Host.Scenes.CreateObject("Background").AddComponent(new LaneShooter.Game.Gameplay.World.ScrollingBackground.BackgroundManager { _speed = 4f });
        ground.isMoving = moving;
        var mover = Mover(sizeZ: 0f);
        mover.Transform.Position = new Vector3(1f, 0f, 10f);
        // A zero force adds no launch speed, so any movement comes from the ground.
        mover.AddForce(Vector3.Zero);

        // Ten steps of 0.1 s make one second, so the distance equals the speed: z goes from 10 to
        // 6 on moving ground and stays at 10 on stopped ground.
        for (int i = 0; i < 10; i++) mover.Step(0.1f);

        Assert.Equal(10f - metresPerSecond, mover.Transform.Position.Z, 3);
        Assert.Equal(1f, mover.Transform.Position.X);
    }

    private MyCollider2D Collider(Vector3 position, Rect2D box)
    {
        var o = _kit.Host.Scenes.CreateObject("box");
        o.Transform.Position = position;
        return o.AddComponent(new MyCollider2D { info = box });
    }

    private MyPhysic2DController Mover(float sizeZ)
    {
        var o = _kit.Host.Scenes.CreateObject("item");
        o.AddComponent(new MyCollider2D { sizeZ = sizeZ });
        var mover = o.AddComponent<MyPhysic2DController>();
        mover.Install();
        return mover;
    }
}
