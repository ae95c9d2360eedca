using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>Shakes a camera through its animator's shake state.</summary>
public sealed class CameraShake : Behaviour
{
    public const string Trigger = "CameraShakeTrigger";

    public Animator? animator;

    public void ShakeCamera() => (animator ?? SceneObject.GetComponent<Animator>())?.SetTrigger(Trigger);
}
