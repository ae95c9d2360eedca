/*
 * Owns the home overlay's panels and switches them between the start form, the end form and
 * hidden. Awake puts everything away and takes the back key for the quit question, Start connects
 * the panels' buttons and closes to this class, and SetupEvents supplies the outside actions they
 * report to. ShowAtStartGame and ShowAtEndGame activate all panels and then place each one in or
 * out of view. HideAndDeactive undoes this and calls back once the overlay is inactive.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Notices;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// The home screen between runs, an overlay of panels over the ship on the lane: header, footer and content, and
/// the shop, upgrade, settings and leaderboard panels it slides in on a stack of its own. It knows nothing of the
/// run: its buttons and panel closes go out through the nine actions the gameplay manager wires.
/// </summary>
public sealed partial class HomeController : Behaviour, IHomeOverlay
{
    /// <summary>
    /// Seconds between the end form's opening and the fade-in of its header and footer.
    /// </summary>
    public const float EndFormDelay = 1.5f;

    public PanelHeader? panelHeader;
    public PanelFooter? panelFooter;
    public PanelContent? panelContent;
    public PanelShop? panelShop;
    public PanelUpgrade? panelUpgrade;
    public PanelGameOver? panelGameOver;
    public PanelSetting? panelSetting;
    public PanelLeaderBoard? panelLeaderBoard;
    public PanelRevive? panelRevive;
    public SceneObject? lockInteractionMask;
    public Image? background;
    public NoticeController? noticeController;
    public readonly LevelUpPopupOpener levelUpPopup = new();

    public bool isEndGame { get; set; }
    public bool canClickAvatar = true;
    public bool canClickFooter = true;
    /// <summary>
    /// The open panels from back to front; PushToStack and PopFromStack keep the order and let no
    /// panel in twice.
    /// </summary>
    public readonly List<BasePanel> stacks = new();

    /// <summary>
    /// All nine stay null until SetupEvents, and reports made before that are dropped.
    /// </summary>
    private Action? _purchaseGold, _purchaseCrystal, _shopClick, _upgradeClick, _playClick;
    private Action? _closeUpgradeForm, _closeShopForm, _closeSettingForm, _avatarClick;
    private Action? _showQuitDialog;
    /// <summary>
    /// Holds the caller's callback from HideAndDeactive until FinishHide takes it, so there is room
    /// for one hide at a time.
    /// </summary>
    private Action? _hideCallback;
    private Action? _finishHide;
    private Action? _showEndFormHeader;

    public Button? playButton => panelFooter?.btnPlay;

    public IRevivePanel? PanelRevive => panelRevive;

    /// <summary>
    /// Implemented explicitly because the field of the same name has another type; callers through
    /// the interface get only the transform.
    /// </summary>
    Transform? IHomeOverlay.panelGameOver => panelGameOver?.Transform;

    /// <summary>
    /// An overlay without a footer counts as having it on screen, so nobody waits for one that
    /// can't arrive.
    /// </summary>
    public bool IsFooterOnScreen => panelFooter is null || panelFooter.IsOnScreen;

    /// <summary>
    /// The panels that are switched on and off together. Entries may be null, so callers use ?. on
    /// each. The revive panel is left out and switched separately, because the forms must not turn
    /// it on.
    /// </summary>
    private IEnumerable<BasePanel?> Panels()
    {
        yield return panelHeader;
        yield return panelFooter;
        yield return panelContent;
        yield return panelShop;
        yield return panelUpgrade;
        yield return panelGameOver;
        yield return panelSetting;
        yield return panelLeaderBoard;
    }

    protected override void Awake()
    {
        foreach (var panel in Panels()) panel?.SceneObject.SetActive(false);
        panelRevive?.SceneObject.SetActive(false);
        lockInteractionMask?.SetActive(false);
        // Kept in a field so that OnDestroy can remove the same delegate; otherwise the back key
        // would go on calling a destroyed overlay.
        ApplicationManager.RegisterBackKeyHandler(_showQuitDialog ??= ShowQuitDialog);
    }

    protected override void OnDestroy()
    {
        if (_showQuitDialog is not null) ApplicationManager.RemoveBackKeyHandler(_showQuitDialog);
    }

    protected override void Start()
    {
        if (panelHeader is not null)
        {
            panelHeader.SetShopClicked(OnButtonShopClicked);
            panelHeader.Refresh();
            panelHeader.RefreshLevelAndExp();
            panelHeader.RegisterAvatarClick(OnAvatarClick);
        }
        if (panelFooter is not null)
        {
            panelFooter.ShopClicked = OnButtonShopClicked;
            panelFooter.UpgradeClicked = OnButtonUpgradeClicked;
            panelFooter.PlayClicked = OnButtonPlayClicked;
        }
        // The panels only announce that they want to close; the methods given here take them off
        // the stack and remove their back handlers.
        panelShop?.SetOnCloseForm(OnClosePanelShop);
        panelUpgrade?.SetActionCloseForm(OnClosePanelUpgrade);
        panelSetting?.SetClosePanelSettingEvent(OnClosePanelSetting);
        // Undoes a DisableAvatarClick made before this point.
        canClickAvatar = true;
        panelLeaderBoard?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Replaces all nine actions at once: a null argument clears the earlier one instead of keeping
    /// it.
    /// </summary>
    public void SetupEvents(Action? purchaseGold, Action? purchaseCrystal, Action? shopClick, Action? upgradeClick, Action playClick,
        Action? closeUpgradeForm, Action? avatarClick, Action? closeShopForm, Action? closeSettingForm)
    {
        _purchaseGold = purchaseGold;
        _purchaseCrystal = purchaseCrystal;
        _shopClick = shopClick;
        _upgradeClick = upgradeClick;
        _playClick = playClick;
        _closeUpgradeForm = closeUpgradeForm;
        _avatarClick = avatarClick;
        _closeShopForm = closeShopForm;
        _closeSettingForm = closeSettingForm;
    }

    /// <summary>The start form of the first load: header, footer and content as they stand, every other panel out.</summary>
    public void ShowAtStartGame()
    {
        // FinishHide switches off the root as well as the panels, so both are switched on again
        // here.
        SceneObject.SetActive(true);
        foreach (var panel in Panels()) panel?.SceneObject.SetActive(true);
        // These panels stay active but out of view, since PushToStack only moves and fades a panel
        // and doesn't activate it.
        panelShop?.MoveOutImmediate();
        panelUpgrade?.MoveOutImmediate();
        panelGameOver?.MoveOutImmediate();
        panelSetting?.MoveOutImmediate();
        panelLeaderBoard?.MoveOutImmediate();
        ApplicationManager.Live?.CheckForBannerAds(1f);
    }

    /// <summary>The end form, over the results: the leaderboard built, then header and footer fade in a moment later.</summary>
    public void ShowAtEndGame()
    {
        SceneObject.SetActive(true);
        foreach (var panel in Panels()) panel?.SceneObject.SetActive(true);
        if (background is not null) background.Enabled = true;
        // The results are placed in this panel as it lies, so it comes back from where the start form put it.
        panelGameOver?.MoveInImmediate();
        panelShop?.MoveOutImmediate();
        panelUpgrade?.MoveOutImmediate();
        panelSetting?.MoveOutImmediate();
        panelLeaderBoard?.MoveOutImmediate();
        // The board is built while its object is active and then switched off, so it is filled in
        // without covering the results.
        if (panelLeaderBoard is not null)
        {
            panelLeaderBoard.SceneObject.SetActive(true);
            panelLeaderBoard.BuildLeaderBoard();
            panelLeaderBoard.SceneObject.SetActive(false);
        }
        // Hidden at once, so that the fade 1.5 seconds later starts from nothing.
        panelHeader?.FadeOutImmediate();
        panelFooter?.FadeOutImmediate();
        // This only starts the wait; the lines below run straight away and not after the delay.
        WaitSeconds(EndFormDelay, _showEndFormHeader ??= ShowEndFormHeaderAndFooter);
        panelRevive?.SceneObject.SetActive(false);
        panelContent?.SceneObject.SetActive(false);
        ApplicationManager.Live?.CheckForBannerAds(3f);
    }

    private void ShowEndFormHeaderAndFooter()
    {
        FadeInActivated(panelHeader, null);
        FadeInActivated(panelFooter, null);
    }

    public void DisableShopRewardedVideos() => panelShop?.DisableHandleRewardBasedVideoRewarded();

    /// <summary>
    /// Takes the sliding panels away at once and fades only header, footer and content. The
    /// header's fade alone decides when hiding is finished; the other two report to nobody.
    /// </summary>
    public void HideAndDeactive(bool effect, Action onHidden)
    {
        panelShop?.MoveOutImmediate();
        panelUpgrade?.MoveOutImmediate();
        panelSetting?.MoveOutImmediate();
        panelLeaderBoard?.MoveOutImmediate();
        // Stored before either branch, because FinishHide may run before this method returns.
        _hideCallback = onHidden;
        _finishHide ??= FinishHide;
        if (!effect)
        {
            panelHeader?.FadeOutImmediate();
            panelFooter?.FadeOutImmediate();
            panelContent?.FadeOutImmediate();
            _finishHide();
            return;
        }
        panelFooter?.FadeOut(null);
        panelContent?.FadeOut(null);
        if (panelHeader is null) _finishHide();
        else panelHeader.FadeOut(_finishHide);
    }

    private void FinishHide()
    {
        foreach (var panel in Panels()) panel?.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
        var done = _hideCallback;
        // Cleared before the call, so a callback that starts another hide doesn't lose its own
        // callback, and a second FinishHide doesn't repeat this one.
        _hideCallback = null;
        done?.Invoke();
    }

    /// <summary>Runs <paramref name="callback"/> after <paramref name="seconds"/> of game time.</summary>
    public Routine WaitSeconds(float seconds, Action callback) => StartRoutine(Wait(seconds, callback));

    private static IEnumerator Wait(float seconds, Action callback)
    {
        yield return new WaitForSeconds(seconds);
        callback();
    }

    /// <summary>
    /// Activates a panel that was switched off before fading it. When the panel is null the
    /// callback isn't run, unlike in ShowHeader.
    /// </summary>
    private static void FadeInActivated(BasePanel? panel, Action? callback)
    {
        if (panel is null) return;
        if (!panel.SceneObject.ActiveSelf) panel.SceneObject.SetActive(true);
        panel.FadeIn(callback);
    }

    public void UpdatePlayerInfo()
    {
        // All dots are cleared first, and only the upgrade dot can come back, if some ship can be
        // upgraded.
        HomeBadges.Refresh(panelFooter);
        panelHeader?.Refresh();
    }

    // The notice goes with a panel it was shown over when that panel is destroyed; then there is none to show.
    public void ShowNotice(string? notice, Transform panel, System.Numerics.Vector3 localPosition, bool isSuccessNotice)
    {
        if (noticeController is { IsAlive: true } toast) toast.ShowNotice(notice, panel, localPosition, isSuccessNotice);
    }
}
