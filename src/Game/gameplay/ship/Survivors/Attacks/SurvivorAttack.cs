using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>
/// A survivor's special attack: on its own game-time timer it strikes with a share of the ship's main-gun damage,
/// waiting for its animation's release event when it has an animator. It sleeps until its survivor is rescued.
/// </summary>
public abstract class SurvivorAttack : Behaviour
{
    public const string FireTrigger = "Fire";

    public float delayBetweenAttacks = 5f;
    public float attackDamageRatio = 1f;
    public Animator? animator;

    private double _nextAttackAt;
    private bool _waitingForRelease;

    public float attackDamage { get; set; }

    /// <summary>The ship's main-gun damage; the attack keeps its own share of it.</summary>
    public float baseAttackDamage
    {
        set => attackDamage = attackDamageRatio * value;
    }

    /// <summary>When the next attack is due, in game time.</summary>
    public double NextAttackAt => _nextAttackAt;

    protected override void OnEnable()
    {
        _nextAttackAt = Host.Time.GameTime + delayBetweenAttacks + GameRandomSource.Range(0f, delayBetweenAttacks);
        _waitingForRelease = false;
    }

    protected override void Update()
    {
        if (_waitingForRelease)
        {
            if (!TakeReleaseEvent()) return;
            _waitingForRelease = false;
            Release();
            return;
        }
        if (Host.Time.GameTime < _nextAttackAt) return;
        // From the time it was due, so a late frame does not push the next attacks back.
        _nextAttackAt += delayBetweenAttacks;
        if (animator is not null)
        {
            animator.SetTrigger(FireTrigger);
            _waitingForRelease = true;
            return;
        }
        Release();
    }

    /// <summary>Back in the pool: asleep until a rescue arms it, with no release left over from its last life.</summary>
    public void PutAway()
    {
        _waitingForRelease = false;
        TakeReleaseEvent();
        Enabled = false;
    }

    /// <summary>Whether the animation has reached its release frame; the holder is set back to none when it has.</summary>
    protected abstract bool TakeReleaseEvent();

    /// <summary>Lets the projectiles of one attack go.</summary>
    protected abstract void Release();
}
