namespace LaneShooter.Game.Tests.Kit;

/// <summary>Tests whose figures are times under load: they run alone, after the others, so the suite's own load does not move them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredCollection
{
    public const string Name = "Measured";
}
