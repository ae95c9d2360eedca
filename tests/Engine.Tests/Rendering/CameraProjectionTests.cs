/*
 * Checks how Camera maps points between world, viewport and screen space in both projections, and
 * also covers rays, invalid settings and the choice of main camera. The projection tests build
 * their camera through MakeCamera on a 540 by 960 screen, then compare a mapping with its inverse
 * or with numbers worked out from that size. Each test creates and disposes its own EngineHost, so
 * no camera or screen size carries over.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.Tests.Rendering;

public class CameraProjectionTests
{
    /// <summary>
    /// Feeds the screen size because pixel positions and the aspect ratio derive from it. Size 10
    /// and field of view 60 are both set whatever the projection, so the test of invalid settings
    /// can check that these two values survive.
    /// </summary>
    private static Camera MakeCamera(EngineHost host, bool orthographic, Vector4 rect, Vector3 position, float pitch)
    {
        host.Input.FeedScreenSize(new Vector2(540, 960));
        var o = host.Scenes.CreateObject("camera");
        o.Transform.Position = position;
        o.Transform.EulerAngles = new Vector3(pitch, 0, 0);
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 10;
        camera.FieldOfView = 60;
        camera.Rect = rect;
        return camera;
    }

    /// <summary>
    /// Rects are x, y, width and height as fractions of the screen. One leaves 1/18 free at both
    /// bottom and top (1 - 1/18 - 8/9 = 1/18), another 0.05 at both sides, so an offset or scale
    /// applied in only one direction breaks the round trip.
    /// </summary>
    public static TheoryData<bool, float, float, float, float> Cameras => new()
    {
        { false, 0, 0, 1, 1 },
        { false, 0, 1 / 18f, 1, 8 / 9f },
        { false, 0.05f, 0, 0.9f, 1 },
        { true, 0, 0, 1, 1 },
        { true, 0, 1 / 18f, 1, 8 / 9f },
        { true, 0.05f, 0, 0.9f, 1 },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void World_point_goes_to_the_screen_and_back(bool ortho, float x, float y, float w, float h)
    {
        using var host = new EngineHost();
        var camera = MakeCamera(host, ortho, new Vector4(x, y, w, h), new Vector3(0, 12, -3), 50);
        foreach (var p in new[] { new Vector3(0, 0, 5), new Vector3(-6, 0, 18), new Vector3(7.25f, 1, -1), new Vector3(3, -2, 30) })
        {
            var screen = camera.WorldToScreenPoint(p);
            var back = camera.ScreenToWorldPoint(screen);
            // The tolerance absorbs float rounding over the two conversions, where exact equality
            // can't be relied on.
            Assert.True(Vector3.Distance(p, back) < 1e-3f, $"{p} came back as {back} via {screen}");
            var viewport = camera.WorldToViewportPoint(p);
            Assert.True(Vector3.Distance(p, camera.ViewportToWorldPoint(viewport)) < 1e-3f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_is_top_left_pixels_with_right_and_up_where_the_player_sees_them(bool ortho)
    {
        using var host = new EngineHost();
        // Lower half of the screen: viewport from y 0.25 to 0.75 of the height, measured from the bottom.
        var camera = MakeCamera(host, ortho, new Vector4(0, 0.25f, 1, 0.5f), Vector3.Zero, 0);
        // The viewport's middle is at 0.25 + 0.5 / 2 = 0.5 of the height, giving 540 / 2 = 270 and
        // 960 / 2 = 480. Z is the distance in front of the camera in world units, which
        // ScreenToWorldPoint needs to get back.
        var centre = camera.WorldToScreenPoint(new Vector3(0, 0, 10));
        Assert.Equal(270, centre.X, 2);
        Assert.Equal(480, centre.Y, 2);
        Assert.Equal(10, centre.Z, 3);
        var right = camera.WorldToScreenPoint(new Vector3(1, 0, 10));
        var up = camera.WorldToScreenPoint(new Vector3(0, 1, 10));
        Assert.True(right.X > centre.X);
        Assert.True(up.Y < centre.Y);
    }

    [Fact]
    public void Orthographic_view_is_the_size_high_and_the_aspect_wide()
    {
        using var host = new EngineHost();
        var camera = MakeCamera(host, true, new Vector4(0, 0, 1, 1), Vector3.Zero, 0);
        // OrthographicSize is half the view's height, so Y 10 lands on the top edge at viewport 1,
        // and the right edge is at 10 * 540 / 960 = 5.625. Moving from depth 3 to 300 must not
        // shift X.
        float halfWidth = 10 * 540f / 960f;
        var corner = camera.WorldToViewportPoint(new Vector3(halfWidth, 10, 3));
        Assert.Equal(1, corner.X, 4);
        Assert.Equal(1, corner.Y, 4);
        Assert.Equal(corner.X, camera.WorldToViewportPoint(new Vector3(halfWidth, 10, 300)).X, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ray_through_a_screen_point_passes_through_the_world_point_seen_there(bool ortho)
    {
        using var host = new EngineHost();
        var camera = MakeCamera(host, ortho, new Vector4(0.05f, 0, 0.9f, 1), new Vector3(0, 12, -3), 50);
        // Y is 0, so the target lies on the plane intersected below and the ray's hit there must
        // be the target itself.
        var target = new Vector3(-4, 0, 9);
        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(target));
        Assert.True(ray.IntersectPlane(Vector3.Zero, Vector3.UnitY, out float d));
        Assert.True(Vector3.Distance(target, ray.GetPoint(d)) < 1e-2f);
    }

    [Fact]
    public void Point_on_the_camera_plane_and_empty_viewport_give_finite_numbers()
    {
        using var host = new EngineHost();
        // The empty rect has no width or height to divide by, and UnitX lies at depth 0 from a
        // camera at the origin, where a plain perspective divide would give infinity or NaN.
        var camera = MakeCamera(host, false, new Vector4(0, 0, 0, 0), Vector3.Zero, 0);
        var s = camera.WorldToScreenPoint(Vector3.UnitX);
        Assert.True(float.IsFinite(s.X) && float.IsFinite(s.Y) && float.IsFinite(s.Z));
        var w = camera.ScreenToWorldPoint(new Vector3(10, 10, 5));
        Assert.True(MathUtil.IsFinite(w));
        camera.FieldOfView = float.NaN;
        camera.OrthographicSize = 0;
        // Rejected assignments leave the earlier values from MakeCamera in place.
        Assert.Equal(60, camera.FieldOfView);
        Assert.Equal(10, camera.OrthographicSize);
    }

    [Fact]
    public void Main_camera_is_the_active_one_tagged_main()
    {
        using var host = new EngineHost();
        var other = host.Scenes.CreateObject("ui").AddComponent<Camera>();
        var mainObject = host.Scenes.CreateObject("main");
        mainObject.Tag = Camera.MainCameraTag;
        var main = mainObject.AddComponent<Camera>();
        Assert.Same(main, host.MainCamera);
        Assert.Same(main, Camera.GetMain(host));
        mainObject.SetActive(false);
        // The untagged camera is still active, yet it isn't used as a fallback.
        Assert.Null(host.MainCamera);
        Assert.NotNull(other);
    }
}
