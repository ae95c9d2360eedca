namespace LaneShooter.Game.Util.Random;

/// <summary>A float range set by designers; its users draw inside it.</summary>
public sealed class RandomValue
{
    public float min;
    public float max;

    public RandomValue() { }

    /// <summary>A draw in [min, max], both ends included.</summary>
    public float GetRandom() => GameRandomSource.Range(min, max);

    public RandomValue(float min, float max)
    {
        this.min = min;
        this.max = max;
    }
}
