using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

/// <summary>Records the game time at which each bullet made from its template came into play, fresh or from its pool.</summary>
internal sealed class SpawnProbe : Behaviour
{
    public List<(double time, SceneObject bullet)>? Log;

    protected override void OnEnable() => Log?.Add((Host.Time.GameTime, SceneObject));
}
