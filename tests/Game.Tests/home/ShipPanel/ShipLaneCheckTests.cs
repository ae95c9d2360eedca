/*
 * Checks what ShipLaneCheck does to the ship in the lane once the upgrade panel has closed. The
 * driver loads a run, the saved selection is changed or left alone, and the ship is compared
 * before and after.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.ShipPanel;

namespace LaneShooter.Game.Tests.Home.ShipPanel;

[Collection("GameStatics")]
public sealed class ShipLaneCheckTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_panel_closes_the_lane_shows_the_chosen_ship_where_the_old_one_stood(bool chooseAnother)
    {
        _game.Load();
        _game.Run(2);
        var old = _game.Ship;
        var (position, rotation) = (old.Transform.Position, old.Transform.Rotation);
        var data = DataManager.Instance!.shipData;
        if (chooseAnother)
        {
            data.listShipDetail![1].isUnLocked = true;
            data.selectedShip = 1;
        }

        ShipLaneCheck.AfterUpgradePanelClosed();
        _game.Run(1);

        var ship = _game.Ship;
        // With the selection unchanged the very same object must remain; a new selection must
        // bring a new object at the old position and rotation.
        Assert.Equal(chooseAnother, !ReferenceEquals(old, ship));
        Assert.Equal(data.currentShipDetail!.id, ship.shipDetail!.id);
        Assert.Equal((position, rotation), (ship.Transform.Position, ship.Transform.Rotation));
        Assert.False(ship.canTouch);
    }
}
