/*
 * Drives a complete game through RunDriver and checks what moves the main camera: a follow
 * component that slides it sideways with the ship, a zoom component that picks a resting pose from
 * the survivor count and the helicopter events, and a shake that has to give the pose back. The
 * tests act through the event manager's singleton, the ship's transform or the components
 * themselves, run frames, then read the camera's position. Moves are eased, so a wait comes before
 * each check of a final position, while the chosen destination can be read at once. xUnit builds a
 * new instance for each test, so no game is shared between tests.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Util.Shake;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class GameplayCameraTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The 0.6 s after the tap brings the game into play; the zoom tests depend on the zoom's
    /// origin being the play pose by then.
    /// </summary>
    private void Play()
    {
        _game.Load();
        _game.TapPlay();
        _game.RunSeconds(0.6f);
    }

    /// <summary>
    /// The lane spans -7.25 to 7.25, so the expected fraction is (shipX + 7.25) / 14.5: for 3.625
    /// that is 10.875 / 14.5 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(-7.25f, 0f)]
    [InlineData(7.25f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(3.625f, 0.75f)]
    public void The_follow_maps_the_lane_onto_the_cameras_range(float shipX, float fractionOfRange)
    {
        _game.Load();
        var follow = _game.Camera.SceneObject.GetComponent<CameraFollowPlayer>()!;
        Assert.Equal(follow.minX + fractionOfRange * (follow.maxX - follow.minX), follow.DesiredX(shipX), 4);
    }

    [Fact]
    public void The_follow_slides_toward_its_target_and_waits_without_one()
    {
        Play();
        var follow = _game.Camera.SceneObject.GetComponent<CameraFollowPlayer>()!;
        _game.Run(10);
        // With nothing to follow, ten frames must leave X at exactly 0, hence no tolerance.
        Assert.Equal(0f, _game.Camera.Position.X);

        var ship = _game.Host.Scenes.CreateObject("ship stand-in");
        ship.Transform.Position = new Vector3(7.25f, 0f, 0f);
        follow.target = ship.Transform;
        _game.Run(5);
        // Five frames are enough to leave 0 and too few to arrive, so a camera that snapped to its
        // target would fail here.
        Assert.InRange(_game.Camera.Position.X, 0.01f, follow.maxX - 0.01f);
        _game.RunSeconds(3f);
        Assert.Equal(follow.maxX, _game.Camera.Position.X, 3);
    }

    [Fact]
    public void The_follow_finds_the_ship_through_the_line_up_when_it_has_no_target()
    {
        Play();
        var follow = _game.Camera.SceneObject.GetComponent<CameraFollowPlayer>()!;
        // With the manager gone it cannot hand over the ship, and clearing the target afterwards
        // forces a new lookup, whose result the Same check below confirms.
        _game.Manager.SceneObject.Destroy();
        _game.Run(1);
        follow.target = null;
        _game.Ship.Transform.Position = new Vector3(7.25f, 0f, 0f);

        _game.RunSeconds(3f);

        Assert.Same(_game.Ship.Transform, follow.target);
        Assert.Equal(follow.maxX, _game.Camera.Position.X, 3);
    }

    [Fact]
    public void Survivors_pull_the_camera_back_from_the_play_pose_and_none_returns_it()
    {
        Play();
        var zoom = _game.Camera.SceneObject.GetComponent<CameraZoom>()!;
        Assert.Equal(GamePlayManager.PlayPosition, zoom.originPosition);
        var events = GamePlayEventManager.singleton!;

        events.OnChangeDroneAmount(3);
        _game.RunSeconds(4f);
        // The pull-back is linear: the play pose plus one offset per survivor, here three.
        var expected = GamePlayManager.PlayPosition + zoom.distanceAddPerDrone * 3;
        Assert.True(Vector3.Distance(expected, _game.Camera.Position) < 0.01f, $"camera at {_game.Camera.Position}");

        // The event carries the total and not a change, so 0 after 3 means no survivors and the
        // plain play pose.
        events.OnChangeDroneAmount(0);
        _game.RunSeconds(4f);
        Assert.True(Vector3.Distance(GamePlayManager.PlayPosition, _game.Camera.Position) < 0.01f);
    }

    [Fact]
    public void The_helicopter_pose_overrides_the_survivors_until_it_ends()
    {
        Play();
        var zoom = _game.Camera.SceneObject.GetComponent<CameraZoom>()!;
        var events = GamePlayEventManager.singleton!;
        events.OnChangeDroneAmount(2);
        events.OnBeginHelicopter();
        // Read before any frame runs: the event changes the destination at once, and only the
        // camera's travel takes time. The later checks compare Y and Z and leave out X, the axis
        // the follow drives.
        Assert.Equal(zoom.positionWhenUseHelicopter, zoom.Destination().position);
        _game.RunSeconds(4f);
        Assert.Equal(zoom.positionWhenUseHelicopter.Y, _game.Camera.Position.Y, 2);
        Assert.Equal(zoom.positionWhenUseHelicopter.Z, _game.Camera.Position.Z, 2);

        events.OnFinishedHelicopter();
        // The two survivors reported before the helicopter still count, so the pose to return to
        // is two offsets back, not the bare origin.
        Assert.Equal(zoom.originPosition + zoom.distanceAddPerDrone * 2, zoom.Destination().position);
        Assert.Equal(zoom.originalRotation, zoom.Destination().rotation);
    }

    [Fact]
    public void Each_change_in_the_chain_eases_the_camera_without_allocating()
    {
        Play();
        var events = GamePlayEventManager.singleton!;
        int amount = 0;
        // One change and a second of frames go unmeasured, so that first-use allocations stay out
        // of the figure.
        events.OnChangeDroneAmount(1);
        _game.RunSeconds(1f);

        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 4; i++)
            {
                // Stepping modulo 5 gives 1, 2, 3, 4 in one pass and 0, 1, 2, 3 in the next, so
                // changes go both ways, ten frames apart.
                events.OnChangeDroneAmount(amount = (amount + 1) % 5);
                _game.Run(10);
            }
        });

        Assert.Equal(0, allocated);
        _game.RunSeconds(4f);
        var zoom = _game.Camera.SceneObject.GetComponent<CameraZoom>()!;
        Assert.True(Vector3.Distance(zoom.Destination().position, _game.Camera.Position) < 0.01f, $"camera at {_game.Camera.Position}");
    }

    [Fact]
    public void A_disabled_zoom_stops_listening()
    {
        Play();
        var zoom = _game.Camera.SceneObject.GetComponent<CameraZoom>()!;
        // The zoom is disabled before the event is raised, so a count still at 0 shows that the
        // event did not reach it.
        zoom.Enabled = false;
        GamePlayEventManager.singleton!.OnChangeDroneAmount(4);
        Assert.Equal(0, zoom.droneAmount);
    }

    [Fact]
    public void A_shake_in_play_comes_to_rest_at_the_play_pose()
    {
        Play();
        var shake = ShakeController.FromMainCamera(_game.Host)!;
        shake.SetUpShakeWorldPoint(0.2f, 0.5f);
        _game.Run(3);
        // Proves that the shake displaced the camera; without this the rest check below would also
        // pass if nothing had shaken.
        Assert.NotEqual(GamePlayManager.PlayPosition, _game.Camera.Position);

        _game.RunSeconds(3f);
        Assert.Equal(ShakeController.State.none, shake.state);
        Assert.True(Vector3.Distance(GamePlayManager.PlayPosition, _game.Camera.Position) < 1e-3f, $"camera at {_game.Camera.Position}");
    }
}
