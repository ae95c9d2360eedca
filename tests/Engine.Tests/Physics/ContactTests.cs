/*
 * Checks which contact messages the physics world sends, to whom and in what order, and that
 * finding the contacts is exact and allocation free. The Sphere and Box helpers build tagged
 * objects with a collider and a ContactLog, which turns each message into a string such as
 * "enter:Enemy". Tests move, disable or deactivate objects between ticks and then compare the logs
 * of both partners. The two bulk tests swap the string log for CountingLog, whose instances share
 * one EnterCounter.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Physics;

public class ContactTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// Each entry names the other side's tag, so a test sees both the kind of message and who
    /// caused it. Calls stay in arrival order, which lets one list comparison check sequence and
    /// count together.
    /// </summary>
    private sealed class ContactLog : Behaviour
    {
        public readonly List<string> Calls = new();
        public Collision? LastCollision;
        protected internal override void OnTriggerEnter(Collider other) => Calls.Add("enter:" + other.Tag);
        protected internal override void OnTriggerStay(Collider other) => Calls.Add("stay:" + other.Tag);
        protected internal override void OnTriggerExit(Collider other) => Calls.Add("exit:" + other.Tag);
        protected internal override void OnCollisionEnter(Collision collision)
        {
            Calls.Add("collision:" + collision.Collider.Tag);
            LastCollision = collision;
        }
    }

    /// <summary>
    /// Triggers are the default because they report contacts without a Rigidbody on either side;
    /// solid pairs need one.
    /// </summary>
    private static SceneObject Sphere(EngineHost host, string tag, Vector3 at, float radius = 0.5f, bool trigger = true)
    {
        var o = host.Scenes.CreateObject(tag);
        o.Tag = tag;
        o.Transform.Position = at;
        var c = o.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        o.AddComponent<ContactLog>();
        return o;
    }

    private static SceneObject Box(EngineHost host, string tag, Vector3 at, Vector3 size, bool trigger = true)
    {
        var o = host.Scenes.CreateObject(tag);
        o.Tag = tag;
        o.Transform.Position = at;
        var c = o.AddComponent<BoxCollider>();
        c.Size = size;
        c.IsTrigger = trigger;
        o.AddComponent<ContactLog>();
        return o;
    }

    /// <summary>
    /// The null-forgiving operator holds for objects made by Sphere or Box, or given a ContactLog
    /// by hand.
    /// </summary>
    private static List<string> Log(SceneObject o) => o.GetComponent<ContactLog>()!.Calls;

    [Fact]
    public void Bullet_passing_through_an_enemy_enters_stays_and_exits_with_the_other_tag()
    {
        using var host = new EngineHost();
        var enemy = Box(host, "Enemy", Vector3.Zero, new Vector3(2, 2, 2));
        var bullet = Sphere(host, "BulletOfPlayer", new Vector3(0, 0, -3), 0.25f);

        // The box spans z from -1 to 1 and the bullet's radius is 0.25, so they overlap while |z|
        // is under 1.25. The four positions therefore read as apart, enter, stay and apart again,
        // one tick each.
        foreach (var z in new[] { -3f, -0.5f, 0.5f, 3f })
        {
            bullet.Transform.Position = new Vector3(0, 0, z);
            host.Tick(Step);
        }

        Assert.Equal(new[] { "enter:BulletOfPlayer", "stay:BulletOfPlayer", "exit:BulletOfPlayer" }, Log(enemy));
        Assert.Equal(new[] { "enter:Enemy", "stay:Enemy", "exit:Enemy" }, Log(bullet));
    }

    [Fact]
    public void Messages_reach_the_collider_object_and_the_body_object_above_it()
    {
        using var host = new EngineHost();
        var monster = host.Scenes.CreateObject("monster");
        // The body sits on the parent and the collider on the child, so the two logs show the
        // message going to both objects. Being kinematic keeps the monster from falling away
        // before the contact is found.
        monster.AddComponent<Rigidbody>().IsKinematic = true;
        var rootLog = monster.AddComponent<ContactLog>();
        var body = monster.CreateChild("body");
        body.AddComponent<BoxCollider>().IsTrigger = true;
        var bodyLog = body.AddComponent<ContactLog>();
        Sphere(host, "Missile", Vector3.Zero);

        host.Tick(Step);

        Assert.Equal(new[] { "enter:Missile" }, rootLog.Calls);
        Assert.Equal(new[] { "enter:Missile" }, bodyLog.Calls);
    }

    [Fact]
    public void Deactivated_object_gets_no_exit_while_its_partner_does_and_a_new_life_enters_again()
    {
        using var host = new EngineHost();
        var enemy = Box(host, "Enemy", Vector3.Zero, new Vector3(2, 2, 2));
        var bullet = Sphere(host, "BulletOfPlayer", Vector3.Zero);
        host.Tick(Step);

        // The bullet is inactive when the contact ends, so its own log stops at the enter while
        // the enemy still hears the exit.
        bullet.SetActive(false);
        host.Tick(Step);
        Assert.Equal(new[] { "enter:Enemy" }, Log(bullet));
        Assert.Equal(new[] { "enter:BulletOfPlayer", "exit:BulletOfPlayer" }, Log(enemy));

        // Back from a pool within one frame: the old contact must not read as a stay.
        Log(enemy).Clear();
        bullet.SetActive(false);
        // The previous tick saw the bullet inactive, so this return is a plain first enter.
        bullet.SetActive(true);
        host.Tick(Step);
        bullet.SetActive(false);
        // Here the bullet was touching at the last tick and is touching again at the next. Its
        // deactivation in between must still split the contact into an exit and a new enter.
        bullet.SetActive(true);
        host.Tick(Step);
        Assert.Equal(new[] { "enter:BulletOfPlayer", "exit:BulletOfPlayer", "enter:BulletOfPlayer" }, Log(enemy));
    }

    [Fact]
    public void Handler_that_ends_a_bullet_keeps_later_enemies_from_hearing_of_it()
    {
        using var host = new EngineHost();
        var first = Box(host, "Enemy", Vector3.Zero, new Vector3(2, 2, 2));
        // Its handler deactivates the bullet in the middle of message delivery, while the bullet's
        // contact with the other box is still waiting for its turn.
        first.AddComponent<EndsBullets>();
        var second = Box(host, "Enemy", new Vector3(0.5f, 0, 0), new Vector3(2, 2, 2));
        second.AddComponent<EndsBullets>();
        var bullet = Sphere(host, "BulletOfPlayer", Vector3.Zero);

        host.Tick(Step);
        // The second step lets the enemy that heard the enter receive its exit.
        host.Tick(Step);

        int enters = Log(first).Count(c => c == "enter:BulletOfPlayer") + Log(second).Count(c => c == "enter:BulletOfPlayer");
        Assert.Equal(1, enters);
        // Which enemy is told first is left open, so the test finds out from the logs and names
        // the two roles afterwards.
        var heard = Log(first).Contains("enter:BulletOfPlayer") ? Log(first) : Log(second);
        // Lists compare by reference here, so this picks the other enemy's log even if both held
        // equal strings.
        var spared = heard == Log(first) ? Log(second) : Log(first);
        Assert.Contains("exit:BulletOfPlayer", heard);
        // The two enemies overlap and may log each other, so the check looks for the bullet's tag
        // instead of an empty log. It also rules out a stay or an exit without an enter.
        Assert.DoesNotContain(spared, c => c.EndsWith(":BulletOfPlayer"));
        Assert.False(bullet.ActiveSelf);
    }

    private sealed class EndsBullets : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other)
        {
            if (other.Tag == "BulletOfPlayer") other.SceneObject.SetActive(false);
        }
    }

    [Fact]
    public void Disabled_collider_ends_its_contact_and_touches_nothing_until_enabled()
    {
        using var host = new EngineHost();
        var enemy = Box(host, "Enemy", Vector3.Zero, Vector3.One * 2);
        var aura = Sphere(host, "SpeedUpAura", Vector3.Zero);
        host.Tick(Step);
        // Unlike deactivating the object, this leaves the enemy's other components running, yet
        // its own log still gets no exit; the aura's does.
        enemy.GetComponent<BoxCollider>()!.Enabled = false;
        host.Tick(Step);
        // A second tick while disabled shows that the exit is sent once and that no contact comes
        // back by itself.
        host.Tick(Step);
        enemy.GetComponent<BoxCollider>()!.Enabled = true;
        host.Tick(Step);

        Assert.Equal(new[] { "enter:SpeedUpAura", "enter:SpeedUpAura" }, Log(enemy));
        Assert.Equal(new[] { "enter:Enemy", "exit:Enemy", "enter:Enemy" }, Log(aura));
    }

    [Fact]
    public void Ignored_layer_pair_makes_no_contact_and_other_pairs_still_do()
    {
        using var host = new EngineHost();
        var a = Sphere(host, "BulletOfPlayer", Vector3.Zero);
        var b = Sphere(host, "BulletOfPlayer", Vector3.Zero);
        var enemy = Sphere(host, "Enemy", Vector3.Zero);
        // Both bullets share layer 8, so the ignored pair is a layer with itself, while 8 against
        // 9 stays open.
        a.Layer = b.Layer = 8;
        enemy.Layer = 9;
        host.Physics.IgnoreLayerCollision(8, 8);

        host.Tick(Step);

        Assert.Equal(new[] { "enter:Enemy" }, Log(a));
        // The enemy meets both bullets, which proves that they still take part in contacts and
        // that just their mutual pair was dropped.
        Assert.Equal(new[] { "enter:BulletOfPlayer", "enter:BulletOfPlayer" }, Log(enemy));
        Assert.True(host.Physics.GetIgnoreLayerCollision(8, 8));
        // A fresh mask has all 32 bits set, and ignoring the pair clears bit 8 alone.
        Assert.Equal(~(1 << 8), host.Physics.GetLayerCollisionMask(8));
    }

    [Fact]
    public void Falling_body_lands_on_a_solid_floor_with_one_collision_enter()
    {
        using var host = new EngineHost();
        // The floor is 1 thick and centred at -0.5, which puts its top at y = 0. The crate's
        // underside starts at 1.5 and comes to rest with its centre near 0.5.
        var floor = Box(host, "Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), trigger: false);
        var crate = Box(host, "Crate", new Vector3(0, 2, 0), Vector3.One, trigger: false);
        // The body is added after the collider and the log, and the crate's collider must still
        // follow it.
        var body = crate.AddComponent<Rigidbody>();

        // The fall of 1.5 takes about 0.55 s of the 2 s simulated. The steps left over would
        // expose a resting crate that bounces or enters the contact again.
        for (int i = 0; i < 100; i++) host.Tick(Step);

        Assert.Equal(new[] { "collision:Ground" }, Log(crate));
        Assert.Equal(new[] { "collision:Crate" }, Log(floor));
        var hit = crate.GetComponent<ContactLog>()!.LastCollision!;
        Assert.InRange(hit.Point.Y, -0.1f, 0.1f);
        Assert.InRange(crate.Transform.Position.Y, 0.4f, 0.6f);
        // A wide range, since a resting body may keep a little speed from gravity and the contact
        // response; it rules out a crate still falling.
        Assert.InRange(body.Velocity.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void Colliders_of_one_object_or_one_body_never_touch_each_other()
    {
        using var host = new EngineHost();
        var monster = Box(host, "Enemy", Vector3.Zero, Vector3.One);
        monster.AddComponent(new SphereCollider { IsTrigger = true });
        // The monster has no Rigidbody, so this pair covers a child's collider against its
        // parent's without a shared body.
        monster.CreateChild("hitbox").AddComponent(new SphereCollider { IsTrigger = true });
        var ragdoll = host.Scenes.CreateObject("ragdoll");
        ragdoll.AddComponent<Rigidbody>().UseGravity = false;
        ragdoll.AddComponent<ContactLog>();
        ragdoll.AddComponent(new BoxCollider { IsTrigger = true });
        ragdoll.CreateChild("arm").AddComponent(new BoxCollider { IsTrigger = true });
        // Moved away from the monster, or the two groups would overlap and make real contacts. The
        // arm follows as a child.
        ragdoll.Transform.Position = new Vector3(10, 0, 0);

        host.Tick(Step);

        Assert.Empty(Log(monster));
        Assert.Empty(Log(ragdoll));
        // The count covers the colliders whose objects carry no log, such as the hitbox and the
        // arm.
        Assert.Equal(0, host.Physics.ContactCount);
    }

    [Fact]
    public void Two_solids_without_a_body_never_collide()
    {
        using var host = new EngineHost();
        var a = Box(host, "A", Vector3.Zero, Vector3.One, trigger: false);
        Box(host, "B", Vector3.Zero, Vector3.One, trigger: false);
        host.Tick(Step);
        Assert.Empty(Log(a));
    }

    [Fact]
    public void Broadphase_finds_exactly_the_overlapping_pairs_a_brute_force_finds()
    {
        using var host = new EngineHost();
        // The fixed seed gives the same scene on each run, so a failure can be repeated.
        var rng = new Random(7);
        var colliders = new List<Collider>();
        var counter = new EnterCounter();
        for (int i = 0; i < 240; i++)
        {
            var o = host.Scenes.CreateObject("c" + i);
            // The objects start spread over 40 units of z but just 14 of x and 2 of y, so z is the
            // long axis in the first round.
            o.Transform.Position = new Vector3(rng.NextSingle() * 14 - 7, rng.NextSingle() * 2, rng.NextSingle() * 40);
            o.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(rng.NextSingle() * 6, rng.NextSingle() * 6, rng.NextSingle() * 6);
            Collider c = (i % 3) switch
            {
                0 => o.AddComponent(new SphereCollider { Radius = 0.2f + rng.NextSingle() }),
                1 => o.AddComponent(new BoxCollider { Size = new Vector3(0.3f + rng.NextSingle() * 2, 0.5f, 1f) }),
                _ => o.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 0.5f + rng.NextSingle() * 2, Direction = (CapsuleAxis)(i % 3) }),
            };
            // None of these objects has a body, so solid colliders would make no contacts to
            // count.
            c.IsTrigger = true;
            o.AddComponent(new CountingLog(counter));
            colliders.Add(c);
        }
        for (int round = 0; round < 3; round++)
        {
            host.Tick(Step);
            int expected = 0;
            // Starting j at i + 1 visits each pair once. The shapes are those the tick has just
            // brought up to date, so both sides compare the same placements.
            for (int i = 0; i < colliders.Count; i++)
                for (int j = i + 1; j < colliders.Count; j++)
                    if (ShapeQueries.Overlap(in colliders[i].Shape, in colliders[j].Shape)) expected++;
            // Guards against a scene so sparse that the comparisons below would pass without
            // proving anything.
            Assert.True(expected > 20);
            Assert.Equal(expected, host.Physics.ContactCount);
            // A touching pair tells both sides, by enter if new and by stay if old, so the total
            // is twice the pairs whatever the round before held.
            Assert.Equal(2 * expected, counter.EntersAndStays);
            counter.EntersAndStays = 0;
            // Spread along x this time, so the sweep axis changes under the warm order.
            foreach (var c in colliders)
            {
                var p = c.Transform.Position;
                // Round 0 swaps x and z, with z - 20 centring the long axis on x. Later rounds
                // nudge everything alike, so the sweep starts from an order that is nearly right.
                c.Transform.Position = round == 0 ? new Vector3(p.Z - 20, p.Y, p.X) : p + new Vector3(0.3f, 0, -0.2f);
            }
        }
    }

    [Fact]
    public void Warm_steps_with_contacts_starting_staying_and_ending_allocate_nothing()
    {
        using var host = new EngineHost();
        var counter = new EnterCounter();
        var bullets = new List<Transform>();
        for (int i = 0; i < 60; i++)
        {
            var enemy = host.Scenes.CreateObject("enemy");
            // Integer division comes first: i = 25 gives column 0 and row 2, so z = 6. The enemies
            // form ten columns and six rows, from z = 0 to 15.
            enemy.Transform.Position = new Vector3(i % 10 - 5, 0, i / 10 * 3);
            enemy.AddComponent(new BoxCollider { IsTrigger = true });
            enemy.AddComponent(new CountingLog(counter));
            var bullet = host.Scenes.CreateObject("bullet");
            bullet.Transform.Position = new Vector3(i % 10 - 5, 0, -2);
            bullet.AddComponent(new SphereCollider { Radius = 0.2f, IsTrigger = true });
            bullet.AddComponent(new CountingLog(counter));
            bullets.Add(bullet.Transform);
        }
        // Moves the bullets by hand and calls Physics.Step directly, which keeps the rest of a
        // frame out of the measurement.
        void Steps(int n)
        {
            for (int s = 0; s < n; s++)
            {
                foreach (var b in bullets)
                {
                    var p = b.LocalPosition;
                    // From -2 a bullet needs 58 moves of 0.35 to pass 18 and then jumps back, so a
                    // lap takes 59 steps.
                    b.LocalPosition = p with { Z = p.Z > 18 ? -2 : p.Z + 0.35f };
                }
                host.Physics.Step(Step);
            }
        }
        // More than three laps let the buffers grow to their working size, so the measured 100
        // steps, over one full lap, should need no new memory.
        Steps(200);
        long allocated = AllocationMeter.Least(() => Steps(100));
        // Without contacts the zero below would say nothing about the contact code.
        Assert.True(counter.EntersAndStays > 100);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A plain shared counter instead of a list of strings, because logging text would itself
    /// allocate inside the measured steps.
    /// </summary>
    private sealed class EnterCounter { public int EntersAndStays; }

    private sealed class CountingLog(EnterCounter counter) : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => counter.EntersAndStays++;
        protected internal override void OnTriggerStay(Collider other) => counter.EntersAndStays++;
    }
}
