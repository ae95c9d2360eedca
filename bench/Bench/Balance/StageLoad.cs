namespace LaneShooter.Bench.Balance;

/// <summary>
/// What a stage threw at the ship: the enemies of its waves and their health over the seconds played before its
/// boss (a boss fight brings no waves), and the shots over all the seconds played in it.
/// </summary>
public sealed class StageLoad
{
    public double Seconds;
    public double WaveSeconds;
    public int Enemies;
    public double Health;
    public int Shots;

    public double EnemiesAMinute => WaveSeconds > 0 ? Enemies * 60 / WaveSeconds : 0;
    public double MeanHealth => Enemies > 0 ? Health / Enemies : 0;
    public double ShotsAMinute => Seconds > 0 ? Shots * 60 / Seconds : 0;

    public void Add(StageLoad other)
    {
        Seconds += other.Seconds;
        WaveSeconds += other.WaveSeconds;
        Enemies += other.Enemies;
        Health += other.Health;
        Shots += other.Shots;
    }
}
