using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>
/// What the lane does once the upgrade panel has closed: the same ship takes its upgrades at once, another chosen
/// ship takes the old one's place and pose on the home screen.
/// </summary>
public static class ShipLaneCheck
{
    public static void AfterUpgradePanelClosed()
    {
        if (PcPlayerManager.ins is not { } lineUp || lineUp.GetCurrentControlerOfShip() is not { } old) return;
        var chosen = DataManager.Instance?.shipData.currentShipDetail;
        if (chosen is null || old.shipDetail?.id == chosen.id)
        {
            lineUp.LoadSkillForPlayer();
            return;
        }
        var position = old.Transform.Position;
        var rotation = old.Transform.Rotation;
        old.SceneObject.Destroy();
        lineUp.ForceReloadPlayer();
        if (lineUp.GetCurrentControlerOfShip() is not { } ship) return;
        if (ship.autoZRotation is { } tilt) tilt.Enabled = false;
        ship.anim?.SetBool("run_b", false);
        ship.anim?.SetBool("shoot_b", false);
        ship.Transform.Position = position;
        ship.Transform.Rotation = rotation;
        ship.canTouch = false;
        GamePlaySeams.Current.ItemDrops.AddShipColliders();
    }
}
