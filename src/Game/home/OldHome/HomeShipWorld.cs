using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The world behind the older home's interface: the main camera looking down on the ship's plane through the play
/// camera's lens, and the ship line-up, hidden until the navigation reaches the home panel.
/// </summary>
public static class HomeShipWorld
{
    /// <summary>Behind and above the ship's plane (z = 0), tilted as in play, so the ship sits in the upper third.</summary>
    public static readonly Vector3 CameraPosition = new(0f, 20f, -18f);

    public static readonly Color Backdrop = HomePalette.ShipWorld;

    /// <summary>Sets the world up behind <paramref name="canvas"/>, whose backdrop gives way to the camera's.</summary>
    public static PcPlayerManager Create(EngineHost host, SceneObject canvas)
    {
        canvas.Transform.Find(UiParts.BackdropName)?.SceneObject.SetActive(false);
        // The weapons fire into the run's world; with no run there is nothing in it to hit.
        ShipWorld.Current = new GamePlayShipWorld();
        if (Camera.GetMain(host) is { } camera)
        {
            camera.Transform.Position = CameraPosition;
            camera.Transform.EulerAngles = GamePlayManager.PlayEulerAngles;
            camera.ClearMode = CameraClearMode.SolidColor;
            camera.BackgroundColor = Backdrop;
            LaneCameraLens.Fit(camera);
        }
        var lineUp = LineUpTemplate.Create(host, new Vector3(0f, 0f, PcPlayerManager.StartBehind));
        lineUp.SceneObject.SetActive(false);
        return lineUp;
    }
}
