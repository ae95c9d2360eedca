using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Whole-hierarchy operations on a transform: layers, sorting layers and removing children.</summary>
public static class Transform_Extension
{
    /// <summary>Sets the layer (what cameras and physics filter on) of the object and every object below it.</summary>
    public static void SetLayer(this Transform transform, int layer)
    {
        transform.SceneObject.Layer = layer;
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].SetLayer(layer);
    }

    /// <summary>
    /// Moves every sprite and particle system of the hierarchy to sorting layer <paramref name="layer"/> and adds
    /// <paramref name="order"/> to its own sorting order, so the pieces keep their order among themselves.
    /// </summary>
    public static void SetSortingLayer(this Transform transform, int layer, int order)
    {
        var o = transform.SceneObject;
        if (o.GetComponent<SpriteRenderer>() is { } sprite) Shift(sprite, layer, order);
        if (o.GetComponent<ParticleSystem>() is { } particles) Shift(particles, layer, order);
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].SetSortingLayer(layer, order);
    }

    /// <summary>
    /// Destroys every child: at once, or at the end of the frame, in which case the children keep their places
    /// (and the child count) until then.
    /// </summary>
    public static void ClearChildren(this Transform transform, bool isDestroyImmediate)
    {
        if (isDestroyImmediate)
        {
            while (transform.ChildCount > 0) transform.GetChild(0).SceneObject.Destroy();
            return;
        }
        int count = transform.ChildCount;
        for (int i = 0; i < count; i++) transform.GetChild(i).SceneObject.DestroyAtEndOfFrame();
    }

    private static void Shift(Renderer renderer, int layer, int order)
    {
        renderer.SortingLayer = layer;
        renderer.SortingOrder += order;
    }
}
