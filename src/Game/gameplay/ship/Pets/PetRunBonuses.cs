using LaneShooter.Engine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Records;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>
/// Which saved pets have already added their gold and final-dash bonuses to the run's record: a revive builds new pet
/// objects from the same saved pets, and those add nothing more to the same run.
/// </summary>
public static class PetRunBonuses
{
    private static readonly List<Zarv_PetDetail> Given = new(2);
    private static CollectionInfo? _run;
    private static float _runStartedAt;

    static PetRunBonuses() => EngineHost.RegisterStaticReset(static () =>
    {
        Given.Clear();
        _run = null;
    });

    /// <summary>True the first time this saved pet asks in this run; the run is the record and the time it was reset at.</summary>
    public static bool TryGive(CollectionInfo run, Zarv_PetDetail pet)
    {
        if (!ReferenceEquals(run, _run) || run.timePlayGame != _runStartedAt)
        {
            Given.Clear();
            _run = run;
            _runStartedAt = run.timePlayGame;
        }
        foreach (var p in Given)
            if (ReferenceEquals(p, pet)) return false;
        Given.Add(pet);
        return true;
    }
}
