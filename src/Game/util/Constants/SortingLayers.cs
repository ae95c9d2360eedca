using LaneShooter.Engine;

namespace LaneShooter.Game.Util.Constants;

/// <summary>
/// The game's sorting layers by name, in draw order. "Default" is layer 0, where every renderer starts; layers
/// listed before it are negative and draw behind it.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] DefaultOrder = [Default];
    private static readonly HostLocal<string[]> Order = new(static () => DefaultOrder);

    /// <summary>Names the layers of the running host, back to front; the list must contain "Default".</summary>
    public static void Define(params string[] namesBackToFront)
    {
        if (Array.IndexOf(namesBackToFront, Default) < 0)
            throw new ArgumentException($"The sorting layers must include \"{Default}\".", nameof(namesBackToFront));
        Order.Value = (string[])namesBackToFront.Clone();
    }

    /// <summary>The layer value of a name, or null for a name that is not defined.</summary>
    public static int? ValueOf(string name)
    {
        var order = Order.Value;
        int index = Array.IndexOf(order, name);
        return index < 0 ? null : index - Array.IndexOf(order, Default);
    }
}
