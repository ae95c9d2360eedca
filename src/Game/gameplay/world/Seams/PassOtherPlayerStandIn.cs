namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the passed-player overlay until it exists: no one is passed.</summary>
public sealed class PassOtherPlayerStandIn : IPassOtherPlayer
{
    public enum Call { Prepare, StartLoop }

    public StandInRecord<Call> record { get; } = new("Passed-player overlay");

    public void Prepare() => record.Add(Call.Prepare);

    public void StartLoop() => record.Add(Call.StartLoop);
}
