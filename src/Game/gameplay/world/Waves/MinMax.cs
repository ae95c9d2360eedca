namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>A closed range of floats a count is drawn from.</summary>
public struct MinMax
{
    public float min;
    public float max;

    public MinMax(float min, float max)
    {
        this.min = min;
        this.max = max;
    }
}
