/*
 * Starts and stops what the home panel runs while it is on screen. The locks must exist before the
 * buttons are refreshed, since the refresh walks the list of locks. Disappearing stops the
 * count-down and both delayed routines and gives the highlight back to its pool.
 */
using System.Collections;
using LaneShooter.Engine.Routines;

namespace LaneShooter.Game.Home.OldHome;

// Appearing builds the locks once, refreshes the screen, opens what the level has reached and starts the count-down.
public sealed partial class HomePanelController
{
    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        CreateLocks();
        selectedPowerUpIndex = 0;
        RefreshFunctionButtons();
        UpdateShipInformation();
        // Appearing again during an unlock sequence must not start a second one.
        if (!isUnlockingFeatures) UnlockFunctionAtLevel(Data?.userData.level ?? 1);
        _delayedStart = StartRoutine(StartCountDownLater());
    }

    public override void PanelDidAppear()
    {
        base.PanelDidAppear();
        // A running unlock sequence raises and lowers the mask itself.
        if (!isUnlockingFeatures) mask?.SetActive(false);
    }

    public override void PanelWillDisappear()
    {
        base.PanelWillDisappear();
        StopCountDownAPGainTime();
        StopRoutine(_delayedStart);
        StopRoutine(_delayedLoad);
        if (upgradeHighlight is { } glow && Host.Pools.IsSpawned(glow)) Host.Pools.Despawn(HighlightPool, glow);
        upgradeHighlight = null;
    }

    private IEnumerator StartCountDownLater()
    {
        yield return StartDelay;
        StartCountDownAPGainTime();
    }
}
