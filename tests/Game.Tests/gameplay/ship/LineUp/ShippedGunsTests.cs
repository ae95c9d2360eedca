/*
 * Inspects the guns and bullets of the shipped ships as they come out of their templates, without
 * flying a run. FiringGuns builds a ship for each entry of listShipInfo and returns its main gun
 * and sub guns, and the tests gather what those guns show into sets. Comparing a set with the full
 * list proves that each pattern, bullet kind or effect is in use on at least one ship. xUnit makes
 * a new instance of the class for each test, so no driver or holder is shared between tests.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Templates.Ship;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

/// <summary>The guns the shipped ships fire from the start of a run: their patterns, bullets and hit effects.</summary>
public sealed class ShippedGunsTests : IDisposable
{
    private readonly RunDriver _h = new();
    private readonly SceneObject _holder;

    public ShippedGunsTests()
    {
        _holder = _h.Host.Scenes.CreateObject("Ships");
        // Ships and bullets are made as children of this inactive object, which keeps them
        // inactive in the hierarchy while their components can still be read.
        _holder.SetActive(false);
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Reflection picks the concrete subclasses of GunControler in its own namespace; GunControler
    /// itself is left out because a type is not a subclass of itself. A new pattern there joins the
    /// check without being listed.
    /// </summary>
    private static readonly Type[] Patterns = typeof(GunControler).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(GunControler)) && !t.IsAbstract && t.Namespace == typeof(GunControler).Namespace)
        .ToArray();

    // Each ship's own main gun and wing gun, the ones that fire in play.
    private List<(string ship, GunControler gun)> FiringGuns()
    {
        var guns = new List<(string, GunControler)>();
        foreach (var info in Zarv_GameInfomation.Current.listShipInfo!)
        {
            var ship = _h.Host.Templates.Instantiate(ShipTemplates.Find(_h.Host, info)!, _holder.Transform).GetComponent<PcPlayerControler>()!;
            guns.Add((info.myName!, ship.mainGun!));
            foreach (var gun in ship.subGuns) guns.Add((info.myName!, gun));
        }
        return guns;
    }

    private BulletControler BulletOf(ObjectTemplate template) =>
        _h.Host.Templates.Instantiate(template, _holder.Transform).GetComponent<BulletControler>()!;

    [Fact]
    public void Every_gun_pattern_is_fired_by_some_ship()
    {
        var used = new HashSet<Type>();
        foreach (var (_, gun) in FiringGuns()) used.Add(gun.GetType());

        // This count has to change with the number of patterns; it also stops the next check from
        // passing on an empty list.
        Assert.Equal(11, Patterns.Length);
        Assert.Empty(Patterns.Where(p => !used.Contains(p)).Select(p => p.Name));
    }

    [Fact]
    public void Every_special_bullet_flies_from_a_gun_whose_every_level_carries_its_kind()
    {
        var kinds = new HashSet<string>();
        foreach (var (ship, gun) in FiringGuns())
        {
            // Each level is looked at in its normal, fire and dark versions, so a single plain
            // bullet in a boomerang or laser gun's table fails the test.
            foreach (var row in gun.bulletLevelInfo)
                foreach (var template in new[] { row.bulletElementSprite.normal, row.bulletElementSprite.fire, row.bulletElementSprite.dark })
                {
                    var bullet = BulletOf(template!);
                    if (gun is GunBoomerangController) Assert.IsType<BoomerangController>(bullet);
                    if (gun is GunLaserController) Assert.IsType<LaserBulletController>(bullet);
                }
            if (gun is GunPursueControler) kinds.Add("homing");
            if (gun is GunSpreadAndPursueControler) kinds.Add("first point");
            if (gun is GunBoomerangController) kinds.Add("boomerang");
            if (gun is GunLaserController) kinds.Add("laser");
            // The "or" belongs to the type pattern, so the search for a missing finder applies to
            // both gun types.
            if (gun is GunPursueControler or GunLaserController && gun.GetComponent<FindTargetController>() is null)
                Assert.Fail($"{ship}'s {gun.GetType().Name} has no target finder");
        }

        Assert.Equal(new[] { "boomerang", "first point", "homing", "laser" }, kinds.Order());
    }

    [Fact]
    public void Knock_back_black_hole_and_burn_each_ride_on_some_ships_bullets()
    {
        var effects = new HashSet<string>();
        foreach (var (_, gun) in FiringGuns())
        {
            // An effect counts only if it can trigger and has some strength; a chance with a zero
            // range, or the reverse, adds nothing.
            if (gun.knockBackInfo.triggerChance > 0f && gun.knockBackInfo.knockBackRange > 0f) effects.Add("knock-back");
            if (gun.blackHoleInfo.triggerChance > 0f && gun.blackHoleInfo.draggingSpeed > 0f) effects.Add("black hole");
            if (gun.burnInfo.damageRatio > 0f && gun.burnInfo.duration > 0f) effects.Add("burn");
        }

        Assert.Equal(new[] { "black hole", "burn", "knock-back" }, effects.Order());
    }

    [Fact]
    public void The_ships_start_on_more_than_one_main_gun()
    {
        var mains = new HashSet<GunId>();
        foreach (var info in Zarv_GameInfomation.Current.listShipInfo!)
        {
            var ship = _h.Host.Templates.Instantiate(ShipTemplates.Find(_h.Host, info)!, _holder.Transform).GetComponent<PcPlayerControler>()!;
            mains.Add(ship.gunId);
            // ActiveSelf is read because the holder is off, which leaves the gun inactive in the
            // hierarchy whatever its own switch says.
            Assert.True(ship.mainGun!.SceneObject.ActiveSelf, $"{info.myName}'s main gun is off");
        }

        // Exactly four different main guns are required, so a ship that brings in a fifth gunId
        // changes this number.
        Assert.Equal(4, mains.Count);
    }
}
