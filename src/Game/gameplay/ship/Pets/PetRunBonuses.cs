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
    private static readonly HostLocal<Given> GivenOn = new(static () => new Given());

    /// <summary>
    /// True the first time this saved pet asks in this run of <paramref name="host"/>; the run is the record and the
    /// time it was reset at.
    /// </summary>
    public static bool TryGive(EngineHost host, CollectionInfo run, Zarv_PetDetail pet)
    {
        var given = GivenOn.On(host).Value;
        if (!ReferenceEquals(run, given.Run) || run.timePlayGame != given.RunStartedAt)
        {
            given.Pets.Clear();
            given.Run = run;
            given.RunStartedAt = run.timePlayGame;
        }
        foreach (var p in given.Pets)
            if (ReferenceEquals(p, pet)) return false;
        given.Pets.Add(pet);
        return true;
    }

    /// <summary>The pets that gave in a host's current run.</summary>
    private sealed class Given
    {
        public readonly List<Zarv_PetDetail> Pets = new(2);
        public CollectionInfo? Run;
        public float RunStartedAt;
    }
}
