namespace LaneShooter.Bench.Balance;

/// <summary>What a stage threw at the ship over the seconds played in it: enemies, their health and their shots.</summary>
public sealed class StageLoad
{
    public double Seconds;
    public int Enemies;
    public double Health;
    public int Shots;

    public double EnemiesAMinute => Seconds > 0 ? Enemies * 60 / Seconds : 0;
    public double MeanHealth => Enemies > 0 ? Health / Enemies : 0;
    public double ShotsAMinute => Seconds > 0 ? Shots * 60 / Seconds : 0;

    public void Add(StageLoad other)
    {
        Seconds += other.Seconds;
        Enemies += other.Enemies;
        Health += other.Health;
        Shots += other.Shots;
    }
}
