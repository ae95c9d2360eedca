using LaneShooter.Game.Gameplay.Ship;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>
/// The enemies of the run that are out of their pools, in the order they were spawned; guns and survivors search
/// it for targets. Every enemy adds itself when its pool hands it out and removes itself when it goes back;
/// obstacles are never in it.
/// </summary>
public sealed class EnemyContainer
{
    public List<IEnemyTarget> listEnemies = new(128);

    /// <summary>A fresh, empty list for a new run.</summary>
    public void InitData() => listEnemies = new List<IEnemyTarget>(128);

    // No test for duplicates: the pool hands an object out only once per life.
    public void AddEnemy(IEnemyTarget _enemyController) => listEnemies.Add(_enemyController);

    /// <summary>Removes the first occurrence; an enemy that is not in the list is ignored.</summary>
    public void RemoveEnemy(IEnemyTarget _enemyController) => listEnemies.Remove(_enemyController);
}
