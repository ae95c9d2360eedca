/*
 * Opens and closes the shop, upgrade and settings panels on a stack whose last entry is the one in
 * front. An opening click registers the panel's back handler, pushes the panel and reports the
 * click; the matching close method removes the handler, pops and reports. The first panel sends
 * the content and footer away, and popping the last one brings the footer back. While the footer
 * slides, canClickFooter blocks the shop and upgrade buttons. The leaderboard opens outside the
 * stack.
 */
using LaneShooter.Game.Core.App;

namespace LaneShooter.Game.Home.Overlay;

// The footer's and header's buttons, the panels' closes and the overlay's own panel stack.
public sealed partial class HomeController
{
    /// <summary>
    /// Each handler is created once and kept, so that closing removes the very delegate that
    /// opening registered.
    /// </summary>
    private Action? _shopBack, _upgradeBack, _settingBack;
    private Action? _footerSlid;

    /// <summary>
    /// These three may be read only after the panel has been checked for null, as every method
    /// using them does.
    /// </summary>
    private Action ShopBack => _shopBack ??= panelShop!.CloseForm;
    private Action UpgradeBack => _upgradeBack ??= panelUpgrade!.OnCloseForm;
    private Action SettingBack => _settingBack ??= panelSetting!.OnClickButtonBack;

    public void OnButtonShopClicked()
    {
        if (!canClickFooter || panelShop is null) return;
        panelShop.RefreshPriceList();
        // With avatar clicks off the shop gets its new prices but isn't opened.
        if (!canClickAvatar) return;
        // Already on top: no second back handler and no second report.
        if (IsTop(panelShop)) return;
        ApplicationManager.RegisterBackKeyHandler(ShopBack);
        if (isEndGame) panelShop.EnableHandleRewardBasedVideoRewarded();
        PushToStack(panelShop);
        _shopClick?.Invoke();
    }

    public void OnButtonPurchaseGoldClicked() => OnButtonShopClicked();

    public void OnButtonPurchaseCrystalClicked() => OnButtonShopClicked();

    public void OnButtonPurchaseCardClicked() => OnButtonShopClicked();

    public void OnButtonUpgradeClicked()
    {
        if (!canClickFooter || panelUpgrade is null || IsTop(panelUpgrade)) return;
        ApplicationManager.RegisterBackKeyHandler(UpgradeBack);
        PushToStack(panelUpgrade);
        panelUpgrade.LoadForm();
        _upgradeClick?.Invoke();
    }

    public void OnAvatarClick()
    {
        if (!canClickAvatar || panelSetting is null || IsTop(panelSetting)) return;
        ApplicationManager.RegisterBackKeyHandler(SettingBack);
        PushToStack(panelSetting);
        _avatarClick?.Invoke();
    }

    public void OnButtonPlayClicked() => _playClick?.Invoke();

    /// <summary>
    /// Start hands this to the shop as its close action. The handler goes first, so the back key no
    /// longer points at a panel that is leaving.
    /// </summary>
    public void OnClosePanelShop()
    {
        if (panelShop is null) return;
        ApplicationManager.RemoveBackKeyHandler(ShopBack);
        PopFromStack(panelShop);
        _closeShopForm?.Invoke();
    }

    public void OnClosePanelUpgrade()
    {
        if (panelUpgrade is null) return;
        ApplicationManager.RemoveBackKeyHandler(UpgradeBack);
        PopFromStack(panelUpgrade);
        _closeUpgradeForm?.Invoke();
    }

    public void OnClosePanelSetting()
    {
        if (panelSetting is null) return;
        ApplicationManager.RemoveBackKeyHandler(SettingBack);
        PopFromStack(panelSetting);
        _closeSettingForm?.Invoke();
    }

    public void OpenLeaderboard()
    {
        if (panelLeaderBoard is null) return;
        ApplicationManager.RegisterBackKeyHandler(panelLeaderBoard.CloseHandler);
        panelLeaderBoard.BuildLeaderBoard();
        panelLeaderBoard.MoveIn(null);
    }

    private bool IsTop(BasePanel panel) => stacks.Count > 0 && ReferenceEquals(stacks[^1], panel);

    /// <summary>
    /// Brings a panel to the front and keeps each panel on the stack at most once. With shop and
    /// upgrade stacked, pushing shop again fades upgrade out and leaves upgrade, shop.
    /// </summary>
    public void PushToStack(BasePanel panel)
    {
        if (!panel.CanStack || IsTop(panel)) return;
        if (panel == panelUpgrade) panelUpgrade.ShowPlayer();
        panel.MoveIn(null);
        panel.FadeIn(null);
        if (panelContent is { } content) content.FadeOut(content.MoveOutImmediate);
        SlideFooter(down: true);
        // Walking from the end lets RemoveAt drop the panel's older entry without skipping one.
        for (int i = stacks.Count - 1; i >= 0; i--)
        {
            var other = stacks[i];
            if (ReferenceEquals(other, panel))
            {
                stacks.RemoveAt(i);
                continue;
            }
            // The ship model is shown and hidden apart from the panel's fade, so it is put away
            // here and brought back by PopFromStack.
            if (other == panelUpgrade) panelUpgrade.HidePlayer();
            other.FadeOut(other.MoveOutImmediate);
        }
        stacks.Add(panel);
    }

    public void PopFromStack(BasePanel panel)
    {
        // A panel that isn't stacked is ignored, so closing twice moves nothing the second time.
        if (!panel.CanStack || !stacks.Remove(panel)) return;
        panel.MoveOut(null);
        if (stacks.Count > 0)
        {
            var top = stacks[^1];
            // The push that covered this panel faded it out and moved it away; both are undone.
            // The footer stays down while a panel is left.
            top.FadeInImmediate();
            if (top == panelUpgrade) panelUpgrade.ShowPlayer();
            top.MoveIn(null);
            return;
        }
        // The end form switches the content off, so there the header is what comes back.
        if (isEndGame) FadeInActivated(panelHeader, null);
        else if (panelContent is { } content)
        {
            content.MoveInImmediate();
            content.FadeIn(null);
        }
        SlideFooter(down: false);
    }

    private void SlideFooter(bool down)
    {
        if (panelFooter is null) return;
        // The flag drops before the move starts, so a move that finishes at once can still set it
        // back.
        canClickFooter = false;
        _footerSlid ??= FooterSlid;
        if (down) panelFooter.MoveDown(_footerSlid);
        else panelFooter.MoveUp(_footerSlid);
    }

    private void FooterSlid() => canClickFooter = true;
}
