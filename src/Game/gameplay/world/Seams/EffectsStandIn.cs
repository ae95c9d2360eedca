using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the effect manager until it exists: no effect shows.</summary>
public sealed class EffectsStandIn : IEffects
{
    public enum Call { CreateEffect, SpawnBurnEffect, StopBurnEffect, ReturnBurnEffect }

    public StandInRecord<Call> record { get; } = new("Effects");

    public void CreateEffect(ObjectTemplate template, Vector3 position, float speed) => record.Add(Call.CreateEffect);

    public SceneObject? SpawnBurnEffect(Transform body)
    {
        record.Add(Call.SpawnBurnEffect);
        return null;
    }

    public void StopBurnEffect(SceneObject? effect) => record.Add(Call.StopBurnEffect);

    public void ReturnBurnEffect(SceneObject effect) => record.Add(Call.ReturnBurnEffect);
}
