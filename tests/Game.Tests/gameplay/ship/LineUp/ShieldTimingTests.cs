/*
 * Checks the timing of a broken ShieldController by running a RunDriver forward a set number of
 * seconds. Each test adds a shield straight to the ship, installs it with a delay, calls
 * SetUpBreakShield and samples canProtect just before and just after the expected moment. Install
 * comes before the break, because it sets the delay that the re-arm counts.
 */
using LaneShooter.Game.Gameplay.Ship.Player;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

public sealed class ShieldTimingTests
{
    [Theory]
    // delay asked, delay kept, untouchable window, protecting again at
    [InlineData(0.5f, 1f, 0f, 1f)]
    [InlineData(2f, 2f, 1f, 2f)]
    [InlineData(2.5f, 2.5f, 2f, 2.5f)]
    [InlineData(5f, 5f, 2f, 5f)]
    [InlineData(float.NaN, 1f, 0f, 1f)]
    public void A_broken_shield_keeps_the_ship_untouchable_for_its_window_and_re_arms_after_its_delay(
        float asked, float kept, float window, float rearmAt)
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();
        var shield = ship.SceneObject.AddComponent<ShieldController>();
        shield.Install(asked);
        // A second Install is ignored: the delay kept is still the first one's.
        shield.Install(99f);
        Assert.Equal(kept, shield.timeDelayToCreateShieldAgain);

        shield.SetUpBreakShield();
        if (window > 0f)
        {
            // For a delay of 5 the samples fall at 1.9, 2.1, 4.9 and 5.1 s, 0.1 s either side of
            // the window's end and of the re-arm.
            h.RunSeconds(window - 0.1f);
            Assert.True(ship.isImmortal);
            Assert.True(shield.canProtect);
            h.RunSeconds(0.2f);
        }
        else h.RunSeconds(0.1f);
        Assert.False(ship.isImmortal);
        Assert.False(shield.canProtect);

        h.RunSeconds(rearmAt - MathF.Max(window, 0f) - 0.2f);
        Assert.False(shield.canProtect);
        h.RunSeconds(0.2f);
        Assert.True(shield.canProtect);
    }

    [Fact]
    public void Pausing_the_re_arm_holds_its_count()
    {
        using var h = new RunDriver();
        h.Load();
        h.FlyAlone();
        var shield = h.Ship.SceneObject.AddComponent<ShieldController>();
        shield.Install(4f);

        shield.SetUpBreakShield();
        h.RunSeconds(2f);
        shield.PauseCreateShieldAgain();
        h.RunSeconds(3f);
        shield.ResumeCreateShieldAgain();
        // The 2 s before the pause and these 1.9 s make 3.9 of the 4 s; the 3 paused seconds do
        // not count.
        h.RunSeconds(1.9f);
        Assert.False(shield.canProtect);
        h.RunSeconds(0.2f);
        Assert.True(shield.canProtect);
    }
}
