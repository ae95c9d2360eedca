using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>The one screen border of the run: the first copy survives scene loads, a later one removes itself.</summary>
public sealed class IphoneXBorder : ProcessSingleton<IphoneXBorder>
{
    public static IphoneXBorder? ins => LiveInstance;
}
