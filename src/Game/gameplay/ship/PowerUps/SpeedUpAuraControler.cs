using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.Ship.PowerUps;

/// <summary>
/// The aura a speed-up shows in place of the ship (the bus, the helicopter): it flashes in, plays its "over"
/// animation when the time is up, and that animation's end calls <see cref="Stop"/>, which brings the ship back.
/// </summary>
public class SpeedUpAuraControler : Behaviour
{
    public enum State { none = 0, active = 1, over = 2 }

    public const string OverTrigger = "over";
    public const string IdleState = "idle";
    public const string FlashColor = "_FlashColor";
    public const string FlashAmount = "_FlashAmount";

    public ObjectTemplate? explosionTemplate;
    public ShapeRenderer[] renderers = [];
    public State state;
    public Animator? animator;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    public virtual void SetUpActive()
    {
        if (state is State.active or State.over) return;
        StopAllRoutines();
        state = State.active;
        Reset();
        SceneObject.SetActive(true);
        if (animator is not null && animator.HasState(IdleState)) animator.Play(IdleState);
        SetFlashAmount(1f);
        Host.Tweens.To(this, static _ => 1f, static (a, v) => a.SetFlashAmount(v), 0f, 0.2f);
    }

    public virtual void SetUpOver()
    {
        if (state == State.over) return;
        AudioManager.PlaySound("explosion", 1f);
        state = State.over;
        animator?.SetTrigger(OverTrigger);
        Host.Tweens.To(this, static _ => 0f, static (a, v) => a.SetFlashAmount(v), 1f, 0.1f);
    }

    public void SetFlashAmount(float v)
    {
        for (int i = 0; i < renderers.Length; i++)
        {
            renderers[i].SetColor(FlashColor, Color.White);
            renderers[i].SetFloat(FlashAmount, v);
        }
    }

    /// <summary>Called by the "over" animation; nothing else in the game calls it.</summary>
    public void PlayExplosion()
    {
        if (explosionTemplate is not null && GamePlaySeams.Current is { } seams)
            seams.Explosions.CreateExplosion(explosionTemplate, Transform.Position + new System.Numerics.Vector3(0f, 2f, 0f), 0f, null, null, null);
    }

    /// <summary>Ends the speed-up: the "over" animation calls it at its end.</summary>
    public void Stop()
    {
        PcPlayerManager.ins?.GetCurrentControlerOfShip()?.StopUsingSpeedUpItem();
        state = State.none;
        Reset();
    }

    public void Reset()
    {
        state = State.none;
        SceneObject.SetActive(false);
    }

    public State GetCurrentState() => state;
}
