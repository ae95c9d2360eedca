using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// What the scripted player does on the home overlay between runs, as its seed decides: it opens the shop, the
/// upgrade panel and the settings through their buttons and closes each with the back key, and once asks to quit and
/// answers "No". A generator of its own keeps the run itself as it was.
/// </summary>
public sealed class AutoplayHomeTour
{
    public enum Stop { shop = 0, upgrade = 1, settings = 2, quit = 3 }

    private const float LookSeconds = 1.2f;

    private readonly EngineHost _host;
    private readonly GameRandom _random;
    private readonly List<Stop> _stops = new(4);
    private int _next;
    private float _waited;
    private bool _opened;
    private bool _backHeld;
    private bool _planned;

    public AutoplayHomeTour(EngineHost host)
    {
        _host = host;
        _random = new GameRandom(host.Random.Seed ^ 0x7a11);
    }

    /// <summary>Whether a panel the tour opened (or its quit question) is up now.</summary>
    public bool InProgress => _opened;

    /// <summary>The stops of every tour so far, in order.</summary>
    public List<Stop> Visited { get; } = new();

    /// <summary>A fresh run: the next end form gets a tour of its own.</summary>
    public void NewRun()
    {
        _planned = false;
        _stops.Clear();
        _next = 0;
        _waited = 0f;
        _opened = false;
    }

    /// <summary>Takes the finger while the tour goes on; false once it is over.</summary>
    public bool Handle(HomeController home, ref Vector2 finger, ref bool down)
    {
        if (_backHeld)
        {
            _host.Input.FeedKey(Key.Escape, false);
            _backHeld = false;
            return true;
        }
        down = false;
        if (!_planned) Plan();
        if (_next >= _stops.Count) return false;
        // The footer comes back a moment after the results, and after each close.
        if (!_opened && !FooterReady(home)) return true;
        _waited += _host.Time.UnscaledDeltaTime;
        if (_waited < LookSeconds) return true;
        _waited = 0f;
        var stop = _stops[_next];
        if (!_opened)
        {
            _opened = true;
            Visited.Add(stop);
            _host.Log.Info("Autoplay at home: " + stop);
            if (stop == Stop.quit || Opener(home, stop) is not { } button) PressBack();
            else
            {
                finger = AutoplayTapPoint.On(_host, button);
                down = true;
            }
            return true;
        }
        // The quit alert is answered where the run's alerts are; a panel closes with the back key.
        if (stop != Stop.quit) PressBack();
        _opened = false;
        _next++;
        return true;
    }

    private static bool FooterReady(HomeController home) =>
        home.canClickFooter && home.panelFooter is { IsOnScreen: true } footer && footer.SceneObject.ActiveInHierarchy && footer.canvasGroup.Alpha > 0.99f;

    private static RectTransform? Opener(HomeController home, Stop stop) => stop switch
    {
        Stop.shop => home.panelFooter?.btnShop?.Transform as RectTransform,
        Stop.upgrade => home.panelFooter?.btnUpgrade?.Transform as RectTransform,
        _ => home.panelHeader?.AvatarHandlerClick?.Transform as RectTransform,
    };

    private void PressBack()
    {
        _host.Input.FeedKey(Key.Escape, true);
        _backHeld = true;
    }

    private void Plan()
    {
        _planned = true;
        for (int i = 0; i <= (int)Stop.quit; i++)
            if (_random.Value < 0.5f) _stops.Add((Stop)i);
    }

    /// <summary>The button of the quit alert the tour answers with: always "No".</summary>
    public static Button? QuitAnswer(AlertPanel alert) => alert.Title == HomeController.QuitTitle ? alert._buttonCancel : null;
}
