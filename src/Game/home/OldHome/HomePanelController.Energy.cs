/*
 * Handles energy on the home panel: spending it on Start, showing it, and counting down to the
 * next point. Update ticks an EnergyCountdown each frame, which calls back into UpdateGainAPTime
 * with the current values. The fields holding the last shown values keep the texts from being
 * rewritten when nothing visible has changed.
 */
using System.Collections;
using System.Globalization;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Shop;

namespace LaneShooter.Game.Home.OldHome;

// The energy: its count-down to the next point, Start's spend, and the refill popup when it is short.
public sealed partial class HomePanelController
{
    public const string CountdownFormat = "{0:00}:{1:00}";

    private Routine? _delayedStart, _delayedLoad;
    private readonly EnergyCountdown _countDown = new();
    private EnergyCountdown.Show? _showCountDown;
    /// <summary>
    /// What the texts show now; -1 makes even a first value of 0 count as a change.
    /// </summary>
    private int _shownEnergy = -1, _shownMax = -1;
    private long _shownSeconds = -1;
    private static readonly WaitForSeconds StartDelay = new(0.2f);

    public void OnButtonStartClicked()
    {
        // The energy is spent before anything else happens, so a failed spend leaves only the
        // refill popup and no load.
        if (!PlayEnergyRule.TrySpend())
        {
            HomeScreenController.Instance?.ShowRefillEnergy();
            return;
        }
        var energy = Data!.energyData;
        ShowEnergy(energy.currentEnergy, energy.myInfo?.maxEnergy ?? 0);
        // The mask stays up during the short delay before the load. PanelWillDisappear stops that
        // routine, so leaving the panel in time cancels the load.
        mask?.SetActive(true);
        _delayedLoad = StartRoutine(LoadAfterDelay());
    }

    private IEnumerator LoadAfterDelay()
    {
        yield return StartDelay;
        LoadGameScene();
    }

    public void LoadGameScene() => PlayEnergyRule.LoadGameScene();

    public void OnButtonAPClicked() => UI.Framework.AlertPanel.EnsureCreated(Host).show("", "TO BE CONTINUED", "OK", false);

    /// <summary>The energy page of the shop, from the "+" by the energy.</summary>
    public void OnButtonAddEnergyClicked()
    {
        // Ignored without a navigation controller or while it is in a transition, so a double tap
        // can't push two pages.
        if (panelNavigationController is not { isTransitioning: false } nav) return;
        nav.pushPanelController(OldHomeScreens.Screen(nav, EnergyShopView.PageTemplate, "Energy"), true, null);
    }

    public void StartCountDownAPGainTime()
    {
        _countDown.Start();
        // Ticks at once, so the text is right without waiting for the next frame.
        TickCountDown();
    }

    public void StopCountDownAPGainTime() => _countDown.Stop();

    protected override void Update()
    {
        base.Update();
        TickCountDown();
    }

    /// <summary>
    /// The delegate is kept, as creating one from the method here would allocate each frame.
    /// </summary>
    private void TickCountDown() => _countDown.Tick(_showCountDown ??= UpdateGainAPTime);

    public void UpdateGainAPTime(int currentEnergy, int maxEnergy, TimeSpan timeLeft)
    {
        ShowEnergy(currentEnergy, maxEnergy);
        if (txtAPGainCountdown is null) return;
        bool below = currentEnergy < maxEnergy;
        txtAPGainCountdown.SceneObject.SetActive(below);
        if (!below) return;
        long seconds = (long)timeLeft.TotalSeconds;
        // Called each frame but written only when the whole second changes: 65.9 and 65.2 seconds
        // both read "01:05".
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        txtAPGainCountdown.Value = CountdownText(timeLeft);
    }

    /// <summary>The wait for the next point: minutes and seconds, the hours dropped.</summary>
    public static string CountdownText(TimeSpan timeLeft) =>
        string.Format(CultureInfo.InvariantCulture, CountdownFormat, timeLeft.Minutes, timeLeft.Seconds);

    private void ShowEnergy(int current, int max)
    {
        if (txtAP is null || (current == _shownEnergy && max == _shownMax)) return;
        (_shownEnergy, _shownMax) = (current, max);
        txtAP.Value = current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }
}
