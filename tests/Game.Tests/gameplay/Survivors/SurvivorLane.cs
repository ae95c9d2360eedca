using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

/// <summary>The ship alone on the lane with its guns held, so what flies is the survivors' own.</summary>
internal sealed class SurvivorLane : IDisposable
{
    public SurvivorLane(int seed = 7)
    {
        Run = new RunDriver(seed);
        Run.Load();
        Ship = Run.FlyAlone();
        Ship.StopShot();
    }

    public RunDriver Run { get; }
    public PcPlayerControler Ship { get; }
    public SurvivorGroup Chain => Ship.droneGroup!;

    public Survivor Rescue(int kind)
    {
        Chain.CreateDrone(kind);
        return Chain.listSurvivor[^1];
    }

    /// <summary>A survivor of the kind made on its own at a point, its shot loop stopped so the test fires it.</summary>
    public T Alone<T>(int kind, Vector3 at) where T : SurvivorGun
    {
        var o = Run.Host.Templates.Instantiate(TemplateCatalogue.Get(Run.Host, SurvivorTemplates.NameOf(kind)), at, Quaternion.Identity);
        o.GetComponent<Survivor>()!.Arm();
        var gun = o.GetComponent<T>()!;
        gun.SetUpStopShot();
        // The loop's first shot went as it started.
        Run.Host.Pools.DespawnAll(Constant.poolNameBullets);
        return gun;
    }

    public MonsterControler Enemy(Vector3 at) => Run.Spawn(MonsterControler.IDMonster.monsterLv01, at, run: false);

    /// <summary>The bullets in flight now.</summary>
    public List<BulletControler> Bullets()
    {
        var list = new List<BulletControler>();
        foreach (var b in Run.Host.Scenes.FindComponents<BulletControler>())
            if (b.isInstalled) list.Add(b);
        return list;
    }

    public List<string> LogFromNow() => Run.LogFromNow();

    public int ReportedCount => GamePlayEventManager.singleton!.droneAmount;

    public void Dispose() => Run.Dispose();
}
