namespace LaneShooter.Engine.Physics;

/// <summary>What a solid contact reports: the other collider and where they touched.</summary>
public sealed class Collision
{
    public Collision(Collider other, System.Numerics.Vector3 point)
    {
        Collider = other;
        Point = point;
    }

    public Collider Collider { get; }
    public System.Numerics.Vector3 Point { get; }
    public Scenes.SceneObject SceneObject => Collider.SceneObject;
}
