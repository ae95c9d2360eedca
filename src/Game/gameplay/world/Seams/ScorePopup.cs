using System.Globalization;
using System.Numerics;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>A kill's score popup: where it rises, what earned extra, and the score; the popup builds its text when it shows.</summary>
public readonly record struct ScorePopup(Vector3 Position, bool CloseCombat, bool DoubleScore, long Score)
{
    public const string CloseCombatText = "Close Combat\n";
    public const string DoubleScoreText = "Double Score\n";

    /// <summary>The popup's lines: the bonuses that applied, then the score.</summary>
    public string Text =>
        (CloseCombat ? CloseCombatText : "") + (DoubleScore ? DoubleScoreText : "") + Score.ToString(CultureInfo.InvariantCulture);
}
