using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>On a tall screen, scales a world background with the widened orthographic main camera.</summary>
public sealed class GameplayBackgroundFitter : Behaviour
{
    /// <summary>The camera size at which the background's scale is 1.</summary>
    public const float UnitCameraSize = 10.24f;

    protected override void Start() => StartRoutine(Fit());

    private IEnumerator Fit()
    {
        // A frame later the camera has been widened.
        yield return null;
        if (!ScreenShape.IsTall(Host) || Camera.GetMain(Host) is not { } camera) yield break;
        float s = camera.OrthographicSize / UnitCameraSize;
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
