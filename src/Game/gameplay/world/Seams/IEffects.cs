using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The effect manager: one-shot effects that follow an object or move with the world, and the fire that follows a burning enemy.</summary>
public interface IEffects
{
    /// <summary>Follows <paramref name="follow"/> when given, else drifts to the destination's z at the speed (stays a moment at speed 0); nothing without a template.</summary>
    void CreateEffect(ObjectTemplate? template, Vector3 position, SceneObject? follow, float speed, Vector3 destination);

    /// <summary>The burn effect at <paramref name="position"/>, sized <paramref name="scale"/>, keeping its place on <paramref name="body"/>; null when there is none to show.</summary>
    SceneObject? SpawnBurnEffect(Transform body, Vector3 position, Vector3 scale);

    /// <summary>The burn is over: its effect fades out by itself.</summary>
    void StopBurnEffect(SceneObject? effect);

    /// <summary>The enemy goes back to its pool: its burn effect goes back at once.</summary>
    void ReturnBurnEffect(SceneObject effect);
}
