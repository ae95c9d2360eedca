using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// What the scripted player does about the end of a run: at the revive offer it declines, pays or watches the
/// video, as its seed decides; past a seeded play time it leaves by pause and Exit; at the results it may tap to
/// speed them up, waits, visits the ship panel, then goes on. Its choices come from a generator of its own.
/// </summary>
public sealed class AutoplayEndOfRun
{
    public enum ReviveChoice { decline = 0, pay = 1, watch = 2 }

    public const float MinPlaySeconds = 45f;
    public const float MaxPlaySeconds = 120f;
    public const string PauseButtonName = "ButtonPause";
    private const float ThinkSeconds = 1.5f;

    private readonly EngineHost _host;
    private readonly GameRandom _random;
    private bool _released = true;
    private float _played;
    private float _playLimit;
    private float _waited;
    private ReviveChoice? _choice;
    private int _offerPresses;
    private const int MaxOfferPresses = 3;
    private bool _leaving;
    private bool? _alertOk;
    private bool _backHeld;
    private bool? _resultsTap;
    private bool? _continue;
    private readonly AutoplayShipUpgrade _shipUpgrade;
    private readonly AutoplayHomeTour _tour;
    private AutoplayResultBanners? _banners;

    public AutoplayEndOfRun(EngineHost host)
    {
        _host = host;
        _random = new GameRandom(host.Random.Seed ^ 0x3e0d);
        _shipUpgrade = new AutoplayShipUpgrade(host);
        _tour = new AutoplayHomeTour(host);
        NewRun();
    }

    /// <summary>False plays every run to the ship's end: no run is left past its play time.</summary>
    public bool LeavesRuns { get; init; } = true;

    /// <summary>Seconds of play after which this run is left by pause and Exit.</summary>
    public float PlayLimit => _playLimit;

    /// <summary>The choice made at the last revive offer.</summary>
    public ReviveChoice? LastChoice => _choice;

    /// <summary>A scene load: a fresh run with a play time of its own.</summary>
    public void NewRun()
    {
        _played = 0f;
        _playLimit = _random.Range(MinPlaySeconds, MaxPlaySeconds);
        _choice = null;
        _offerPresses = 0;
        _leaving = false;
        _waited = 0f;
        _resultsTap = null;
        _continue = null;
        _shipUpgrade.NewRun();
        _tour.NewRun();
        _banners?.NewResults();
    }

    /// <summary>The tours of the home overlay between runs.</summary>
    public AutoplayHomeTour Tour => _tour;

    /// <summary>Takes the finger while the end of a run needs it; false when the game is the player's again.</summary>
    public bool Handle(GamePlayManager manager, ref Vector2 finger, ref bool down)
    {
        if (_backHeld)
        {
            _host.Input.FeedKey(Key.Escape, false);
            _backHeld = false;
        }
        if (!_released)
        {
            down = false;
            _released = true;
            return true;
        }
        if (AlertPanel.isShowing()) return Wait(ref finger, ref down, AlertButton());
        _alertOk = null;
        if (AutoplayTutorial.ButtonToPress() is { } tutorialButton) return Wait(ref finger, ref down, tutorialButton);
        if (manager.HomeHUDController?.PanelRevive is PanelRevive { IsShowing: true, controller: { handleBackKey: true } offer })
            return AtOffer(offer, ref finger, ref down);
        // A panel of the visit or the tour hides the results while it is open.
        if (_shipUpgrade.InProgress)
        {
            _shipUpgrade.Handle(ref finger, ref down);
            return true;
        }
        if (_tour.InProgress && manager.HomeHUDController is HomeController touring)
        {
            _tour.Handle(touring, ref finger, ref down);
            return true;
        }
        if (ResultsManager.isShowing && ResultsManager.instance?.controller is { } results) return AtResults(manager, results, ref finger, ref down);
        if (PauseManager.instance?.controller is { IsAlive: true } pause && pause.SceneObject.ActiveSelf)
            return Wait(ref finger, ref down, _leaving ? pause.buttonExit : pause.buttonResume);
        _waited = 0f;
        if (manager.state != GamePlayManager.State.play || manager.CurrentShipTransform() is null) return false;
        _played += _host.Time.DeltaTime;
        if (_played < _playLimit || _leaving || !LeavesRuns) return false;
        // The steering finger lifts first, or the press would be a drag onto the button.
        if (down)
        {
            down = false;
            return true;
        }
        _leaving = true;
        // The tutorial keeps the pause button hidden; the back key pauses as well.
        if (_host.Scenes.Find(PauseButtonName) is { ActiveInHierarchy: true } button) return Tap(ref finger, ref down, button);
        _host.Input.FeedKey(Key.Escape, true);
        _backHeld = true;
        return true;
    }

    // A tap on the panel now and then to hurry it, then Continue, or the home screen's Play (which saves first).
    private bool AtResults(GamePlayManager manager, ResultsController results, ref Vector2 finger, ref bool down)
    {
        down = false;
        _resultsTap ??= _random.Value < 0.5f;
        if (_resultsTap.Value)
        {
            _resultsTap = false;
            return Tap(ref finger, ref down, results.TextTitleResult?.SceneObject);
        }
        if (results.ButtonContinue is not { } next || !next.SceneObject.ActiveInHierarchy) return true;
        // The banners under the results are answered first, and a claim's chest tapped through.
        if ((_banners ??= new AutoplayResultBanners(_host)).Busy(results, out var banner)) return banner is null || Wait(ref finger, ref down, banner.Transform);
        // Between runs the ship panel is visited before going on.
        if (_shipUpgrade.Handle(ref finger, ref down)) return true;
        if (manager.HomeHUDController is HomeController home && _tour.Handle(home, ref finger, ref down)) return true;
        _continue ??= _random.Value < 0.5f;
        return Wait(ref finger, ref down, _continue.Value ? next : manager.HomeHUDController?.playButton);
    }

    // A revive that did not come (diamonds short, a video the game did not count) is not asked for again and again:
    // after a few presses the offer is declined.
    private bool AtOffer(RevivePanelController offer, ref Vector2 finger, ref bool down)
    {
        _choice ??= (ReviveChoice)_random.Range(0, 3);
        var button = _offerPresses >= MaxOfferPresses ? offer.buttonClose : _choice switch
        {
            ReviveChoice.pay => offer.buttonDiamond,
            ReviveChoice.watch when offer.buttonWatchVideo is { } video && video.SceneObject.ActiveInHierarchy => video,
            _ => offer.buttonClose,
        };
        Wait(ref finger, ref down, button);
        if (down) _offerPresses++;
        return true;
    }

    // Short of diamonds: half the time to the shop (which closes at once), else back to the offer.
    private Button? AlertButton()
    {
        var alert = AlertPanel.instance;
        if (alert is null) return null;
        if (AutoplayHomeTour.QuitAnswer(alert) is { } no) return no;
        _alertOk ??= _random.Value < 0.5f;
        return _alertOk.Value ? alert._buttonOk ?? alert._buttonDone : alert._buttonCancel ?? alert._buttonDone;
    }

    // A player reads a popup before pressing on it.
    private bool Wait(ref Vector2 finger, ref bool down, Component? button)
    {
        down = false;
        _waited += _host.Time.UnscaledDeltaTime;
        if (_waited < ThinkSeconds) return true;
        _waited = 0f;
        return Tap(ref finger, ref down, button?.SceneObject);
    }

    private bool Tap(ref Vector2 finger, ref bool down, SceneObject? button)
    {
        if (button?.Transform is not RectTransform rect || !button.ActiveInHierarchy) return true;
        finger = AutoplayTapPoint.On(_host, rect);
        down = true;
        _released = false;
        return true;
    }
}
