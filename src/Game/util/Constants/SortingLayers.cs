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
    private static string[] _order = DefaultOrder;

    static SortingLayers() => EngineHost.RegisterStaticReset(() => _order = DefaultOrder);

    /// <summary>Names the layers, back to front; the list must contain "Default".</summary>
    public static void Define(params string[] namesBackToFront)
    {
        if (Array.IndexOf(namesBackToFront, Default) < 0)
            throw new ArgumentException($"The sorting layers must include \"{Default}\".", nameof(namesBackToFront));
        _order = (string[])namesBackToFront.Clone();
    }

    /// <summary>The layer value of a name, or null for a name that is not defined.</summary>
    public static int? ValueOf(string name)
    {
        int index = Array.IndexOf(_order, name);
        return index < 0 ? null : index - Array.IndexOf(_order, Default);
    }
}
