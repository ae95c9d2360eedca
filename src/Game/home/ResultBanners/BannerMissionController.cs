/*
 * Shows the open mission with its progress and claim button, or a count-down when there is none,
 * and reports the claim click and the end of the count-down through callbacks. SetData stores the
 * values and switches between the two states. It has to run before Show or AnimateChangeContent,
 * because both read the stored data to decide whether a count-down must start. A null mission
 * means the count-down state throughout the class.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Texts;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>The mission row: the first open mission with its progress and claim, or a count-down to the next missions.</summary>
public sealed class BannerMissionController : BannerBaseRowController
{
    public Action<BannerMissionController>? onClaimClick;
    public Action<BannerMissionController>? onCountdownFinished;
    public RectTransform? availableState;
    public RectTransform? countdownState;
    public Text? txtDescription;
    public Image? imgProgress;
    public Text? txtProgress;
    public Button? btnClaim;
    public SceneObject? btnClaimHighlight;
    public Text? txtCountdown;
    public Zarv_MissionDetail? data;
    public DateTime countdownTo;
    public bool isShowed;

    /// <summary>
    /// Kept so that repeated count-downs share one delegate; it reads onCountdownFinished when it
    /// fires, so a handler assigned later is still called.
    /// </summary>
    private Action? _finished;

    protected override void Awake()
    {
        base.Awake();
        btnClaim?.OnClick.AddListener(OnClaimClick);
    }

    protected override void OnEnable()
    {
        if (isShowed && data is null) StartCountdown();
    }

    public void SetData(Zarv_MissionDetail? data, DateTime countdownTo)
    {
        this.data = data;
        this.countdownTo = countdownTo;
        availableState?.SceneObject.SetActive(data is not null);
        countdownState?.SceneObject.SetActive(data is null);
        if (data is null) return;
        string description = data.myInfo?.myDescription ?? data.type.ToString();
        if (txtDescription is not null)
            txtDescription.Value = TargetText.Fill(description, data.valueTarget);
        if (txtProgress is not null)
            txtProgress.Value = data.currentValue.ToString(CultureInfo.InvariantCulture) + " / " + data.valueTarget.ToString(CultureInfo.InvariantCulture);
        // A zero target counts as full, which also avoids a division by zero; 3 of 12 gives 0.25.
        if (imgProgress is not null) imgProgress.FillAmount = data.valueTarget == 0 ? 1f : (float)data.currentValue / data.valueTarget;
        bool done = data.currentValue >= data.valueTarget;
        btnClaim?.SceneObject.SetActive(!data.isReceived);
        if (btnClaim is not null) btnClaim.Interactable = done;
        btnClaimHighlight?.SetActive(!data.isReceived && done);
    }

    public override void Show(bool animated, bool animateHeight, float delay)
    {
        base.Show(animated, animateHeight, delay);
        isShowed = true;
        // Ends a count-down that OnEnable may have started, so that two of them do not write the
        // same text.
        StopAllRoutines();
        if (data is null) StartCountdown();
    }

    public void AnimateChangeContent()
    {
        if (availableState is not null) SetX(availableState, 0f);
        if (countdownState is not null) SetX(countdownState, 0f);
        // SetData has already put the next mission into the same state object, so that one object
        // slides out to SlideWidth and comes back in from -SlideWidth.
        if (data is not null)
        {
            // The next mission takes the place of the claimed one.
            if (availableState is { } state)
                Host.Tweens.Value(0f, SlideWidth, HideSeconds, x => SetX(state, x)).SetTarget(state)
                    .OnComplete(() => Host.Tweens.Value(-SlideWidth, 0f, HideSeconds, x => SetX(state, x)).SetTarget(state));
            return;
        }
        SlideStates(availableState, countdownState);
        StartCountdown();
    }

    public void OnClaimClick() => onClaimClick?.Invoke(this);

    private void StartCountdown()
    {
        // An inactive row does not start its count-down here; OnEnable does it when a row that was
        // shown before is switched on again.
        if (!SceneObject.ActiveInHierarchy) return;
        StartRoutine(Countdown(countdownTo, txtCountdown, _finished ??= () => onCountdownFinished?.Invoke(this)));
    }
}
