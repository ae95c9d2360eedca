namespace LaneShooter.Bench.Balance;

/// <summary>Who plays a balance session: the scripted player, or a new player who sweeps the lane and never aims or dodges.</summary>
public enum BalancePlayer { Scripted, Sweeping }
