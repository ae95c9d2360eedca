/*
 * Switches a row between a claim state and a count-down state. SetData stores the state and shows
 * the matching rectangle at once; Show then brings the row in and starts the count-down if the
 * reward is not ready. AnimateChangeContent slides between the two rectangles according to
 * isAvailable, so that field must be up to date first. Claims and finished count-downs go out
 * through callbacks that receive the row.
 */
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>The free-reward row: a claim button while it is ready, a count-down to the next one after.</summary>
public sealed class BannerClaimDailyRewardController : BannerBaseRowController
{
    public Action<BannerClaimDailyRewardController>? onClaimClick;
    public Action<BannerClaimDailyRewardController>? onCountdownFinished;
    public RectTransform? availableState;
    public RectTransform? countdownState;
    public Button? btnClaim;
    public Text? txtCountdown;
    public bool isShowed;
    public DateTime countdownTo;
    public bool isAvailable;

    private Action? _finished;

    protected override void Awake()
    {
        base.Awake();
        btnClaim?.OnClick.AddListener(OnClaimClick);
    }

    protected override void OnEnable()
    {
        // Resumes the count-down when a row shown before is enabled again; before the first Show
        // there is nothing to resume.
        if (isShowed && !isAvailable) StartCountdown();
    }

    public void SetData(bool isAvailable, DateTime countdownTo)
    {
        this.isAvailable = isAvailable;
        this.countdownTo = countdownTo;
        availableState?.SceneObject.SetActive(isAvailable);
        countdownState?.SceneObject.SetActive(!isAvailable);
    }

    public override void Show(bool animated, bool animateHeight, float delay)
    {
        base.Show(animated, animateHeight, delay);
        isShowed = true;
        // Activating the row in base.Show can already have started a count-down through OnEnable;
        // stopping it leaves one running.
        StopAllRoutines();
        if (!isAvailable) StartCountdown();
    }

    public void AnimateChangeContent()
    {
        if (isAvailable) SlideStates(countdownState, availableState);
        else
        {
            SlideStates(availableState, countdownState);
            StartCountdown();
        }
    }

    public void OnClaimClick()
    {
        // The handler runs while isAvailable is still true; a value it writes there is overwritten
        // with false.
        onClaimClick?.Invoke(this);
        isAvailable = false;
    }

    private void StartCountdown()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        StartRoutine(Countdown(countdownTo, txtCountdown, _finished ??= () => onCountdownFinished?.Invoke(this)));
    }
}
