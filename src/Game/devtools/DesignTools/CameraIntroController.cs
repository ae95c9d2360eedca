using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>A camera move for trailers: when made, glides to its destination place and turn with an ease in and out.</summary>
public sealed class CameraIntroController : Behaviour
{
    public Vector3 destinationPosition;
    /// <summary>The turn to end on, as Euler angles in degrees.</summary>
    public Vector3 destinationRotation;
    public float transitionTime = 2f;

    protected override void Start()
    {
        Transform.MoveTo(destinationPosition, transitionTime).SetEase(Ease.InOutQuad);
        Transform.RotateTo(destinationRotation, transitionTime).SetEase(Ease.InOutQuad);
    }
}
