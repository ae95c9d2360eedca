using LaneShooter.Engine.Pools;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// Lights whatever killed the ship so the player sees what hit it. The world stops at death, so the flash is held
/// (re-applied each late frame, over any hit flash that ends meanwhile) until the object goes back to its pool or is
/// taken from it again.
/// </summary>
public sealed class KillingHitFlash : Behaviour
{
    private readonly List<ShapeRenderer> _renderers = new(8);

    public bool IsLit { get; private set; }

    /// <summary>Lights the pooled object (or the plain object) the killing contact belongs to.</summary>
    public static KillingHitFlash Light(SceneObject killer)
    {
        var root = PooledRootOf(killer);
        var flash = root.GetComponent<KillingHitFlash>() ?? root.AddComponent<KillingHitFlash>();
        flash.Show();
        return flash;
    }

    // A contact is often a child collider; the pool's object, or the enemy's, holds every renderer of the killer.
    private static SceneObject PooledRootOf(SceneObject o)
    {
        var pools = o.Host.Pools;
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (pools.IsPooled(t.SceneObject)) return t.SceneObject;
        return o.GetComponentInParent<EnemyControler>()?.SceneObject ?? o;
    }

    private void Show()
    {
        _renderers.Clear();
        SceneObject.GetComponentsInChildren(_renderers, includeInactive: true);
        IsLit = true;
        Apply(1f);
    }

    protected override void LateUpdate()
    {
        if (IsLit) Apply(1f);
    }

    protected override void OnSpawned() => Clear();
    protected override void OnDespawned() => Clear();

    private void Clear()
    {
        if (!IsLit) return;
        IsLit = false;
        Apply(0f);
    }

    private void Apply(float amount)
    {
        foreach (var r in _renderers)
            if (Component.Exists(r)) r.SetFloat(Material.FlashAmountProperty, amount);
    }
}
