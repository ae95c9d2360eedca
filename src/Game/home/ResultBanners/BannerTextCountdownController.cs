/*
 * Runs a count-down to a given time and reports its end through onCountdownFinished; SetData only
 * stores the time, so it has to be called before Show, which reads it to start the routine.
 */
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>A plain count-down row; nothing in the column fills it yet.</summary>
public sealed class BannerTextCountdownController : BannerBaseRowController
{
    public Action<BannerTextCountdownController>? onCountdownFinished;
    public Text? txtCountdown;
    public DateTime countdownTo;
    public bool isShowed;

    public void SetData(DateTime countdownTo) => this.countdownTo = countdownTo;

    public override void Show(bool animated, bool animateHeight, float delay)
    {
        base.Show(animated, animateHeight, delay);
        isShowed = true;
        // Showing the row again restarts the count-down instead of adding a second one.
        StopAllRoutines();
        StartRoutine(Countdown(countdownTo, txtCountdown, () => onCountdownFinished?.Invoke(this)));
    }
}
