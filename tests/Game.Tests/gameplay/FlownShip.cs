using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Gameplay;

/// <summary>A player who flies a chosen ship.</summary>
internal static class FlownShip
{
    /// <summary>
    /// The running host's player data with <paramref name="type"/> unlocked and equipped. The ship table is the host's,
    /// so make the host first.
    /// </summary>
    public static DataManager Equip(Zarv_IShipInfo.Type type)
    {
        var data = DataManager.Instance ?? throw new InvalidOperationException("No player data on the running host.");
        data.shipData.CheckWhenLogin();
        var ship = data.shipData.GetShipDetail(type)!;
        ship.isUnLocked = true;
        data.shipData.EquipShip(ship);
        return data;
    }
}
