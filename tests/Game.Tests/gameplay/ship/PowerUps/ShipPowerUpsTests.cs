/*
 * Exercises the ship's timed power-ups (magnet, dual gun, double score, speed-up rides, slow wave
 * and final dash) in a simulated run that is already in flight. A test sets the durations it needs
 * on the ship, calls the method that starts the power-up, then advances game time through the
 * shared driver and reads flags, auras, guns and counters. Durations have to be set before the
 * start call, since that call begins the countdown. Ends are checked by stopping just short of the
 * expected moment and then stepping just past it.
 */
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.PowerUps;

namespace LaneShooter.Game.Tests.Gameplay.Ship.PowerUps;

public sealed class ShipPowerUpsTests : IDisposable
{
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    private PcPlayerControler Ship => _lane.Ship;

    /// <summary>
    /// Dash time plus one second. The bus test uses it as a cap on its loop, so a ride that fails
    /// to end makes an assertion fail instead of hanging.
    /// </summary>
    private float SpeedUpLength => Ship.timeUseHyperDash + 1f;

    [Fact]
    public void A_magnet_of_ten_seconds_with_two_more_and_half_again_lasts_seventeen()
    {
        Ship.baisctimeUseMagnet = 10f;
        Ship.parameterBonus!.timeBonusUseMagnet = 2f;
        // The percentage is taken from the basic time alone: 10 + 2 + 50% of 10 = 17 seconds.
        // Applied to the sum of 12 it would give 18, and the check after 17.1 seconds would fail.
        Ship.parameterBonus.percentTimeBonusUseMagnet = 50f;

        Ship.UsingMagnetItem();
        _lane.RunSeconds(16.9f);
        Assert.True(Ship.isUsingMagnetItem);
        Assert.True(Ship.magnetAura!.ActiveSelf);
        _lane.RunSeconds(0.2f);

        Assert.False(Ship.isUsingMagnetItem);
        Assert.False(Ship.magnetAura.ActiveSelf);
        // Two checks of one magnet must still count as one use.
        Assert.Equal(1, _lane.Manager.GetValueCheckAchievementStatisticInGame().countTimeUseMagnet);
    }

    [Fact]
    public void A_second_dual_gun_restarts_the_time_and_counts_again_and_the_main_guns_alone_fire_twice_as_fast()
    {
        // The multiplier checks below go through this list, so its members and their order are
        // pinned first; the sub guns are held apart from it.
        Assert.Equal(new GunControler?[] { Ship.pistonGun, Ship.spreadGun, Ship.tripleGun, Ship.laserGun }, Ship.guns);
        Assert.NotEmpty(Ship.subGuns);
        Ship.baiscTimeUseDualGun = 10f;
        Ship.UsingDoubleBulletItem();
        _lane.RunSeconds(8f);
        Ship.UsingDoubleBulletItem();
        // Now 17.9 seconds after the first pick-up but 9.9 after the second. The effect is still
        // on only because the second one restarted the ten seconds; 0.2 more takes it past the
        // end.
        _lane.RunSeconds(9.9f);

        Assert.True(Ship.isUsingDoubleBullet);
        // The multiplier scales the wait between shots, so 0.5 means twice the rate. The sub guns
        // keep 1 throughout.
        Assert.All(Ship.guns, g => Assert.Equal(0.5f, g.timeDelayToShotMultiplier));
        Assert.All(Ship.subGuns, g => Assert.Equal(1f, g.timeDelayToShotMultiplier));
        _lane.RunSeconds(0.2f);
        Assert.False(Ship.isUsingDoubleBullet);
        Assert.All(Ship.guns, g => Assert.Equal(1f, g.timeDelayToShotMultiplier));
        Assert.Equal(2, _lane.Manager.GetValueCheckAchievementStatisticInGame().countTimeUseDualShot);
    }

    [Fact]
    public void The_double_score_says_when_it_begins_and_ends()
    {
        Ship.baiscTimeUseDoubleScore = 5f;
        var said = new List<string>();
        _lane.Manager.onDoubleScoreBegin = () => said.Add("begin");
        _lane.Manager.onDoubleScoreEnd = () => said.Add("end");

        Ship.UsingDoubleScore();
        // A second start while the first is running must not announce another beginning, hence the
        // single begin and end pair below.
        Ship.UsingDoubleScore();
        _lane.RunSeconds(5.1f);

        Assert.Equal(new[] { "begin", "end" }, said);
        Assert.False(Ship.isUsingDoubleScore);
        // The direct call returns the length of the effect, and with useAura false it leaves the
        // aura object switched off.
        Assert.Equal(5f, Ship.UseDoubleScore(useAura: false));
        Assert.False(Ship.doubleScoreAura!.ActiveSelf);
    }

    [Fact]
    public void A_bus_hides_the_ship_and_stops_its_guns_until_its_over_animation_ends_and_the_guns_start_a_frame_later()
    {
        Ship.UseSpeedUpBus();
        _lane.Run(2);
        Assert.True(Ship.isUsingSpeedUpItem);
        Assert.True(_lane.Manager.waveManagerInfo!.isUsingSpeedUp);
        Assert.False(_lane.GunsFiring);
        Assert.False(Ship.dragdoll!.SceneObject.ActiveSelf);

        bool sawOver = false;
        for (int frame = 0; frame < 60 * SpeedUpLength && Ship.isUsingSpeedUpItem; frame++)
        {
            _lane.Run(1);
            // Collected with or, because the over state is passed through on the way and may be
            // gone by the time the loop ends.
            sawOver |= Ship.powerUps.busControler!.state == SpeedUpAuraControler.State.over;
        }

        Assert.True(sawOver);
        Assert.False(Ship.isUsingSpeedUpItem);
        Assert.False(_lane.Manager.waveManagerInfo.isUsingSpeedUp);
        Assert.True(Ship.dragdoll.SceneObject.ActiveSelf);
        // The ship is visible again while its guns are still silent. They need the following
        // frames to resume, so code that ends the ride must not expect shots at once.
        Assert.False(_lane.GunsFiring);
        _lane.Run(2);
        Assert.True(_lane.GunsFiring);
    }

    [Fact]
    public void A_bus_during_the_helicopter_is_ignored_and_a_helicopter_during_its_over_starts_anew()
    {
        var heli = Ship.powerUps.helicopterAuraControler!;
        Ship.UseSpeedUpHelicopter();
        Ship.UseSpeedUpBus();
        // The first ride stays the current one and the bus aura is not switched on.
        Assert.Same(heli, Ship.powerUps.currentSpeedUpAura);
        Assert.False(Ship.busAura!.ActiveSelf);

        while (heli.state != SpeedUpAuraControler.State.over) _lane.Run(1);
        // In the over state the ride is still the current aura, yet a new start is accepted and
        // has to take it out of that state, or the old ending would hide it.
        Ship.UseSpeedUpHelicopter();

        Assert.True(Ship.isUsingSpeedUpItem);
        Assert.NotEqual(SpeedUpAuraControler.State.over, heli.state);
        Assert.True(heli.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_helicopter_fires_its_own_guns_at_an_aim_point_the_drag_moves_within_the_lane()
    {
        var heli = Ship.powerUps.helicopterAuraControler!;
        Ship.UseSpeedUpHelicopter();
        _lane.Run(2);

        Assert.NotEmpty(heli.guns);
        Assert.All(heli.guns, g => Assert.Same(heli.shotTarget, g.targetLocked));
        Assert.False(_lane.GunsFiring);
        // A drag far beyond either side shows the clamp: the aim point stops at maxPositionX, then
        // at minPositionX.
        heli.DragAim(1e6f);
        Assert.Equal(heli.maxPositionX, heli.shotTarget!.Transform.Position.X, 3);
        heli.DragAim(-1e6f);
        Assert.Equal(heli.minPositionX, heli.shotTarget.Transform.Position.X, 3);
    }

    [Fact]
    public void The_slow_wave_is_refused_during_a_speed_up_and_after_its_use()
    {
        var world = _lane.Manager.waveManagerInfo!;
        Ship.UseSpeedUpBus();
        Ship.UsingSlowWave();
        // A scale of 1 is the normal wave speed, so the request made during the bus ride changed
        // nothing.
        Assert.Equal(1f, world.speedScaleOfWave);

        while (Ship.isUsingSpeedUpItem) _lane.Run(1);
        Ship.UsingSlowWave();
        float slowed = world.speedScaleOfWave;
        // The percentage is what is taken away: 40 would leave a scale of 0.6.
        Assert.Equal((100f - Ship.percentSpeedSlowWave) / 100f, slowed, 4);
        Assert.False(Ship.CanUseSlowWave());
    }

    [Fact]
    public void The_final_dash_counts_down_its_bar_and_then_kills_the_ship_through_a_shield()
    {
        var shield = Ship.SceneObject.AddComponent<ShieldController>();
        shield.Install(100f);
        Ship.AddShield(shield);
        Ship.baiscTimeUseFinalDash = 2f;

        Ship.UsingFinalDash();
        // Starting twice must not add up: after one second the bar reads about 2 - 1 = 1, not 3.
        Ship.UsingFinalDash();
        _lane.RunSeconds(1f);
        Assert.Equal(PcPlayerControler.State.fly, Ship.state);
        Assert.InRange(Ship.finalDashBarController!.Value, 0.9f, 1.1f);
        // 2.2 seconds in all, past the two-second dash. The shield added above does not prevent
        // this death.
        _lane.RunSeconds(1.2f);

        Assert.Equal(PcPlayerControler.State.die, _lane.LineUp.shipController!.state);
        Assert.False(_lane.LineUp.shipController.CanUseFinalDash);
    }
}
