/*
 * Exercises the ship's guns through the line-up and through collected items. StartShotAll,
 * PauseShotAll and ResumeShotAll control fire for the whole line-up, while the OnCollect methods
 * change the main gun, its sub guns and the level and rate steps. The outcome is read from active
 * bullets in the scene and from the guns' state, level and delay. Where an item grants a passive
 * skill, PcPlayerRunLinks.poolGunPassiveSkillInfos is first cut down to one kind so that the
 * result is known.
 */
using LaneShooter.Game.Tests.Util.Audio;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Templates.Ship;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

public sealed class ShipFiringTests
{
    [Fact]
    public void Once_every_gun_starts_bullets_leave_the_ship_up_the_lane_at_its_cadence()
    {
        using var h = new RunDriver(new HostSetUp { Audio = new RecordingAudioBackend() });
        h.Load();
        var ship = h.FlyAlone();
        h.LineUp.StartShotAll();
        float delay = ship.mainGun!.Cadence();

        h.RunSeconds(1f);

        // The wing gun fires beside it; the main gun's own bullets are counted.
        string main = ship.mainGun.bulletTemplate!.Name;
        var bullets = h.Host.Scenes.FindWithTag(ShipBulletTemplates.TagBulletOfPlayer).FindAll(o => o.ActiveInHierarchy && o.Name.StartsWith(main, StringComparison.Ordinal));
        // One bullet either way is allowed for where the second's edges fall between shots; a
        // delay of 0.25 s would accept 3 to 5. The range counts on one main-gun bullet per shot
        // and on bullets that stay active for the whole second.
        Assert.InRange(bullets.Count, (int)(1f / delay) - 1, (int)(1f / delay) + 1);
        float shipZ = ship.Transform.Position.Z;
        Assert.All(bullets, b => Assert.True(b.Transform.Position.Z > shipZ));
        Assert.Contains(bullets, b => b.Transform.Position.Z > shipZ + 10f);
        Assert.Contains("playerAttack", ((RecordingAudioBackend)h.Host.AudioBackend).OneShots);
    }

    [Fact]
    public void A_warm_line_up_firing_while_it_is_dragged_allocates_nothing()
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data, left: true, right: true);
        h.Load();
        h.FlyAlone();
        h.LineUp.StartShotAll();
        var start = new System.Numerics.Vector2(270f, 700f);
        // The pointer is pressed here and not released, so all the frames that follow belong to
        // one drag.
        h.Host.Input.FeedPointer(start, true);
        float farthest = 0f;
        void Window(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // Sweeps the finger left and right so the ship keeps moving across the lane.
                float x = 270f + 200f * MathF.Sin(i * 0.05f);
                h.Host.Input.FeedPointer(new System.Numerics.Vector2(x, 700f), true);
                h.Run(1);
                farthest = MathF.Max(farthest, MathF.Abs(h.Ship.Transform.Position.X));
            }
        }
        // The warm-up covers more than two full sweeps of about 126 frames each, so that one-time
        // allocations fall here and not in the measured window.
        Window(300);

        long least = AllocationMeter.Least(() => Window(60));

        Assert.Equal(0, least);
        // These two checks keep the zero from being hollow: the ship must have moved and bullets
        // must be in flight.
        Assert.True(farthest > 0.5f, "the drag moves the ship");
        Assert.True(h.CountActive(ShipBulletTemplates.TagBulletOfPlayer) > 0);
    }

    [Fact]
    public void Pausing_every_gun_holds_fire_and_resuming_fires_again()
    {
        using var h = new RunDriver();
        h.Load();
        h.FlyAlone();
        h.LineUp.StartShotAll();
        h.RunSeconds(0.5f);
        h.LineUp.PauseShotAll();
        // The 3 s also let bullets already in flight disappear, since the count below includes
        // them.
        h.RunSeconds(3f);
        Assert.Equal(0, h.CountActive(ShipBulletTemplates.TagBulletOfPlayer));

        h.LineUp.ResumeShotAll();
        h.RunSeconds(0.5f);
        Assert.True(h.CountActive(ShipBulletTemplates.TagBulletOfPlayer) > 0);
    }

    [Fact]
    public void A_ship_of_a_fire_element_fires_fire_bullets_and_a_combined_element_fires_normal_ones()
    {
        using var h = new RunDriver();
        // The element is set before Load and Install, so it is in place when the guns get their
        // bullets.
        h.Data.shipData.currentShipDetail!.bulletElement = Zarv_IBulletElementInfo.Type.fire;
        h.Load();
        h.LineUp.Install();
        Assert.All(h.Ship.guns, g => Assert.Equal(BulletInfo.Element.fire, g.elementOfBullet));
        Assert.Contains("_fire", h.Ship.mainGun!.bulletTemplate!.Name);

        h.Ship.shipDetail!.bulletElement = Zarv_IBulletElementInfo.Type.electricFire;
        // Applies the changed element to the guns that are already installed; electricFire has no
        // bullets of its own here and ends as normal.
        h.LineUp.LoadSkillForPlayer();
        Assert.Equal(BulletInfo.Element.normal, h.Ship.mainGun.elementOfBullet);
    }

    [Fact]
    public void Level_and_fire_rate_items_rise_to_the_top_of_their_tables_and_no_further()
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();
        int levels = ship.arrayAdditionAttackDamageMultiplierPerLevel.Length;
        int rates = ship.arrayAdditionAttackSpeedMultiplierPerLevel.Length;
        float slowest = ship.mainGun!.timeDelayBetweenShots;

        // Both steps start at 1, so a table of n rows reaches its top after n - 1 items. The loops
        // go past that to show that extra items neither raise the step nor overrun the table.
        for (int i = 0; i < levels + 3; i++) ship.OnCollectLevelUpItem();
        for (int i = 0; i < rates + 3; i++) ship.OnCollectFireRateUpItem();

        Assert.Equal(levels, ship.additionalGunLevelIngame);
        Assert.Equal(levels, ship.mainGun.levelOfBullet);
        Assert.Equal(rates, ship.additionalFireRateLevelIngame);
        Assert.True(ship.mainGun.timeDelayBetweenShots < slowest);
        Assert.All(ship.guns, g => Assert.Equal(ship.ShotDelay(rates), g.timeDelayBetweenShots));
    }

    [Fact]
    public void A_legendary_gun_item_adds_its_sub_guns_one_after_another_and_a_normal_one_removes_them()
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();
        var row3 = ShipGunTemplates.PassiveSkillPool(h.Host, ship.arrayAdditionAttackDamageMultiplierPerLevel.Length)
            .Find(s => s.id == GunPassiveSkillId.ShotRow3Bullet)!;
        // With one skill in the pool, the legendary gun can only get the row of three, which
        // appears as three sub guns.
        PcPlayerRunLinks.poolGunPassiveSkillInfos = [row3];

        ship.OnCollectSpreadGun(GunRarity.Legendary);

        Assert.Same(ship.spreadGun, ship.mainGun);
        Assert.False(ship.pistonGun!.SceneObject.ActiveSelf);
        Assert.Equal(3, ship.subGuns.Count);
        Assert.All(ship.subGuns, g => Assert.Equal(ship.mainGun!.bulletLevelInfo[0].damage, g.bulletLevelInfo[0].damage));
        // The sub guns start in turn: none has by 0.2 s, the first has by 0.35 s while the second
        // still waits, and all three have by 0.95 s.
        h.RunSeconds(0.2f);
        Assert.All(ship.subGuns, g => Assert.Equal(IGunController.State.none, g.state));
        h.RunSeconds(0.15f);
        Assert.Equal(IGunController.State.shot, ship.subGuns[0].state);
        Assert.Equal(IGunController.State.none, ship.subGuns[1].state);
        h.RunSeconds(0.6f);
        Assert.All(ship.subGuns, g => Assert.Equal(IGunController.State.shot, g.state));

        ship.OnCollectPistolGun(GunRarity.Normal);
        Assert.Empty(ship.subGuns);
        Assert.Same(ship.pistonGun, ship.mainGun);
        // The test itself makes no start call; the newly collected gun is already shooting.
        Assert.Equal(IGunController.State.shot, ship.mainGun!.state);
    }

    [Fact]
    public void A_revived_ship_takes_over_the_dead_ships_main_gun_and_levels_and_fires_at_once()
    {
        using var h = new RunDriver();
        h.Load();
        var dead = h.FlyAlone();
        PcPlayerRunLinks.poolGunPassiveSkillInfos =
            ShipGunTemplates.PassiveSkillPool(h.Host, dead.arrayAdditionAttackDamageMultiplierPerLevel.Length)
                .FindAll(s => s.id == GunPassiveSkillId.ShotRow2Bullet);
        dead.OnCollectTripleGun(GunRarity.Rare);
        dead.OnCollectLevelUpItem();
        dead.OnCollectFireRateUpItem();
        h.Touch("Enemy");
        Assert.Equal(PcPlayerControler.State.die, dead.state);

        // What the gameplay manager's revive does.
        dead.SceneObject.Destroy();
        h.LineUp.ForceReloadPlayer();
        var ship = h.Ship;
        // The dead ship's scene object has been destroyed, but its fields can still be read. They
        // have to be copied before the Apply calls below, which work from them.
        ship.gunId = dead.gunId;
        ship.gunRarity = dead.gunRarity;
        ship.additionalGunLevelIngame = dead.additionalGunLevelIngame;
        ship.additionalFireRateLevelIngame = dead.additionalFireRateLevelIngame;
        ship.gunPassiveSkills = dead.gunPassiveSkills;
        // The main gun is settled first, because the three calls after it act on that gun and its
        // sub guns.
        ship.ApplyMainGun();
        ship.ApplyMainGunAndSubGunsPassiveSkills();
        ship.ApplyMainGunAndSubGunsAttackPower();
        ship.ApplyMainGunAndSubGunsFireRate();
        ship.SetUpIntro(1f, ship.SetUpFly);
        ship.StartShot();
        ship.FlashAfterRevive(3f);
        h.RunSeconds(1f);

        Assert.Same(ship.tripleGun, ship.mainGun);
        // One level item and one fire-rate item, both collected before the death, take each step
        // from 1 to 2.
        Assert.Equal(2, ship.mainGun!.levelOfBullet);
        Assert.Equal(ship.ShotDelay(2), ship.mainGun.timeDelayBetweenShots);
        Assert.Single(ship.subGuns);
        Assert.Equal(IGunController.State.shot, ship.subGuns[0].state);
        Assert.True(h.CountActive(ShipBulletTemplates.TagBulletOfPlayer) > 0);
        // Only 1 s of the 3 s flash has passed, so this contact cannot kill.
        h.Touch("Enemy");
        Assert.Equal(PcPlayerControler.State.fly, ship.state);
    }
}
