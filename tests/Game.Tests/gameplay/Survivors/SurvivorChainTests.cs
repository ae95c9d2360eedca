/*
 * Covers the chain of survivors behind the ship: who may join, whom each one follows, what a hit,
 * the ship's death, a speed-up or a revive does to it, and how it feeds into damage and score.
 * Most tests fill the chain with Rescue, trigger one event through the ship or the world, and let
 * frames run before looking. The list order matters throughout, because each survivor follows the
 * one before it and the first follows the ship's anchor. The count reported to listeners has to
 * keep step with the list.
 */
using System.Numerics;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

public sealed class SurvivorChainTests : IDisposable
{
    private readonly SurvivorLane _lane = new();

    public void Dispose() => _lane.Dispose();

    [Fact]
    public void A_full_chain_takes_no_one_more_and_reports_no_count()
    {
        _lane.Chain.limitDroneAmount = 3;
        for (int i = 0; i < 3; i++) _lane.Rescue(4);
        int reports = 0;
        // Subscribed after the three rescues, so their reports are not counted and any report must
        // come from the refused fourth.
        GamePlayEventManager.singleton!.callbackOnChangeSurvivorAmount += _ => reports++;

        _lane.Chain.CreateDrone(4);

        Assert.Equal(3, _lane.Chain.Count);
        Assert.Equal(0, reports);
        Assert.Equal(3, _lane.ReportedCount);
        Assert.Equal(3, _lane.Run.Seams.Survivors.Count);
    }

    [Fact]
    public void A_kind_takes_the_first_of_its_templates_and_an_unknown_kind_takes_none()
    {
        var host = _lane.Run.Host;
        var shipped = TemplateCatalogue.Get(host, SurvivorTemplates.NameOf(7));
        // Builds the same survivor as the shipped template under another name, so the name alone
        // tells which of the two was used.
        var second = new ObjectTemplate("Second seven", o =>
        {
            shipped.Build(o);
            o.Name = "Second seven";
        });
        // Placed right after the shipped one: both match kind 7, and the earlier must win.
        _lane.Chain.listTemplateDrone.Insert(_lane.Chain.listTemplateDrone.IndexOf(shipped) + 1, second);

        var survivor = _lane.Rescue(7);
        _lane.Chain.CreateDrone(99);

        Assert.NotEqual("Second seven", survivor.SceneObject.Name);
        Assert.IsType<Survivor07GunLauncher>(survivor.GetComponent<SurvivorGun>());
        // Kind 99 matches no template, so the chain still holds just the survivor of kind 7.
        Assert.Single(_lane.Chain.listSurvivor);
    }

    [Fact]
    public void The_first_follows_the_anchor_and_each_later_one_the_one_before_a_unit_behind()
    {
        var first = _lane.Rescue(4);
        var second = _lane.Rescue(12);
        Assert.Same(_lane.Ship.survivorAnchor, first.transformToFollow);
        Assert.Same(first.Transform, second.transformToFollow);

        // Following takes time, so the chain gets two seconds to settle. The gaps then add up: one
        // unit behind the anchor for the first, two for the second.
        _lane.Run.RunSeconds(2f);
        var anchor = _lane.Ship.survivorAnchor!.Position;
        Assert.Equal(anchor.Z - 1f, first.Transform.Position.Z, 1);
        Assert.Equal(anchor.Z - 2f, second.Transform.Position.Z, 1);
        Assert.Equal(anchor.X, second.Transform.Position.X, 1);
    }

    [Fact]
    public void Survivors_are_equal_only_to_themselves_and_every_search_of_the_chain_leaves_a_debug_line()
    {
        var first = _lane.Rescue(4);
        var second = _lane.Rescue(12);
        var log = _lane.LogFromNow();

        // List.IndexOf compares entry by entry, so finding the second survivor takes two
        // comparisons.
        Assert.Equal(1, _lane.Chain.listSurvivor.IndexOf(second));
        Assert.True(first.Equals(first, first));
        Assert.False(first.Equals(first, second));
        Assert.False(first.Equals(first.SceneObject));
        Assert.Equal(first.GetHashCode(first), first.GetHashCode());

        // Two lines come from IndexOf and one from the comparison with the scene object; the
        // two-argument Equals adds none.
        Assert.Equal(3, log.FindAll(l => l == Survivor.EqualsLogLine).Count);
    }

    /// <summary>
    /// Hitting the middle one makes the last follow the first. Hitting the first makes the second
    /// the new head, which must then follow the anchor.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 2 })]
    [InlineData(0, new[] { 1, 2 })]
    public void A_hit_survivor_leaves_the_chain_and_the_gap_closes(int hit, int[] left)
    {
        var survivors = new[] { _lane.Rescue(4), _lane.Rescue(12), _lane.Rescue(16) };

        Assert.True(_lane.Run.Seams.Survivors is not SurvivorsStandIn);
        // The hit is reported on the object that carries the collider, as a contact would do, and
        // the survivor has to be found from there.
        Assert.True(LaneShooter.Game.Gameplay.Ship.ShipWorld.Current.TryDestroySurvivor(survivors[hit].SceneObject.GetComponentInChildren<Engine.Physics.BoxCollider>()!.SceneObject));

        Assert.Equal(new[] { survivors[left[0]], survivors[left[1]] }, _lane.Chain.listSurvivor);
        Assert.Same(_lane.Ship.survivorAnchor, survivors[left[0]].transformToFollow);
        Assert.Same(survivors[left[0]].Transform, survivors[left[1]].transformToFollow);
        Assert.Equal(2, _lane.ReportedCount);
        Assert.True(survivors[hit].isDead);
        Assert.True(survivors[hit].GetComponent<SurvivorGun>()!.isDead);
        // Hit once: a dead survivor is no longer a target.
        Assert.False(LaneShooter.Game.Gameplay.Ship.ShipWorld.Current.TryDestroySurvivor(survivors[hit].SceneObject));

        // The dead survivor leaves the list at once but its body stays for DeathSeconds; the extra
        // tenth carries the run past the moment it returns to the pool.
        _lane.Run.RunSeconds(Survivor.DeathSeconds + 0.1f);
        Assert.False(survivors[hit].SceneObject.ActiveInHierarchy);
        Assert.False(_lane.Run.Host.Pools.IsSpawned(survivors[hit].SceneObject));
    }

    [Fact]
    public void The_ships_death_throws_every_survivor_keeps_the_list_and_their_guns_are_gone()
    {
        var survivors = new[] { _lane.Rescue(4), _lane.Rescue(7) };

        _lane.Ship.SetUpDie(false);
        _lane.Run.RunSeconds(3f);

        // Unlike a single hit, the ship's death leaves the list as it was, with its members marked
        // dead.
        Assert.Equal(survivors, _lane.Chain.listSurvivor);
        foreach (var s in survivors)
        {
            Assert.True(s.isDead);
            Assert.False(s.SceneObject.IsDestroyed);
            // The gun component can still be fetched; it is disabled, and that is what keeps it
            // from firing.
            Assert.False(s.GetComponent<SurvivorGun>()!.Enabled);
            Assert.False(s.animator!.Enabled);
        }
        Assert.Empty(_lane.Bullets());
    }

    [Fact]
    public void A_speed_up_hides_the_chain_and_its_end_brings_it_back_following_and_firing()
    {
        var survivor = _lane.Rescue(4);
        _lane.Ship.UseSpeedUpBus();
        _lane.Run.Run(2);
        // One rescued during the speed-up is hidden with the others.
        _lane.Chain.CreateDrone(12);
        // CreateDrone is called directly here, so the test itself hides the newcomer while the
        // speed-up lasts.
        if (_lane.Ship.isUsingSpeedUpItem) _lane.Chain.HideAllDrones();
        Assert.All(_lane.Chain.listSurvivor, s => Assert.False(s.SceneObject.ActiveSelf));

        _lane.Ship.powerUps.StopUsingSpeedUpItem();
        // Gives the survivors time to reappear, catch up to their place behind the anchor and fire
        // again.
        _lane.Run.RunSeconds(1.5f);

        Assert.All(_lane.Chain.listSurvivor, s => Assert.True(s.SceneObject.ActiveInHierarchy));
        Assert.Equal(IGunController.State.shot, survivor.GetComponent<SurvivorGun>()!.state);
        Assert.Equal(_lane.Ship.survivorAnchor!.Position.Z - 1f, survivor.Transform.Position.Z, 1);
        Assert.NotEmpty(_lane.Bullets());
    }

    [Fact]
    public void Survivor_damage_follows_the_main_gun_and_its_level_changes()
    {
        var gun = _lane.Rescue(4).GetComponent<SurvivorGun>()!;
        var rocketeer = _lane.Rescue(SurvivorTemplates.MissileKind).survivalAttack!;
        var main = _lane.Ship.mainGun!;
        float before = main.currentDamage;
        Assert.Equal(before * gun.damageRatioByPC, gun.CalculatorBaseAttackDamage(), 3);
        Assert.Equal(before * rocketeer.attackDamageRatio, rocketeer.attackDamage, 3);

        // Neither survivor is rescued again after this, so both must pick up the main gun's new
        // damage by themselves.
        _lane.Ship.OnCollectLevelUpItem();

        Assert.True(main.currentDamage > before);
        Assert.Equal(main.currentDamage * gun.damageRatioByPC, gun.CalculatorBaseAttackDamage(), 3);
        Assert.Equal(main.currentDamage * rocketeer.attackDamageRatio, rocketeer.attackDamage, 3);
    }

    [Fact]
    public void Without_a_main_gun_a_survivor_deals_nothing_instead_of_failing()
    {
        // Removed before the rescue, so arming the survivor also has to cope with its absence.
        _lane.Ship.mainGun = null;
        var survivor = _lane.Rescue(SurvivorTemplates.MissileKind);

        Assert.Equal(0f, survivor.GetComponent<SurvivorGun>()!.CalculatorBaseAttackDamage());
        Assert.Equal(0f, survivor.survivalAttack!.attackDamage);
    }

    [Fact]
    public void A_revive_clears_every_survivor_and_the_new_ship_starts_an_empty_chain()
    {
        _lane.Rescue(4);
        _lane.Rescue(7);
        _lane.Ship.SetUpDie(false);
        _lane.Run.RunSeconds(1f);

        _lane.Run.Manager.Revive();
        _lane.Run.RunSeconds(6f);

        // The lane keeps the ship it started with, so after a revive the new ship and its chain
        // must be reached through the run.
        Assert.NotSame(_lane.Ship, _lane.Run.Ship);
        Assert.Equal(0, _lane.Run.Ship.droneGroup!.Count);
        Assert.Empty(_lane.Run.Host.Scenes.FindComponents<Survivor>());
        // Checked beside the scene search, so that no survivor remains booked as spawned in the
        // pool.
        Assert.Equal(0, _lane.Run.Host.Pools.SpawnedCount(SurvivorGroup.PoolName));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Each_kill_scores_its_bonus_once_more_per_survivor_in_the_chain(int chain)
    {
        for (int i = 0; i < chain; i++) _lane.Rescue(4);
        var monster = _lane.Enemy(new Vector3(0f, 0f, 40f));
        var collection = _lane.Run.Manager.collectionInfo;
        long before = collection.killingScore;

        monster.AddScoreBonus();

        long plain = (long)(collection.scoreMultiplier * monster.scoreBonus);
        // The multiplier applies to the kill's own bonus and not to the survivors' share. With a
        // multiplier of 2, a bonus of 10 and three survivors, the kill gives 2 * 10 + 10 * 3 = 50;
        // with an empty chain it gives 20.
        Assert.Equal(plain + (long)monster.scoreBonus * chain, collection.killingScore - before);
    }

    [Theory]
    [InlineData("monster")]
    [InlineData("enemy bullet")]
    public void What_kills_the_ship_kills_the_survivor_it_touches(string what)
    {
        var first = _lane.Rescue(4);
        var second = _lane.Rescue(12);
        // The second survivor must have settled before its position is read, or it would move on
        // from the spot where the danger is put.
        _lane.Run.RunSeconds(1.5f);
        var at = second.Transform.Position;
        if (what == "monster") _lane.Enemy(at);
        else
        {
            var o = _lane.Run.Host.Scenes.CreateObject("enemy bullet");
            o.Tag = LaneShooter.Game.Gameplay.Ship.Bullets.BulletControler.TagOfEnemyBullet;
            // Raised 0.8 with a radius of 0.3, the bullet covers heights from 0.5 to 1.1 above the
            // survivor's origin.
            o.Transform.Position = at + new Vector3(0f, 0.8f, 0f);
            o.AddComponent<LaneShooter.Game.Gameplay.Ship.Damage.BulletInfo>();
            o.AddComponent(new LaneShooter.Game.Gameplay.Ship.Bullets.BulletControler());
            o.AddComponent(new Engine.Physics.SphereCollider { IsTrigger = true, Radius = 0.3f });
        }
        _lane.Run.Run(4);

        Assert.True(second.isDead);
        // The first survivor is only about a unit ahead and the ship beyond it; neither may be
        // touched.
        Assert.Equal(new[] { first }, _lane.Chain.listSurvivor);
        Assert.Equal(LaneShooter.Game.Gameplay.Ship.Player.PcPlayerControler.State.fly, _lane.Ship.state);
    }
}
