using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>The two-canvas scene's own object: it is the host's instance while it exists.</summary>
public sealed class SceneMultipleCanvas : Behaviour
{
    private static readonly HostLocal<SceneMultipleCanvas?> Live = new();

    public static SceneMultipleCanvas? Instance => Live.Value;

    protected override void Awake() => Live.On(Host).Value = this;

    protected override void OnDestroy()
    {
        var live = Live.On(Host);
        if (live.Value == this) live.Value = null;
    }
}
