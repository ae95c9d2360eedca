using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Tests.Gameplay.Variants;

/// <summary>A run on one ship of the collection, flown alone on the lane.</summary>
internal static class ShipRun
{
    public static RunDriver Fly(Zarv_IShipInfo.Type ship)
    {
        var h = Loaded(ship);
        h.FlyAlone();
        return h;
    }

    public static RunDriver Loaded(Zarv_IShipInfo.Type ship)
    {
        var h = new RunDriver();
        var ships = h.Data.shipData;
        ships.selectedShip = ships.listShipDetail!.FindIndex(d => d.shipType == ship);
        h.Load();
        return h;
    }
}
