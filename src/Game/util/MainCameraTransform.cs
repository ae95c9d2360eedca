using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util;

/// <summary>Finds the transform of the active object tagged "MainCamera" without allocating.</summary>
public static class MainCameraTransform
{
    public const string Tag = "MainCamera";

    /// <summary>The main camera's transform, or null when no active object carries the tag.</summary>
    public static Transform? Find(EngineHost host)
    {
        var roots = host.Scenes.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var found = FindIn(roots[i]);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Keeps <paramref name="cached"/> while it is still the live, active main camera, else looks again.</summary>
    public static Transform? Refresh(EngineHost host, Transform? cached) =>
        cached is not null && cached.IsAlive && cached.SceneObject.ActiveInHierarchy && cached.SceneObject.CompareTag(Tag)
            ? cached
            : Find(host);

    private static Transform? FindIn(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.CompareTag(Tag)) return o.Transform;
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = FindIn(children[i].SceneObject);
            if (found is not null) return found;
        }
        return null;
    }
}
