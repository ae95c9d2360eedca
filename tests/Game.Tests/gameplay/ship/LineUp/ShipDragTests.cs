/*
 * Feeds pointer drags in pixels to a run and compares the resulting x positions with worked ones.
 * A ship moves by pixels times ShipUnitsPerPixel times the sensitivity and is clamped at 5.23 on
 * either side, while the line-up mover uses the full lane rate and stops at 5.13. Expected
 * positions are absolute, so the cases count on a start at x = 0. The last test covers the z axis
 * instead: where a ship starts and where its intro leaves it.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.Ship.Player;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

public sealed class ShipDragTests
{
    // 90 lane units over a 960-pixel screen, a quarter of that for the ship.
    private const float ShipUnitsPerPixel = 90f / 960f * 0.25f;

    /// <summary>
    /// 40 pixels at sensitivity 1.5 give 40 * 0.0234375 * 1.5 = 1.40625 units; 2000 pixels would
    /// give about 70.3 and stop at 5.23.
    /// </summary>
    [Theory]
    [InlineData(40f, 1.5f, 40f * ShipUnitsPerPixel * 1.5f)]
    [InlineData(-40f, 1f, -40f * ShipUnitsPerPixel)]
    [InlineData(40f, 3f, 40f * ShipUnitsPerPixel * 3f)]
    [InlineData(2000f, 1.5f, 5.23f)]
    [InlineData(-2000f, 1.5f, -5.23f)]
    public void A_drag_moves_the_ship_along_x_by_the_sensitivity_within_its_clamp(float pixels, float sensitivity, float expectedX)
    {
        using var h = new RunDriver();
        h.Data.sensitive = sensitivity;
        h.Load();
        var ship = h.FlyAlone();
        var before = ship.Transform.Position;

        h.Drag(pixels, frames: 1);

        var after = ship.Transform.Position;
        Assert.Equal(expectedX, after.X, 4);
        Assert.Equal(before.Y, after.Y);
        Assert.Equal(before.Z, after.Z);
    }

    [Fact]
    public void A_drag_does_nothing_before_play_or_while_time_stands_still()
    {
        using var h = new RunDriver();
        h.Load();
        h.LineUp.Install();
        h.Drag(100f, frames: 1);
        Assert.Equal(0f, h.Ship.Transform.Position.X);

        // The ship has to be flying here, or the second drag could be ignored for its state and
        // not for the stopped time.
        h.Ship.SetUpFly();
        h.Host.Time.TimeScale = 0f;
        h.Drag(100f, frames: 1);
        Assert.Equal(0f, h.Ship.Transform.Position.X);
    }

    [Fact]
    public void A_deviated_ship_moves_against_the_drag_and_only_the_first_drag_hides_the_hint()
    {
        using var h = new RunDriver();
        int hints = 0;
        PcPlayerRunLinks.firstDrag += _ => hints++;
        h.Load();
        var ship = h.FlyAlone();
        ship.isDeviated = true;

        h.Drag(40f, frames: 1);
        h.Drag(40f, frames: 1);

        Assert.Equal(-80f * ShipUnitsPerPixel * h.Data.sensitive, ship.Transform.Position.X, 4);
        Assert.Equal(1, hints);
    }

    [Theory]
    [InlineData(20f, 20f * 90f / 960f * 1.5f)]
    [InlineData(500f, 5.13f)]
    [InlineData(-500f, -5.13f)]
    public void The_line_up_mover_stops_at_the_literal_bounds(float pixels, float expectedX)
    {
        using var h = new RunDriver();
        h.Load();
        var mover = h.LineUp.SceneObject.AddComponent<PcPlayerManagerMover>();
        h.Run(1);
        float background = 0f;
        PcPlayerRunLinks.horizontalDrag += s => background += s;

        h.Drag(pixels, frames: 1);

        Assert.Equal(expectedX, mover.Transform.Position.X, 4);
        // The horizontalDrag event carries the unclamped distance: 500 pixels report 70.3125 units
        // although the mover stops at 5.13.
        Assert.Equal(pixels * 90f / 960f * 1.5f, background, 3);
    }

    [Fact]
    public void Every_ship_starts_ten_units_behind_the_line_up_and_its_intro_brings_it_to_the_near_line()
    {
        using var h = new RunDriver();
        h.Load();
        h.LineUp.Transform.Position = new Vector3(0f, 0f, 5f);
        Assert.Equal(new Vector3(0f, 0f, -5f), h.LineUp.GetStartPosition());

        h.LineUp.Install();
        Assert.Equal(-5f, h.Ship.Transform.Position.Z);
        h.Ship.SetUpIntro(0.7f, h.Ship.SetUpFly);
        // No frame runs between the intro call and this check, so the position and the flying
        // state are in place when SetUpIntro returns, without waiting for the 0.7 s.
        Assert.Equal(0f, h.Ship.Transform.Position.Z);
        Assert.Equal(PcPlayerControler.State.fly, h.Ship.state);
        Assert.True(h.Ship.canTouch);
    }
}
