using LaneShooter.Engine;

namespace LaneShooter.Game.UI.Theme;

/// <summary>The run's interface colours: the HUD, its buttons, and the panels over the lane (pause, revive, results, tutorial, boss).</summary>
public static class RunPalette
{
    /// <summary>A translucent card over the lane: the tutorial's task, the player about to be passed.</summary>
    public static readonly Color LaneCard = new(0.07f, 0.09f, 0.15f, 0.85f);

    public static readonly Color PauseButton = new(0.07f, 0.09f, 0.15f, 0.75f);
    /// <summary>The HUD's counter strip and the boss bar's track.</summary>
    public static readonly Color HudBar = new(0.07f, 0.09f, 0.15f, 0.6f);
    public static readonly Color Gold = new(1f, 0.82f, 0.25f);
    /// <summary>Diamonds during the run: the HUD's treasure, what the player has on the revive panel.</summary>
    public static readonly Color Diamond = new(0.35f, 0.8f, 1f);
    public static readonly Color Streak = new(1f, 0.55f, 0.2f);
    public static readonly Color Boss = new(1f, 0.3f, 0.35f);
    public static readonly Color ScorePopup = new(1f, 0.95f, 0.4f);
    /// <summary>A counter while it counts double: the score under double score, the gold after a doubling video.</summary>
    public static readonly Color Doubled = new(0f, 1f, 0f, 1f);
    /// <summary>The track the finger sways along in the touch-to-start hint.</summary>
    public static readonly Color SwipeTrack = new(1f, 1f, 1f, 0.25f);

    public static readonly Color PowerShot = new(1f, 0.35f, 0.3f);
    public static readonly Color SlowWave = new(0.3f, 0.75f, 1f);
    public static readonly Color HyperDash = new(0.75f, 0.45f, 1f);
    public static readonly Color FinalDash = new(1f, 0.55f, 0.1f);
    /// <summary>The dim behind the final dash's question.</summary>
    public static readonly Color ButtonShade = new(0f, 0f, 0f, 0.6f);
    /// <summary>The badge that counts a power-up's uses.</summary>
    public static readonly Color CountBadge = new(0.07f, 0.09f, 0.15f, 0.9f);

    public static readonly Color Exit = new(1f, 0.42f, 0.3f);

    public static readonly Color ResultsDim = new(0f, 0f, 0f, 0.35f);
    public static readonly Color ResultsCard = new(0.13f, 0.16f, 0.25f, 0.95f);
    public static readonly Color ResultsExpBar = new(0.35f, 0.8f, 1f);
    public static readonly Color LevelUpBadge = new(1f, 0.55f, 0.2f);
    public static readonly Color ResultsPet = new(0.85f, 0.5f, 1f);
    public static readonly Color ShipWing = new(0.95f, 0.96f, 1f);
    public static readonly Color ShipBody = new(0.25f, 0.55f, 1f);
    public static readonly Color ShipCockpit = new(0.6f, 0.9f, 1f);

    public static readonly Color ReviveRing = new(1f, 0.55f, 0.2f);
    public static readonly Color ReviveRingTrack = new(1f, 0.55f, 0.2f, 0.18f);
    public static readonly Color ReviveWithDiamond = new(0.2f, 0.62f, 1f);
    public static readonly Color ReviveClose = new(0.55f, 0.58f, 0.66f);

    /// <summary>The strip of a row of enemies cleared whole.</summary>
    public static readonly Color WholeRowStrip = new(0.95f, 0.45f, 0.15f, 0.9f);

    public static readonly Color TaskDone = new(0.3f, 0.9f, 0.45f);

    public static readonly Color BossWarningBand = new(0.45f, 0.02f, 0.05f, 0.8f);
    public static readonly Color BossWarningSign = new(1f, 0.25f, 0.2f);
    /// <summary>The boss result's rank letters, best first: S, A, B, C, D.</summary>
    public static readonly Color[] BossRanks =
    [
        Color.FromHex("#ffd23a"), Color.FromHex("#4ad66d"), Color.FromHex("#3d9bff"), Color.FromHex("#b07cff"), Color.FromHex("#8a8f99"),
    ];
}
