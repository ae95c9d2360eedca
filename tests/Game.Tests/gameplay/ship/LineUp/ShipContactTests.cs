/*
 * Drives contacts into a flying ship and checks whether it dies, a shield takes the hit or nothing
 * happens. A test loads a RunDriver, calls FlyAlone and then sends a contact either by tag through
 * Touch or as a collider through SetUpHit. Shield pets are equipped before Load, and handlers of
 * PcPlayerRunLinks.pcDied are added before the ship is hit. The results are read from the ship's
 * state, its shields and aura, the recorded sounds and the gameplay manager.
 */
using LaneShooter.Game.Tests.Util.Audio;
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using Xunit;
using LaneShooter.Game.Gameplay.World.Cameras;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

public sealed class ShipContactTests
{
    [Theory]
    [InlineData("Enemy", true)]
    [InlineData("Obstacle", true)]
    [InlineData("Meteor", true)]
    [InlineData("BulletOfEnemy", true)]
    [InlineData("Item", false)]
    [InlineData("BulletOfPlayer", false)]
    [InlineData("Untagged", false)]
    public void Only_a_killing_contact_kills_the_ship(string tag, bool kills)
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();

        h.Touch(tag);

        Assert.Equal(kills ? PcPlayerControler.State.die : PcPlayerControler.State.fly, ship.state);
        // The body collider is switched off by the death and by nothing else here, so its flag is
        // the reverse of kills.
        Assert.Equal(!kills, ship.bodyCollider!.Enabled);
    }

    [Fact]
    public void A_death_reports_once_to_the_gameplay_side_and_the_ship_falls_apart_without_firing()
    {
        using var h = new RunDriver(new HostSetUp { Audio = new RecordingAudioBackend() });
        var reports = new List<(PcPlayerControler ship, bool byMeteor)>();
        PcPlayerRunLinks.pcDied += (s, m) => reports.Add((s, m));
        h.Load();
        var ship = h.FlyAlone();
        h.LineUp.StartShotAll();

        h.Touch("Enemy");
        // The second contact meets a ship that is already dead and must not add a second report.
        h.Touch("Enemy");

        Assert.Equal([(ship, false)], reports);
        var main = ship.dragdoll!.mainBody!;
        // Death takes the dragdoll bodies out of kinematic mode, so the knock-up can give the main
        // body a velocity; the ship's own rigidbody is gone by then.
        Assert.All(ship.dragdoll.dragdollBodies, b => Assert.False(b.IsKinematic));
        Assert.True(main.Velocity.Y > 0f, "the knock-up throws the ship upward");
        Assert.Null(ship.rigidbody);
        Assert.False(ship.canTouch);
        Assert.Equal(LaneShooter.Game.Gameplay.Ship.Guns.IGunController.State.none, ship.mainGun!.state);
        Assert.Contains("playerDie", ((RecordingAudioBackend)h.Host.AudioBackend).OneShots);
    }

    [Fact]
    public void Without_a_gameplay_manager_a_death_reports_nothing()
    {
        using var h = new RunDriver();
        int reports = 0;
        PcPlayerRunLinks.pcDied += (_, _) => reports++;
        h.Load();
        var ship = h.FlyAlone();
        h.Manager.SceneObject.Destroy();
        // One frame passes before the contact, so that the manager's destruction has taken effect
        // and GamePlayManager.ins is null when the ship dies.
        h.Run(1);

        h.Touch("Enemy");

        Assert.Null(GamePlayManager.ins);
        Assert.Equal(PcPlayerControler.State.die, ship.state);
        Assert.Equal(0, reports);
    }

    [Fact]
    public void A_meteor_counts_a_death_by_meteor_and_throws_the_ship_at_the_camera()
    {
        using var h = new RunDriver();
        h.Load();
        var camera = h.Camera;
        bool? byMeteor = null;
        PcPlayerRunLinks.pcDied += (_, m) => byMeteor = m;
        var ship = h.FlyAlone();
        // The stored total is compared with its value before the hit, whatever that is, whereas
        // the count for this run has to be exactly 1.
        long before = h.Data.gameStatisticData.totalTimeDieByMeteor;

        ship.SetUpHit(MeteorCollider(h));

        Assert.Equal(true, byMeteor);
        Assert.Equal(before + 1, h.Data.gameStatisticData.totalTimeDieByMeteor);
        Assert.Equal(1, h.Manager.GetValueCheckAchievementStatisticInGame().countTimeDieByMeteor);
        var main = ship.dragdoll!.mainBody!;
        var toCamera = Vector3.Normalize(camera.Position - main.Transform.Position);
        Assert.Equal(ship.flyToCameraForce, main.Velocity.Length(), 3);
        // A dot product above 0.999 between unit vectors allows about 2.5 degrees off the line to
        // the camera.
        Assert.True(Vector3.Dot(Vector3.Normalize(main.Velocity), toCamera) > 0.999f);
    }

    /// <summary>
    /// In each case the contact is dropped without spending the shield, which can still protect and
    /// has no break action set.
    /// </summary>
    [Theory]
    [InlineData("speed-up")]
    [InlineData("final dash")]
    [InlineData("revive flash")]
    [InlineData("run ended")]
    public void A_contact_while_the_ship_cannot_die_neither_kills_it_nor_breaks_a_shield(string why)
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data);
        h.Load();
        var ship = h.FlyAlone();
        switch (why)
        {
            case "speed-up": ship.isUsingSpeedUpItem = true; break;
            case "final dash": ship.isUsingFinalDash = true; break;
            case "revive flash": ship.FlashAfterRevive(3f); break;
            // The "run ended" case changes the manager and not the ship, so whether a contact
            // kills also depends on the manager's state.
            default: h.Manager.state = GamePlayManager.State.end; break;
        }

        h.Touch("Enemy");

        Assert.Equal(PcPlayerControler.State.fly, ship.state);
        Assert.True(ship.GetShields()[0].canProtect);
        Assert.Null(ship.GetShields()[0].actionBreakShield);
    }

    [Fact]
    public void The_revive_flash_ends_after_its_time_and_the_ship_can_die_again()
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();
        ship.FlashAfterRevive(3f);
        // The set keeps the distinct amounts seen over 60 frames; exactly 0 and 1 means the flash
        // switches between two values with nothing in between.
        var seen = new HashSet<float>();
        for (int i = 0; i < 60; i++)
        {
            h.Run(1);
            seen.Add(ship.renderer!.Material.FlashAmount);
        }
        Assert.True(ship.isImmortal);
        Assert.Equal([0f, 1f], seen.Order());

        // The 60 frames and these 2.2 s have to add up to more than the 3 s of the flash, while
        // the 60 frames alone must stay short of it.
        h.RunSeconds(2.2f);
        Assert.False(ship.isImmortal);
        Assert.Equal(0f, ship.renderer!.Material.FlashAmount);
        h.Touch("Enemy");
        Assert.Equal(PcPlayerControler.State.die, ship.state);
    }

    [Fact]
    public void A_shield_absorbs_one_contact_leaves_a_gap_and_re_arms_after_its_delay()
    {
        using var h = new RunDriver(new HostSetUp { Audio = new RecordingAudioBackend() });
        ShieldPet.Equip(h.Host, h.Data);
        h.Load();
        var ship = h.FlyAlone();
        var shield = ship.GetShields()[0];
        Assert.True(ship.shieldAura!.ActiveSelf);

        h.Touch("Enemy");
        Assert.Equal(PcPlayerControler.State.fly, ship.state);
        Assert.False(ship.shieldAura.ActiveSelf);
        Assert.True(ship.isImmortal);
        // This contact falls in the untouchable window that the break opened, so it does not kill
        // although the aura is already off.
        h.Touch("Obstacle");
        Assert.Equal(PcPlayerControler.State.fly, ship.state);

        // After the full 5 s the window is over and the shield is back, so the third contact is
        // absorbed by the shield and not by immortality.
        h.RunSeconds(ShieldPet.ShieldDelay);
        Assert.True(shield.canProtect);
        Assert.True(ship.shieldAura.ActiveSelf);
        Assert.False(ship.isImmortal);
        h.Touch("BulletOfEnemy");
        Assert.Equal(PcPlayerControler.State.fly, ship.state);
        Assert.Contains("breakShield", ((RecordingAudioBackend)h.Host.AudioBackend).OneShots);
        Assert.Contains("createShield", ((RecordingAudioBackend)h.Host.AudioBackend).OneShots);
    }

    [Fact]
    public void A_contact_in_the_unprotected_gap_after_a_break_kills()
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data);
        h.Load();
        var ship = h.FlyAlone();

        h.Touch("Enemy");
        // With a delay of 5 the untouchable window ends at 2 s and the shield returns at 5 s, so
        // 2.5 s lies in the gap.
        h.RunSeconds(2.5f);
        h.Touch("Enemy");

        Assert.Equal(PcPlayerControler.State.die, ship.state);
    }

    [Fact]
    public void With_two_shields_the_first_break_keeps_the_aura_and_the_second_hides_it()
    {
        using var h = new RunDriver();
        ShieldPet.Equip(h.Host, h.Data, left: true, right: true);
        h.Load();
        var ship = h.FlyAlone();
        var shields = ship.GetShields();

        h.Touch("Enemy");
        Assert.True(ship.shieldAura!.ActiveSelf);
        // 2.2 s outlasts the first shield's 2 s window but not its 5 s delay, which leaves the
        // second shield to take the next contact.
        h.RunSeconds(2.2f);
        Assert.False(shields[0].canProtect);
        Assert.True(shields[1].canProtect);

        h.Touch("Enemy");
        Assert.Equal(PcPlayerControler.State.fly, ship.state);
        Assert.False(ship.shieldAura.ActiveSelf);
    }

    /// <summary>
    /// Touch, SetUpHit and ExplodeAndDetroy are three routes to a death, and each has to end with
    /// the follow component off and a single slow-wave call.
    /// </summary>
    [Theory]
    [InlineData("knock-up")]
    [InlineData("meteor")]
    [InlineData("explode")]
    // The explode death stops the world itself; the others leave it to the run, which hears of the death.
    public void Every_death_leaves_the_camera_where_the_ship_fell_and_stops_the_world_once(string death)
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();
        var follow = h.Camera.SceneObject.GetComponent<CameraFollowPlayer>()!;
        h.Run(1);
        var receiver = new SlowWaveCounter();
        // The counter joins after loading and one frame of flight, so calls made during set-up are
        // not counted.
        h.Manager.callbackReceivers.Add(receiver);

        switch (death)
        {
            case "knock-up": h.Touch("Enemy"); break;
            case "meteor": ship.SetUpHit(MeteorCollider(h)); break;
            default: ship.ExplodeAndDetroy(); break;
        }

        Assert.False(follow.Enabled);
        Assert.Equal(1, receiver.SlowWaves);
        // The wave's speed is checked only if the manager has a wave; without one the callback
        // count alone shows the stop.
        if (h.Manager.waveManagerInfo is { } wave) Assert.Equal(0f, wave.speedScaleOfWave);
    }

    /// <summary>
    /// Only the slow-wave callback is counted; the other two are empty because the interface
    /// demands them.
    /// </summary>
    private sealed class SlowWaveCounter : IGamePlayCallbackReceiver
    {
        public int SlowWaves;
        public void OnChangeWhenShipStartUseSpeedUp() { }
        public void OnChangeWhenShipStopUseSpeedUp() { }
        public void OnChangeWhenSlowSpeedWave() => SlowWaves++;
    }

    /// <summary>
    /// Builds a bare trigger sphere with the meteor tag and no meteor component, so the ship has to
    /// recognise a meteor without one. It stands at (40, 0, 40) and is passed to SetUpHit by hand,
    /// so no overlap with the ship is needed.
    /// </summary>
    private static Engine.Physics.Collider MeteorCollider(RunDriver h)
    {
        var o = h.Host.Scenes.CreateObject("meteor");
        o.Tag = PcPlayerControler.TagMeteor;
        o.Transform.Position = new Vector3(40f, 0f, 40f);
        return o.AddComponent(new Engine.Physics.SphereCollider { IsTrigger = true });
    }
}
