using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>Fills the bullet and effect pools of the ship's main gun once at the run's start, so its first shots build no objects.</summary>
public sealed class RunPoolPrewarm(EngineHost host)
{
    public const int PrewarmBullets = 45;
    public const int PrewarmShotEffects = 60;
    public const int PrewarmHitEffects = 30;

    private readonly List<SceneObject> _prewarmed = new(PrewarmShotEffects);

    /// <summary>The gun's bullets, its first level's shot effect and the hit effect its bullets carry.</summary>
    public void Prewarm(GunControler gun)
    {
        var hitEffect = Prewarm(Constant.poolNameBullets, gun.CurrentBulletTemplate(), PrewarmBullets);
        var rows = gun.bulletLevelInfo;
        Prewarm(Constant.poolNameEffects, rows.Length > 0 ? rows[0]?.effShot : null, PrewarmShotEffects);
        Prewarm(Constant.poolNameEffects, hitEffect, PrewarmHitEffects);
    }

    // Spawns a batch and puts it straight back; answers the hit effect the batch's bullets carry.
    private ObjectTemplate? Prewarm(string pool, ObjectTemplate? template, int count)
    {
        if (template is null) return null;
        var pools = host.Pools;
        for (int i = 0; i < count; i++) _prewarmed.Add(pools.Spawn(pool, template, Vector3.Zero, Quaternion.Identity));
        var hit = _prewarmed[0].GetComponent<BulletInfo>()?.effectHit;
        foreach (var o in _prewarmed)
            if (pools.IsSpawned(o)) pools.Despawn(pool, o);
        _prewarmed.Clear();
        return hit;
    }
}
