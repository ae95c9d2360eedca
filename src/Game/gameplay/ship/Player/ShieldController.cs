using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// A shield that absorbs one contact, keeps the ship untouchable for a short break window and re-arms itself
/// after its delay; re-arming can be paused (the shield pet sleeps).
/// </summary>
public sealed class ShieldController : Behaviour
{
    public bool isInstalled;
    public bool canProtect;
    public bool canCreateShieldAgain = true;
    public float timeDelayToCreateShieldAgain;
    public Routine? actionCreateShield;
    public Routine? actionBreakShield;

    /// <summary>Arms the shield once; the delay is at least one second.</summary>
    public void Install(float _timeDelayToCreateShieldAgain)
    {
        if (isInstalled) return;
        isInstalled = true;
        canProtect = true;
        canCreateShieldAgain = true;
        timeDelayToCreateShieldAgain = float.IsFinite(_timeDelayToCreateShieldAgain) ? MathF.Max(_timeDelayToCreateShieldAgain, 1f) : 1f;
    }

    public void SetUpBreakShield()
    {
        if (!isInstalled || !canProtect) return;
        if (actionBreakShield is not { IsRunning: true })
        {
            PlaySound("breakShield");
            actionBreakShield = StartRoutine(DoActionBreakShield());
        }
        if (actionCreateShield is not { IsRunning: true }) SetUpCreateShieldAgain();
    }

    public void PauseCreateShieldAgain() => canCreateShieldAgain = false;

    public void ResumeCreateShieldAgain() => canCreateShieldAgain = true;

    /// <summary>Seconds the ship stays untouchable after a break: one less than the delay up to 2 s, else 2.</summary>
    public float BreakWindow => timeDelayToCreateShieldAgain <= 2f ? timeDelayToCreateShieldAgain - 1f : 2f;

    private void SetUpCreateShieldAgain() => actionCreateShield = StartRoutine(DoActionCreateShieldAgain());

    private IEnumerator DoActionBreakShield()
    {
        SetShipImmortal(true);
        yield return Yielders.Get(BreakWindow);
        canProtect = false;
        SetShipImmortal(false);
        actionBreakShield = null;
    }

    private IEnumerator DoActionCreateShieldAgain()
    {
        float counter = 0f;
        while (counter < timeDelayToCreateShieldAgain)
        {
            yield return null;
            if (canCreateShieldAgain) counter += Host.Time.DeltaTime;
        }
        PlaySound("createShield");
        canProtect = true;
        if (LiveShip() is { } ship && SceneObject.Exists(ship.shieldAura)) ship.shieldAura!.SetActive(true);
        actionCreateShield = null;
    }

    private static PcPlayerControler? LiveShip()
    {
        var ship = PcPlayerManager.ins?.shipController;
        return ship is { IsAlive: true } ? ship : null;
    }

    private static void SetShipImmortal(bool value)
    {
        if (LiveShip() is { } ship) ship.isImmortal = value;
    }

    private static void PlaySound(string clip)
    {
        var world = ShipWorld.Current;
        if (world.HasGamePlayManager) world.PlayGamePlaySound(clip, 1f);
    }
}
