using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Tilts the object about the x axis so it faces away from the main camera (labels, health bars).</summary>
public sealed class LookAtScreen : Behaviour
{
    private Transform? _camera;

    protected override void Update()
    {
        _camera = MainCameraTransform.Refresh(Host, _camera);
        if (_camera is null) return;
        var own = Transform.Position;
        var cam = _camera.Position;
        Transform.Rotation = MathUtil.FromToRotation(Vector3.UnitZ, new Vector3(0f, own.Y - cam.Y, own.Z - cam.Z));
    }
}
