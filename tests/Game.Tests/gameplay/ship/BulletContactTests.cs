/*
 * Flies one bullet at a time through a fake ship world and checks what ends it and what a pooled
 * bullet keeps. Fly and Wall set up the contact cases: a trigger sphere launched along z towards a
 * trigger box, with tags and the survivor set deciding the outcome. The other tests install a
 * bullet directly and check which install counts and what pooling clears. An ended bullet shows as
 * an object that is no longer active in the scene.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

public sealed class BulletContactTests : IDisposable
{
    private readonly WeaponsDriver _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The flight covers 12 units at speed 10, so it lasts 1.2 s. After the 0.8 s the contact tests
    /// run, an unhindered bullet is near z -2, behind the wall but still active, so an inactive
    /// bullet can only have ended on contact.
    /// </summary>
    private BulletControler Fly(string tag, bool penetrating = false)
    {
        var template = _h.RoundBullet(setup: b =>
        {
            b.SceneObject.Tag = tag;
            b.SceneObject.AddComponent(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        });
        var bullet = _h.Bullet<BulletControler>(template, new Vector3(0, 0, 6));
        bullet.Install(Game.Gameplay.Ship.Damage.BulletInfo.Element.normal, 10f, 1f, 1f, 0f, 0f, penetrating,
            new Vector3(0, 0, -6), default, default, default);
        bullet.SetUpMove(Ease.Linear);
        return bullet;
    }

    private SceneObject Wall(string tag, string name = "wall")
    {
        var o = _h.Host.Scenes.CreateObject(name);
        o.Tag = tag;
        o.AddComponent(new BoxCollider { Size = new Vector3(4, 4, 0.5f), IsTrigger = true });
        return o;
    }

    [Theory]
    [InlineData("BulletOfEnemy", "SpeedUpAura", true)]
    [InlineData("BulletOfPlayer", "SpeedUpAura", false)]
    [InlineData("BulletOfEnemy", "Enemy", false)]
    public void Enemy_bullets_end_on_the_speed_up_aura_and_others_fly_through(string bulletTag, string wallTag, bool ends)
    {
        Wall(wallTag);
        var bullet = Fly(bulletTag);
        _h.RunSeconds(0.8f);
        Assert.Equal(ends, !bullet.SceneObject.ActiveInHierarchy);
        // The surfaces meet at about z 0.55 (half depth 0.25 plus radius 0.3), and the range
        // leaves room for a few steps of 0.2 units.
        if (ends) Assert.InRange(bullet.Transform.Position.Z, -0.5f, 1f);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Enemy_bullet_kills_a_live_survivor_and_ends_unless_it_penetrates(bool survivor, bool penetrating, bool ends)
    {
        var player = Wall("Player", "survivor");
        // The fake world removes a hit survivor from this set and reports whether it was there. In
        // the third row the set stays empty, so the player object is not a survivor and the bullet
        // flies on.
        if (survivor) _h.World.Survivors.Add(player);
        var bullet = Fly("BulletOfEnemy", penetrating);
        _h.RunSeconds(0.8f);
        Assert.Equal(ends, !bullet.SceneObject.ActiveInHierarchy);
        Assert.Empty(_h.World.Survivors);
    }

    [Fact]
    public void A_second_install_before_the_bullet_returns_to_the_pool_changes_nothing()
    {
        var bullet = _h.Bullet<BulletControler>(_h.RoundBullet(), Vector3.Zero);
        bullet.Install(BulletInfo.Element.fire, 10f, 40f, 4f, 25f, 0.5f, true, new Vector3(0, 0, 5), default,
            new BlackHoleInfo { disableTime = 99f }, new BurnInfo { damageRatio = 20f, duration = 2f });
        // Half a second passes so that a second install taking effect would show: it would move
        // the black hole's closing time from 0.1 to about 0.6.
        _h.Run(30);

        bullet.Install(BulletInfo.Element.ice, 99f, 1f, 1f, 0f, 0f, false, new Vector3(9, 9, 9), default, default, default);

        var info = bullet.info!;
        Assert.Equal((new Vector3(0, 0, 5), 10f), (bullet.destination, bullet.speed));
        Assert.Equal((BulletInfo.Element.fire, 40f, 4f, 25f, 0.5f, true),
            (info.element, info.damageBasic, info.armorPierceDamage, info.criticalChance, info.slowRatio, info.canPenetrated));
        Assert.Equal(0.1f, info.blackHoleInfo.disableTime, 4);
        Assert.Equal(20f, info.burnInfo.damageRatio);
    }

    [Fact]
    public void A_bullet_reused_from_the_pool_starts_its_new_life_fresh()
    {
        var template = _h.RoundBullet();
        var first = _h.Bullet<BulletControler>(template, Vector3.Zero);
        WeaponsDriver.Install(first, new Vector3(0, 0, 1), speed: 100f);
        first.info!.SetCritical();
        first.SetUpMove(Ease.None);
        // One unit at speed 100 takes 0.01 s, so three frames are enough for the bullet to end and
        // return to its pool.
        _h.Run(3);

        var again = _h.Bullet<BulletControler>(template, Vector3.Zero);
        Assert.Same(first, again);
        Assert.Equal((false, BulletControler.State.none, false), (again.isInstalled, again.state, again.info!.hasSetCritical));
    }
}
