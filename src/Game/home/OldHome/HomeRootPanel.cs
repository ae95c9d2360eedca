using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The older home's first screen while the league home is not in the game: Play (on the energy rule), Ships,
/// the home panel and the settings.
/// </summary>
public sealed class HomeRootPanel : PanelController
{
    public bool isShowingPopup;
    public bool isShowingLeaderboard;

    private Engine.Routines.Routine? _load;
    private static readonly Engine.Routines.WaitForSeconds Delay = new(PlayEnergyRule.LoadDelay);

    public void OnButtonPlayClicked()
    {
        if (!PlayEnergyRule.TrySpend())
        {
            HomeScreenController.Instance?.ShowRefillEnergy();
            return;
        }
        _load ??= StartRoutine(LoadLater());
    }

    private System.Collections.IEnumerator LoadLater()
    {
        yield return Delay;
        PlayEnergyRule.LoadGameScene();
    }

    public void OnButtonShipsClicked() => Push(OldHomeScreens.ShipPanel, "Ships");

    public void OnButtonHomePanelClicked() => Push(HomePanelView.TemplateName, "Home");

    public void OnButtonSettingsClicked() => Push(OldHomeScreens.SettingsPanel, "Settings");

    public void OnButtonLeaguesClicked() => Push(OldHomeScreens.LeagueHomePanel, "Leagues");

    private void Push(string templateName, string title)
    {
        if (panelNavigationController is not { isTransitioning: false } nav) return;
        nav.pushPanelController(OldHomeScreens.Screen(nav, templateName, title), true, null);
    }
}
