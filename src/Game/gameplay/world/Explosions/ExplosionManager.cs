using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Pooling;

namespace LaneShooter.Game.Gameplay.World.Explosions;

/// <summary>
/// Spawns the run's blasts from the pool "Explosions" and the bursting bodies from "Effects". A blast made from a
/// bullet hurts with a copy of its damage data and may pull enemies only in its first 0.1 s.
/// </summary>
public sealed class ExplosionManager : SceneSingleton<ExplosionManager>, IExplosions
{
    /// <summary>How long after its birth a blast can still pull enemies toward it.</summary>
    public const float PullWindow = 0.1f;

    /// <summary>The copies each blast and body template has ready when the scene starts.</summary>
    public List<PoolWarmth> warmth = new();
    public List<PoolWarmth> bodyWarmth = new();

    public static ExplosionManager? ins => LiveInstance;

    public static ExplosionManager? GetInstance() => ins;

    protected override void Start()
    {
        PoolWarmth.WarmAll(Host, Constant.poolNameExplosion, warmth, Transform);
        PoolWarmth.WarmAll(Host, Constant.poolNameEffects, bodyWarmth, Transform);
    }

    public void CreateExplosion(ObjectTemplate? template, Vector3 position, float speed, BulletInfo? bulletInfo, string? sound, Transform? parent)
    {
        if (template is null) return;
        var o = Host.Pools.Spawn(Constant.poolNameExplosion, template, position, Quaternion.Identity, parent is { IsAlive: true } ? parent : Transform);
        var blast = o.GetComponent<ExplosionControler>();
        if (blast is null)
        {
            Host.Log.Warning($"Explosion template \"{template.Name}\" has no {nameof(ExplosionControler)}; it is sent back to its pool.");
            Despawner.Despawn(o, Constant.poolNameExplosion);
            return;
        }
        blast.Install(speed, sound);
        if (bulletInfo is not null && o.GetComponentInChildren<BulletInfo>() is { } own) TakeDamageData(own, bulletInfo);
        blast.SetUpMove();
    }

    // The blast keeps its own look, sounds and effects; the damage is the bullet's.
    private void TakeDamageData(BulletInfo own, BulletInfo bullet)
    {
        if (ReferenceEquals(own, bullet)) return;
        bullet.CopyDamageDataTo(own);
        own.blackHoleInfo.disableTime = (float)(Host.Time.GameTime + PullWindow);
    }

    public void ExplodeBody(ObjectTemplate bodyExplosion, Vector3 position)
    {
        var o = Host.Pools.Spawn(Constant.poolNameEffects, bodyExplosion, position, Quaternion.Identity, Transform);
        if (o.GetComponent<BodyExplosion>() is { } body) body.Explode();
        else Despawner.Despawn(o, Constant.poolNameEffects);
    }
}
