/*
 * Checks the firing rule of each launcher: where its bullets go, how many there are and what
 * damage each carries. One theory names the rules in words and hands each row to a private method.
 * Most of these make a lone gun with its shot loop stopped and fire it by hand, while the burst
 * and the dash run on game time. Where bullets must be caught as they appear, Probe swaps the
 * gun's bullet template so that each spawn lands in a shared list.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;
using LaneShooter.Game.Tests.Gameplay.Ship;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

public sealed class SurvivorLauncherTests : IDisposable
{
    private readonly SurvivorLane _lane = new();
    /// <summary>
    /// Filled by the probes on the bullets. xUnit makes a new instance of the class for each case,
    /// so each one starts with an empty list.
    /// </summary>
    private readonly List<(double time, SceneObject bullet)> _spawns = new();

    public void Dispose() => _lane.Dispose();

    [Theory]
    [InlineData("03 with the only enemy 0.3 ahead sets Fire and fires nothing")]
    [InlineData("03 fires at a hundred times the offset to the enemy ahead")]
    [InlineData("04 at (2, 0, -5) with range 30 fires at (2, 0, 25)")]
    [InlineData("05 with 1 s of burst, an enemy 10 away and bullets at 50 fires 3 thirds 0.1 s apart")]
    [InlineData("07 with four bullets and base damage 20 fires four fives within a 10 degree fan")]
    [InlineData("12 aims at whole points from -6 to 5 across and 4 to 19 ahead, both ends included")]
    [InlineData("06 whose target goes during the dash fires nothing and returns after its saw time")]
    public void Launchers_fire_by_their_kinds_rule(string rule)
    {
        // The first two characters of the row choose the method, so the wording of a row is also
        // its key. Two rows begin with 03, and the one that mentions 0.3 is caught by the guarded
        // case first.
        switch (rule[..2])
        {
            case "03" when rule.Contains("0.3"): NearEnemyIsTooClose(); break;
            case "03": FarPointPastTheEnemy(); break;
            case "04": StraightAhead(); break;
            case "05": Burst(); break;
            case "07": Fan(); break;
            case "12": RandomPoints(); break;
            default: DashToAVanishingTarget(); break;
        }
    }

    private void NearEnemyIsTooClose()
    {
        var gun = _lane.Alone<Survivor03GunLauncher>(3, new Vector3(0f, 0f, 5f));
        _lane.Enemy(new Vector3(0f, 0f, 5.3f));

        gun.FireBullet(Ease.None);

        Assert.Empty(_lane.Bullets());
        // The trigger is set even though no bullet leaves, so the flag alone is no sign of a shot.
        Assert.True(gun.animator!.GetBool("Fire"));
    }

    private void FarPointPastTheEnemy()
    {
        var gun = _lane.Alone<Survivor03GunLauncher>(3, new Vector3(0f, 0f, 5f));
        var enemy = _lane.Enemy(new Vector3(1f, 0f, 9f));

        gun.FireBullet(Ease.None);

        var bullet = Assert.Single(_lane.Bullets());
        // The offset is (1, 0, 4), which makes the destination (100, 0, 400). The gun's own
        // position is not added back.
        Assert.Equal(100f * (enemy.Transform.Position - new Vector3(0f, 0f, 5f)), bullet.destination);
        Assert.Equal(gun.CalculatorBaseAttackDamage(), bullet.info!.damageBasic, 3);
    }

    private void StraightAhead()
    {
        var gun = _lane.Alone<Survivor04GunLauncher>(4, new Vector3(2f, 0f, -5f));
        gun.bulletFlyingRange = 30f;

        gun.FireBullet(Ease.None);

        // The range is added to the gun's own depth, -5 + 30 = 25, and its position across is
        // kept.
        Assert.Equal(new Vector3(2f, 0f, 25f), Assert.Single(_lane.Bullets()).destination);
    }

    private void Burst()
    {
        var gun = _lane.Alone<Survivor05GunLauncher>(5, new Vector3(0f, 0f, 0f));
        // Kept off while the probe, the timings and the enemy are put in place, so that no shot
        // goes out with the old settings.
        gun.Enabled = false;
        Probe(gun);
        gun.bulletFireTime = 1f;
        gun.bulletFlyingSpeed = 50f;
        gun.bulletFlyingRange = 20f;
        var enemy = _lane.Enemy(new Vector3(0f, 0f, 10f));
        float third = gun.CalculatorBaseAttackDamage() / 3f;
        Assert.Equal(3, gun.BulletsFor(Vector3.Distance(gun.Transform.Position, enemy.Transform.Position)));

        var log = _lane.LogFromNow();
        // Enabling the gun is what starts the burst; FireBullet is not called here.
        gun.Enabled = true;
        var damages = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            int before = _spawns.Count;
            _lane.Run.Run(1);
            // Damage is read in the frame the bullet appears. At speed 50 the 10 units take about
            // 0.2 s, so a bullet may be back in its pool long before the loop ends.
            for (int i = before; i < _spawns.Count; i++) damages.Add(_spawns[i].bullet.GetComponent<BulletControler>()!.info!.damageBasic);
        }

        Assert.Equal(3, _spawns.Count);
        Assert.All(damages, d => Assert.Equal(third, d, 3));
        Assert.Equal(0.1, _spawns[1].time - _spawns[0].time, 1);
        Assert.Equal(0.1, _spawns[2].time - _spawns[1].time, 1);
        // One line of each sort shows that the three bullets belong to a single burst.
        Assert.Equal(new[] { "Khoang cach: 10 numberOfBullets: 3", "Fire ......" }, log.FindAll(l => l.StartsWith("Khoang") || l.StartsWith("Fire")));
    }

    private void Fan()
    {
        var gun = _lane.Alone<Survivor07GunLauncher>(7, new Vector3(0f, 0f, 0f));
        gun.bulletQuantityPerShot = 4;
        gun.dDegree = 10f;
        // The ratio is chosen so that ratio times the main gun's damage gives 20, whatever that
        // gun deals; split over four bullets it makes 5 each.
        gun.damageRatioByPC = 20f / _lane.Ship.mainGun!.currentDamage;

        gun.FireBullet(Ease.None);

        var bullets = _lane.Bullets();
        Assert.Equal(4, bullets.Count);
        foreach (var b in bullets)
        {
            Assert.Equal(5f, b.info!.damageBasic, 3);
            var d = b.destination - gun.Transform.Position;
            // A fan of 10 degrees reaches 5 to either side of straight ahead; the extra thousandth
            // takes up rounding.
            Assert.InRange(MathF.Abs(MathF.Atan2(d.X, d.Z) * 180f / MathF.PI), 0f, 5.001f);
        }
    }

    private void RandomPoints()
    {
        var xs = new HashSet<float>();
        var zs = new HashSet<float>();
        // With 12 values across and 16 ahead, 2000 draws leave next to no chance that one is
        // missed.
        for (int i = 0; i < 2000; i++)
        {
            var p = Survivor12GunLauncher.RandomPoint();
            xs.Add(p.X);
            zs.Add(p.Z);
        }
        // From -6 to 5 there are 12 whole numbers and from 4 to 19 there are 16. More values would
        // mean fractions, fewer a missing end.
        Assert.Equal(12, xs.Count);
        Assert.Equal(16, zs.Count);
        Assert.Equal((-6f, 5f), (xs.Min(), xs.Max()));
        Assert.Equal((4f, 19f), (zs.Min(), zs.Max()));
    }

    private void DashToAVanishingTarget()
    {
        var log = _lane.LogFromNow();
        // Rescued into the chain instead of made alone, because after the dash it has to go back
        // to following.
        var survivor = _lane.Rescue(6);
        var gun = survivor.GetComponent<Survivor06GunLauncher>()!;
        Probe(gun);
        _lane.Run.RunSeconds(1f);
        var enemy = _lane.Enemy(survivor.Transform.Position + new Vector3(0f, 0f, 6f));
        // The start of the dash is awaited frame by frame, so the times below count from it; the
        // limit of 300 frames keeps a gun that never fires from hanging the test.
        for (int i = 0; i < 300 && gun.status != Survivor06GunLauncher.STATE.FIRING; i++) _lane.Run.Run(1);
        Assert.Equal(Survivor06GunLauncher.STATE.FIRING, gun.status);
        Assert.True(survivor.pause);

        enemy.DestroyEnemy();
        // Stops 0.05 s short of the end of the saw time, where the survivor must still be held
        // although its target is gone.
        _lane.Run.RunSeconds(Survivor06GunLauncher.DashSeconds + gun.timeExecuteSaw - 0.05f);
        Assert.Empty(_spawns);
        Assert.True(survivor.pause);

        // Together with the 0.05 s left over, this ends 0.15 s after the return should be
        // complete.
        _lane.Run.RunSeconds(0.1f + Survivor06GunLauncher.ReturnSeconds + 0.1f);
        Assert.Empty(_spawns);
        Assert.False(survivor.pause);
        Assert.NotEqual(Survivor06GunLauncher.STATE.FIRING, gun.status);
        string id = survivor.SceneObject.InstanceId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The whole sequence is compared, so a second search or a repeated action would fail as
        // well as a missing step.
        Assert.Equal(
            new[] { "Find Component on " + id, "Found enemy " + enemy.Transform.Position, "Action on " + id, "bay nguoc ve player", "follow player" },
            log.FindAll(l => l.StartsWith("Find Component") || l.StartsWith("Found enemy") || l.StartsWith("Action on") || l is "bay nguoc ve player" or "follow player"));
    }

    [Fact]
    public void The_magnets_aura_is_made_once_joins_the_item_checks_once_hides_with_the_chain_and_leaves_at_death()
    {
        var survivor = _lane.Rescue(8);
        var gun = survivor.GetComponent<Survivor08GunLauncher>()!;
        var aura = gun.magnetAura!;
        var checks = LaneShooter.Game.Gameplay.World.Items.ItemManager.ins!.colliderNeedToCheck;
        var box = aura.GetComponentInChildren<LaneShooter.Game.Util.Physics2D.MyCollider2D>(includeInactive: true)!;
        // The aura exists before this shot; firing again must leave it in place and not make
        // another.
        gun.FireBullet(Ease.None);
        Assert.True(aura.ActiveSelf);

        _lane.Chain.HideAllDrones();
        Assert.False(aura.ActiveSelf);
        _lane.Chain.ShowAllDrones();
        _lane.Run.Run(2);
        Assert.Same(aura, gun.magnetAura);
        // Hiding and showing the chain must not enter the box a second time, or items would be
        // checked against it twice.
        Assert.Single(checks, c => c == box);

        _lane.Chain.DestroyDrone(survivor);
        _lane.Run.Run(2);
        // The box has to leave the shared list with its survivor, or the item checks would go on
        // using a dead one's aura.
        Assert.DoesNotContain(box, checks);
    }

    // The gun's bullets are logged as they come into play.
    private void Probe(SurvivorGun gun)
    {
        var shipped = gun.bulletLevelInfo[0].bulletElementSprite.normal!;
        // The new template first builds the shipped bullet and then adds the probe, so the bullet
        // keeps its own parts.
        gun.bulletLevelInfo[0].bulletElementSprite.normal = new ObjectTemplate(shipped.Name + " (probed)", o =>
        {
            shipped.Build(o);
            o.AddComponent(new SpawnProbe { Log = _spawns });
        });
        // Installed again so that the gun takes up the replaced template.
        gun.Install(1);
    }
}
