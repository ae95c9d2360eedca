using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Overlay;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// The scripted player's visit to the ship panel between runs: it opens the panel, browses a ship each way, levels
/// the selected ship up while its gold allows, unlocks or stars up a ship whose cards allow, and closes the panel.
/// It also closes level-up popups once they can close.
/// </summary>
public sealed class AutoplayShipUpgrade
{
    private const float ThinkSeconds = 0.4f;
    // Enough for every step a visit can take; a panel that keeps offering one is left all the same.
    private const int MaxTaps = 80;
    private const int PopupLookInterval = 20;

    private readonly EngineHost _host;
    private ShipPanelController? _panel;
    private HomeController? _home;
    private bool _visited;
    private bool _pressed;
    private bool _closing;
    private Button? _firstBrowse;
    private int _taps;
    private int _frames;
    private float _waited;

    public AutoplayShipUpgrade(EngineHost host) => _host = host;

    /// <summary>Whether the visit has the ship panel open (the results are hidden meanwhile).</summary>
    public bool InProgress => !_visited && (_panel is not null || _closing || _pressed || UpgradeOpen);

    private bool UpgradeOpen => _home?.panelUpgrade is { } upgrade && _home.stacks.Contains(upgrade);

    /// <summary>The next results may bring another visit.</summary>
    public void NewRun() => _visited = false;

    /// <summary>Takes the finger while the visit lasts; false once the panel is closed for this run.</summary>
    public bool Handle(ref Vector2 finger, ref bool down)
    {
        if (Release(ref down)) return true;
        if (_visited) return false;
        if (_closing)
        {
            if (UpgradeOpen) return true;
            _closing = false;
            _visited = true;
            _panel = null;
            return false;
        }
        _waited += _host.Time.UnscaledDeltaTime;
        if (_waited < ThinkSeconds) return true;
        _waited = 0f;
        if (_panel is null) return Open(ref finger, ref down);
        var button = NextButton(_panel);
        if (button is null || ++_taps > MaxTaps)
        {
            _closing = true;
            button = _panel.buttonBack;
        }
        return Tap(button, ref finger, ref down);
    }

    /// <summary>A level-up popup that can close is closed, looked for now and then.</summary>
    public bool ClosePopup(ref Vector2 finger, ref bool down)
    {
        if (Release(ref down)) return true;
        if (++_frames % PopupLookInterval != 0) return false;
        var popup = _host.Scenes.FindComponent<Panel_LevelUpRewards>();
        if (popup is null || !popup.SceneObject.ActiveInHierarchy || popup.isTransitioning) return false;
        return Tap(popup.buttonClose, ref finger, ref down);
    }

    private bool Release(ref bool down)
    {
        if (!_pressed) return false;
        down = false;
        _pressed = false;
        return true;
    }

    // The footer's Upgrade button opens the ship panel the overlay hosts; the visit starts once it is in place.
    private bool Open(ref Vector2 finger, ref bool down)
    {
        _home = GamePlayManager.ins?.HomeHUDController as HomeController;
        if (_home?.panelUpgrade is not { } upgrade || upgrade.hostedScreen?.GetComponent<ShipPanelController>() is not { } panel)
        {
            _visited = true;
            return false;
        }
        if (_home.stacks.Count > 0 && ReferenceEquals(_home.stacks[^1], upgrade))
        {
            _taps = 0;
            _panel = panel;
            return true;
        }
        if (!_home.canClickFooter || _home.panelFooter is not { IsOnScreen: true, btnUpgrade: { } button }) return true;
        return Tap(button, ref finger, ref down);
    }

    // A ship each way first, then whatever the shown ship can take, then a browse toward a ship whose cards allow a step.
    private Button? NextButton(ShipPanelController panel)
    {
        if (_taps == 0) return _firstBrowse = Usable(panel.rightButton) ?? Usable(panel.leftButton);
        if (_taps == 1) return Usable(_firstBrowse == panel.rightButton ? panel.leftButton : panel.rightButton);
        var ship = panel.shipSelectedDetail;
        if (ship is null) return null;
        if (ship.CanLevelUp() && DataManager.Instance?.shipData.selectedShip == panel.currentSelectedShipIndex) return Usable(panel.buttonLevelUp);
        if (ship.CanStarUp()) return Usable(panel.buttonStarUp);
        if (ship.CanUnlock()) return Usable(panel.buttonUnlock);
        int target = ShipWithCardsToSpend(panel);
        if (target < 0) return null;
        return target > panel.currentSelectedShipIndex ? Usable(panel.rightButton) : Usable(panel.leftButton);
    }

    private static int ShipWithCardsToSpend(ShipPanelController panel)
    {
        var list = panel.listShipDetail;
        int n = Math.Min(panel.EnabledShipCount, list.Count);
        for (int i = 0; i < n; i++)
            if (list[i].CanUnlock() || list[i].CanStarUp()) return i;
        return -1;
    }

    private static Button? Usable(Button? button) =>
        button is not null && button.Interactable && button.SceneObject.ActiveInHierarchy ? button : null;

    private bool Tap(Component? button, ref Vector2 finger, ref bool down)
    {
        if (button?.Transform is not RectTransform rect || !button.SceneObject.ActiveInHierarchy) return true;
        finger = AutoplayTapPoint.On(_host, rect);
        down = true;
        _pressed = true;
        return true;
    }
}
