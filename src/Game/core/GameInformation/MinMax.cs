namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A float range.</summary>
public sealed class MinMax
{
    public float min;
    public float max;
}
