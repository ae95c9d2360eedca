namespace LaneShooter.Game.Core.GameInformation;

/// <summary>How many waves of a kind a stage may hold, and how much easier the waves after it get.</summary>
public sealed class GamePlayWaveTypeRule
{
    public WaveType waveType;
    public int minNumberOfWave;
    public int maxNumberOfWave;
    public float percentReduceDifficultyAfterThisWave;
}
