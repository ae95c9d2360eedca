/*
 * Joins home panels to the controllers of the screens they host by assigning delegates both ways:
 * a panel's open or refresh reaches the screen, and the screen's close reaches the panel. A pair
 * is wired only if the panel and the hosted component both exist, so the screens must be in place
 * before Wire runs.
 */
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Home.Settings;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Home.ShipPanel;

namespace LaneShooter.Game.Home;

/// <summary>Connects the screens the home overlay hosts to its panels: their opens, closes and refreshes.</summary>
public static class HomeScreens
{
    public static void Wire(HomeController home)
    {
        if (home.panelUpgrade is { } upgrade && upgrade.hostedScreen?.GetComponent<ShipPanelController>() is { } ship)
        {
            upgrade.onLoadForm = ship.OpenForm;
            upgrade.onCloseShipPanel = ship.CloseForm;
            // currentShip is read when the callback runs, so a ship swapped after wiring is the
            // one shown or hidden.
            upgrade.onShowPlayer = () => ship.currentShip?.SetActive(true);
            upgrade.onHidePlayer = () => ship.currentShip?.SetActive(false);
            ship.closeAction = upgrade.OnCloseForm;
        }
        if (home.panelSetting is { } setting && setting.hostedScreen?.GetComponent<SettingsController>() is { } settings)
        {
            settings.SetClosePanelSettingEvent(setting.OnClickButtonBack);
            setting.onRefresh = settings.Refresh;
        }
        if (home.panelShop is { } shop && shop.hostedScreen?.GetComponent<ShopPages>() is { } pages)
        {
            pages.onClose = shop.CloseForm;
            shop.onRefreshPriceList = () =>
            {
                pages.coins?.Refresh();
                pages.cards?.Refresh();
                pages.diamonds?.Refresh();
            };
            shop.onHandleRewardedVideo = pages.HandleRewardedVideos;
        }
        // The popup comes in as an argument, so nothing is captured; without its component the
        // result is null.
        home.levelUpPopup.show = static (popup, level) => popup.GetComponent<Panel_LevelUpRewards>()?.Show(level);
    }
}
