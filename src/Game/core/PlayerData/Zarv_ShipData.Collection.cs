using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_ShipData
{
    public void EquipShip(Zarv_ShipDetail shipDetail)
    {
        int index = listShipDetail?.IndexOf(shipDetail) ?? -1;
        if (index < 0)
        {
            GameLog.Error("Ship chưa có trong list Ship detail!");
            return;
        }
        if (!shipDetail.isUnLocked)
        {
            GameLog.Error("Ship chưa unlock!");
            return;
        }
        selectedShip = index;
    }

    /// <summary>Adds entries for newly enabled ships (never removes any) and falls back to ship 0 when the selected one was disabled.</summary>
    public void CheckWhenLogin()
    {
        listShipDetail ??= new List<Zarv_ShipDetail>();
        var infos = Zarv_GameInfomation.Current.listShipInfo;
        if (infos != null)
        {
            foreach (var info in infos)
            {
                if (info == null || !info.canEnable || HasEntryFor(info.shipType)) continue;
                AddNewShip(info.shipType);
            }
        }
        if (currentShipDetail?.myInfo?.canEnable != true) selectedShip = 0;
    }

    public bool CanUpgradeAnyShip()
    {
        if (listShipDetail == null) return false;
        foreach (var ship in listShipDetail)
            if (ship?.myInfo?.canEnable == true && (ship.CanLevelUp() || ship.CanStarUp() || ship.CanUnlock())) return true;
        return false;
    }

    private bool HasEntryFor(Zarv_IShipInfo.Type type)
    {
        foreach (var ship in listShipDetail!)
            if (ship?.myInfo != null && ship.myInfo.shipType == type) return true;
        return false;
    }
}
