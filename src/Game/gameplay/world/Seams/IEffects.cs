using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The effect manager: one-shot effects moving with the world, and the fire that follows a burning enemy.</summary>
public interface IEffects
{
    void CreateEffect(ObjectTemplate template, Vector3 position, float speed);

    /// <summary>The burn effect on <paramref name="body"/>; null when there is none to show.</summary>
    SceneObject? SpawnBurnEffect(Transform body);

    /// <summary>The burn is over: its effect fades out by itself.</summary>
    void StopBurnEffect(SceneObject? effect);

    /// <summary>The enemy goes back to its pool: its burn effect goes back at once.</summary>
    void ReturnBurnEffect(SceneObject effect);
}
