using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the effect manager where a bench places the run's parts without its scene: no effect shows.</summary>
public sealed class EffectsStandIn : IEffects
{
    public enum Call { CreateEffect, SpawnBurnEffect, StopBurnEffect, ReturnBurnEffect }

    public StandInRecord<Call> record { get; } = new("Effects");

    public void CreateEffect(ObjectTemplate? template, Vector3 position, SceneObject? follow, float speed, Vector3 destination) =>
        record.Add(Call.CreateEffect);

    public SceneObject? SpawnBurnEffect(Transform body, Vector3 position, Vector3 scale)
    {
        record.Add(Call.SpawnBurnEffect);
        return null;
    }

    public void StopBurnEffect(SceneObject? effect) => record.Add(Call.StopBurnEffect);

    public void ReturnBurnEffect(SceneObject effect) => record.Add(Call.ReturnBurnEffect);
}
