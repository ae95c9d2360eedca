using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>A slot of the tutorial's rescue wave: it asks the survivors for a capsule where it is released, and finishes at once.</summary>
public sealed class TutorialSurvivorSlot : Behaviour, IWaveController
{
    public Action<IWaveController>? OnFinished { get; set; }

    public void Install(int hpLevel, int atkLevel) { }

    public void Run()
    {
        GamePlaySeams.Current.Survivors.SpawnCapsule(Transform.Position);
        var finished = OnFinished;
        OnFinished = null;
        finished?.Invoke(this);
        if (SceneObject.ActiveSelf && Host.Pools.IsSpawned(SceneObject)) Host.Pools.Despawn(Constant.poolNameItem, SceneObject);
    }
}
