using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// The burns are the enemy's own EnemyBurn; these are the names the hits and tests use.
public abstract partial class EnemyControler
{
    public const float BurnTick = EnemyBurn.BurnTick;

    private readonly EnemyBurn _burn;

    // Made with the enemy, so neither its first burn nor its first return to the pool makes one in a frame.
    protected EnemyControler() => _burn = new EnemyBurn(this);

    public EnemyBurn burn => _burn;

    public List<BurnBuff> burnBuffs { get => burn.burnBuffs; set => burn.burnBuffs = value; }
    public SceneObject? burnEffect { get => burn.burnEffect; set => burn.burnEffect = value; }
    public Routine? burnRoutine { get => burn.burnRoutine; set => burn.burnRoutine = value; }

    public virtual void AddBurnEffect(float totalDamage, float duration) => burn.Add(totalDamage, duration);
}
