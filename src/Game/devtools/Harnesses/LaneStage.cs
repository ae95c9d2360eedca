/*
 * Sets up the shared ground, camera and neighbours for the lane benches. Callers run Build before
 * adding their own objects, as some then look up the camera it makes.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>What the lane harnesses stand on: the play camera over a plain ground, with stand-ins for the run's neighbours.</summary>
public static class LaneStage
{
    public static void Build(SceneBuilder scene)
    {
        GamePlaySeams.Current = GamePlaySeams.StandIns();
        var camera = scene.Object("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        // The camera takes its pose from GamePlayManager's own values, so the benches follow a
        // change to the play view.
        camera.Transform.Position = GamePlayManager.PlayPosition;
        camera.Transform.EulerAngles = GamePlayManager.PlayEulerAngles;
        camera.AddComponent(new Camera { FieldOfView = 80f, ClearMode = CameraClearMode.SolidColor, BackgroundColor = new Color(0.05f, 0.06f, 0.1f) });
        var ground = scene.Object("Ground");
        ground.Transform.Position = new Vector3(0f, 0f, 25f);
        ground.Transform.LocalScale = new Vector3(14.5f, 1f, 90f);
        ground.AddComponent(new ShapeRenderer { Shape = ShapeKind.Plane, Color = new Color(0.16f, 0.2f, 0.18f) });
    }
}
