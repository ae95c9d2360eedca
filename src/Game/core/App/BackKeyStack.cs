using LaneShooter.Engine;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Core.App;

/// <summary>
/// The back-key handler stack of the running host: screens push a handler when they open and remove it when they
/// close, and the key calls only the top one.
/// </summary>
public static class BackKeyStack
{
    private static readonly HostLocal<List<Action>> Handlers = new(static () => new List<Action>());

    /// <summary>The handlers; the last entry is the top.</summary>
    public static List<Action> handlers => Handlers.Value;

    public static void Register(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        // With no host the stack read is a throwaway one, and the handler would be lost.
        var host = EngineHost.Current ?? throw new InvalidOperationException("A back-key handler was pushed while no host runs.");
        Handlers.On(host).Value.Add(handler);
    }

    /// <summary>Puts a handler under every other one: it answers only when no screen above it wants the key.</summary>
    public static void RegisterUnderneath(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var host = EngineHost.Current ?? throw new InvalidOperationException("A back-key handler was pushed while no host runs.");
        Handlers.On(host).Value.Insert(0, handler);
    }

    /// <summary>Removes the first entry equal to the handler (same object, same method); with none given, the top entry.</summary>
    public static void Remove(Action? handler = null)
    {
        var stack = handlers;
        if (stack.Count == 0) return;
        int index = handler is null ? stack.Count - 1 : stack.IndexOf(handler);
        if (index >= 0) stack.RemoveAt(index);
    }

    public static bool Has(Action handler) => handlers.Contains(handler);

    public static void Clear() => handlers.Clear();

    public static bool IsEmpty => handlers.Count == 0;

    /// <summary>Calls the top handler; one that throws is logged and dropped, so the key does not stay stuck on it.</summary>
    public static void PressTop()
    {
        var stack = handlers;
        var top = stack[^1];
        try { top(); }
        catch (Exception e)
        {
            GameLog.Error("A back-key handler failed and was dropped: " + e.Message);
            int index = stack.LastIndexOf(top);
            if (index >= 0) stack.RemoveAt(index);
        }
    }
}
