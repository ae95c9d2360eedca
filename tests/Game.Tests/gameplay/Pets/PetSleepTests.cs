/*
 * Checks how a pet falls asleep and wakes during a run, and what happens when those calls overlap.
 * Firing equips a level 2 pet on the left slot, loads the run and starts the shooting, then hands
 * back the driver and the pet. Sleep takes effect within the call, while waking waits half a
 * second, so the tests step time to either side of that moment. The last test covers how a pet
 * ends after its ship.
 */
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.World.Items;
using Xunit;
using Ability = LaneShooter.Game.Core.GameInformation.Zarv_IPetAbilityInfo.Type;
using Kind = LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

// Nothing in the game puts a pet to sleep; these call sleep and wake directly on a pet of a run.
public sealed class PetSleepTests
{
    /// <summary>
    /// The caller owns the returned driver and must dispose it. The value 8 matters only when an
    /// ability is given.
    /// </summary>
    private static (RunDriver h, PetController pet) Firing(Kind kind, Ability? ability = null)
    {
        var h = new RunDriver();
        PetLineUp.Equip(h.Data, left: true, kind, 2, ability, 8f);
        h.Load();
        h.FlyAlone();
        h.LineUp.StartShotAll();
        return (h, h.LineUp.GetControlerOfPet(0)!);
    }

    [Fact]
    public void A_sleeping_pet_pauses_its_gun_thrower_and_shows_its_aura_and_wakes_half_a_second_after_the_call()
    {
        var (h, pet) = Firing(Kind.pet006, Ability.throwItems);
        // A deconstructed tuple cannot be declared with using, so this extra variable ties the
        // driver's disposal to the test.
        using var _ = h;
        var gun = (GunControler)pet.gunControllers[0];
        pet.SetUpSleep();
        Assert.True(pet.IsSleepping);
        Assert.False(gun.isShooting);
        Assert.True(pet.aura.sleepAura!.ActiveSelf);
        Assert.All(pet.itemLaunCher, o => Assert.False(o.GetComponent<ItemLauncherController>()!.canThrow));

        pet.SetUpWakeUp();
        // At 0.4 s the wake-up is still pending; the next 0.2 s carry the clock to 0.6, past the
        // half second.
        h.RunSeconds(0.4f);
        Assert.True(pet.IsSleepping);
        h.RunSeconds(0.2f);
        Assert.False(pet.IsSleepping);
        Assert.True(gun.isShooting);
        Assert.False(pet.aura.sleepAura.ActiveSelf);
        Assert.All(pet.itemLaunCher, o => Assert.True(o.GetComponent<ItemLauncherController>()!.canThrow));
    }

    [Fact]
    public void An_insomniac_pet_ignores_sleep_and_keeps_firing()
    {
        var (h, pet) = Firing(Kind.pet000, Ability.insomnia);
        using var _ = h;
        pet.SetUpSleep();
        Assert.False(pet.IsSleepping);
        Assert.True(((GunControler)pet.gunControllers[0]).isShooting);
    }

    [Fact]
    public void Sleep_while_a_wake_up_waits_does_nothing_and_the_wake_up_still_comes()
    {
        var (h, pet) = Firing(Kind.pet000);
        using var _ = h;
        pet.SetUpSleep();
        pet.SetUpWakeUp();
        h.RunSeconds(0.2f);
        // The wake-up is due at 0.5 s, so this sleep at 0.2 s finds it waiting and is ignored. By
        // 0.6 s the pet is awake.
        pet.SetUpSleep();
        h.RunSeconds(0.4f);
        Assert.False(pet.IsSleepping);
    }

    [Fact]
    public void A_second_wake_up_is_cancelled_by_a_sleep_after_the_first_one_woke_the_pet()
    {
        var (h, pet) = Firing(Kind.pet000);
        using var _ = h;
        pet.SetUpSleep();
        pet.SetUpWakeUp();
        h.RunSeconds(0.2f);
        // Two wake-ups are now pending, due at 0.5 s and 0.7 s. The first has woken the pet by
        // 0.55 s; the sleep that follows must drop the second, or the pet would be awake again at
        // the end.
        pet.SetUpWakeUp();
        h.RunSeconds(0.35f);
        Assert.False(pet.IsSleepping);
        pet.SetUpSleep();
        h.RunSeconds(1f);
        Assert.True(pet.IsSleepping);
    }

    [Fact]
    public void Pets_are_gone_the_frame_after_their_ship()
    {
        var (h, pet) = Firing(Kind.pet003);
        using var _ = h;
        h.Ship.SceneObject.Destroy();
        // Destroying the ship does not destroy the pet in the same call; it goes during the frames
        // run next.
        Assert.False(pet.IsDestroyed);
        h.Run(2);
        Assert.True(pet.IsDestroyed);
    }
}
