using LaneShooter.Engine.Rendering;

namespace LaneShooter.Game.Gameplay.World.Cameras;

/// <summary>
/// The lens the ship is seen through: the play camera's field of view and clip planes, so the ship looks the same
/// size wherever a scene shows it.
/// </summary>
public static class LaneCameraLens
{
    public const float FieldOfView = 80f;
    public const float NearClip = 0.3f;
    public const float FarClip = 200f;

    public static Camera Fit(Camera camera)
    {
        camera.FieldOfView = FieldOfView;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
        return camera;
    }
}
