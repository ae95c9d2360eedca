namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The kinds of waves a stage's rules count.</summary>
public enum WaveType { Zombie = 0, Bonus = 1, MiniBoss = 2, Boss = 3 }
