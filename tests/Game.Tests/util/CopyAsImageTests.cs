/*
 * Covers turning a scene object, or a template, into interface images below a target. Each test
 * builds a small source from sprites or shapes, calls CopyAsImage on a child of the shared canvas,
 * then reads the Image and RectTransform values of the result. Lengths grow by a factor of 100 on
 * the way, so a sprite of 2 by 3 becomes 200 by 300. The source's own renderer lands on the target
 * itself, while its children become the target's children.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.Util;

public sealed class CopyAsImageTests : IDisposable
{
    /// <summary>
    /// Differs from white, black and the colours of the parts, so a root colour taken from the
    /// wrong place shows up.
    /// </summary>
    private static readonly Color Hull = new(0.8f, 0.2f, 0.2f);
    private readonly TestHost _kit = new();
    private readonly SceneObject _canvas;

    public CopyAsImageTests() => _canvas = _kit.Host.CreateCanvas("canvas").SceneObject;

    public void Dispose() => _kit.Dispose();

    private sealed class WakeCounter : Behaviour
    {
        /// <summary>
        /// Static, because the copied objects are out of the test's reach; the test that reads it
        /// must set it to zero first.
        /// </summary>
        public static int Wakes;
        protected override void Awake() => Wakes++;
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, int order, Color color, Vector2 size)
    {
        var o = parent.CreateChild(name);
        // AddComponent hands back the renderer it was given, so callers can go on to place the
        // part through its Transform.
        return o.AddComponent(new SpriteRenderer { SortingOrder = order, Color = color, Size = size });
    }

    /// <summary>A ship seen from above: a hull sprite with four parts out of draw order.</summary>
    private SceneObject Ship()
    {
        var ship = _kit.Host.Scenes.CreateObject("ship");
        ship.AddComponent(new SpriteRenderer { Color = Hull, Size = new Vector2(2f, 3f) });
        // The parts are created in the order 5, 1, 1, -1, so creation order and draw order
        // disagree. Cockpit and stripe share order 1, which makes the tie visible: the earlier
        // sibling must come first.
        Sprite(ship, "wing", 5, Color.Green, new Vector2(4f, 1f));
        Sprite(ship, "cockpit", 1, Color.Blue, new Vector2(0.5f, 0.5f));
        Sprite(ship, "stripe", 1, Color.White, new Vector2(0.1f, 2f));
        Sprite(ship, "flame", -1, Color.Yellow, new Vector2(0.5f, 1f));
        return ship;
    }

    private static List<Transform> Children(SceneObject o) => [.. o.Transform.Children];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copy_lists_the_parts_back_to_front_with_their_colours_and_sizes(bool tinted)
    {
        var target = _canvas.CreateUiChild("portrait");
        // White leaves the root with the hull's own colour and black turns it black. The parts are
        // expected to keep their colours in both cases, so the tint stops at the root.
        var colour = tinted ? Color.Black : Color.White;

        target.CopyAsImage(Ship(), colour);

        var root = target.GetComponent<Image>()!;
        Assert.Equal(tinted ? Color.Black : Hull, root.Color);
        Assert.Equal(new Vector2(200f, 300f), target.Rect().SizeDelta);
        var parts = Children(target);
        // A later sibling is drawn over an earlier one in the interface, so ascending sorting
        // order becomes sibling order: -1, 1, 1, 5.
        Assert.Equal(["flame", "cockpit", "stripe", "wing"], parts.Select(p => p.SceneObject.Name));
        Assert.Equal([Color.Yellow, Color.Blue, Color.White, Color.Green], parts.Select(p => p.SceneObject.GetComponent<Image>()!.Color));
        Assert.Equal(
            [new Vector2(50f, 100f), new Vector2(50f, 50f), new Vector2(10f, 200f), new Vector2(400f, 100f)],
            parts.Select(p => ((RectTransform)p).SizeDelta));
    }

    [Fact]
    public void Parts_are_placed_in_interface_units_with_their_scale()
    {
        var ship = _kit.Host.Scenes.CreateObject("ship");
        var gun = Sprite(ship, "gun", 0, Color.White, Vector2.One);
        gun.Transform.LocalPosition = new Vector3(0.5f, -1f, 0f);
        // The negative x mirrors the part. Scale is carried over as it stands and is not folded
        // into the size, so the mirroring survives the copy.
        gun.Transform.LocalScale = new Vector3(-1f, 2f, 1f);
        var target = _canvas.CreateUiChild("portrait");

        target.CopyAsImage(ship);

        var copy = (RectTransform)target.Transform.GetChild(0);
        Assert.Equal(new Vector2(50f, -100f), copy.AnchoredPosition);
        // Local and anchored position agree because the copy's anchors meet at the parent's pivot;
        // other anchors would shift one against the other.
        Assert.Equal(new Vector3(50f, -100f, 0f), copy.LocalPosition);
        Assert.Equal(new Vector3(-1f, 2f, 1f), copy.LocalScale);
        Assert.Equal(new Vector2(0.5f, 0.5f), copy.Pivot);
    }

    [Fact]
    public void Groups_are_kept_only_when_something_below_them_is_drawn_and_shapes_become_rounded_images()
    {
        var pet = _kit.Host.Scenes.CreateObject("pet");
        var turret = pet.CreateChild("turret");
        turret.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var ball = turret.CreateChild("ball");
        ball.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = Color.Cyan });
        var box = turret.CreateChild("box");
        box.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = Color.Magenta, SortingOrder = 1 });
        pet.CreateChild("anchor");
        // A chain of three empty objects checks that the search for something drawn goes down
        // several levels before the branch is dropped.
        pet.CreateChild("hollow").CreateChild("empty").CreateChild("deeper");
        var target = _canvas.CreateUiChild("portrait");

        target.CopyAsImage(pet);

        Assert.False(target.IsDestroyed);
        // The pet draws nothing itself, so the target gets no Image, yet it stays because the
        // turret below it has drawn parts.
        Assert.Null(target.GetComponent<Image>());
        var group = Assert.Single(Children(target));
        Assert.Equal("turret", group.SceneObject.Name);
        Assert.Null(group.SceneObject.GetComponent<Image>());
        Assert.Equal(new Vector2(100f, 0f), ((RectTransform)group).AnchoredPosition);
        var round = group.GetChild(0).SceneObject.GetComponent<Image>()!;
        var square = group.GetChild(1).SceneObject.GetComponent<Image>()!;
        // A radius of 50 on a 100 by 100 image is half the side, which makes a full circle for the
        // sphere. The cube's radius has to stay above zero and below that half.
        Assert.Equal((Color.Cyan, 50f), (round.Color, round.CornerRadius));
        Assert.Equal(new Vector2(100f, 100f), round.Rect().SizeDelta);
        Assert.Equal(Color.Magenta, square.Color);
        Assert.InRange(square.CornerRadius, 0.01f, 49f);
    }

    [Fact]
    public void A_source_with_nothing_drawn_removes_the_target_and_a_missing_source_changes_nothing()
    {
        var target = _canvas.CreateUiChild("portrait");
        // The cast picks the overload for scene objects, since a bare null could also mean a
        // template.
        target.CopyAsImage((SceneObject?)null);
        Assert.False(target.IsDestroyed);

        var bare = _kit.Host.Scenes.CreateObject("bare");
        bare.CreateChild("group").CreateChild("leaf");
        target.CopyAsImage(bare);
        // No frame is ticked between the call and this check, so the target has to be destroyed at
        // once and not at the end of the frame.
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void A_template_is_copied_without_waking_its_behaviours_or_leaving_the_model_behind()
    {
        WakeCounter.Wakes = 0;
        var template = _kit.Host.Templates.Register(new ObjectTemplate("pet000", o =>
        {
            o.AddComponent(new SpriteRenderer { Color = Color.Green });
            o.AddComponent<WakeCounter>();
            o.CreateChild("eye").AddComponent(new SpriteRenderer { Color = Color.Black, Size = new Vector2(0.2f, 0.2f) });
        }));
        // Counted after the template and the target exist, so a difference after the copy can come
        // only from a model instance left in the scene.
        int roots = _kit.Host.Scenes.Roots.Count;
        var target = _canvas.CreateUiChild("portrait");

        target.CopyAsImage(template);

        Assert.Equal(0, WakeCounter.Wakes);
        Assert.Equal(roots, _kit.Host.Scenes.Roots.Count);
        Assert.Equal(Color.Green, target.GetComponent<Image>()!.Color);
        Assert.Equal("eye", target.Transform.GetChild(0).SceneObject.Name);
    }
}
