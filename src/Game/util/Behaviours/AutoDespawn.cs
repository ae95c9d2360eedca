using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Pooling;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Returns a pooled effect to its pool a fixed time of game time after each activation.</summary>
public sealed class AutoDespawn : Behaviour
{
    public float selfDestructionTime;
    public string poolName = "";

    protected override void OnEnable() => Invoke(nameof(SelfDespawn), selfDestructionTime);

    protected override void OnDisable() => CancelInvoke();

    public void SelfDespawn() => Despawner.Despawn(SceneObject, poolName);
}
