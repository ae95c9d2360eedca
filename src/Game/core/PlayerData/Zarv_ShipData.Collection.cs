using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_ShipData
{
    public void EquipShip(Zarv_ShipDetail shipDetail)
    {
        int index = shipDetail == null || listShipDetail == null ? -1 : listShipDetail.IndexOf(shipDetail);
        if (index < 0)
        {
            GameLog.Error("Ship chưa có trong list Ship detail!");
            return;
        }
        if (!shipDetail!.isUnLocked)
        {
            GameLog.Error("Ship chưa unlock!");
            return;
        }
        selectedShip = index;
    }

    /// <summary>
    /// Adds entries for newly enabled ships (never removes any), brings every ship's abilities and skills up to date,
    /// and falls back to ship 0 when the selection is out of range or its ship was disabled or removed.
    /// </summary>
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
        foreach (var ship in listShipDetail) ship?.CheckWhenLogin();
        if (!IsSelectionInRange || currentShipDetail?.myInfo?.canEnable != true) selectedShip = 0;
    }

    public bool CanUpgradeAnyShip()
    {
        if (listShipDetail == null) return false;
        foreach (var ship in listShipDetail)
            if (ship?.myInfo?.canEnable == true && (ship.CanLevelUp() || ship.CanStarUp() || ship.CanUnlock())) return true;
        return false;
    }

    // Compares the saved type, so an entry whose ship left the designer data still counts and is not added twice.
    private bool HasEntryFor(Zarv_IShipInfo.Type type)
    {
        foreach (var ship in listShipDetail!)
            if (ship != null && ship.shipType == type) return true;
        return false;
    }
}
