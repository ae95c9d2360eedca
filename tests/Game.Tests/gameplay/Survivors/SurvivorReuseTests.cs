/*
 * Checks that a pooled survivor carries nothing over from one life to the next, and that rescues
 * in a warm run allocate nothing. A survivor is rescued through the ship's chain, kept busy near a
 * monster and brought to one of four endings. The next rescue is then turned into text and
 * compared with a further copy rescued straight after it, so a leftover pose, velocity or
 * switched-off part shows as a difference between two strings. The order of rescues matters: the
 * first one after an ending is expected to take the returned copy.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

/// <summary>A survivor back from its pool after any end of its last life stands, follows, fires, links and dies as a fresh one does.</summary>
public sealed class SurvivorReuseTests : IDisposable
{
    /// <summary>
    /// WithTheShip and ChainEmptied run the same steps except for one DestroyAllDrones call before
    /// the revive. SceneLoad is the odd one out, since the old object is destroyed and cannot come
    /// back.
    /// </summary>
    public enum Ending { Hit, WithTheShip, ChainEmptied, SceneLoad }

    private readonly SurvivorLane _lane = new();

    public void Dispose() => _lane.Dispose();

    private SurvivorGroup Chain => _lane.Run.Ship.droneGroup!;

    [Theory]
    [InlineData(Ending.Hit, 4)]
    [InlineData(Ending.Hit, 6)]
    [InlineData(Ending.WithTheShip, 5)]
    [InlineData(Ending.WithTheShip, 8)]
    [InlineData(Ending.ChainEmptied, SurvivorTemplates.MissileKind)]
    [InlineData(Ending.SceneLoad, 4)]
    public void A_survivor_back_from_the_pool_is_a_fresh_one(Ending ending, int kind)
    {
        // A life that moves, banks, fires, bursts or dashes at a monster in range.
        var first = Rescue(kind);
        _lane.Run.Spawn(MonsterControler.IDMonster.monsterLv01, _lane.Ship.Transform.Position + new Vector3(2f, 0f, 8f), hpLevel: 5000, run: false);
        _lane.Run.RunSeconds(1.5f);
        End(first, ending);
        // The monster goes before the second rescue, so the two survivors compared below do not
        // start life beside the target the first one fought.
        _lane.Run.Host.Pools.DespawnAll(Constant.poolNameMonster);
        _lane.Run.RunSeconds(0.5f);

        // The first rescue takes the copy that was just returned; the second finds it in use and
        // must take another. No frame runs between them, so a difference in the text comes from
        // the earlier life and not from time passed.
        var again = Rescue(kind);
        string reused = Fingerprint(again);
        var fresh = Rescue(kind);

        if (ending == Ending.SceneLoad) Assert.True(first.SceneObject.IsDestroyed);
        else Assert.Same(first.SceneObject, again.SceneObject);
        Assert.NotSame(again.SceneObject, fresh.SceneObject);
        Assert.Equal(Fingerprint(fresh), reused);
        // The reused survivor follows the ship's anchor and the next one follows the reused one,
        // which holds only if the chain was left empty by the ending.
        Assert.Same(_lane.Run.Ship.survivorAnchor, again.transformToFollow);
        Assert.Same(again.Transform, fresh.transformToFollow);

        _lane.Run.RunSeconds(2f);
        // The last argument is a number of decimal places, so the survivor must stand one unit
        // behind the anchor when both are rounded to a tenth.
        Assert.Equal(_lane.Run.Ship.survivorAnchor!.Position.Z - 1f, again.Transform.Position.Z, 1);
        Assert.Equal(IGunController.State.shot, again.GetComponent<SurvivorGun>()!.state);

        // The hit is reported with the object that carries the box collider, which may be a child
        // of the survivor and not its root.
        Assert.True(ShipWorld.Current.TryDestroySurvivor(again.SceneObject.GetComponentInChildren<BoxCollider>()!.SceneObject));
        Assert.True(again.isDead);
        Assert.False(again.animator!.Enabled);
        Assert.All(again.dragdoll!.dragdollBodies, b => Assert.False(b.IsKinematic));
        // Read before another frame runs, so gravity has not yet changed the upward speed that the
        // death gave the body.
        Assert.InRange(again.dragdoll.mainBody!.Velocity.Y, again.dieForceMin.Y, again.dieForceMax.Y);
        _lane.Run.RunSeconds(Survivor.DeathSeconds + 0.1f);
        Assert.False(again.SceneObject.ActiveInHierarchy);
        Assert.False(_lane.Run.Host.Pools.IsSpawned(again.SceneObject));
    }

    [Fact]
    public void A_rescue_fresh_from_the_pool_or_back_in_it_allocates_nothing_in_a_warm_run()
    {
        var looks = SurvivorLook.All;
        _lane.Run.RunSeconds(1f);
        // Moves on by two with each try and is never set back, so the looks must number at least
        // twice the tries the meter makes or the index runs off the end.
        int next = 0;
        // Each try rescues kinds no one has been yet, so every copy is one the run filled up front.
        long fresh = AllocationMeter.Least(() =>
        {
            Rescue(looks[next++].Id);
            Rescue(looks[next++].Id);
            _lane.Run.Run(2);
        }, Chain.DestroyAllDrones);

        Chain.DestroyAllDrones();
        Rescue(looks[0].Id);
        Rescue(looks[1].Id);
        // Each try rescues the two again after they were hit and went back to the pool.
        long reused = AllocationMeter.Least(() =>
        {
            Rescue(looks[0].Id);
            Rescue(looks[1].Id);
            _lane.Run.Run(2);
        }, () =>
        {
            // Works on a copy of the list, because a hit survivor leaves the chain and the list
            // must not change under the loop.
            foreach (var s in Chain.listSurvivor.ToArray())
                ShipWorld.Current.TryDestroySurvivor(s.SceneObject.GetComponentInChildren<BoxCollider>()!.SceneObject);
            _lane.Run.RunSeconds(Survivor.DeathSeconds + 0.1f);
        });

        Assert.Equal(0, fresh);
        Assert.Equal(0, reused);
        // Two are left although the tries rescued more, so the hits between tries did take the
        // earlier pairs out of the chain.
        Assert.Equal(2, Chain.Count);
    }

    /// <summary>
    /// Relies on CreateDrone having added the new survivor at the end of the list by the time it
    /// returns. If the chain took nobody in, this would hand back an older survivor.
    /// </summary>
    private Survivor Rescue(int kind)
    {
        Chain.CreateDrone(kind);
        return Chain.listSurvivor[^1];
    }

    /// <summary>
    /// Brings the survivor's life to its end and leaves the run ready for the next rescue. The
    /// closing assert accepts either outcome: a component that no longer exists, as after a load,
    /// or an object switched off, as after a return to the pool.
    /// </summary>
    private void End(Survivor survivor, Ending ending)
    {
        switch (ending)
        {
            case Ending.Hit:
                Assert.True(ShipWorld.Current.TryDestroySurvivor(survivor.SceneObject.GetComponentInChildren<BoxCollider>()!.SceneObject));
                _lane.Run.RunSeconds(Survivor.DeathSeconds + 0.1f);
                break;
            case Ending.WithTheShip:
            case Ending.ChainEmptied:
                // Held in a local because the property reads droneGroup from the ship on each use,
                // and the chain is emptied a second after the ship's death.
                var chain = Chain;
                _lane.Run.Ship.SetUpDie(false);
                _lane.Run.RunSeconds(1f);
                // Fallen where they fell, until the revive clears them or the chain is emptied at once.
                Assert.True(survivor.SceneObject.ActiveInHierarchy);
                if (ending == Ending.ChainEmptied) chain.DestroyAllDrones();
                _lane.Run.Manager.Revive();
                _lane.Run.RunSeconds(6f);
                _lane.Run.Ship.StopShot();
                break;
            case Ending.SceneLoad:
                _lane.Run.Load();
                _lane.Run.FlyAlone().StopShot();
                break;
        }
        Assert.False(Component.Exists(survivor) && survivor.SceneObject.ActiveInHierarchy);
    }

    // What a life can leave behind: the pose of every part, which parts are physical or switched off, and the state of
    // the survivor, its gun, its attack and its animator.
    private static string Fingerprint(Survivor s)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"dead {s.isDead} paused {s.pause} anim {s.animator!.Enabled} {s.animator.GetCurrentStateName()}\n");
        var gun = s.GetComponent<SurvivorGun>()!;
        text.Append(CultureInfo.InvariantCulture, $"gun {gun.Enabled} {gun.isDead} {gun.state} {gun.isShooting}\n");
        if (s.survivalAttack is { } attack) text.Append(CultureInfo.InvariantCulture, $"attack {attack.Enabled}\n");
        // Starts at the children, so the survivor's own position stays out of the text: two links
        // of one chain stand in different places.
        Parts(s.Transform, text);
        return text.ToString();
    }

    /// <summary>
    /// Writes one line for each part, parent before children and in child order. Poses are local,
    /// so where the survivor stands on the lane does not matter.
    /// </summary>
    private static void Parts(Transform t, StringBuilder text)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            var o = c.SceneObject;
            text.Append(CultureInfo.InvariantCulture,
                $"{o.Name} {o.ActiveSelf} {Round(c.LocalPosition)} {Round(c.LocalRotation)} {Round(c.LocalScale)}");
            foreach (var comp in o.Components)
            {
                // Component types without a case add nothing to the text, so a new kind of state
                // that can outlive a life needs a case here. Velocities and lastXPosition are
                // written unrounded, so even a tiny remainder counts.
                switch (comp)
                {
                    case Rigidbody b: text.Append(CultureInfo.InvariantCulture, $" body {b.IsKinematic} {b.DetectCollisions} {b.Velocity}"); break;
                    case Collider col: text.Append(CultureInfo.InvariantCulture, $" collider {col.Enabled}"); break;
                    case AutoZRotationBaseOnMovement bank: text.Append(CultureInfo.InvariantCulture, $" bank {bank.Enabled} {bank.lastXPosition}"); break;
                    case Engine.Particles.ParticleSystem ps: text.Append(CultureInfo.InvariantCulture, $" particles {ps.IsEmitting} {ps.ParticleCount}"); break;
                }
            }
            text.Append('\n');
            Parts(c, text);
        }
    }

    /// <summary>
    /// Three decimals hide float noise: 0.1231 and 0.1234 both print as 0.123.
    /// </summary>
    private static string Round(Vector3 v) => FormattableString.Invariant($"({v.X:F3},{v.Y:F3},{v.Z:F3})");

    private static string Round(Quaternion q) => FormattableString.Invariant($"({q.X:F3},{q.Y:F3},{q.Z:F3},{q.W:F3})");
}
