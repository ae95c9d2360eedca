using LaneShooter.Engine;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.CollectEffect;

/// <summary>The colours the resource sprites are drawn in: gold, diamonds and experience are told apart at a glance.</summary>
public static class ResourceIcons
{
    public static readonly Color Gold = HomePalette.FlyingGold;
    public static readonly Color Diamond = HomePalette.FlyingDiamond;
    public static readonly Color Exp = UiPalette.Exp;

    /// <summary>The colour of a sprite of the game information's common sprites; white for one it does not name.</summary>
    public static Color For(string? sprite) => sprite switch
    {
        "icon_gold" => Gold,
        "icon_diamond" => Diamond,
        "icon_exp" => Exp,
        _ => UiPalette.Untinted,
    };
}
