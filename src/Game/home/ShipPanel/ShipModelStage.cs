using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>
/// Where the ship panel's live model stands: a holder far off the lane, on a layer of its own, and a camera that
/// draws only that layer, shown by the panel's view in its display area. The view draws it among the interface, so
/// the veils under the panel (the home's dim after a run) leave the model in its own colours.
/// </summary>
public sealed class ShipModelStage : Behaviour
{
    public const int ModelLayer = 29;
    public const string StageName = "ShipPanelStage";

    /// <summary>Beyond every gameplay camera's far plane, so only the stage's own camera sees the model.</summary>
    public static readonly Vector3 StagePosition = new(5000f, 0f, 0f);

    public ShipPanelController? panel;
    /// <summary>The panel's picture of the model, in its display area.</summary>
    public CameraImage? view;
    public Vector3 cameraOffset = new(0f, 5f, 9f);
    public float fieldOfView = 40f;

    private SceneObject? _stage;
    private Camera? _camera;

    public Camera? modelCamera => _camera;

    protected override void Awake()
    {
        _stage = Host.Scenes.CreateObject(StageName);
        _stage.Transform.Position = StagePosition;
        var holder = _stage.CreateChild("ShipHolder");
        holder.Transform.LocalEulerAngles = new Vector3(0f, -25f, 0f);
        var eye = _stage.CreateChild("ModelCamera");
        eye.Transform.LocalPosition = cameraOffset;
        eye.Transform.LookAt(StagePosition + new Vector3(0f, 0.8f, 0f));
        _camera = eye.AddComponent(new Camera
        {
            ClearMode = CameraClearMode.DepthOnly, CullingMask = 1 << ModelLayer, Depth = 50f, FieldOfView = fieldOfView,
        });
        if (panel is not null) panel.currentShipBG = holder.Transform;
        if (view is not null) view.Camera = _camera;
    }

    protected override void OnEnable() => _stage?.SetActive(true);

    protected override void OnDisable()
    {
        if (SceneObject.Exists(_stage)) _stage!.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (SceneObject.Exists(_stage)) _stage!.Destroy();
    }
}
