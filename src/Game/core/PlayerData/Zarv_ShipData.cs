using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved ship collection, one entry per ship kind, and the index of the ship flown.</summary>
public sealed partial class Zarv_ShipData
{
    public List<Zarv_ShipDetail>? listShipDetail;
    public int selectedShip;
    public int currentIdCreated;

    /// <summary>A new collection: every enabled ship in designer order, the first one unlocked and selected.</summary>
    public void InitData()
    {
        currentIdCreated = 0;
        listShipDetail = new List<Zarv_ShipDetail>();
        var infos = Zarv_GameInfomation.Current.listShipInfo;
        if (infos != null)
            foreach (var info in infos)
                if (info != null && info.canEnable) AddNewShip(info.shipType);
        selectedShip = 0;
        if (listShipDetail.Count > 0) listShipDetail[0].isUnLocked = true;
    }

    public void AddNewShip(Zarv_IShipInfo.Type shipType)
    {
        listShipDetail ??= new List<Zarv_ShipDetail>();
        listShipDetail.Add(new Zarv_ShipDetail(shipType, currentIdCreated));
        currentIdCreated += 1;
    }

    /// <summary>The ship flown; a selection outside the list (a damaged or restored file) reads as the first ship until the login check mends it.</summary>
    public Zarv_ShipDetail? currentShipDetail
    {
        get
        {
            if (listShipDetail == null || listShipDetail.Count == 0) return null;
            return IsSelectionInRange ? listShipDetail[selectedShip] : listShipDetail[0];
        }
    }

    private bool IsSelectionInRange => listShipDetail != null && selectedShip >= 0 && selectedShip < listShipDetail.Count;

    public Zarv_ShipDetail? GetShipDetail(Zarv_IShipInfo.Type shipType)
    {
        if (!HasShips()) return null;
        foreach (var ship in listShipDetail!)
            if (ship != null && ship.shipType == shipType) return ship;
        return null;
    }

    public Zarv_ShipDetail? GetShipDetail(int id)
    {
        if (!HasShips()) return null;
        foreach (var ship in listShipDetail!)
            if (ship != null && ship.id == id) return ship;
        return null;
    }

    private bool HasShips()
    {
        if (listShipDetail != null && listShipDetail.Count > 0) return true;
        GameLog.MissingInfo(nameof(listShipDetail));
        return false;
    }
}
