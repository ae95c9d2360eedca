namespace LaneShooter.Bench.Balance;

/// <summary>One run of a balance session, as it ended.</summary>
public sealed record RunRecord(int Index, int Stage, double Seconds, bool ReachedBoss, bool BeatBoss, string Cause, int Gold);
