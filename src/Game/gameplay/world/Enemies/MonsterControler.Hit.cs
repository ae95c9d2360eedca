/*
 * Sends each hit either to the base class's damage handling or, for the speed-up aura, into a
 * short flight that ends in death. Knock-back and flight both move the monster by tween, so each
 * first stops the walk: knock-back sets the agent's speed to zero, the flight disables the agent.
 * Two ways out of a knock-back, its normal end and contact with an obstacle, clear knockBackTween
 * and resume the walk.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// Hits, knock-back, obstacles and the fly-off when the ship rams the monster during a speed-up.
public sealed partial class MonsterControler
{
    public const float RamSeconds = RamFlyOff.Seconds;

    private static readonly string[] HitTriggers = { "Hit0", "Hit1", "Hit2" };

    public override void SetUpHit(Collider _bodyOfBullet)
    {
        if (_bodyOfBullet.SceneObject.CompareTag(TagSpeedUpAura))
        {
            FlyOff(_bodyOfBullet);
            return;
        }
        base.SetUpHit(_bodyOfBullet);
        if (currentHp < 1f && Seams.Tutorial.IsShowing) Seams.Tutorial.AddKillZombieProgress();
    }

    protected override void OnHitFlashStarted() =>
        animator?.SetTrigger(HitTriggers[GameRandomSource.Range(0, HitTriggers.Length)]);

    public override void KnockBack(Vector3 knockBackRange, float knockBackTime)
    {
        // Touching an obstacle blocks further pushes until the contact ends.
        if (state == State.die || isCollidingWithObstacle) return;
        PauseMoving();
        knockBackTween.Kill();
        animator?.SetTrigger("Knockback");
        var p = Transform.Position;
        float half = StaticObj.gamePlayRect.Width / 2f;
        // Only X is held inside the lane: with a width of 10, a monster at X 4 pushed by 3 stops
        // at 5, not 7.
        var end = new Vector3(Math.Clamp(p.X + knockBackRange.X, -half, half), p.Y + knockBackRange.Y, p.Z + knockBackRange.Z);
        if (!MathUtil.IsFinite(end)) return;
        knockBackTween = Host.Tweens.To(this, static m => m.Transform.Position, static (m, v) => m.WarpTo(v), end,
                float.IsFinite(knockBackTime) ? knockBackTime : 0f)
            .SetEase(Ease.Linear)
            .OnComplete(_endKnockBack ??= EndKnockBack);
    }

    private Action? _endKnockBack;

    private void WarpTo(Vector3 position)
    {
        // With an agent present the move goes through it, not straight to the transform.
        if (navMeshAgent is not null) navMeshAgent.Warp(position);
        else Transform.Position = position;
    }

    private void EndKnockBack()
    {
        knockBackTween = default;
        ResumeMoving();
        animator?.SetTrigger("Idle");
    }

    public void OnContactEnterWithObstacle()
    {
        isCollidingWithObstacle = true;
        if (!knockBackTween.IsActive) return;
        knockBackTween.Kill();
        knockBackTween = default;
        animator?.SetTrigger("Idle");
        ResumeMoving();
    }

    public void OnContactExitWithObstacle() => isCollidingWithObstacle = false;

    private void FlyOff(Collider aura)
    {
        if (Component.Exists(collider)) collider!.Enabled = false;
        if (SceneObject.Exists(hpBar)) hpBar!.SetActive(false);
        if (SceneObject.Exists(shadow)) shadow!.SetActive(false);
        // Comes before RamFlyOff.Start, so it clears earlier tweens and leaves the new tumble and
        // flight running.
        SceneObject.KillTweens();
        tweenMove = default;
        knockBackTween = default;
        if (navMeshAgent is not null) navMeshAgent.Enabled = false;
        RamFlyOff.Start(Transform, aura).OnComplete(_endFlyOff ??= EndFlyOff);
    }

    private Action? _endFlyOff;

    private void EndFlyOff()
    {
        if (Component.Exists(collider)) collider!.Enabled = true;
        // The monster may have died by other means during the flight, and death must not be set up
        // twice.
        if (state != State.die) SetUpDie(false);
    }
}
