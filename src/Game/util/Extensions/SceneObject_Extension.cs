using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Values;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>
/// Rebuilds a model made of sprites and shapes as interface images, so a ship or pet portrait shows inside a canvas.
/// Every sprite becomes an image of its colour and size, every shape a rounded image of its colour and footprint;
/// 100 interface units stand for one world unit.
/// </summary>
public static class SceneObject_Extension
{
    public const float InterfaceUnitsPerWorldUnit = 100f;

    /// <summary>The order of sibling pieces in a copy: lower sorting order first (drawn behind), then lower sibling index.</summary>
    public static readonly TransformComparer TransformComparer = new(SortingOrderOf);

    /// <summary>Copies <paramref name="source"/> under <paramref name="target"/>, every piece keeping its own tint.</summary>
    public static void CopyAsImage(this SceneObject target, SceneObject? source) => target.CopyAsImage(source, Color.White);

    /// <summary>
    /// Copies the hierarchy of <paramref name="source"/> into <paramref name="target"/>, which should be an empty
    /// interface object (made with a rect transform) placed where the copy belongs. The root's image takes
    /// <paramref name="colour"/> unless it is plain white; the pieces below always keep their own tints. A branch
    /// without any sprite or shape leaves nothing behind: such a target is destroyed at once.
    /// </summary>
    public static void CopyAsImage(this SceneObject target, SceneObject? source, Color colour)
    {
        if (!SceneObject.Exists(source)) return;
        var branches = Branches(source!.Transform);
        for (int i = 0; i < branches.Count; i++)
        {
            var child = branches[i];
            var copy = target.CreateChild(child.SceneObject.Name, new RectTransform());
            copy.CopyAsImage(child.SceneObject, Color.White);
        }

        var art = ArtworkOf(source.Transform);
        if (art is null)
        {
            if (target.Transform.ChildCount > 0) Place(target.Transform, source.Transform);
            else target.Destroy();
            return;
        }
        AddImage(target, art, colour);
        Place(target.Transform, source.Transform);
    }

    /// <summary>
    /// Copies a model template without waking it: the template is built under a sleeping holder, copied, then
    /// destroyed, so none of its behaviours run.
    /// </summary>
    public static void CopyAsImage(this SceneObject target, ObjectTemplate source, Color colour)
    {
        var holder = target.Host.Scenes.CreateObject("Copy Source");
        holder.SetActive(false);
        try
        {
            var model = target.Host.Templates.Instantiate(source, holder.Transform);
            target.CopyAsImage(model, colour);
        }
        finally
        {
            holder.Destroy();
        }
    }

    public static void CopyAsImage(this SceneObject target, ObjectTemplate source) => target.CopyAsImage(source, Color.White);

    /// <summary>The children worth copying: groups and pieces with artwork, sorted back to front.</summary>
    private static List<Transform> Branches(Transform source)
    {
        var children = source.Children;
        var kept = new List<Transform>(children.Count);
        for (int i = 0; i < children.Count; i++)
            if (children[i].ChildCount > 0 || ArtworkOf(children[i]) is not null) kept.Add(children[i]);
        TransformComparer.Sort(kept);
        return kept;
    }

    /// <summary>The piece's sprite, else its shape; none for a grouping node.</summary>
    private static Renderer? ArtworkOf(Transform t) =>
        (Renderer?)t.SceneObject.GetComponent<SpriteRenderer>() ?? t.SceneObject.GetComponent<ShapeRenderer>();

    private static int? SortingOrderOf(Transform t) => ArtworkOf(t)?.SortingOrder;

    private static void AddImage(SceneObject target, Renderer art, Color colour)
    {
        var (tint, texture, size, corner) = art switch
        {
            SpriteRenderer s => (s.Color, s.Texture, s.Size, 0f),
            ShapeRenderer s => (s.Color, s.Texture, Footprint(s.Shape), CornerOf(s.Shape, Footprint(s.Shape))),
            _ => (Color.White, null, Vector2.One, 0f),
        };
        var interfaceSize = size * InterfaceUnitsPerWorldUnit;
        target.AddComponent(new Image
        {
            Color = colour == Color.White ? tint : colour,
            Texture = texture,
            CornerRadius = corner * InterfaceUnitsPerWorldUnit,
            RaycastTarget = false,
        });
        if (target.Transform is RectTransform rect)
        {
            rect.SizeDelta = interfaceSize;
            // Sprites and shapes are centred on their object.
            rect.Pivot = new Vector2(0.5f, 0.5f);
        }
    }

    /// <summary>The unit shape's extent across the object's x-y plane, the plane the copy is seen in.</summary>
    private static Vector2 Footprint(ShapeKind shape) => shape switch
    {
        ShapeKind.Cylinder or ShapeKind.Capsule => new Vector2(1f, 2f),
        ShapeKind.Plane => new Vector2(10f, 0f),
        _ => Vector2.One,
    };

    private static float CornerOf(ShapeKind shape, Vector2 footprint)
    {
        float shorter = MathF.Min(footprint.X, footprint.Y);
        return shape is ShapeKind.Sphere or ShapeKind.Capsule or ShapeKind.Cylinder or ShapeKind.Cone
            ? shorter * 0.5f
            : shorter * 0.125f;
    }

    /// <summary>The source's local scale, and its local position in interface units.</summary>
    private static void Place(Transform copy, Transform source)
    {
        copy.LocalScale = source.LocalScale;
        var p = source.LocalPosition * InterfaceUnitsPerWorldUnit;
        if (copy is not RectTransform rect)
        {
            copy.LocalPosition = p;
            return;
        }
        rect.AnchoredPosition = new Vector2(p.X, p.Y);
        rect.LocalPosition = rect.LocalPosition with { Z = p.Z };
    }
}
