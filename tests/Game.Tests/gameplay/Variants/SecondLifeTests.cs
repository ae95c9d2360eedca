/*
 * Checks Ship02's second life: the first killing contact removes the body for a moment instead of
 * ending the run, and spends canRevive. Each test flies the ship alone, reports contacts by tag
 * through the driver's Touch and lets time pass before reading the state. Together they cover the
 * timing of later contacts, what is paused while the body is gone, the new life after a paid
 * revive, and the meteor contact that costs nothing.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Variants;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Engine.UI;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Variants;

public sealed class SecondLifeTests
{
    /// <summary>
    /// With the life spent at time 0, a contact at 1.5 s is still survived and one at 2.5 s kills,
    /// so the protection ends between the two. A shield takes the first contact itself, which
    /// leaves the life unspent.
    /// </summary>
    [Theory]
    // seconds of the contacts after the first, a shield protecting, dead at the end, second life left at the end
    [InlineData(new float[0], false, false, false)]
    [InlineData(new[] { 2.5f }, false, true, false)]
    [InlineData(new[] { 1.5f }, false, false, false)]
    [InlineData(new float[0], true, false, true)]
    public void Ship_02_survives_its_first_killing_contact_once(float[] later, bool shield, bool dies, bool lifeLeft)
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship02);
        var ship = (PcPlayer02Controller)h.Ship;
        var guard = ship.SceneObject.AddComponent<ShieldController>();
        if (shield)
        {
            guard.Install(5f);
            ship.AddShield(guard);
        }

        h.Touch("Enemy");
        // The first contact is counted as having used four frames of 1/60 s, so a later contact at
        // 2.5 s is reached by running about 2.43 s more.
        float at = 4f / 60f;
        foreach (float t in later)
        {
            h.RunSeconds(t - at);
            at = t;
            h.Touch("Enemy");
        }
        h.RunSeconds(3f);

        Assert.Equal(dies ? PcPlayerControler.State.die : PcPlayerControler.State.fly, ship.state);
        Assert.Equal(lifeLeft, ship.canRevive);
        if (shield) Assert.False(guard.canProtect);
        if (!dies) Assert.True(ship.body!.ActiveSelf);
    }

    [Fact]
    public void While_its_body_is_gone_the_ship_pauses_its_guns_drops_its_magnet_and_ignores_contacts()
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship02);
        var ship = (PcPlayer02Controller)h.Ship;
        h.LineUp.StartShotAll();
        h.Run(2);
        ship.UsingMagnetItem();

        h.Touch("Enemy");
        // This contact lands while the body is gone; if it counted, the ship would be in state die
        // below.
        h.Touch("Enemy");

        Assert.False(ship.body!.ActiveSelf);
        Assert.False(ship.permanentMagnet!.ActiveSelf);
        Assert.False(ship.isUsingMagnetItem);
        Assert.False(ship.mainGun!.isShooting);
        Assert.False(ship.canTouch);
        Assert.Equal(PcPlayerControler.State.fly, ship.state);

        h.RunSeconds(1f);
        Assert.True(ship.body.ActiveSelf);
        Assert.True(ship.permanentMagnet.ActiveSelf);
        Assert.True(ship.mainGun.isShooting);
        Assert.Equal(IGunController.State.shot, ship.mainGun.state);
        Assert.True(ship.canTouch);
    }

    [Fact]
    public void A_revive_after_the_second_life_is_spent_brings_a_ship_with_a_fresh_one()
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship02);
        // The balance is set to exactly the price, so the diamond button can be paid for.
        h.Data.diamond = Zarv_GameInfomation.Current.diamondCostToRevive;
        h.Touch("Enemy");
        // Past the protection that follows the first contact, so the next one kills.
        h.RunSeconds(2.5f);
        h.Touch("Enemy");
        h.RunSeconds(0.6f);
        var offer = h.Host.Scenes.FindComponent<RevivePanelController>()!;
        h.Tap(((RectTransform)offer.buttonDiamond!.Transform).ScreenRect.Center);
        h.RunSeconds(4f + GamePlayManager.ReviveFlashSeconds);

        // Read from the driver again after the revive, since the ship flown before it is not the
        // one to check.
        var revived = (PcPlayer02Controller)h.Ship;
        Assert.Equal(1, h.Manager.reviveCount);
        Assert.True(revived.canRevive);
        // canRevive alone would not show that the new life works, so it is spent here.
        h.Touch("Enemy");
        Assert.Equal(PcPlayerControler.State.fly, revived.state);
        Assert.False(revived.body!.ActiveSelf);
    }

    [Fact]
    public void Meteors_pass_ship_02_without_spending_its_second_life()
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship02);
        var ship = (PcPlayer02Controller)h.Ship;

        h.Touch("Meteor");

        Assert.True(ship.canRevive);
        Assert.True(ship.body!.ActiveSelf);
        Assert.Equal(PcPlayerControler.State.fly, ship.state);
    }
}
