using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>On a tall screen, widens an orthographic camera's view so it keeps the width a 9:16 screen shows.</summary>
public sealed class CameraIphoneXSupport : Behaviour
{
    public Camera? mainCamera;

    protected override void Start()
    {
        if (mainCamera is not null && ScreenShape.IsTall(Host))
            mainCamera.OrthographicSize = mainCamera.OrthographicSize * 0.5625f / ScreenShape.Aspect(Host);
        StaticObj.ReCalculateGamePlayRect();
    }
}
