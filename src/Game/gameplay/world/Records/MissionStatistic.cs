namespace LaneShooter.Game.Gameplay.World.Records;

/// <summary>The run's mission counters, added to the saved missions at the game over.</summary>
public sealed class MissionStatistic
{
    public int killMonster;
    public int coinCollected;
    public int killBoss;
    public int destroyMeteor;
    public int collectMagnet;
    public int collectDoubleGun;
    public int collectBus;
    public int collectHelicopter;
    public int collectDoubleScore;
    public int killWholeRow;
    public int useFinalDash;
    public int usePowerShot;
    public int useSlow;
    public int getX5Bonus;
}
