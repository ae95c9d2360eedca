using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The stages in play order, as the gameplay manager reaches them.</summary>
public sealed class StageCatalog
{
    private static readonly SingletonSlot<StageCatalog> Slot = new();

    public List<StageInfo>? stages;

    /// <summary>The stages in force: the installed ones, else the shipped content.</summary>
    public static StageCatalog Current
    {
        get => Slot.Live ?? Slot.Hold(GameInformationSet.Shipped.stages);
        set => Slot.Hold(value ?? throw new ArgumentNullException(nameof(value)));
    }

    public int Count => stages?.Count ?? 0;

    /// <summary>The stage at an index, clamped into the list (a player past the last stage keeps playing it).</summary>
    public StageInfo? GetStage(int index)
    {
        if (stages == null || stages.Count == 0)
        {
            GameLog.MissingInfo(nameof(stages));
            return null;
        }
        return stages[Math.Clamp(index, 0, stages.Count - 1)];
    }

    public StageInfo? GetStage(string name)
    {
        if (stages == null) return null;
        foreach (var s in stages)
            if (s.name == name) return s;
        return null;
    }
}
