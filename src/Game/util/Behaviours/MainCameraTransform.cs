using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Finds the transform of the main camera (the active camera tagged "MainCamera").</summary>
public static class MainCameraTransform
{
    public const string Tag = "MainCamera";

    /// <summary>The main camera's transform, or null when no active camera carries the tag.</summary>
    public static Transform? Find(EngineHost host) => Camera.GetMain(host)?.Transform;

    /// <summary>Keeps <paramref name="cached"/> while it is still the live, active main camera, else looks again.</summary>
    public static Transform? Refresh(EngineHost host, Transform? cached) =>
        cached is not null && cached.IsAlive && cached.SceneObject.ActiveInHierarchy && cached.SceneObject.CompareTag(Tag)
            ? cached
            : Find(host);
}
