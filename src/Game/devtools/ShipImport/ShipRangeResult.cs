namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>What one named range did to the ship: the fields it filled and those it had no cells for, or why it failed.</summary>
public sealed class ShipRangeResult
{
    private ShipRangeResult(string range, string? failure, IReadOnlyList<KeyValuePair<string, object>> filled, IReadOnlyList<string> missing)
    {
        Range = range;
        Failure = failure;
        Filled = filled;
        Missing = missing;
    }

    public string Range { get; }
    /// <summary>Why nothing was filled; null when the range was read.</summary>
    public string? Failure { get; }
    public bool Failed => Failure is not null;
    /// <summary>Field names and the values they now hold, in table order.</summary>
    public IReadOnlyList<KeyValuePair<string, object>> Filled { get; }
    /// <summary>Fields the range was too short to fill.</summary>
    public IReadOnlyList<string> Missing { get; }

    /// <summary>The line the import prints for this range.</summary>
    public string Line =>
        Failed ? $"{Range}: failed: {Failure}"
        : Missing.Count == 0 ? $"{Range}: filled"
        : $"{Range}: filled; not in the range: {string.Join(", ", Missing)}";

    public static ShipRangeResult Read(string range, IReadOnlyList<KeyValuePair<string, object>> filled, IReadOnlyList<string> missing) =>
        new(range, null, filled, missing);

    public static ShipRangeResult Fail(string range, string failure) => new(range, failure, [], []);
}
