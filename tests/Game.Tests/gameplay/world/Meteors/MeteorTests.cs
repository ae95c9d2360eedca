using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Meteors;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Meteors;

public sealed class MeteorTests : IDisposable
{
    private readonly RunDriver _lane = new();
    private readonly StageInfo _stage;
    /// <summary>
    /// Drop and the rate test write to the stage object itself, so its two values are kept here and
    /// put back in Dispose.
    /// </summary>
    private readonly MeteorType _savedType;
    private readonly float _savedRate;
    /// <summary>
    /// Counts the finishes of all meteors made by Drop in one test, not of one meteor.
    /// </summary>
    private int _finished;

    public MeteorTests()
    {
        _lane.Load();
        _lane.FlyAlone();
        // What a meteor asks of the effect and explosion parts is what these tests read.
        GamePlaySeams.Current = GamePlaySeams.Current with { Effects = new EffectsStandIn(), Explosions = new ExplosionsStandIn() };
        // Read from the running manager, hence after Load and FlyAlone.
        _stage = _lane.Manager.stageInfo!;
        _savedType = _stage.meteorType;
        _savedRate = _stage.maxMeteorAppearRate;
    }

    public void Dispose()
    {
        _stage.meteorType = _savedType;
        _stage.maxMeteorAppearRate = _savedRate;
        _lane.Dispose();
    }

    private MeteorControler Drop(MeteorType kinds, float x = 3f, float z = 75f, float? fallSpeed = null)
    {
        // Written before Install, because the meteor's kind comes from the stage.
        _stage.meteorType = kinds;
        var o = _lane.Host.Pools.Spawn(Constant.poolNameMeteor, TemplateCatalogue.Get(_lane.Host, MeteorTemplates.Meteor), new Vector3(x, 0f, z), Quaternion.Identity);
        var meteor = o.GetComponent<MeteorControler>()!;
        // The speed of the fall is the meteor's own speed plus the lane's scrolling, so the
        // scrolling is taken off the wanted total: for 40 with a scrolling of 10, the meteor's own
        // part would be 30. It must be set before Install, which works out the speed in use.
        if (fallSpeed is { } speed) meteor.speedBasedOnBackground = speed - _lane.Manager.waveManagerInfo!.scrollingSpeed;
        meteor.Install(1, 1);
        // Attached before Run, so that no finish can go uncounted.
        meteor.OnFinished = _ => _finished++;
        meteor.Run();
        return meteor;
    }

    /// <summary>
    /// Gives up after 600 frames; the check then fails and shows the state the meteor was stuck in,
    /// instead of looping for ever.
    /// </summary>
    private void RunUntil(MeteorControler meteor, MeteorControler.State state)
    {
        for (int i = 0; i < 600 && meteor.state != state; i++) _lane.Run(1);
        Assert.Equal(state, meteor.state);
    }

    private bool Out(MeteorControler meteor) => _lane.Host.Pools.IsSpawned(meteor.SceneObject);

    /// <summary>
    /// A following meteor also starts from the ship's position and differs only by the follow flag.
    /// A stage with no kind set falls back to the fixed position.
    /// </summary>
    [Theory]
    [InlineData(MeteorType.FixedPosition, MeteorControler.TypeSpawn.posFixed, false)]
    [InlineData(MeteorType.PlayerPosition, MeteorControler.TypeSpawn.posOfPlayer, false)]
    [InlineData(MeteorType.FollowPlayer, MeteorControler.TypeSpawn.posOfPlayer, true)]
    [InlineData((MeteorType)0, MeteorControler.TypeSpawn.posFixed, false)]
    public void The_stage_s_meteor_kinds_choose_where_the_meteor_falls(MeteorType kinds, MeteorControler.TypeSpawn spawn, bool follows)
    {
        var meteor = Drop(kinds);

        Assert.Equal(spawn, meteor.typeSpawn);
        Assert.Equal(follows, meteor.isFolowPC);
        // Being in this list is how the meteor hears the manager's slow-wave and speed-up
        // broadcasts.
        Assert.Contains(meteor, _lane.Manager.callbackReceivers);
    }

    /// <summary>
    /// The fall covers 72 + 26 = 98 units, which at 40 a second takes 98 / 40 = 2.45 s.
    /// </summary>
    [Fact]
    public void A_fixed_meteor_waits_above_its_slot_with_the_marker_on_the_ship_s_line_then_falls_at_40_from_72_to_minus_26_in_2_45_s()
    {
        var meteor = Drop(MeteorType.FixedPosition, x: 3f, fallSpeed: 40f);
        // It was spawned at z 75, so running it is what moved it to its waiting place at 72.
        Assert.Equal(new Vector3(3f, 0f, 72f), meteor.Transform.Position);
        RunUntil(meteor, MeteorControler.State.wait);
        var marker = meteor.alertNotice!;
        Assert.Equal(new Vector3(3f, 0f, 0f), marker.Transform.Position);
        Assert.False(meteor.body!.ActiveSelf);

        // Just short of the 2 s wait, so the meteor must not have started, and its body stays
        // hidden until it does.
        _lane.RunSeconds(1.9f);
        Assert.Equal(MeteorControler.State.wait, meteor.state);
        RunUntil(meteor, MeteorControler.State.move);
        Assert.True(meteor.body.ActiveSelf);
        Assert.Equal(2.45f, meteor.timeToMove, 3);
        // 2.4 s is just inside the 2.45 s fall and the next 0.1 s takes it past the end, so the
        // pair of checks brackets the moment it leaves.
        _lane.RunSeconds(2.4f);
        Assert.True(Out(meteor));
        Assert.Equal(3f, meteor.Transform.Position.X, 3);
        _lane.RunSeconds(0.1f);

        Assert.False(Out(meteor));
        Assert.False(_lane.Host.Pools.IsSpawned(marker), "the marker stayed behind");
        Assert.Equal(1, _finished);
        Assert.DoesNotContain(meteor, _lane.Manager.callbackReceivers);
    }

    [Fact]
    public void A_following_meteor_and_its_marker_drift_toward_the_ship_at_most_5_units_in_the_2_s()
    {
        var meteor = Drop(MeteorType.FollowPlayer);
        RunUntil(meteor, MeteorControler.State.wait);
        float shipX = _lane.Ship.Transform.Position.X;
        var p = meteor.Transform.Position;
        // Six units is more than the 5 it can drift in 2 s, so it cannot catch up: it should end
        // about 1 unit short of the ship. The range accepts a drift of 4.9 to 5.05, leaving room
        // for a frame more or less.
        meteor.Transform.Position = new Vector3(shipX - 6f, p.Y, p.Z);

        RunUntil(meteor, MeteorControler.State.move);

        Assert.InRange(meteor.Transform.Position.X, shipX - 1.1f, shipX - 0.95f);
        Assert.Equal(meteor.Transform.Position.X, meteor.alertNotice!.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData("BulletOfPlayer", true, true)]
    [InlineData("BulletOfPet", true, true)]
    [InlineData("Explosion", true, true)]
    [InlineData("BulletOfPlayer", false, false)]
    [InlineData("Explosion", false, false)]
    public void Bullets_and_explosions_smash_a_meteor_only_when_their_data_allow_it(string tag, bool canDestroy, bool smashed)
    {
        var meteor = Drop(MeteorType.FixedPosition);
        RunUntil(meteor, MeteorControler.State.move);
        // The bullet is built with the permission under test and then given the tag under test, so
        // tag and data vary independently.
        var bullet = _lane.Bullet(meteor.Transform.Position, 1f, b => b.canDestroyMeteor = canDestroy);
        bullet.SceneObject.Tag = tag;
        var collider = bullet.SceneObject.GetComponent<Collider>()!;

        meteor.OnContact(collider);
        // A second contact with the same meteor must add nothing, which is why the counts below
        // expect 1 and not 2.
        meteor.OnContact(collider);

        int once = smashed ? 1 : 0;
        Assert.Equal(!smashed, Out(meteor));
        Assert.Equal(once, _finished);
        Assert.Equal(once, _lane.Manager.collectionInfo.missionStatistic.destroyMeteor);
        Assert.Equal(once, _lane.Data.gameStatisticData.totalTimeMeteorDestroyed);
        Assert.Equal(once, _lane.Manager.GetValueCheckAchievementStatisticInGame().countMeteorDestroyed);
        Assert.Equal(once, _lane.Effects.record.Count(EffectsStandIn.Call.CreateEffect));
    }

    [Fact]
    public void The_speed_up_ram_smashes_a_meteor_with_an_explosion_and_a_particle_bullet_smashes_one_whatever_its_data_and_other_particles_do_not()
    {
        var rammed = Drop(MeteorType.FixedPosition, x: -3f);
        var shot = Drop(MeteorType.FixedPosition, x: 3f);
        // Both were dropped in the same frame with the same kind, so waiting for one carries the
        // other along.
        RunUntil(shot, MeteorControler.State.move);
        var aura = _lane.Host.Scenes.CreateObject("Ram");
        aura.Tag = EnemyControler.TagSpeedUpAura;

        rammed.OnContact(aura.AddComponent(new SphereCollider { IsTrigger = true }));
        // Started after the ram, so the log holds the two particle contacts and not the collision
        // before them.
        var log = _lane.LogFromNow();
        var dust = _lane.Host.Scenes.CreateObject("Dust");
        dust.Tag = "Untagged";
        shot.OnParticle(dust);
        Assert.True(Out(shot));
        var particles = _lane.Host.Scenes.CreateObject("Sparks");
        particles.Tag = "BulletOfPlayer";
        shot.OnParticle(particles);
        // Each particle contact names what touched it.
        Assert.Equal(new[] { "Untagged", "BulletOfPlayer" }, log.FindAll(l => l is "Untagged" or "BulletOfPlayer"));

        Assert.False(Out(rammed));
        Assert.False(Out(shot));
        // Two meteors were smashed but one explosion was made: the ram creates it and the particle
        // hit does not, while both count as destroyed.
        Assert.Equal(1, _lane.Explosions.record.Count(ExplosionsStandIn.Call.CreateExplosion));
        Assert.Equal(2, _lane.Manager.collectionInfo.missionStatistic.destroyMeteor);
    }

    [Fact]
    public void A_slow_wave_re_times_the_rest_of_the_fall_and_the_end_of_a_speed_up_goes_back_to_the_install_speed()
    {
        var meteor = Drop(MeteorType.FixedPosition);
        // Kept because the end of a speed-up must bring back this speed and not the slowed one
        // that was in use just before.
        float installed = meteor.save_speed;
        RunUntil(meteor, MeteorControler.State.move);
        _lane.RunSeconds(0.5f);
        var world = _lane.Manager.waveManagerInfo!;

        world.SetSpeedWhenUseSlowItem(50f);
        _lane.Manager.BroadcastSlowSpeedWave();
        // The meteor's own share is 36 on top of the scrolling. The scrolling is read again after
        // each broadcast, since the wave or the speed-up may have changed it.
        float slowed = world.scrollingSpeed + 36f;
        Assert.Equal(slowed, meteor.speedCurrent, 3);
        // The time left is the distance still to fall to z -26 over the new speed; from z 34 at 40
        // a second that would be 60 / 40 = 1.5 s. Keeping the old time would make it land early or
        // late.
        Assert.Equal(MathF.Abs(meteor.Transform.Position.Z + 26f) / slowed, meteor.timeToMove, 3);
        world.isUsingSpeedUp = true;
        _lane.Manager.BroadcastShipStartUseSpeedUp();
        Assert.Equal(world.scrollingSpeed + 36f, meteor.speedCurrent, 3);
        world.isUsingSpeedUp = false;
        _lane.Manager.BroadcastShipStopUseSpeedUp();

        Assert.Equal(installed, meteor.speedCurrent, 3);
        // Makes sure the slow wave had changed the speed, so that going back to the installed one
        // means something.
        Assert.NotEqual(slowed, installed);
        Assert.Equal(MathF.Abs(meteor.Transform.Position.Z + 26f) / installed, meteor.timeToMove, 3);
    }

    [Fact]
    public void A_meteor_sent_back_to_its_pool_by_a_sweep_takes_its_marker_with_it()
    {
        var meteor = Drop(MeteorType.FixedPosition);
        RunUntil(meteor, MeteorControler.State.wait);
        var marker = meteor.alertNotice!;

        // Despawned straight through the pool, without the meteor reaching an end of its own, so
        // the clean-up has to hang on the despawn itself: marker returned, reference cleared,
        // broadcasts no longer received.
        _lane.Host.Pools.Despawn(meteor.SceneObject);

        Assert.False(_lane.Host.Pools.IsSpawned(marker));
        Assert.Null(meteor.alertNotice);
        Assert.DoesNotContain(meteor, _lane.Manager.callbackReceivers);
    }

    [Fact]
    public void A_falling_meteor_kills_the_ship_it_touches()
    {
        var ship = _lane.Ship;
        // This kind falls where the ship is, so the ship is hit without being moved.
        var meteor = Drop(MeteorType.PlayerPosition);

        for (int i = 0; i < 600 && ship.state != PcPlayerControler.State.die; i++) _lane.Run(1);

        Assert.Equal(PcPlayerControler.State.die, ship.state);
        // The death comes during the fall; a meteor still waiting must not kill.
        Assert.Equal(MeteorControler.State.move, meteor.state);
        Assert.Equal(1, _lane.Data.gameStatisticData.totalTimeDieByMeteor);
    }

    /// <summary>
    /// The expected count is 100 of 400 with a standard deviation of about 8.7 (the root of 400 *
    /// 0.25 * 0.75), so the bounds lie some 3.5 deviations out and chance should rarely cross them.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 70, 130)] // rate 50 at half the boss score: a quarter of 400 draws
    [InlineData(0f, 0, 0)]
    public void Meteor_slots_fill_more_often_as_the_score_nears_the_boss(float progress, int least, int most)
    {
        _stage.maxMeteorAppearRate = 50f;
        _lane.Manager.collectionInfo.killingScore = (long)(progress * _stage.scoreRequiredToMeetBoss);
        // Zeroed so that the progress toward the boss comes from the killing score alone.
        _lane.Manager.collectionInfo.travelScore = 0;
        var slot = _lane.Host.Scenes.CreateObject("slot").AddComponent(new WavePlaceHolder());
        // The template and its pool name go into parallel lists, so each template added needs its
        // pool name at the same index.
        slot.templates.Add(TemplateCatalogue.Get(_lane.Host, MeteorTemplates.Meteor));
        slot.templatePoolNames.Add(Constant.poolNameMeteor);

        int made = 0;
        for (int i = 0; i < 400; i++)
        {
            // Null means that the draw left the slot empty. A meteor that was made goes back at
            // once, so 400 tries do not pile up copies.
            if (slot.Create() is not { } meteor) continue;
            made++;
            _lane.Host.Pools.Despawn(meteor.SceneObject);
        }

        Assert.InRange(made, least, most);
    }
}
