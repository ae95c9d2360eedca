/*
 * Checks what sets the ships apart in their templates and magnets. One test builds each template
 * by itself, without loading a run, and compares its controller and contact collider with a table.
 * The other flies a ship and follows its magnet sizes through a skill reload and a speed-up, where
 * a factor applied twice or lost would show.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Variants;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Util.Physics2D;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Variants;

public sealed class ShipVariantTests
{
    /// <summary>
    /// The kinds and controllers do not pair by number: Ship07 uses the 03 controller and Ship09
    /// shares the 05 one.
    /// </summary>
    [Theory]
    [InlineData(Zarv_IShipInfo.Type.Ship00, typeof(PcPlayer00Controller), typeof(PcPlayer00CheckCollider))]
    [InlineData(Zarv_IShipInfo.Type.Ship01, typeof(PcPlayer01Controller), typeof(PcPlayer00CheckCollider))]
    [InlineData(Zarv_IShipInfo.Type.Ship02, typeof(PcPlayer02Controller), typeof(PcPlayer02CheckCollider))]
    [InlineData(Zarv_IShipInfo.Type.Ship05, typeof(PcPlayer05Controller), typeof(PcPlayer00CheckCollider))]
    [InlineData(Zarv_IShipInfo.Type.Ship06, typeof(PcPlayer06Controller), typeof(PcPlayer00CheckCollider))]
    [InlineData(Zarv_IShipInfo.Type.Ship07, typeof(PcPlayer03Controller), typeof(PcPlayer00CheckCollider))]
    [InlineData(Zarv_IShipInfo.Type.Ship09, typeof(PcPlayer05Controller), typeof(PcPlayer00CheckCollider))]
    public void Every_ship_template_carries_its_own_controller_and_contact_collider(Zarv_IShipInfo.Type kind, Type controller, Type collider)
    {
        using var h = new RunDriver();
        var o = h.Host.Templates.Instantiate(h.Host.Templates.Get(ShipTemplates.NameOf(kind)));

        // The lookup goes by base type, while IsType accepts only the exact class, so a derived
        // controller would fail.
        Assert.IsType(controller, o.GetComponent<PcPlayerControler>());
        Assert.IsType(collider, o.GetComponentInChildren<PcPlayerCheckCollider>());
    }

    [Theory]
    [InlineData(Zarv_IShipInfo.Type.Ship00, 1f)]
    [InlineData(Zarv_IShipInfo.Type.Ship01, 2f)]
    public void Ship_01s_magnets_are_doubled_once_and_stay_doubled_through_a_speed_up(Zarv_IShipInfo.Type ship, float factor)
    {
        using var h = ShipRun.Fly(ship);
        var aura = h.Ship.magnetAura!;
        var box = aura.GetComponent<MyCollider2D>()!;
        var permanent = h.Ship.powerUps.permanentMagnet!;
        // Taken before the reload and compared without rounding afterwards: a second doubling
        // would turn Ship01's 14 into 28.
        float auraWidth = box.info.Width, permanentWidth = permanent.info.Width;
        // A skill reload installs the guns again.
        h.LineUp.LoadSkillForPlayer();

        Assert.Equal(7f * factor, box.info.Width, 3);
        Assert.Equal(7f * factor, box.info.Height, 3);
        // The aura is widened along X only, unlike its collider, which grows both ways.
        Assert.Equal(factor, aura.Transform.LocalScale.X, 3);
        Assert.Equal(1f, aura.Transform.LocalScale.Y, 3);
        Assert.Equal(3f * factor, permanent.info.Width, 3);
        Assert.Equal(3f * factor, permanent.info.Height, 3);
        Assert.Equal(auraWidth, box.info.Width);
        Assert.Equal(permanentWidth, permanent.info.Width);

        h.Ship.UseSpeedUpBus();
        h.Run(2);
        // The speed-up triples the permanent magnet on top of the ship's factor: 3 to 9 for
        // Ship00, 6 to 18 for Ship01. It must then fall back to the doubled size, not to 3.
        Assert.Equal(9f * factor, permanent.info.Width, 3);
        h.RunSeconds(h.Ship.timeUseHyperDash + 1f);
        Assert.False(h.Ship.isUsingSpeedUpItem);
        Assert.Equal(3f * factor, permanent.info.Width, 3);
        Assert.Equal(3f * factor, permanent.info.Height, 3);
    }
}
