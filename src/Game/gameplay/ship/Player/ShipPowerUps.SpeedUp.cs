/*
 * Swaps the ship for a bus or helicopter aura for a limited time, then restores it.
 * UsingSpeedUpItem changes the ship and world and starts the aura; UpdateSpeedUp counts the time
 * and calls the aura's SetUpOver; the aura's Stop then leads to StopUsingSpeedUpItem, and a
 * routine restarts the guns. Two flags overlap: _speedUpTiming covers only the counted part, while
 * isUsingSpeedUpItem stays up until the closing animation is done. FindSpeedUpParts must run
 * first, or the controllers are null and a start does nothing.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.PowerUps;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.Ship.Player;

// The speed-ups (bus and helicopter): the ship hides behind its aura, its guns stop and the world runs faster, until
// the aura's "over" animation ends it.
public sealed partial class ShipPowerUps
{
    public const string PermanentMagnetName = "PermanentMagnet";

    public float countTimeUseSpeedUp;
    public SpeedUpAuraControler? currentSpeedUpAura;
    public SpeedUpAuraControler? busControler;
    public HelicopterController? helicopterAuraControler;
    public MyCollider2D? permanentMagnet;

    private bool _speedUpTiming;
    /// <summary>
    /// The magnet box at normal size: ScalePermanentMagnet multiplies from it and
    /// StopUsingSpeedUpItem puts it back.
    /// </summary>
    private Engine.UI.Rect2D _permanentMagnetSize;
    private Routine? _shotAgain;

    /// <summary>Finds the bus and helicopter controllers on their auras and the permanent magnet's box; after the auras are made.</summary>
    private void FindSpeedUpParts()
    {
        busControler = busAura?.GetComponent<SpeedUpAuraControler>();
        helicopterAuraControler = helicopterAura?.GetComponent<HelicopterController>();
        permanentMagnet = Transform.Find(PermanentMagnetName)?.SceneObject.GetComponent<MyCollider2D>();
        if (permanentMagnet is not null) _permanentMagnetSize = permanentMagnet.info;
    }

    public void UseSpeedUpBus() => UsingSpeedUpItem(busControler);

    public void UseSpeedUpHelicopter() => UsingSpeedUpItem(helicopterAuraControler);

    /// <summary>
    /// A null aura is ignored, and so is a different aura while one is running; the running aura
    /// picked again only restarts the time.
    /// </summary>
    public void UsingSpeedUpItem(SpeedUpAuraControler? aura)
    {
        if (aura is null) return;
        if (isUsingSpeedUpItem && currentSpeedUpAura != aura) return;
        currentSpeedUpAura = aura;
        // Once the closing animation plays, the old ride must end before a new one starts. Stop
        // reaches StopUsingSpeedUpItem, which clears isUsingSpeedUpItem so the full start below
        // runs, and it resets the aura's state, without which SetUpActive would return early.
        if (aura.SceneObject.ActiveSelf && aura.state == SpeedUpAuraControler.State.over) aura.Stop();
        if (isUsingSpeedUpItem)
        {
            countTimeUseSpeedUp = 0f;
            return;
        }
        var ship = Ship;
        if (aura == helicopterAuraControler)
        {
            GamePlayEventManager.singleton?.OnBeginHelicopter();
            ship.canTouch = false;
            if (PcPlayerManager.ins is { } lineUp) ship.Transform.Position = lineUp.GetStartPosition();
            ship.SetUpIntro(0f, null);
            ship.state = PcPlayerControler.State.fly;
            ScalePermanentMagnet(10f, 2f);
            if (ship.transformShadow is { } shadow) shadow.ScaleTo(new Vector3(2f), 0.4f);
        }
        else ScalePermanentMagnet(3f, 2f);
        if (GamePlayManager.ins?.waveManagerInfo is { } world) world.isUsingSpeedUp = true;
        isUsingSpeedUpItem = true;
        AudioManager.PlaySound("hyperDash", 1f);
        PcPlayerManager.ins?.StopShotAll();
        ShowShip(false);
        ship.droneGroup?.HideAllDrones();
        aura.SetUpActive();
        countTimeUseSpeedUp = 0f;
        _speedUpTiming = true;
        GamePlayManager.ins?.BroadcastShipStartUseSpeedUp();
    }

    /// <summary>Brings the ship back after a speed-up; only the aura's <see cref="SpeedUpAuraControler.Stop"/> calls it.</summary>
    public void StopUsingSpeedUpItem()
    {
        if (currentSpeedUpAura == helicopterAuraControler) GamePlayEventManager.singleton?.OnFinishedHelicopter();
        if (GamePlayManager.ins?.waveManagerInfo is { } world) world.isUsingSpeedUp = false;
        isUsingSpeedUpItem = false;
        var ship = Ship;
        if (PcPlayerManager.ins is { } lineUp) ship.Transform.Position = lineUp.GetStartPosition();
        // Touch stays off until ShootAgainNextFrame turns it on together with the guns.
        ship.canTouch = false;
        if (ship.transformShadow is { } shadow)
        {
            // Undoes the hiding in UpdateSpeedUp and the scaling done for the helicopter.
            shadow.SceneObject.SetActive(true);
            shadow.LocalScale = ship.originalShadowScale;
        }
        ship.SetUpIntro(0f, ship.SetUpFly);
        if (_shotAgain is { IsRunning: true }) StopRoutine(_shotAgain);
        _shotAgain = StartRoutine(ShootAgainNextFrame());
        ShowShip(true);
        ship.droneGroup?.ShowAllDrones();
        if (permanentMagnet is not null) permanentMagnet.info = _permanentMagnetSize;
        GamePlayManager.ins?.BroadcastShipStopUseSpeedUp();
        _speedUpTiming = false;
    }

    private void UpdateSpeedUp(float dt)
    {
        // The ride closes on reaching the length: at 2 seconds with steps of 0.5, the fourth frame
        // does it. Dropping the flag stops the count, while the ship stays hidden until the aura's
        // Stop.
        if (!_speedUpTiming || (countTimeUseSpeedUp += dt) < Ship.timeUseHyperDash) return;
        _speedUpTiming = false;
        if (Ship.transformShadow is { } shadow) shadow.SceneObject.SetActive(false);
        currentSpeedUpAura?.SetUpOver();
    }

    // The guns start again one frame after the ship is back, once its intro has passed.
    private IEnumerator ShootAgainNextFrame()
    {
        yield return null;
        PcPlayerManager.ins?.StartShotAll();
        Ship.canTouch = true;
    }

    private void ShowShip(bool shown)
    {
        if (Ship.dragdoll is { } body) body.SceneObject.SetActive(shown);
    }

    /// <summary>Scales the permanent magnet's box and the size a speed-up restores, so a ship's larger magnet outlasts its speed-ups.</summary>
    public void ResizePermanentMagnet(float factor)
    {
        if (permanentMagnet is null) return;
        // Both sizes take the factor, so a change made mid-ride fits: with a saved width of 2 and
        // a live bus width of 6, a factor of 1.5 gives 3 and 9, and the stop restores 3.
        _permanentMagnetSize = Scaled(_permanentMagnetSize, factor);
        permanentMagnet.info = Scaled(permanentMagnet.info, factor);
    }

    private static Engine.UI.Rect2D Scaled(Engine.UI.Rect2D r, float factor) => r with { Width = r.Width * factor, Height = r.Height * factor };

    /// <summary>
    /// Scales the saved size, not the live one, so calls do not compound: a 2 by 1 box becomes 20
    /// by 2 for the helicopter and 6 by 2 for the bus.
    /// </summary>
    private void ScalePermanentMagnet(float width, float height)
    {
        if (permanentMagnet is null) return;
        var s = _permanentMagnetSize;
        permanentMagnet.info = s with { Width = s.Width * width, Height = s.Height * height };
    }
}
