/*
 * Runs pets and a particle gun against real monsters to check that shots reach them, deal exact
 * damage and allocate nothing once warm. Each test loads a run, silences the ship so that its
 * bullets cannot blur the result, and spawns monsters that stay in place ahead of the shooter.
 * Results are read from the monsters' health or from their return to the pool after some seconds
 * of play.
 */
using System.Numerics;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Pets;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

public sealed class PetsInRunTests
{
    [Fact]
    public void Two_pets_beside_the_ship_each_kill_the_monster_in_front_of_them()
    {
        using var h = new RunDriver();
        PetLineUp.Equip(h.Data, left: true, Zarv_IPetInfo.NameOfPet.pet003, level: 5);
        PetLineUp.Equip(h.Data, left: false, Zarv_IPetInfo.NameOfPet.pet000, level: 5);
        h.Load();
        h.FlyAlone();
        h.Ship.StopShot();
        h.LineUp.StartShotAll();
        // The ship is stopped again after the pets are started, so that any kill is theirs
        // whatever StartShotAll sets going.
        h.Ship.StopShot();
        var left = h.LineUp.GetControlerOfPet(0)!;
        var right = h.LineUp.GetControlerOfPet(1)!;
        Assert.IsType<GunParticleController>(left.gunControllers[0]);
        h.Run(2);
        // Each monster is placed from its pet's position, so the pet must have settled at its
        // follow point first; two frames are given for that.
        Assert.True(Vector3.Distance(left.objFollow!.Transform.Position, left.Transform.Position) < 1e-4f);

        var a = h.Spawn(MonsterControler.IDMonster.monsterLv01, Ahead(left), run: false);
        var b = h.Spawn(MonsterControler.IDMonster.monsterLv01, Ahead(right), run: false);
        h.RunSeconds(6f);

        // A monster back in the pool counts as killed; the message describes the failure.
        Assert.True(h.InPool(a), "the particle pet's monster lives");
        Assert.True(h.InPool(b), "the bullet pet's monster lives");
    }

    [Fact]
    public void Two_particle_pets_streaming_into_monsters_allocate_nothing_once_warm()
    {
        using var h = new RunDriver();
        PetLineUp.Equip(h.Data, left: true, Zarv_IPetInfo.NameOfPet.pet003, level: 5);
        PetLineUp.Equip(h.Data, left: false, Zarv_IPetInfo.NameOfPet.pet007, level: 5);
        h.Load();
        h.FlyAlone();
        h.Ship.StopShot();
        h.LineUp.StartShotAll();
        h.Ship.StopShot();
        var left = h.LineUp.GetControlerOfPet(0)!;
        var right = h.LineUp.GetControlerOfPet(1)!;
        // The high health level keeps both monsters alive through warm-up and measurement, so the
        // streams never run out of targets. The armoured one brings the armour handling into the
        // measured path.
        var plain = h.Spawn(MonsterControler.IDMonster.monsterLv01, Ahead(left), hpLevel: 5000, run: false);
        var armoured = h.Spawn(MonsterControler.IDMonster.superArmoredMonster, Ahead(right), hpLevel: 5000, run: false);
        // Three seconds of firing let pools and buffers grow before allocations are counted.
        h.RunSeconds(3f);
        float plainHp = plain.currentHp, armouredHp = armoured.currentHp;

        Assert.Equal(0, AllocationMeter.Least(() => h.RunSeconds(2f)));
        // Without this check, zero allocations could simply mean that nothing was being hit.
        Assert.True(plain.currentHp < plainHp && armoured.currentHp < armouredHp, "both keep taking particle hits");
    }

    [Fact]
    public void A_particle_that_reaches_an_enemy_deals_its_damage_at_the_first_intersection_without_spread()
    {
        using var h = new RunDriver();
        h.Load();
        h.FlyAlone();
        h.Ship.StopShot();
        var holder = h.Host.Scenes.CreateObject("gun");
        holder.Transform.Position = new Vector3(0f, 1f, 0f);
        var rows = new List<BulletParticleType> { new() { damage = 3f, criticalChance = 0f, sizeOfBullet = 0.3f, numBullletShotPerSecond = 10 } };
        var gun = ParticleGunParts.Add(holder, GunParticleController.StyleShot.singleShot, BulletInfo.Element.normal, rows);
        gun.Install(1);
        // The range of 30 exceeds the 12 units to the monster, so particles do not expire on the
        // way.
        gun.CurrentRangeShot = 30f;
        var monster = h.Spawn(MonsterControler.IDMonster.monsterLv01, new Vector3(0f, 0f, 12f), hpLevel: 50, run: false);
        float full = monster.currentHp;

        gun.SetUpShot();
        h.RunSeconds(1.5f);
        gun.SetUpStopShot();
        // Firing for 1.5 s at 10 per second gives about 15 particles; the same time again without
        // fire lets those in flight hit or expire, so none remain at the end.
        h.RunSeconds(1.5f);

        float taken = full - monster.currentHp;
        Assert.True(taken >= 3f * 5, "at least five particles reached it");
        // With no criticals each hit costs exactly 3, so the loss must be a multiple of 3; random
        // spread would leave a remainder.
        Assert.Equal(0f, taken % 3f);
        Assert.Equal(0, gun.singleGun.gunDetail!.ParticleCount);
    }

    /// <summary>
    /// Twelve units further along Z in the pet's own lane, at height zero whatever the pet's height
    /// is.
    /// </summary>
    private static Vector3 Ahead(PetController pet) => new(pet.Transform.Position.X, 0f, pet.Transform.Position.Z + 12f);
}
