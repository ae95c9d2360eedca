/*
 * Runs one revive offer around an open flag and a count-down tween that can pause. Initialize
 * opens the offer and fills the texts; BeginCountDown, called separately, starts the clock.
 * Paying, a rewarded video, the close button, the back key and the end of the count all lead to
 * CloseRevivePanel, which removes the handlers and calls callbackOnClose. reviveSuccess holds the
 * outcome and is set before that call. The diamond path may go through the shop and the video path
 * through the ad helper, with the count paused meanwhile.
 */
using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Panels.Revive;

/// <summary>
/// The revive offer: within a count-down of 10 over 20 s the player pays the revive in diamonds or watches a
/// rewarded video (when allowed and loaded); the count-down's end, the close button or the back key decline it.
/// </summary>
public sealed class RevivePanelController : Behaviour
{
    public const string RemoteWatchVideo = "watch_video_to_revive";
    public const float MinVideoSeconds = 5f;
    public const float SaveOffSeconds = 7f;
    private const int MaxShownCount = 99;
    /// <summary>
    /// Texts for 0 to 99 are made once, so the tween's frequent updates don't create a new string
    /// each time.
    /// </summary>
    private static readonly string[] Counts = MakeCounts();

    public Text? textCurrentDiamond;
    public Text? textCountDown;
    public Image? ring;
    public Text? textDiamondCost;
    public Button? buttonWatchVideo;
    public Button? buttonDiamond;
    public Button? buttonClose;
    public float maxCountValue = 10f;
    public float countDownDuration = 20f;
    public bool reviveSuccess;
    public Action? callbackOnReviveSuccess;
    public Action? callbackOnReviveFailed;
    public Action? callbackOnClose;
    public Tween tweenCountDown;
    public DateTime startVideoTime;
    public bool handleBackKey;

    private readonly Action _onClose;
    private readonly Action _onRewarded;
    private readonly Action _onShowFailed;
    private readonly Action _onCloseShop;
    private readonly Action _resumeCountDown;
    private readonly Action<float> _onCount;
    private readonly Action _onCountEnd;
    /// <summary>
    /// True from Initialize to the first close. It keeps late button clicks, ad rewards and a
    /// second close from acting on an offer that has ended.
    /// </summary>
    private bool _open;

    // The offer is set up while the popup is still hidden, before it wakes.
    public RevivePanelController()
    {
        // The delegates are stored so that adding and removing a handler use the same instance.
        _onClose = OnClickClose;
        _onRewarded = HandleRewardBasedVideoRewarded;
        _onShowFailed = OnRewardedShowFailed;
        _onCloseShop = OnCloseShop;
        _resumeCountDown = ResumeCountDown;
        _onCount = ShowCount;
        _onCountEnd = CloseRevivePanel;
    }

    protected override void Awake()
    {
        buttonDiamond?.OnClick.AddListener(OnClickedButtonReviveWithDiamond);
        buttonWatchVideo?.OnClick.AddListener(OnClickedButtonReviveWithVideo);
        buttonClose?.OnClick.AddListener(_onClose);
    }

    protected override void OnDestroy() => DropAdHandlers();

    /// <summary>
    /// Read anew at each use; without any game information the cost is 0.
    /// </summary>
    private static int Cost => (ApplicationManager.instance.gameInfo ?? Zarv_GameInfomation.CurrentOrNull)?.diamondCostToRevive ?? 0;

    public void Initialize()
    {
        reviveSuccess = false;
        _open = true;
        if (GamePlayManager.ins is { } run) run.pressBtnBack = true;
        ApplicationManager.RegisterBackKeyHandler(_onClose);
        SetText(textCurrentDiamond, DataManager.Instance?.diamond ?? 0);
        SetText(textDiamondCost, Cost);
        ShowCount(maxCountValue);
        buttonWatchVideo?.SceneObject.SetActive(VideoAllowed() && QFAdsHelper.Instance?.IsRewaredReady() == true);
    }

    // Any letter case of "true"; anything else keeps the button away.
    private static bool VideoAllowed() =>
        bool.TryParse(FirebaseInit.Instance.GetValueRemoteConfig(RemoteWatchVideo), out bool allowed) && allowed;

    public void BeginCountDown()
    {
        handleBackKey = true;
        tweenCountDown.Kill();
        // With the default fields the value falls evenly from 10 to 0 in 20 s, 0.5 a second: after
        // 5 s it is 7.5, shown as 8. Reaching 0 closes the offer as declined.
        tweenCountDown = Host.Tweens.Value(maxCountValue, 0f, countDownDuration, _onCount)
            .SetEase(Ease.Linear).SetTarget(textCountDown?.SceneObject).OnComplete(_onCountEnd);
    }

    /// <summary>The one way out; without a payment or a watched video it declines the revive.</summary>
    public void CloseRevivePanel()
    {
        if (!_open) return;
        // The offer is marked closed before the clean-up, so a call that comes back here meanwhile
        // returns at once and callbackOnClose runs once per offer.
        _open = false;
        handleBackKey = false;
        ApplicationManager.RemoveBackKeyHandler(_onClose);
        tweenCountDown.Kill();
        DropAdHandlers();
        if (GamePlayManager.ins is { } run) run.pressBtnBack = false;
        callbackOnClose?.Invoke();
    }

    public void OnClickClose() => CloseRevivePanel();

    protected override void Update()
    {
        if (handleBackKey && Host.Input.BackPressed) CloseRevivePanel();
    }

    public void OnClickedButtonReviveWithDiamond()
    {
        if (!_open) return;
        tweenCountDown.Pause();
        if ((DataManager.Instance?.diamond ?? 0) < Cost)
        {
            // Update stops reacting to the back key while the shop is up; ResumeCountDown turns
            // that on again.
            handleBackKey = false;
            if (GamePlayManager.ins is { } run) run.DisplayShopPanelForRevive(_onCloseShop, _resumeCountDown);
            else ResumeCountDown();
            return;
        }
        PayAndClose();
    }

    public void OnCloseShop()
    {
        // The balance is read again, since it may have grown in the shop: with a cost of 5, 4
        // diamonds resume the count and 5 pay.
        if ((DataManager.Instance?.diamond ?? 0) < Cost) ResumeCountDown();
        else PayAndClose();
    }

    public void ResumeCountDown()
    {
        if (!_open) return;
        handleBackKey = true;
        tweenCountDown.Play();
    }

    public void OnClickedButtonReviveWithVideo()
    {
        if (!_open || QFAdsHelper.Instance is not { } ads || !ads.IsRewaredReady()) return;
        handleBackKey = true;
        tweenCountDown.Pause();
        // One subscription per try, so a second try is paid once.
        DropAdHandlers();
        ads.OnRewardedVideoRewarded += _onRewarded;
        ads.OnRewardedShowFailed += _onShowFailed;
        // Saving stays off around the video; the host outlives this popup, so saving always comes back on.
        ApplicationManager.instance.enableSave = false;
        BaseManagerController.StartRoutine(SaveOnAgainLater());
        ads.ShowRewarded();
        startVideoTime = Host.Services.Clock.Now;
    }

    /// <summary>A video counts once it ran for 5 s; a shorter one leaves the offer paused.</summary>
    public void HandleRewardBasedVideoRewarded()
    {
        DropAdHandlers();
        // A reward after 4.9 s is ignored and one after 5 s counts, measured from the moment
        // ShowRewarded returned.
        if (!_open || (Host.Services.Clock.Now - startVideoTime).TotalSeconds < MinVideoSeconds) return;
        reviveSuccess = true;
        CloseRevivePanel();
    }

    private void OnRewardedShowFailed()
    {
        DropAdHandlers();
        ResumeCountDown();
    }

    private void PayAndClose()
    {
        if (DataManager.Instance is { } data) data.diamond -= Cost;
        // The result must be set before closing, because the close callback leads the host to read
        // it.
        reviveSuccess = true;
        CloseRevivePanel();
    }

    private void DropAdHandlers()
    {
        if (QFAdsHelper.Instance is not { } ads) return;
        ads.OnRewardedVideoRewarded -= _onRewarded;
        ads.OnRewardedShowFailed -= _onShowFailed;
    }

    private static IEnumerator SaveOnAgainLater()
    {
        // The wait runs from the video's request, so saving returns after 7 s whether or not the
        // video was watched.
        yield return Yielders.Get(SaveOffSeconds);
        if (ApplicationManager.Live is { } app) app.enableSave = true;
    }

    private void ShowCount(float value)
    {
        // Halves round up, so 2.5 shows as 3, while the ring gets the exact share, 0.25 of 10. A
        // maximum of 0 gives an empty ring instead of a division by zero.
        SetText(textCountDown, (int)MathF.Round(value, MidpointRounding.AwayFromZero));
        if (ring is not null) ring.FillAmount = maxCountValue > 0f ? value / maxCountValue : 0f;
    }

    private static void SetText(Text? text, int n)
    {
        // Negative numbers and those above 99 lie outside the table and are formatted on the spot.
        if (text is not null) text.Value = n >= 0 && n <= MaxShownCount ? Counts[n] : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static string[] MakeCounts()
    {
        var counts = new string[MaxShownCount + 1];
        for (int i = 0; i < counts.Length; i++) counts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return counts;
    }
}
