using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>Double score: at each shot the ship's double score runs again, and the survivor cheers while it lasts.</summary>
public sealed class Survivor09GunLauncher : SurvivorGun
{
    public Animator? animator;

    private double _idleAt = -1;

    public override void PutAway()
    {
        base.PutAway();
        _idleAt = -1;
    }

    public override void FireBullet(Ease ease)
    {
        if (!World.HasGamePlayManager || PcPlayerManager.ins?.GetCurrentControlerOfShip() is not { } ship) return;
        float d = ship.UseDoubleScore(true);
        SetTrigger(animator, "Fire");
        _idleAt = Host.Time.GameTime + d;
    }

    protected override void Update()
    {
        if (_idleAt < 0 || Host.Time.GameTime < _idleAt) return;
        _idleAt = -1;
        SetTrigger(animator, "Idle");
    }
}
