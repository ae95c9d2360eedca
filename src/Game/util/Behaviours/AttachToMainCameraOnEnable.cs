using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Gives a canvas without a camera the first orthographic camera of the scene each time it is enabled.</summary>
public sealed class AttachToMainCameraOnEnable : Behaviour
{
    public Canvas? canvas;

    protected override void OnEnable()
    {
        if (!Component.Exists(canvas) || Component.Exists(canvas!.WorldCamera)) return;
        var cameras = Host.Scenes.FindComponents<Camera>();
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsListed && camera.Orthographic)
            {
                canvas.WorldCamera = camera;
                return;
            }
        }
    }
}
