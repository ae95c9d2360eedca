using LaneShooter.Engine.Scenes;
using System.Collections;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// Burns stack: one routine ticks every buff on a shared 0.2 s beat while the fire follows the body.
public abstract partial class EnemyControler
{
    public const float BurnTick = 0.2f;

    public virtual void AddBurnEffect(float totalDamage, float duration)
    {
        burnBuffs.Add(new BurnBuff(totalDamage, duration, 0f));
        if (burnRoutine is null) burnRoutine = StartRoutine(BurnRoutine());
    }

    private IEnumerator BurnRoutine()
    {
        burnEffect = Seams.Effects.SpawnBurnEffect(body?.Transform ?? Transform, (animator?.Transform ?? body?.Transform ?? Transform).Position + centerPos, sizeOnCamera);
        var wait = Yielders.Get(BurnTick);
        while (true)
        {
            if (burnBuffs.Count == 0)
            {
                Seams.Effects.StopBurnEffect(burnEffect);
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
            currentHp -= hasArmor ? 1f : BurnStep(buff);
            buff.elapsedTime += BurnTick;
        }
        if (Component.Exists(healthBarController)) healthBarController!.Health = currentHp;
        // Exactly zero is not yet dead: the next bullet finishes it.
        if (currentHp < 0f && state != State.die) SetUpDie(true);
        burnBuffs.RemoveAll(IsBurntOut);
    }

    private static float BurnStep(BurnBuff buff) =>
        buff.duration > 0f && float.IsFinite(buff.totalDamage / buff.duration) ? buff.totalDamage / buff.duration * BurnTick : 0f;

    private static readonly Predicate<BurnBuff> IsBurntOut = static b => b.duration <= b.elapsedTime;
}
