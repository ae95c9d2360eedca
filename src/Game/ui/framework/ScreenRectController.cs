using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework;

/// <summary>The scene's safe-area rectangle, the parent of the boss warning, the whole-row banner and the pass-other-player overlay.</summary>
public sealed class ScreenRectController : Behaviour
{
    private static ScreenRectController? _instance;

    static ScreenRectController() => EngineHost.RegisterStaticReset(static () => _instance = null);

    public RectTransform? safeArea;

    /// <summary>The scene's controller: the one that woke, else the first found in the loaded scene.</summary>
    public static ScreenRectController? instance
    {
        get
        {
            if (_instance is { IsAlive: true }) return _instance;
            _instance = EngineHost.Current?.Scenes.FindComponent<ScreenRectController>(includeInactive: true);
            return _instance;
        }
    }

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
