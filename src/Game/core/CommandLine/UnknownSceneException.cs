namespace LaneShooter.Game.Core.CommandLine;

/// <summary>Thrown when <c>--scene</c> names a scene no builder registered; the message lists the ones that are.</summary>
public sealed class UnknownSceneException : Exception
{
    public UnknownSceneException(string scene, IEnumerable<string> registered)
        : base($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", registered.Order(StringComparer.Ordinal))}.")
    {
        Scene = scene;
    }

    public string Scene { get; }
}
