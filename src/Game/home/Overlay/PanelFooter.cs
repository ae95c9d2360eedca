/*
 * Passes button clicks on to callbacks. Awake binds the buttons to public methods that read the
 * callback fields at click time, so a callback may be set or replaced after Awake.
 */
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>The overlay's bottom: Shop, Upgrade and Play, with the anchors of their notice badges.</summary>
public sealed class PanelFooter : BasePanel
{
    public Action? ShopClicked;
    public Action? UpgradeClicked;
    public Action? PlayClicked;
    public RectTransform? BadgeShop;
    public RectTransform? BadgeUpgrade;
    public Button? btnShop;
    public Button? btnUpgrade;
    public Button? btnPlay;

    /// <summary>
    /// Buttons must be assigned before this runs; a null one is skipped.
    /// </summary>
    protected override void Awake()
    {
        btnShop?.OnClick.AddListener(OnShopClicked);
        btnUpgrade?.OnClick.AddListener(OnUpgradeClicked);
        btnPlay?.OnClick.AddListener(OnPlayClicked);
    }

    public void OnShopClicked() => ShopClicked?.Invoke();

    public void OnUpgradeClicked() => UpgradeClicked?.Invoke();

    public void OnPlayClicked() => PlayClicked?.Invoke();
}
