using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Pooling;

/// <summary>Returns a pooled object to the pool of that name; the pool module supplies the real one.</summary>
public interface IDespawner
{
    void Despawn(SceneObject obj, string poolName);
}
