namespace LaneShooter.Game.Core.App;

/// <summary>A scene was asked for by a name no builder registered; the message lists the registered ones.</summary>
public sealed class UnknownSceneException : Exception
{
    public UnknownSceneException(string scene, IEnumerable<string> registered)
        : base($"Unknown scene \"{scene}\". Scenes: {string.Join(", ", registered.Order(StringComparer.Ordinal))}.")
    {
        Scene = scene;
    }

    public string Scene { get; }
}
