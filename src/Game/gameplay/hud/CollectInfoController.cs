/*
 * Feeds the play screen's three digit rows from the run's CollectionInfo along two paths. Gold and
 * treasure are pushed: Start subscribes ShowLoot to the record's Changed event and calls it once
 * for the opening values. The score is polled in Update and written only when it differs from the
 * last one shown. OnDestroy takes the handler off the record again.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Records;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// The run's counters at the top of the screen: gold and treasure in the frame the run's record announces them, the
/// score at the next fifth frame after it moved (green in double score).
/// </summary>
public sealed class CollectInfoController : Behaviour
{
    public static readonly Color DoubleScoreColor = RunPalette.Doubled;

    public DigitRow? scoreValue;
    public DigitRow? totalMineral;
    public DigitRow? totalTreasure;
    public CollectionInfo? collectInfo;
    public int oldTreasure = -1;
    public long oldMineral = -1;

    /// <summary>
    /// Starts at -1, so a score of 0 still counts as new and is drawn on the first fifth frame.
    /// </summary>
    private long _shownScore = -1;
    private Action? _onChanged;

    protected override void Start()
    {
        if (GamePlayManager.ins is not { } run) return;
        collectInfo = run.collectionInfo;
        // Keeping the delegate in a field tells OnDestroy whether a subscription took place and
        // gives it the one to remove.
        collectInfo.Changed += _onChanged ??= ShowLoot;
        run.onDoubleScoreBegin += () => SetScoreColor(DoubleScoreColor);
        run.onDoubleScoreEnd += () => SetScoreColor(UiPalette.White);
        ShowLoot();
    }

    protected override void OnDestroy()
    {
        if (collectInfo is not null && _onChanged is not null) collectInfo.Changed -= _onChanged;
    }

    protected override void Update()
    {
        if (collectInfo is not { } c || Host.Time.FrameCount % 5 != 0 || c.score == _shownScore) return;
        _shownScore = c.score;
        scoreValue?.Show(_shownScore);
    }

    private void ShowLoot()
    {
        if (collectInfo is not { } c) return;
        if (c.mineral != oldMineral)
        {
            oldMineral = c.mineral;
            totalMineral?.Show(c.mineral);
        }
        if (c.treasure != oldTreasure)
        {
            oldTreasure = c.treasure;
            totalTreasure?.Show(c.treasure);
        }
    }

    private void SetScoreColor(Color color)
    {
        if (scoreValue is not null) scoreValue.Color = color;
    }
}
