namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A float range that designers set and code draws inside (both ends included).</summary>
public sealed class RandomValue
{
    public float min;
    public float max;

    public float GetRandom() => GameRandom.Range(min, max);
}
