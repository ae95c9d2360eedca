namespace LaneShooter.Game;

/// <summary>Names the game uses everywhere: its title and the name of its data folder.</summary>
public static class GameInfo
{
    public const string Title = "LaneShooter";
}
