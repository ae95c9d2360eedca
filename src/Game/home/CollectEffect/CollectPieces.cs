namespace LaneShooter.Game.Home.CollectEffect;

/// <summary>How many icons fly in for a reward: enough to read as a shower, never so many they crowd the header.</summary>
public static class CollectPieces
{
    public static int ForGold(int gold) => Math.Clamp(gold / 50, 5, 15);

    public static int ForDiamonds(int diamonds) => Math.Clamp(diamonds, 4, 9);

    /// <summary>From 9 to 11, as the game's generator decides.</summary>
    public static int ForExp() => Util.Random.GameRandomSource.Range(9, 12);
}
