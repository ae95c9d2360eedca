using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>Hosts the shop's pages; its close (button or back key) goes to the overlay.</summary>
public sealed class PanelShop : BasePanel
{
    public const string TemplateName = "ShopPages";

    /// <summary>The shop's pages, when the game has them.</summary>
    public SceneObject? hostedScreen;
    /// <summary>Refreshes the gold and card pages' prices; set where the pages are wired.</summary>
    public Action? onRefreshPriceList;
    /// <summary>Switches the pages' rewarded-video handling on (true) or off; set where the pages are wired.</summary>
    public Action<bool>? onHandleRewardedVideo;

    private Action? _onCloseForm;

    public int RefreshCount { get; private set; }

    public void RefreshPriceList()
    {
        RefreshCount++;
        onRefreshPriceList?.Invoke();
    }

    public void EnableHandleRewardBasedVideoRewarded() => onHandleRewardedVideo?.Invoke(true);

    public void DisableHandleRewardBasedVideoRewarded() => onHandleRewardedVideo?.Invoke(false);

    public void SetOnCloseForm(Action onCloseForm) => _onCloseForm = onCloseForm;

    /// <summary>The shop's close, and its back-key handler.</summary>
    public void CloseForm() => _onCloseForm?.Invoke();
}
