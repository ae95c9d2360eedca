using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.GameFunctions;

/// <summary>The feature icons, drawn in code: each feature has its own colour.</summary>
public static class FeatureIcons
{
    private static readonly Color[] Colours = HomePalette.Features;

    public static Color ColourOf(Zarv_IGameFunctionInfo.Type type) => Colours[Math.Clamp((int)type, 0, Colours.Length - 1)];

    public static void Show(Image icon, Zarv_IGameFunctionInfo.Type type)
    {
        icon.Color = ColourOf(type);
        icon.CornerRadius = 30;
    }
}
