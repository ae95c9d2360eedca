using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Pooling;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Plays one animator state each time the object is enabled and returns the object to its pool once the state has played.</summary>
public sealed class AutoPlayAnimatorAndDespawn : Behaviour
{
    public Animator? anim;
    public string stateName = "";
    public string poolName = "";

    protected override void OnEnable() => StartRoutine(PlayAndDespawn());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator PlayAndDespawn()
    {
        if (Component.Exists(anim))
        {
            // An animator below this object wakes after this hook and would restart from its default state, so
            // it is played once it is awake.
            if (!anim!.SceneObject.ActiveInHierarchy) yield return null;
            anim.Play(stateName);
        }
        yield return StartRoutine(anim.WaitForFinish(stateName));
        Despawner.Despawn(SceneObject, poolName);
    }
}
