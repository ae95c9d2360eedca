using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Bench.Balance;

/// <summary>
/// The ship's deaths on one host counted by what the ship itself says killed it, as its death log line names it.
/// </summary>
public sealed class DeathTally : IDisposable
{
    /// <summary>A death no contact caused: the run left from the pause panel, or a spent final dash.</summary>
    public const string NoContact = "no contact";

    private readonly Action<PcPlayerControler, bool> _onDied;

    public Dictionary<string, int> Counts { get; } = new();

    /// <summary>The cause of the latest death, or null before the first.</summary>
    public string? Last { get; private set; }

    /// <summary>Counts the deaths of the ships of the host running now, until disposed.</summary>
    public DeathTally()
    {
        _onDied = (ship, _) => Count(ship.lastDeathCause);
        PcPlayerRunLinks.pcDied += _onDied;
    }

    public static string Label(ShipDeathCause? cause) => cause is { } c ? $"{c.Killer}: {c.Name}" : NoContact;

    /// <summary>Forgets the latest death, as a new run starts.</summary>
    public void NewRun() => Last = null;

    private void Count(ShipDeathCause? cause)
    {
        Last = Label(cause);
        Counts[Last] = Counts.GetValueOrDefault(Last) + 1;
    }

    public void Dispose() => PcPlayerRunLinks.pcDied -= _onDied;
}
