using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Devtools.Tour.Rules;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>
/// Opens every screen of the game in turn on one host, each from a fresh load of its scene with a banner ad showing,
/// holds the interface to the screen rules, then presses the back key and checks that a screen that can close did.
/// The runner steps a frame whenever the walk asks for one; the tests run it headless, <c>--tour</c> in the window.
/// </summary>
public sealed class ScreenTour
{
    /// <summary>Seconds the back key gets to close a screen (slides and fades included).</summary>
    public const float BackKeySettle = 1.2f;

    private readonly EngineHost _host;
    private readonly IReadOnlyList<TourStop> _stops;
    private readonly List<TourFinding> _findings = new();

    public ScreenTour(EngineHost host, IReadOnlyList<TourStop> stops)
    {
        _host = host;
        _stops = stops;
    }

    public IReadOnlyList<TourFinding> Findings => _findings;

    /// <summary>The screens visited so far, in order.</summary>
    public List<string> Visited { get; } = new();

    /// <summary>Starts the game as <c>--scene</c> does, at the developer menu; the stops load their own scenes.</summary>
    public static void Boot(EngineHost host) => GameBoot.StartInScene(host, DeveloperScenes.TestMenu);

    public IEnumerable<TourMoment> Walk()
    {
        foreach (var stop in _stops)
            foreach (var moment in Visit(stop)) yield return moment;
    }

    private IEnumerable<TourMoment> Visit(TourStop stop)
    {
        var log = new TourLog { Screen = stop.Screen };
        Visited.Add(stop.Screen);
        using (_host.Enter())
        {
            // A stop before may have left the world paused; a fresh load starts at normal speed.
            _host.Time.TimeScale = 1f;
            stop.Player?.Invoke(_host);
            // As the game's own loads do: the stack starts empty, and no popup of the stop before (kept across
            // loads) stays over the new scene.
            ApplicationManager.ClearAllBackHandler();
            if (AlertPanel.instance is { IsAlive: true } alert) alert.Hide();
            _host.Scenes.Load(stop.Scene);
        }
        foreach (var f in TourSteps.Frames(3)) yield return TourMoment.Frame;
        foreach (var f in TourBanner.Show(_host)) yield return TourMoment.Frame;
        foreach (var step in stop.Open)
            foreach (var f in step(_host, log)) yield return TourMoment.Frame;
        // The banner goes by its own rules on some screens; the tour holds it up for every one.
        foreach (var f in TourBanner.Show(_host)) yield return TourMoment.Frame;

        var before = UiSnapshot.Take(_host);
        foreach (var rule in ScreenRules.All) rule.Check(stop.Screen, before, _findings);
        yield return new TourMoment(stop);

        if (stop.Back == BackKeyExpectation.Closes)
        {
            foreach (var f in TourSteps.PressKey(Key.Escape, BackKeySettle)(_host, log)) yield return TourMoment.Frame;
            var after = UiSnapshot.Take(_host);
            if (after.Signature().SetEquals(before.Signature()))
                _findings.Add(new TourFinding(stop.Screen, BackKeyLeavesScreen, "back key", "the screen can close but stayed as it was"));
        }
        _findings.AddRange(log.Findings);
    }

    public const string BackKeyLeavesScreen = "back key leaves the screen";

    /// <summary>Runs the whole walk on a host with no window: a fixed 1/60 s a frame.</summary>
    public static ScreenTour RunHeadless(EngineHost host, IReadOnlyList<TourStop> stops)
    {
        var tour = new ScreenTour(host, stops);
        foreach (var moment in tour.Walk())
            if (moment.ScreenUp is null) host.Tick(TourSteps.FrameSeconds);
        return tour;
    }
}
