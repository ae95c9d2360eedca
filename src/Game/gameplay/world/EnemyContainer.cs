using LaneShooter.Game.Gameplay.Ship;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>The live enemies of the run, which guns and survivors search; obstacles are not in it.</summary>
public sealed class EnemyContainer
{
    public List<IEnemyTarget> listEnemies = new(128);

    public void InitData() => listEnemies.Clear();

    public void AddEnemy(IEnemyTarget enemy)
    {
        if (!listEnemies.Contains(enemy)) listEnemies.Add(enemy);
    }

    public void RemoveEnemy(IEnemyTarget enemy) => listEnemies.Remove(enemy);
}
