using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>
/// The burns on one enemy: they stack, one routine ticks every burn on a shared 0.2 s beat, and the fire follows
/// the body while any burns.
/// </summary>
public sealed class EnemyBurn(EnemyControler enemy)
{
    public const float BurnTick = 0.2f;

    public List<BurnBuff> burnBuffs = new();
    public SceneObject? burnEffect;
    public Routine? burnRoutine;

    public void Add(float totalDamage, float duration)
    {
        burnBuffs.Add(new BurnBuff(totalDamage, duration, 0f));
        if (burnRoutine is null) burnRoutine = enemy.StartRoutine(BurnRoutine());
    }

    /// <summary>Back to no burn, the fire returned; the enemy's routines stopped with it going back to its pool.</summary>
    public void Reset()
    {
        burnRoutine = null;
        if (SceneObject.Exists(burnEffect)) Effects.ReturnBurnEffect(burnEffect!);
        burnEffect = null;
        burnBuffs.Clear();
    }

    private static IEffects Effects => GamePlaySeams.Current.Effects;

    private IEnumerator BurnRoutine()
    {
        burnEffect = Effects.SpawnBurnEffect(enemy.body?.Transform ?? enemy.Transform,
            (enemy.animator?.Transform ?? enemy.body?.Transform ?? enemy.Transform).Position + enemy.centerPos, enemy.sizeOnCamera);
        var wait = Yielders.Get(BurnTick);
        while (true)
        {
            if (burnBuffs.Count == 0)
            {
                Effects.StopBurnEffect(burnEffect);
                burnEffect = null;
                burnRoutine = null;
                yield break;
            }
            TickBurns();
            yield return wait;
        }
    }

    private void TickBurns()
    {
        foreach (var buff in burnBuffs)
        {
            enemy.currentHp -= enemy.hasArmor ? 1f : BurnStep(buff);
            buff.elapsedTime += BurnTick;
        }
        if (Component.Exists(enemy.healthBarController)) enemy.healthBarController!.Health = enemy.currentHp;
        // Exactly zero is not yet dead: the next bullet finishes it.
        if (enemy.currentHp < 0f && enemy.state != EnemyControler.State.die) enemy.SetUpDie(true);
        burnBuffs.RemoveAll(IsBurntOut);
    }

    private static float BurnStep(BurnBuff buff) =>
        buff.duration > 0f && float.IsFinite(buff.totalDamage / buff.duration) ? buff.totalDamage / buff.duration * BurnTick : 0f;

    private static readonly Predicate<BurnBuff> IsBurntOut = static b => b.duration <= b.elapsedTime;
}
