/*
 * Adds a resting state with a count-down to the rewarded-video row it derives from. The watch
 * button, ad events and reward callback are inherited, so a finished video is reported through
 * onRewardVideoValidated with this row as argument. SetData must come before Show, which reads
 * isAvailable and countdownTo to decide whether a count-down starts.
 */
using System.Globalization;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>The diamond row: diamonds for a rewarded video, or a count-down while the offer rests.</summary>
public sealed class BannerDiamondOfferController : BannerDoubleGoldOfferController
{
    public Action<BannerDiamondOfferController>? onCountdownFinished;
    public RectTransform? availableState;
    public RectTransform? countdownState;
    public Text? txtDiamond;
    public Text? txtCountdown;
    public DateTime countdownTo;
    public bool isAvailable;

    private Action? _finished;

    public void SetData(bool isAvailable, int diamond, DateTime countdownTo)
    {
        this.isAvailable = isAvailable;
        this.countdownTo = countdownTo;
        if (txtDiamond is not null) txtDiamond.Value = diamond.ToString(CultureInfo.InvariantCulture);
        availableState?.SceneObject.SetActive(isAvailable);
        countdownState?.SceneObject.SetActive(!isAvailable);
    }

    public override void Show(bool animated, bool animateHeight, float delay)
    {
        base.Show(animated, animateHeight, delay);
        // Ends a count-down from an earlier Show, which would otherwise write to the same text and
        // report its finish as well.
        StopAllRoutines();
        if (!isAvailable) StartCountdown();
    }

    public void AnimateChangeContent()
    {
        // Reads the state already stored: true brings the offer in from the left, false brings in
        // the count-down and starts it.
        if (isAvailable) SlideStates(countdownState, availableState);
        else
        {
            SlideStates(availableState, countdownState);
            StartCountdown();
        }
    }

    private void StartCountdown()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        // The cached callback looks up onCountdownFinished when the time is up, so the handler may
        // be set after the count-down starts.
        StartRoutine(Countdown(countdownTo, txtCountdown, _finished ??= () => onCountdownFinished?.Invoke(this)));
    }
}
