namespace LaneShooter.Game.UI.Theme;

/// <summary>The interface's type sizes, in units of the 1080 x 1920 reference canvas.</summary>
public static class UiFontSize
{
    public const float Title = 72;
    public const float Heading = 52;
    public const float Body = 40;
    public const float Caption = 32;
    public const float Small = 26;
}
