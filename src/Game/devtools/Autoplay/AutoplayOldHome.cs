using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Home.GameFunctions;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Settings;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Information;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// What the scripted player does in the older home scene: from the league panel it opens and closes the settings,
/// the league list and the prize tiers, opens the home panel, visits the drones, buys a power shot when it can pay,
/// and presses Start; a feature's panel, an alert or a league popup in the way is closed first, and the step
/// tutorial's frame is tapped when it shows. Right after the settings it claims what missions and achievements it can.
/// </summary>
public sealed class AutoplayOldHome(EngineHost host)
{
    private const int FramesBetweenTaps = 45;

    private enum Step { Settings, CloseSettings, Claims, Leagues, CloseLeagues, Prizes, ClosePrizes, HomePanel, Drones, Select, Buy, Start, Done }

    private Step _step;
    private int _wait;
    private bool _down;
    private int _entry = -1;
    private readonly AutoplayForcedClick _focus = new(host);
    private AutoplayDrones? _drones;
    private AutoplayClaims? _claims;

    /// <summary>Takes the finger while the older home is up; false elsewhere.</summary>
    public bool Handle(ref Vector2 finger, ref bool down)
    {
        if (HomeScreenController.Instance is not { } shell) return false;
        if (!_down && _focus.Handle(ref finger, ref down)) return true;
        if (_down)
        {
            down = _down = false;
            return true;
        }
        if (++_wait < FramesBetweenTaps || shell.contentNavigationController is { isTransitioning: true }) return true;
        if (Next(shell) is not RectTransform target) return true;
        _wait = 0;
        finger = target.ScreenRect.Center;
        down = _down = true;
        return true;
    }

    private Transform? Next(HomeScreenController shell)
    {
        if (AlertPanel.isShowing()) return _drones?.AlertAnswer() ?? AlertPanel.instance?._buttonCancel?.Transform ?? AlertPanel.instance?._buttonDone?.Transform;
        if (host.Scenes.FindComponent<GameFunctionUnlockDetailPanelController>() is { isVisible: true } detail)
            return Named(detail.Transform, "ButtonClose");
        if (OpenLeaguePopup() is { } popup) return popup.isTransitioning ? null : Named(popup.Transform, "ButtonClose") ?? Named(popup.Transform, "ButtonClaim");
        // The step tutorial holds the screen until its frame is tapped.
        if (host.Scenes.FindComponent<StepByStepTutorialController>() is not null) return null;
        var panel = host.Scenes.FindComponent<HomePanelController>();
        switch (_step)
        {
            case Step.Settings:
                // The tutorial's last step leaves the ship panel open: back to the league panel first.
                if (shell.contentNavigationController is { topPanel: not LeaderboardController })
                {
                    shell.OnKeyBackClicked();
                    return null;
                }
                _step++;
                return Named(shell.Transform, LeaderboardController.SettingsButton);
            case Step.CloseSettings:
                if (host.Scenes.FindComponent<SettingsController>() is not { isVisible: true } settings) return null;
                _step++;
                return Named(settings.Transform, "ButtonClose");
            case Step.Claims:
                _claims ??= new AutoplayClaims(host);
                if (!_claims.Done) return _claims.Next(shell);
                _step++;
                return Next(shell);
            case Step.Leagues: return Open(shell, LeagueHomeView.LeagueButton);
            case Step.CloseLeagues: return Close<LeagueInformationController>();
            case Step.Prizes: return Open(shell, LeagueHomeView.PrizesButton);
            case Step.ClosePrizes: return Close<EndlessPrizesController>();
            case Step.HomePanel: return Open(shell, LeaderboardController.HomePanelButton);
            case Step.Drones:
                _drones ??= new AutoplayDrones(host);
                if (!_drones.Done) return _drones.Next(panel);
                _step++;
                return Next(shell);
            case Step.Select:
                if (panel is not { isVisible: true, isUnlockingFeatures: false }) return null;
                _step++;
                _entry = Buyable(panel);
                if (_entry < 0) _step = Step.Start;
                return _entry < 0 ? Next(shell) : panel.btnPowerUps[_entry].Transform;
            case Step.Buy:
                _step++;
                return panel?.btnUpgrade is { Interactable: true } buy && CanPay(_entry) ? buy.Transform : Next(shell);
            case Step.Start:
                _step++;
                return Named(panel?.Transform, HomePanelView.StartButtonName);
            default: return null;
        }
    }

    // A button of the league panel, once it is back on top.
    private Transform? Open(HomeScreenController shell, string button)
    {
        if (shell.contentNavigationController is { topPanel: not LeaderboardController }) return null;
        _step++;
        return Named(shell.Transform, button);
    }

    // The back button of a screen the league panel pushed, once it shows.
    private Transform? Close<T>() where T : UI.Framework.Panels.PanelController
    {
        if (host.Scenes.FindComponent<T>() is not { isVisible: true } screen) return null;
        _step++;
        return Named(screen.Transform, "ButtonClose");
    }

    // The league panel's greeting popups (the daily reward, a promotion, a rank passed, last week's result).
    private LeaguePopup? OpenLeaguePopup()
    {
        foreach (var popup in host.Scenes.FindComponents<LeaguePopup>())
            if (popup.IsOpen) return popup;
        return null;
    }

    // The first consumable entry whose feature is open; -1 when the level has opened none.
    private static int Buyable(HomePanelController panel)
    {
        for (int i = 2; i <= 6; i++)
            if (panel.btnPowerUps[i] is { Interactable: true }) return i;
        return -1;
    }

    private static bool CanPay(int entry) =>
        Zarv_GameInfomation.Current.GetConsumableItemInfo(HomePanelController.SoldAt(entry))?.priceInfo?.IsEnoughCash() == true;

    // The first active object of that name under the root.
    internal static Transform? Named(Transform? root, string name)
    {
        if (root is null) return null;
        if (root.SceneObject.Name == name && root.SceneObject.ActiveInHierarchy) return root;
        foreach (var child in root.Children)
            if (Named(child, name) is { } found) return found;
        return null;
    }
}
