using System.Text;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.ForceClick;
using Xunit;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>
/// Fails a scripted session that stops playing: when no run has started for three minutes of game time, the test
/// fails naming the scene, the screen and the popup on top, and what the scripted player's finger is on.
/// </summary>
internal sealed class ScriptedSessionWatchdog
{
    public const double Limit = 180.0;

    private GamePlayManager? _manager;
    private bool _playing;
    private double _sinceRun;

    /// <summary>Runs started since the session began.</summary>
    public int RunsStarted { get; private set; }

    /// <summary>Looks at the host once a frame; fails the test past the limit.</summary>
    public void Watch(EngineHost host)
    {
        _sinceRun += host.Time.UnscaledDeltaTime;
        var manager = GamePlayManager.ins;
        bool playing = manager is { state: GamePlayManager.State.play or GamePlayManager.State.pause, isEndGame: false };
        if (playing && (!_playing || !ReferenceEquals(manager, _manager)))
        {
            RunsStarted++;
            _sinceRun = 0;
        }
        _playing = playing;
        _manager = manager;
        if (_sinceRun >= Limit) Assert.Fail($"No run started for {Limit / 60:0} minutes of game time ({RunsStarted} runs before): {OnTop(host)}");
    }

    /// <summary>What a person would see on top of the screen now.</summary>
    public static string OnTop(EngineHost host)
    {
        var text = new StringBuilder($"scene \"{host.Scenes.ActiveSceneName}\"");
        var manager = GamePlayManager.ins;
        if (manager is not null) text.Append($", run {manager.state}{(manager.isEndGame ? " (ended)" : "")}");
        if (manager?.HomeHUDController is HomeController { stacks: { Count: > 0 } stack }) text.Append($", screen \"{stack[^1].SceneObject.Name}\"");
        if (manager?.HomeHUDController?.PanelRevive is PanelRevive { IsShowing: true }) text.Append(", the revive offer");
        if (ResultsManager.isShowing) text.Append(", the results");
        if (host.Services.Ads.Showing != AdKind.None) text.Append($", a {host.Services.Ads.Showing} ad");
        if (AlertPanel.isShowing() && AlertPanel.instance is { } alert) text.Append($", popup \"{alert.Title}\": \"{alert.Message}\"");
        else text.Append(", no popup");
        if (host.Scenes.FindComponent<ForceClickController>() is { focusedRect: { } frame }) text.Append($", lesson frame on \"{frame.SceneObject.Name}\"");
        if (host.Scenes.FindComponent<AutoplayPlayer>(includeInactive: true) is { } player)
        {
            var (at, down) = player.Finger;
            text.Append($", finger {(down ? "down" : "up")} at {at.X:0},{at.Y:0} on \"{Path(host.Ui.Raycast(at))}\"");
        }
        return text.ToString();
    }

    private static string Path(SceneObject? o)
    {
        if (o is null) return "nothing";
        var path = o.Name;
        for (var t = o.Transform.Parent; t is not null; t = t.Parent) path = t.SceneObject.Name + "/" + path;
        return path;
    }
}
