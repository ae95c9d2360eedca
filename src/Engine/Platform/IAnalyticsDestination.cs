namespace LaneShooter.Engine.Platform;

/// <summary>One place analytics events go (the game sends each event to every destination).</summary>
public interface IAnalyticsDestination
{
    string Name { get; }
    /// <summary>Sends an event with optional parameters, kept in the order given.</summary>
    void Log(string eventName, IEnumerable<KeyValuePair<string, string>>? parameters = null);
}
