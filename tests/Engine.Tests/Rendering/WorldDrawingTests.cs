/*
 * Checks which draw commands the world's cameras and renderers produce, and in what order. Tests
 * fill a scene through AddCamera and Add, run a frame with host.Tick, then read host.Frame, often
 * split per camera by Sections. The allocation test instead collects into its own DrawList, which
 * leaves the rest of the frame out of the measurement.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Rendering;

public class WorldDrawingTests
{
    /// <summary>
    /// Sits at Z -10 with no rotation, so it looks along +Z and things at the origin are ten units
    /// in front of it.
    /// </summary>
    private static Camera AddCamera(EngineHost host, string name, float depth = 0)
    {
        var o = host.Scenes.CreateObject(name);
        o.Transform.Position = new Vector3(0, 0, -10);
        var c = o.AddComponent<Camera>();
        c.Depth = depth;
        return c;
    }

    private static T Add<T>(EngineHost host, string name, int layer = 0) where T : Renderer, new()
    {
        var o = host.Scenes.CreateObject(name);
        o.Layer = layer;
        return o.AddComponent<T>();
    }

    /// <summary>The commands between each BeginCamera and EndCamera, by camera.</summary>
    private static List<List<DrawCommand>> Sections(DrawList frame)
    {
        // Each section keeps its BeginCamera command at index 0, where tests read the camera's
        // clear settings, while EndCamera is dropped. Drawn things therefore start at index 1.
        var sections = new List<List<DrawCommand>>();
        foreach (var c in frame.Commands)
        {
            if (c.Kind == DrawKind.BeginCamera) sections.Add(new List<DrawCommand> { c });
            else if (c.Kind != DrawKind.EndCamera) sections[^1].Add(c);
        }
        return sections;
    }

    [Fact]
    public void Each_camera_draws_only_the_layers_in_its_culling_mask()
    {
        using var host = new EngineHost();
        var world = AddCamera(host, "world");
        // The masks are bit sets indexed by layer: this one has every bit but 8, the overlay has
        // only bit 8. Ground on layer 0 and marker on layer 8 thus each belong to exactly one
        // camera.
        world.CullingMask = ~(1 << 8);
        var overlay = AddCamera(host, "overlay", depth: 1);
        overlay.CullingMask = 1 << 8;
        overlay.ClearMode = CameraClearMode.DepthOnly;
        Add<ShapeRenderer>(host, "ground").Color = Color.Green;
        Add<ShapeRenderer>(host, "marker", layer: 8).Color = Color.Red;
        host.Tick(1 / 60f);

        var sections = Sections(host.Frame);
        Assert.Equal(2, sections.Count);
        Assert.Equal(Color.Green, Assert.Single(sections[0], c => c.Kind == DrawKind.Shape).Color);
        Assert.Equal(Color.Red, Assert.Single(sections[1], c => c.Kind == DrawKind.Shape).Color);
        // DepthOnly must keep the colours that the world camera has already drawn beneath the
        // overlay.
        Assert.False(sections[1][0].Camera.ClearsColor);
    }

    [Fact]
    public void Cameras_draw_in_depth_order_and_follow_depth_changes()
    {
        using var host = new EngineHost();
        var a = AddCamera(host, "a", depth: 5);
        var b = AddCamera(host, "b", depth: -1);
        a.BackgroundColor = Color.Red;
        a.ClearMode = CameraClearMode.SolidColor;
        host.Tick(1 / 60f);
        // Lower depth draws first, so section 0 belongs to b at -1 and can't carry the red that
        // only a clears with.
        Assert.False(Sections(host.Frame)[0][0].Camera.ClearColor == Color.Red);
        b.Depth = 10;
        host.Tick(1 / 60f);
        // With b raised to 10, a at depth 5 comes first. The order must therefore follow the
        // current depths and not those at creation.
        Assert.Equal(Color.Red, Sections(host.Frame)[0][0].Camera.ClearColor);
    }

    [Fact]
    public void Opaque_shapes_draw_first_then_see_through_things_by_layer_order_and_distance()
    {
        using var host = new EngineHost();
        AddCamera(host, "camera");
        var topSprite = Add<SpriteRenderer>(host, "top");
        topSprite.SortingLayer = 2;
        topSprite.Color = new Color(1, 0, 0, 1);
        var lowSprite = Add<SpriteRenderer>(host, "low");
        lowSprite.SortingLayer = 1;
        lowSprite.SortingOrder = 5;
        lowSprite.Color = new Color(0, 1, 0, 1);
        var lowerSprite = Add<SpriteRenderer>(host, "lower");
        lowerSprite.SortingLayer = 1;
        lowerSprite.Color = new Color(0, 0, 1, 1);
        var glass = Add<ShapeRenderer>(host, "glass");
        glass.Color = new Color(1, 1, 1, 0.5f);
        glass.SortingLayer = 1;
        glass.SortingOrder = 5;
        // Glass and the low sprite tie on sorting layer 1 and order 5, so distance decides: glass
        // is 40 units from the camera, the sprite 10, and the farther one draws first so that the
        // nearer blends over it.
        glass.Transform.Position = new Vector3(0, 0, 30);
        var wall = Add<ShapeRenderer>(host, "wall");
        wall.Color = Color.Gray;
        host.Tick(1 / 60f);

        // Skipping one drops BeginCamera. Renderers were added in a different order from the
        // expected one, so creation order can't satisfy the comparison; each has its own colour to
        // identify it.
        var drawn = Sections(host.Frame)[0].Skip(1).Select(c => c.Color).ToList();
        Assert.Equal(new[] { Color.Gray, lowerSprite.Color, glass.Color, lowSprite.Color, topSprite.Color }, drawn);
    }

    [Fact]
    public void Disabled_renderers_and_inactive_objects_are_not_drawn_until_back()
    {
        using var host = new EngineHost();
        AddCamera(host, "camera");
        var shape = Add<ShapeRenderer>(host, "shape");
        var sprite = Add<SpriteRenderer>(host, "sprite");
        shape.Enabled = false;
        sprite.SceneObject.SetActive(false);
        host.Tick(1 / 60f);
        // BeginCamera and EndCamera are still emitted for an empty view, which makes 2. The shape
        // and sprite bring it to 4, and destroying the sprite's object leaves 3.
        Assert.Equal(2, host.Frame.Commands.Count);
        shape.Enabled = true;
        sprite.SceneObject.SetActive(true);
        host.Tick(1 / 60f);
        Assert.Equal(4, host.Frame.Commands.Count);
        sprite.SceneObject.Destroy();
        host.Tick(1 / 60f);
        Assert.Equal(3, host.Frame.Commands.Count);
    }

    [Fact]
    public void Hit_flash_and_scrolling_texture_reach_the_draw_command()
    {
        using var host = new EngineHost();
        AddCamera(host, "camera");
        var shape = Add<ShapeRenderer>(host, "enemy");
        shape.Shape = ShapeKind.Capsule;
        shape.SetColor("_FlashColor", Color.Red);
        shape.SetFloat("_FlashAmount", 0.75f);
        shape.SetTextureOffset("_MainTex", new Vector2(0, 0.25f));
        // No field of the command is checked for this name; the value only has to stay readable on
        // the renderer, which then reports having the property.
        shape.SetFloat("_Glow", 2);
        host.Tick(1 / 60f);
        var c = Assert.Single(host.Frame.Commands, c => c.Kind == DrawKind.Shape);
        Assert.Equal(ShapeKind.Capsule, c.Shape);
        Assert.Equal(Color.Red, c.FlashColor);
        Assert.Equal(0.75f, c.FlashAmount);
        Assert.Equal(new Vector2(0, 0.25f), c.TextureOffset);
        Assert.Equal(2, shape.GetFloat("_Glow"));
        Assert.True(shape.HasProperty("_Glow"));
    }

    /// <summary>
    /// With both properties present only _Tint takes the colour. With neither, TintSky returns
    /// false and the camera clears with the plain SkyColor.
    /// </summary>
    [Theory]
    [InlineData(true, true, "tint")]
    [InlineData(false, true, "skytint")]
    [InlineData(false, false, "plain")]
    public void Sky_tint_goes_to_tint_else_sky_tint_and_paints_sky_cameras(bool hasTint, bool hasSkyTint, string expected)
    {
        using var host = new EngineHost();
        AddCamera(host, "camera");
        var props = new List<string>();
        if (hasTint) props.Add("_Tint");
        if (hasSkyTint) props.Add("_SkyTint");
        host.RenderSettings.Skybox = new Material("Skybox", props.ToArray());
        host.RenderSettings.SkyColor = Color.Blue;
        bool tinted = host.RenderSettings.TintSky(Color.Magenta);
        host.Tick(1 / 60f);
        // Command 0 is the BeginCamera of the only camera, whose clear mode was left at its
        // default, so the sky supplies the colour.
        var clear = host.Frame.Commands[0].Camera.ClearColor;
        Assert.Equal(expected != "plain", tinted);
        Assert.Equal(expected == "plain" ? Color.Blue : Color.Magenta, clear);
        // True just for the material that lacks _Tint, which shows that _SkyTint isn't written as
        // well when _Tint exists.
        Assert.Equal(expected == "skytint", host.RenderSettings.Skybox.GetColor("_SkyTint") == Color.Magenta);
    }

    [Fact]
    public void Lines_trails_and_texts_draw_what_they_hold()
    {
        using var host = new EngineHost();
        AddCamera(host, "camera");
        var line = Add<LineRenderer>(host, "line");
        // Positions are now relative to the object, so the second point, UnitX, must reach the
        // frame as (1, 1, 0) after the object's move of one unit up.
        line.UseWorldSpace = false;
        line.Transform.Position = new Vector3(0, 1, 0);
        line.SetPositions(new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitZ });
        var text = Add<TextMesh>(host, "text");
        text.Text = "+25";
        var trail = Add<TrailRenderer>(host, "trail");
        // A tenth of a second is six frames at 60 per second. The four ticks below stay within it,
        // so all four points are still alive when counted.
        trail.Time = 0.1f;
        for (int i = 0; i < 4; i++)
        {
            trail.Transform.Position = new Vector3(0, 0, i);
            host.Tick(1 / 60f);
        }
        var frame = host.Frame;
        var lineCommand = frame.Commands.First(c => c.Kind == DrawKind.Line && c.PointCount == 3);
        // Commands don't hold their points; PointStart is an index into the frame's shared Points
        // list.
        Assert.Equal(new Vector3(1, 1, 0), frame.Points[lineCommand.PointStart + 1]);
        Assert.Equal("+25", Assert.Single(frame.Commands, c => c.Kind == DrawKind.WorldText).Text);
        Assert.Equal(4, trail.PositionCount);
        // Four two-point line commands are expected in total; the three-point line is not among
        // them because of its PointCount.
        Assert.Equal(3, frame.Commands.Count(c => c.Kind == DrawKind.Line && c.PointCount == 2) - 1);
        Assert.True(text.Bounds.Size.X > 0);

        // A trail that stops moving fades out completely once its points are older than its time.
        for (int i = 0; i < 10; i++) host.Tick(1 / 60f);
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public void Drawing_a_warm_world_allocates_nothing()
    {
        using var host = new EngineHost();
        AddCamera(host, "camera");
        AddCamera(host, "second", 1);
        for (int i = 0; i < 50; i++)
        {
            // Alternating alpha sends shapes down both the opaque and the see-through path, and
            // the falling sprite orders, 50 to 1, give the sort real work.
            Add<ShapeRenderer>(host, "shape").Color = new Color(1, 1, 1, i % 2 == 0 ? 1 : 0.5f);
            Add<SpriteRenderer>(host, "sprite").SortingOrder = 50 - i;
        }
        var trail = Add<TrailRenderer>(host, "trail");
        var line = Add<LineRenderer>(host, "line");
        line.SetPositions(new[] { Vector3.Zero, Vector3.One });
        // One list is cleared and refilled throughout, so its storage has already grown to size
        // during the warm-up.
        var frame = new DrawList();
        // Long enough for the runtime to finish compiling the hot loops, which allocates on this thread.
        for (int i = 0; i < 300; i++) { frame.Clear(); host.WorldRendering.Collect(frame); }
        // Declared outside the measured action so that the trail keeps moving forward if the
        // action runs again, instead of jumping back to zero.
        int step = 0;
        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 20; i++, step++)
            {
                trail.Transform.Position = new Vector3(0, 0, step);
                frame.Clear();
                host.WorldRendering.Collect(frame);
            }
        });
        Assert.Equal(0, allocated);
    }
}
