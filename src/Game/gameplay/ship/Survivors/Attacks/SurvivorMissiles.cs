using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>The survivors' missiles as the enemies see them: one that hits goes back to its pool.</summary>
public sealed class SurvivorMissiles : IMissiles
{
    public void DestroyMissile(SceneObject missile) => missile.GetComponentInParent<MissileControler>()?.DestroyMissile();
}
