using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the missiles until they exist: a missile that touches an enemy is left as it is.</summary>
public sealed class MissilesStandIn : IMissiles
{
    public enum Call { DestroyMissile }

    public StandInRecord<Call> record { get; } = new("Missiles");

    public void DestroyMissile(SceneObject missile) => record.Add(Call.DestroyMissile);
}
