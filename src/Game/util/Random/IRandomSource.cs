namespace LaneShooter.Game.Util.Random;

/// <summary>The draws the game makes from the host's generator; a test may script them for its own host.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer in [a, b): the upper end is never drawn; a when b ≤ a.</summary>
    int Range(int a, int b);

    /// <summary>A uniform float in [a, b], both ends included.</summary>
    float Range(float a, float b);

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    float Value { get; }
}
