using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.UI.Framework;

/// <summary>The scene's safe-area rectangle, the parent of the boss warning, the whole-row banner and the pass-other-player overlay.</summary>
public sealed class ScreenRectController : SceneSingleton<ScreenRectController>
{
    public RectTransform? safeArea;

    /// <summary>The scene's controller: the one that woke, else the first found in the loaded scene.</summary>
    public static ScreenRectController? instance => LiveInstance ?? Adopt(FindOnRunningHost());
}
