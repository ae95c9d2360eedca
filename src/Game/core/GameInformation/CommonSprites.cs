namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Names of the shared icons for gold, diamonds and experience.</summary>
public sealed class CommonSprites
{
    public string? mineral;
    public string? diamond;
    public string? exp;
}
