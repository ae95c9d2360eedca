using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>The two-canvas scene's own object: it is the static instance while it exists.</summary>
public sealed class SceneMultipleCanvas : Behaviour
{
    static SceneMultipleCanvas() => EngineHost.RegisterStaticReset(static () => Instance = null);

    public static SceneMultipleCanvas? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
