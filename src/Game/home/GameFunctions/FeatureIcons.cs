using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.GameFunctions;

/// <summary>The feature icons, drawn in code: each feature has its own colour.</summary>
public static class FeatureIcons
{
    private static readonly Color[] Colours =
    [
        new(0.95f, 0.75f, 0.2f), new(0.6f, 0.4f, 0.95f), new(0.3f, 0.85f, 0.95f), new(0.3f, 0.6f, 1f), new(1f, 0.4f, 0.3f),
        new(1f, 0.6f, 0.2f), new(0.4f, 0.95f, 0.5f), new(0.95f, 0.3f, 0.6f), new(0.5f, 0.8f, 0.3f), new(0.8f, 0.8f, 0.85f),
    ];

    public static Color ColourOf(Zarv_IGameFunctionInfo.Type type) => Colours[Math.Clamp((int)type, 0, Colours.Length - 1)];

    public static void Show(Image icon, Zarv_IGameFunctionInfo.Type type)
    {
        icon.Color = ColourOf(type);
        icon.CornerRadius = 30;
    }
}
