using System.Globalization;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>
/// The player's settings that must stay in range for the game to be playable. A tampered file, or a value that was
/// not finite and so was saved as 0, goes back to its default on load; the counters' ranges are SavedValueRanges'.
/// </summary>
internal static class PlayerSettingsRules
{
    public const float DefaultSensitivity = 1.5f;

    public static bool IsValidSensitivity(float value) => float.IsFinite(value) && value > 0f;

    /// <summary>The sensitivity moves in steps of 0.5, halves rounding to even.</summary>
    public static float SensitivityStep(float value) => MathF.Round(value * 2f, MidpointRounding.ToEven) * 0.5f;

    public static void Apply(DataManager data)
    {
        // A sensitivity of 0, below 0 or not finite leaves a ship that cannot be steered.
        if (!IsValidSensitivity(data.sensitive)) data.sensitive = Reset(nameof(data.sensitive), data.sensitive, DefaultSensitivity);
    }

    private static float Reset(string name, float value, float fallback)
    {
        GameLog.Error(string.Format(CultureInfo.InvariantCulture,
            "The setting {0} ({1}) is outside its valid range; it goes back to {2}.", name, value, fallback));
        return fallback;
    }
}
