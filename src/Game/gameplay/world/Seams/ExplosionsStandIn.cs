using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the explosion manager where a bench places the run's parts without its scene: nothing explodes.</summary>
public sealed class ExplosionsStandIn : IExplosions
{
    public enum Call { CreateExplosion, ExplodeBody }

    public StandInRecord<Call> record { get; } = new("Explosions");

    public void CreateExplosion(ObjectTemplate? template, Vector3 position, float speed, BulletInfo? bulletInfo, string? sound, Transform? parent) =>
        record.Add(Call.CreateExplosion);

    public void ExplodeBody(ObjectTemplate bodyExplosion, Vector3 position) => record.Add(Call.ExplodeBody);
}
