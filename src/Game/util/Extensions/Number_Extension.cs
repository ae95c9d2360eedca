namespace LaneShooter.Game.Util.Extensions;

/// <summary>Range tests on whole numbers.</summary>
public static class Number_Extension
{
    /// <summary>True when <paramref name="value"/> lies between the two bounds inclusive, in either order.</summary>
    public static bool IsBetween(this int value, int a, int b) =>
        a <= b ? value >= a && value <= b : value >= b && value <= a;
}
