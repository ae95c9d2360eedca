using System.Globalization;

namespace LaneShooter.Game.Util.Texts;

/// <summary>Fills the "{0}" of an authored goal text (missions, achievements) with the goal's target.</summary>
public static class TargetText
{
    public const string Placeholder = "{0}";

    public static string Fill(string? format, double target) =>
        (format ?? "").Replace(Placeholder, target.ToString("0.##", CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
