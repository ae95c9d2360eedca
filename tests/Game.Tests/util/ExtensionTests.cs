/*
 * Exercises the small extension helpers for vectors, integers, transforms and interface
 * rectangles. Vector and integer cases are pure calculations driven by tables, while the others
 * build a hierarchy on the test's own host and inspect it after one call. Where destruction is
 * deferred, the host has to be ticked before the result can be seen. Rectangle tests work in
 * interface units, of which 100 make one world unit.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions.ImageExtension;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.Util;

public sealed class ExtensionTests : IDisposable
{
    private readonly TestHost _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Each key must match an arm of the switch in the test below, and each vector is the result
    /// for the input (1, 2, 3). "MoveBy vector", for example, adds (1, -1, 4) and gives (2, 1, 7),
    /// while "Set" replaces x and y and keeps z at 3.
    /// </summary>
    public static TheoryData<string, Vector3> VectorCases => new()
    {
        { "MoveBy vector", new(2f, 1f, 7f) },
        { "MoveBy components", new(1.5f, 0f, 13f) },
        { "ScaleBy components", new(2f, -2f, 0f) },
        { "ScaleBy vector", new(-1f, 1f, 30f) },
        { "MoveX", new(6f, 2f, 3f) },
        { "MoveY", new(1f, -1f, 3f) },
        { "MoveZ", new(1f, 2f, 3.5f) },
        { "Set", new(9f, 8f, 3f) },
        { "SetX", new(-4f, 2f, 3f) },
        { "SetY", new(1f, 0f, 3f) },
        { "SetZ", new(1f, 2f, 42f) },
    };

    [Theory]
    [MemberData(nameof(VectorCases))]
    public void Vector_helpers_give_a_copy_with_the_named_components_changed(string operation, Vector3 expected)
    {
        var v = new Vector3(1f, 2f, 3f);
        var result = operation switch
        {
            "MoveBy vector" => v.MoveBy(new Vector3(1f, -1f, 4f)),
            "MoveBy components" => v.MoveBy(0.5f, -2f, 10f),
            "ScaleBy components" => v.ScaleBy(2f, -1f, 0f),
            "ScaleBy vector" => v.ScaleBy(new Vector3(-1f, 0.5f, 10f)),
            "MoveX" => v.MoveX(5f),
            "MoveY" => v.MoveY(-3f),
            "MoveZ" => v.MoveZ(0.5f),
            "Set" => v.Set(9f, 8f),
            "SetX" => v.SetX(-4f),
            "SetY" => v.SetY(0f),
            "SetZ" => v.SetZ(42f),
            _ => throw new ArgumentException(operation),
        };
        Assert.Equal(expected, result);
        // Guards against a helper that takes the vector by reference and changes the caller's
        // value.
        Assert.Equal(new Vector3(1f, 2f, 3f), v);
    }

    /// <summary>
    /// The bounds may come in descending order, as in 5 between 10 and 1. Equal bounds form a range
    /// of one value, which still contains that value.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 1, true)]
    [InlineData(5, 1, 10, true)]
    [InlineData(10, 1, 10, true)]
    [InlineData(1, 10, 1, true)]
    [InlineData(0, 1, 10, false)]
    [InlineData(11, 10, 1, false)]
    [InlineData(-3, -3, -3, true)]
    public void Is_between_includes_both_bounds_in_either_order(int value, int a, int b, bool expected) =>
        Assert.Equal(expected, value.IsBetween(a, b));

    [Fact]
    public void Sorting_layer_reaches_every_sprite_and_particle_system_and_adds_to_their_orders()
    {
        var root = _kit.Host.Scenes.CreateObject("ship");
        var hull = root.AddComponent(new SpriteRenderer { SortingLayer = 0, SortingOrder = 3 });
        var exhaust = root.CreateChild("exhaust").AddComponent(new ParticleSystem { SortingOrder = -1 });
        var decal = root.CreateChild("wing").CreateChild("decal").AddComponent(new SpriteRenderer { SortingOrder = 0 });
        var body = root.CreateChild("body").AddComponent(new ShapeRenderer { SortingLayer = 4, SortingOrder = 2 });

        // The layer is overwritten with 7 while 5 is added to each order, which keeps the relative
        // stacking: 3 becomes 8, -1 becomes 4 and 0 becomes 5. Calling it twice would therefore
        // add the offset twice.
        root.Transform.SetSortingLayer(7, 5);

        Assert.Equal((7, 8), (hull.SortingLayer, hull.SortingOrder));
        Assert.Equal((7, 4), (exhaust.SortingLayer, exhaust.SortingOrder));
        Assert.Equal((7, 5), (decal.SortingLayer, decal.SortingOrder));
        // Shape renderers are left out, so the body keeps both its layer and its order.
        Assert.Equal((4, 2), (body.SortingLayer, body.SortingOrder));
    }

    [Fact]
    public void Set_layer_reaches_the_whole_hierarchy()
    {
        var root = _kit.Host.Scenes.CreateObject("root");
        var child = root.CreateChild("child");
        var grandchild = child.CreateChild("grandchild");
        // Depth matters here: the grandchild is reached through the child, so a helper that
        // stopped at direct children would fail.
        root.Transform.SetLayer(9);
        Assert.Equal([9, 9, 9], new[] { root.Layer, child.Layer, grandchild.Layer });
    }

    [Fact]
    public void Clear_children_at_once_leaves_no_child_and_destroys_them_with_their_own_children()
    {
        var holder = _kit.Host.Scenes.CreateObject("holder");
        var a = holder.CreateChild("a");
        var nested = a.CreateChild("nested");
        var b = holder.CreateChild("b");

        // Children leave the parent while it is being cleared, so two siblings are needed to show
        // that none is skipped.
        holder.Transform.ClearChildren(isDestroyImmediate: true);

        Assert.Equal(0, holder.Transform.ChildCount);
        Assert.True(a.IsDestroyed && nested.IsDestroyed && b.IsDestroyed);
        Assert.False(holder.IsDestroyed);
    }

    [Fact]
    public void Deferred_clear_keeps_the_children_in_place_until_the_frame_ends()
    {
        var holder = _kit.Host.Scenes.CreateObject("holder");
        var a = holder.CreateChild("a");
        var b = holder.CreateChild("b");
        var c = holder.CreateChild("c");

        holder.Transform.ClearChildren(isDestroyImmediate: false);

        // Until the tick the children are still counted, still in order and not yet destroyed, so
        // code that runs in the same frame as a deferred clear must expect to meet them.
        Assert.Equal(3, holder.Transform.ChildCount);
        Assert.Same(b.Transform, holder.Transform.GetChild(1));
        Assert.False(a.IsDestroyed || b.IsDestroyed || c.IsDestroyed);
        // One frame is enough for the pending destruction to take place.
        _kit.Host.Tick(TestHost.Frame);
        Assert.Equal(0, holder.Transform.ChildCount);
        Assert.True(a.IsDestroyed && b.IsDestroyed && c.IsDestroyed);
    }

    [Fact]
    public void Tinting_a_portrait_colours_every_image_below_it_and_nothing_else()
    {
        var canvas = _kit.Host.CreateCanvas("canvas").SceneObject;
        var portrait = canvas.CreateImage("portrait", Color.Red, new Vector2(10, 10));
        var group = portrait.SceneObject.CreateUiChild("group");
        var eye = group.CreateImage("eye", Color.Blue, new Vector2(2, 2));
        var label = group.CreateText("label", "pet", 20, new Vector2(10, 4));
        label.Color = Color.Green;

        // The four numbers make opaque black. The image on the portrait itself is included, and
        // the eye is reached through a group that has no image.
        portrait.Transform.SetColorAllImage(0f, 0f, 0f, 1f);

        Assert.Equal(Color.Black, portrait.Color);
        Assert.Equal(Color.Black, eye.Color);
        // The label is text and not an image, so it stays green.
        Assert.Equal(Color.Green, label.Color);
    }

    [Fact]
    public void Center_position_moves_the_world_position_by_the_mean_offset_in_world_units()
    {
        var canvas = _kit.Host.CreateCanvas("canvas").SceneObject;
        var panel = canvas.CreateUiChild("panel").Rect();
        // The arguments are minimum anchor, maximum anchor, pivot, size and anchored position.
        // With the pivot in the middle, half the size lies on each side: 40 - 100 = -60 and 40 +
        // 100 = 140 across, -20 - 50 = -70 and -20 + 50 = 30 upwards.
        panel.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(200, 100), new Vector2(40, -20));
        // Offsets (-60, -70) and (140, 30): their mean is the anchored position, 100 interface units to a world unit.
        Assert.Equal(panel.Position + new Vector3(0.4f, -0.2f, 0f), panel.GetCenterPosition());

        // Naming the class makes sure that the extension runs, since an instance method of the
        // same name would win in a call on the panel.
        RectTransform_Extension.Stretch(panel);
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.AnchorMin, panel.AnchorMax));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (panel.OffsetMin, panel.OffsetMax));
        // With anchors on the parent's corners and zero offsets, the panel takes exactly the size
        // of the canvas.
        Assert.Equal(canvas.Rect().Rect.Size, panel.Rect.Size);
    }

    [Fact]
    public void Row_size_helpers_read_the_own_size_and_set_height_and_x_keeping_the_rest()
    {
        var canvas = _kit.Host.CreateCanvas("canvas").SceneObject;
        var row = canvas.CreateUiChild("row").Rect();
        // The pivot's y of 1 puts the anchored position on the top edge, which is what the growth
        // check below relies on.
        row.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 1f), new Vector2(200, 100), new Vector2(40, -20));
        Assert.Equal(new Vector2(200, 100), row.GetSize());
        Assert.Equal((200f, 100f), (row.GetWidth(), row.GetHeight()));

        // The top edge stays at -20, so the bottom edge goes from -120 to -320.
        row.SetHeight(300f);
        row.SetAnchorPositionX(-15f);

        Assert.Equal(new Vector2(200, 300), row.GetSize());
        Assert.Equal(new Vector2(-15, -20), row.AnchoredPosition);
        // The pivot is at the top, so the row grows downwards from where its top edge was.
        Assert.Equal(-20f, row.OffsetMax.Y);
        // Values that are not finite are ignored: size and position stay as the valid calls above
        // left them.
        row.SetHeight(float.NaN);
        row.SetAnchorPositionX(float.PositiveInfinity);
        Assert.Equal(new Vector2(200, 300), row.GetSize());
        Assert.Equal(new Vector2(-15, -20), row.AnchoredPosition);
    }

    [Fact]
    public void Setting_the_height_of_a_stretched_row_keeps_its_anchors()
    {
        var canvas = _kit.Host.CreateCanvas("canvas").SceneObject;
        var row = canvas.CreateUiChild("row").Rect();
        row.Stretch();
        // Read before the height is set, so the later comparison shows that the width was not
        // disturbed.
        float parentWidth = canvas.Rect().Rect.Width;

        // The anchors span the parent, so the row's height depends on the parent's as well. The
        // helper has to reach 80 through the offsets and leave the anchors at (0, 0) and (1, 1).
        row.SetHeight(80f);

        Assert.Equal((Vector2.Zero, Vector2.One), (row.AnchorMin, row.AnchorMax));
        Assert.Equal(new Vector2(parentWidth, 80f), row.GetSize());
    }
}
