/*
 * Picks the scene object a gun aims at by scanning the world's enemy list, or returns the current
 * ship when targetType is player. FindEnemy searches without a distance limit, while the enemy
 * range methods funnel into Search, which adds a range and a lower z bound. Both pass over enemies
 * that are gone, inactive or off camera. Separately, LockTarget runs as a routine that keeps
 * targetLocked filled through FindTarget; a gun reads that field while HasLockedTarget is true and
 * otherwise asks for a fresh search.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Finds what a gun aims at: the nearest enemy in view, the nearest or farthest in range, or the ship; it can keep a lock every frame.</summary>
public class FindTargetController : Behaviour
{
    public enum TargetType { player = 0, enemy = 1 }

    /// <summary>
    /// Stands in for the enemy's own sizeOnCamera when a held lock is checked, so the lock is
    /// judged by one fixed size whatever the target is.
    /// </summary>
    private static readonly Vector3 LockOutOfCameraMargin = new(2f, 2f, 2f);

    public TargetType targetType;
    public bool lockTargetOnAwake;
    public SceneObject? targetLocked;
    public Routine? lockTargetAction;

    private HostLocal<IShipWorld>.Cell? _world;

    public bool HasLockedTarget => lockTargetAction is { IsRunning: true };
    public SceneObject? TargetLocked => targetLocked;

    // A lock asks the world every frame, so the host's cell is kept.
    private IShipWorld World => (_world ??= ShipWorld.CellOn(Host)).Value;

    protected override void Start()
    {
        if (lockTargetOnAwake) SetUpAutoLockTarget();
    }

    public SceneObject? FindTarget() => targetType == TargetType.enemy ? FindEnemy() : FindPlayer();

    /// <summary>The nearest enemy in view; destroyed entries are dropped from the list on the way, and the earlier of two equals wins.</summary>
    public SceneObject? FindEnemy()
    {
        var world = World;
        var list = world.listEnemies;
        if (!world.HasGamePlayManager || list is null) return null;
        var from = Transform.Position;
        SceneObject? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            if (IsGone(enemy))
            {
                // RemoveAt shifts the next entry into this slot, so the index steps back to visit
                // it. With a gone entry at 1, i drops to 0, the loop raises it to 1, and the entry
                // that was at 2 is checked.
                list.RemoveAt(i--);
                continue;
            }
            if (!IsCandidate(world, enemy)) continue;
            float d = Vector3.Distance(from, enemy.SceneObject.Transform.Position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = enemy.SceneObject;
            }
        }
        return best;
    }

    public SceneObject? FindPlayer() => World.CurrentShip;

    /// <summary>
    /// The range limits enemies only; with targetType player the ship is returned however far away
    /// it is.
    /// </summary>
    public SceneObject? FindNearestTargetInRange(float range) =>
        targetType == TargetType.enemy ? FindNearestEnemyInRange(range) : FindPlayer();

    public SceneObject? FindFarthestTargetInRange(float range) =>
        targetType == TargetType.enemy ? FindFarthestEnemyInRange(range) : FindPlayer();

    public SceneObject? FindNearestEnemyInRange(float range) => Search(range, float.NegativeInfinity, farthest: false);

    public SceneObject? FindFarthestEnemyInRange(float range) => Search(range, float.NegativeInfinity, farthest: true);

    /// <summary>The nearest enemy in view within <paramref name="max"/> whose z is at least <paramref name="minZ"/>.</summary>
    public SceneObject? FindNearestEnemyInRangeLimitByZ(float minZ, float max) => Search(max, minZ, farthest: false);

    public SceneObject? FindNearestEnemyForSurvivor03(float minZ, float max) => FindNearestEnemyInRangeLimitByZ(minZ, max);

    public void SetUpAutoLockTarget()
    {
        // Keeps a second call from starting another LockTarget beside the running one.
        if (HasLockedTarget) return;
        lockTargetAction = StartRoutine(LockTarget());
    }

    public void StopAutoLockTarget()
    {
        // Leaves targetLocked as it was; HasLockedTarget turns false, which is what makes a gun
        // search afresh.
        StopRoutine(lockTargetAction);
        lockTargetAction = null;
    }

    private SceneObject? Search(float range, float minZ, bool farthest)
    {
        var world = World;
        var list = world.listEnemies;
        if (!world.HasGamePlayManager || list is null) return null;
        var from = Transform.Position;
        SceneObject? best = null;
        // Starts at the worst value for the chosen direction, so the first enemy that passes the
        // filters becomes the best.
        float bestDistance = farthest ? float.NegativeInfinity : float.PositiveInfinity;
        for (int i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            // Gone entries are skipped here and stay in the list; FindEnemy is the search that
            // removes them.
            if (IsGone(enemy) || !IsCandidate(world, enemy)) continue;
            var p = enemy.SceneObject.Transform.Position;
            if (p.Z < minZ) continue;
            float d = Vector3.Distance(from, p);
            // A distance equal to the range is accepted, and the negated test also rejects a NaN
            // distance, which a plain d > range would let through.
            if (!(d <= range)) continue;
            if (farthest ? d > bestDistance : d < bestDistance)
            {
                bestDistance = d;
                best = enemy.SceneObject;
            }
        }
        return best;
    }

    /// <summary>
    /// A Component is judged by its own IsAlive, anything else by its scene object. It must run
    /// before IsCandidate, which reads SceneObject without a check.
    /// </summary>
    private static bool IsGone(IEnemyTarget? enemy) =>
        enemy is null || (enemy is Component c ? !c.IsAlive : !SceneObject.Exists(enemy.SceneObject));

    private static bool IsCandidate(IShipWorld world, IEnemyTarget enemy)
    {
        var o = enemy.SceneObject;
        if (!o.ActiveInHierarchy) return false;
        return !world.IsOutOfCamera(o.Transform.Position + enemy.centerPos, enemy.sizeOnCamera);
    }

    private IEnumerator LockTarget()
    {
        while (true)
        {
            // One branch runs per frame. A destroyed target is replaced at once, but one that went
            // inactive or off camera is only cleared here, so targetLocked stays null until the
            // next pass. A valid lock is held even when another enemy comes nearer.
            if (!SceneObject.Exists(targetLocked)) targetLocked = FindTarget();
            else if (!targetLocked!.ActiveInHierarchy ||
                     World.IsOutOfCamera(targetLocked.Transform.Position, LockOutOfCameraMargin))
                targetLocked = null;
            yield return null;
        }
    }
}
