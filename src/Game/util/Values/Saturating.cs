namespace LaneShooter.Game.Util.Values;

/// <summary>
/// Adds that stop at the type's bounds instead of wrapping, so a rich player's gold or a long run's score never
/// turns negative. Every add to gold, diamonds, energy, experience and the run's counters goes through here.
/// </summary>
public static class Saturating
{
    public static int Add(int value, long amount) => ToInt(Add((long)value, amount));

    public static long Add(long value, long amount)
    {
        long sum = unchecked(value + amount);
        // Overflow only when both signs agree and the sum's differs.
        return ((value ^ sum) & (amount ^ sum)) < 0 ? (value < 0 ? long.MinValue : long.MaxValue) : sum;
    }

    /// <summary>A float stops at <see cref="float.MaxValue"/> rather than becoming infinite; an amount that is not finite adds nothing.</summary>
    public static float Add(float value, float amount) =>
        float.IsFinite(amount) ? Math.Clamp(value + amount, float.MinValue, float.MaxValue) : value;

    public static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
