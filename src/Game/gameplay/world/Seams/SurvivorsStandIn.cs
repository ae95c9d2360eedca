using System.Numerics;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Stands in for the survivor chain until it joins the ship: no survivors follow and no capsule comes. A capsule
/// asked for while the tutorial shows counts as saved at once, so the tutorial's rescue still ends.
/// </summary>
public sealed class SurvivorsStandIn : ISurvivors
{
    public enum Call { SpawnCapsule, DestroyAllSurvivors }

    public StandInRecord<Call> record { get; } = new("Survivors");

    public int Count => 0;

    public void SpawnCapsule(Vector3 position) => record.Add(Call.SpawnCapsule);

    public void DestroyAllSurvivors() => record.Add(Call.DestroyAllSurvivors);
}
