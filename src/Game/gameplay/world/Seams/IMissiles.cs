using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The ship's missiles, which blow up on the first enemy they touch.</summary>
public interface IMissiles
{
    void DestroyMissile(SceneObject missile);
}
