using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Tests.Gameplay.World;

/// <summary>The play pose keeps the ship whole in the 9:16 picture wherever the drag can take it, and the lane with it.</summary>
public sealed class ShipInViewTests
{
    // The worst corner of the ship's shapes, in viewport units: how far inside the picture it stays (below zero: cut off).
    private static float Inset(RunDriver game)
    {
        var camera = game.Camera.SceneObject.GetComponent<Camera>()!;
        float inset = float.PositiveInfinity;
        foreach (var shape in game.Ship.SceneObject.GetComponentsInChildren<ShapeRenderer>())
        {
            var b = shape.Bounds;
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var v = camera.WorldToViewportPoint(corner);
                Assert.True(v.Z > 0f, "a corner of the ship is behind the camera");
                float here = MathF.Min(MathF.Min(v.X, 1f - v.X), MathF.Min(v.Y, 1f - v.Y));
                inset = MathF.Min(inset, here);
            }
        }
        return inset;
    }

    [Theory]
    [InlineData(Zarv_IShipInfo.Type.Ship00, 1)]
    [InlineData(Zarv_IShipInfo.Type.Ship00, -1)]
    [InlineData(Zarv_IShipInfo.Type.Ship04, 1)]
    [InlineData(Zarv_IShipInfo.Type.Ship07, -1)]
    public void A_ship_dragged_to_the_edge_of_its_lane_stays_whole_in_the_picture(Zarv_IShipInfo.Type type, int side)
    {
        using var game = new RunDriver();
        FlownShip.Equip(type);
        game.Load();
        game.TapPlay();
        game.RunSeconds(1f);
        Assert.Equal(new Vector2(540, 960), game.Host.Input.ScreenSize);

        game.Drag(side * 2000f, frames: 30);
        game.RunSeconds(1.5f);

        Assert.True(side * game.Ship.Transform.Position.X >= PcPlayerManagerMover.Limit, "the drag did not reach the edge");
        Assert.InRange(Inset(game), 0.01f, 1f);
        // The far side of the lane, beside the ship, is still in the picture too.
        var otherEdge = game.Camera.SceneObject.GetComponent<Camera>()!.WorldToViewportPoint(new Vector3(-side * PcPlayerManagerMover.Limit, 0f, 0f));
        Assert.InRange(otherEdge.X, 0f, 1f);
    }
}
