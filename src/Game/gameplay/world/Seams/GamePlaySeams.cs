using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Every part the run, the waves and the enemies reach besides themselves, one door each. The "GamePlay" scene wires
/// it per load; a part not built yet is its stand-in, and when the part lands only that wiring changes.
/// </summary>
public sealed record GamePlaySeams
{
    private static readonly HostLocal<GamePlaySeams?> Wired = new();

    /// <summary>The seams the loaded "GamePlay" scene of the running host wired.</summary>
    [AllowNull]
    public static GamePlaySeams Current
    {
        get => Required(Wired.Value);
        set => Wired.Value = value;
    }

    /// <summary>The wired seams, or null outside a loaded "GamePlay" scene (the older home's screens ask this way).</summary>
    public static GamePlaySeams? Live => Wired.Value;

    /// <summary>The cell that holds <paramref name="host"/>'s seams, for a part that reads them often to keep; read it with <see cref="Of"/>.</summary>
    public static HostLocal<GamePlaySeams?>.Cell CellOn(EngineHost host) => Wired.On(host);

    /// <summary>The seams in a cell; throws when its host's scene wired none.</summary>
    public static GamePlaySeams Of(HostLocal<GamePlaySeams?>.Cell cell) => Required(cell.Value);

    private static GamePlaySeams Required(GamePlaySeams? wired) =>
        wired ?? throw new InvalidOperationException("The run's parts are wired by the \"GamePlay\" scene, and none is loaded.");

    public required IItemDrops ItemDrops { get; init; }
    public required ISurvivors Survivors { get; init; }
    public required IEffects Effects { get; init; }
    public required IExplosions Explosions { get; init; }
    public required IScorePopups ScorePopups { get; init; }
    public required IKillStreak KillStreak { get; init; }
    public required IMissiles Missiles { get; init; }
    public required ITutorial Tutorial { get; init; }
    public required ITouchToStartHint TouchToStartHint { get; init; }
    public required IPausePanel PausePanel { get; init; }
    public required IResultsPanel ResultsPanel { get; init; }
    public required IBossPanels BossPanels { get; init; }
    public required IScreenManager ScreenManager { get; init; }
    public required INoticeBadges NoticeBadges { get; init; }
    public required ILeaderboard Leaderboard { get; init; }
    public required IPassOtherPlayer PassOtherPlayer { get; init; }
    public required IRunEnd RunEnd { get; init; }
    public required IAchievementPopups AchievementPopups { get; init; }
    public required IScoreSubmission ScoreSubmission { get; init; }
    /// <summary>The home overlay of the scene; may be absent.</summary>
    public IHomeOverlay? HomeOverlay { get; init; }

    /// <summary>A stand-in for every part, and no home overlay.</summary>
    public static GamePlaySeams StandIns() => new()
    {
        ItemDrops = new ItemDropsStandIn(),
        Survivors = new SurvivorsStandIn(),
        Effects = new EffectsStandIn(),
        Explosions = new ExplosionsStandIn(),
        ScorePopups = new ScorePopupsStandIn(),
        KillStreak = new KillStreakStandIn(),
        Missiles = new MissilesStandIn(),
        Tutorial = new TutorialStandIn(),
        TouchToStartHint = new TouchToStartHintStandIn(),
        PausePanel = new PausePanelStandIn(),
        ResultsPanel = new ResultsPanelStandIn(),
        BossPanels = new BossPanelsStandIn(),
        ScreenManager = new ScreenManagerStandIn(),
        NoticeBadges = new NoticeBadgesStandIn(),
        Leaderboard = new LeaderboardStandIn(),
        PassOtherPlayer = new PassOtherPlayerStandIn(),
        RunEnd = new RunEndStandIn(),
        AchievementPopups = new AchievementPopupsStandIn(),
        ScoreSubmission = new ScoreSubmissionStandIn(),
    };
}
