namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>A size on the ground plane: across the lane (x) and along it (z).</summary>
public struct Vector2XZ
{
    public float x;
    public float z;

    public Vector2XZ(float x, float z)
    {
        this.x = x;
        this.z = z;
    }
}
