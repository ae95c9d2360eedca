using LaneShooter.Engine;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>
/// The running host's word that the player's gold, diamonds, energy, level or experience changed, so every counter
/// that shows them (the headers, the home panels) is redrawn in the frame the change lands, wherever it came from.
/// </summary>
public static class PlayerDataChanges
{
    private static readonly HostLocal<Action?> Listeners = new();

    public static event Action? Changed
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Subscribes on a given host (a component's own), whichever host runs the caller.</summary>
    public static void Subscribe(EngineHost host, Action listener) => Listeners.On(host).Value += listener;

    public static void Unsubscribe(EngineHost host, Action listener) => Listeners.On(host).Value -= listener;

    internal static void Raise() => Listeners.Value?.Invoke();

    /// <summary>Stores <paramref name="value"/> and tells the listeners when it differs.</summary>
    internal static void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Raise();
    }
}
