namespace LaneShooter.Game.UI.Theme;

/// <summary>The interface's gaps and roundings, in units of the 1080 x 1920 reference canvas.</summary>
public static class UiSpacing
{
    public const float Tight = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 40;
    /// <summary>Between a screen's edge and its content.</summary>
    public const float Margin = 40;
    public const float CornerRadius = 18;
    public const float ButtonHeight = 120;
}
