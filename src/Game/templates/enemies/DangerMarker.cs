using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Templates.Enemies;

/// <summary>
/// The red-orange ring on the ground under whatever kills the ship on contact (monsters, obstacles), so danger reads
/// at a glance beside the survivors' teal ring and the friendly objects.
/// </summary>
public static class DangerMarker
{
    public const string Name = "DangerRing";
    public static readonly Color Color = new(1f, 0.38f, 0.08f);
    private const float Spread = 1.4f;

    /// <summary>Puts the ring under an object whose foot is <paramref name="width"/> wide.</summary>
    public static void Add(SceneObject o, float width)
    {
        var ring = o.CreateChild(Name);
        ring.Transform.LocalPosition = new Vector3(0f, 0.01f, 0f);
        ring.Transform.LocalScale = new Vector3(width * Spread, 0.02f, width * Spread);
        ring.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = Color });
    }
}
