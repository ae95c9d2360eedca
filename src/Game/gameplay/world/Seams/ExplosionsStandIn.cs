using System.Numerics;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the explosion manager until it exists: nothing explodes.</summary>
public sealed class ExplosionsStandIn : IExplosions
{
    public enum Call { CreateExplosion, ExplodeBody }

    public StandInRecord<Call> record { get; } = new("Explosions");

    public void CreateExplosion(ObjectTemplate template, Vector3 position) => record.Add(Call.CreateExplosion);

    public void ExplodeBody(ObjectTemplate bodyExplosion, Vector3 position) => record.Add(Call.ExplodeBody);
}
