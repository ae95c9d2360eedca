using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Records;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The run's counters at the top of the screen: the score every fifth frame (green in double score), the gold and the treasure as they change.</summary>
public sealed class CollectInfoController : Behaviour
{
    public static readonly Color DoubleScoreColor = new(0f, 1f, 0f, 1f);

    public DigitRow? scoreValue;
    public DigitRow? totalMineral;
    public DigitRow? totalTreasure;
    public CollectionInfo? collectInfo;
    public int oldTreasure = -1;
    public long oldMineral = -1;

    protected override void Start()
    {
        if (GamePlayManager.ins is not { } run) return;
        collectInfo = run.collectionInfo;
        run.onDoubleScoreBegin += () => SetScoreColor(DoubleScoreColor);
        run.onDoubleScoreEnd += () => SetScoreColor(Color.White);
    }

    protected override void Update()
    {
        if (collectInfo is not { } c) return;
        if (Host.Time.FrameCount % 5 == 0) scoreValue?.Show(c.killingScore + c.travelScore);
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
