namespace LaneShooter.Bench.Balance;

/// <summary>What one seed's session with one player came to: its runs, its deaths by cause, upgrades and what each stage threw.</summary>
public sealed class SessionResult(int seed, BalancePlayer player)
{
    public int Seed { get; } = seed;
    public BalancePlayer Player { get; } = player;
    public List<RunRecord> Runs { get; } = new();
    public Dictionary<string, int> Deaths { get; } = new();
    public Dictionary<int, StageLoad> Stages { get; } = new();
    public int Upgrades { get; set; }
    /// <summary>Why the session stopped early, when it did.</summary>
    public string? Stopped { get; set; }
}
