using LaneShooter.Engine;

namespace LaneShooter.Game.Home.CollectEffect;

/// <summary>The colours the resource sprites are drawn in: gold, diamonds and experience are told apart at a glance.</summary>
public static class ResourceIcons
{
    public static readonly Color Gold = new(1f, 0.78f, 0.18f);
    public static readonly Color Diamond = new(0.35f, 0.9f, 1f);
    public static readonly Color Exp = new(0.55f, 1f, 0.35f);

    /// <summary>The colour of a sprite of the game information's common sprites; white for one it does not name.</summary>
    public static Color For(string? sprite) => sprite switch
    {
        "icon_gold" => Gold,
        "icon_diamond" => Diamond,
        "icon_exp" => Exp,
        _ => Color.White,
    };
}
