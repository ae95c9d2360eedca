namespace LaneShooter.Engine.Scenes;

/// <summary>What a scene's builder gets: the host and helpers to place the scene's objects.</summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(EngineHost host, string sceneName)
    {
        Host = host;
        SceneName = sceneName;
    }

    public EngineHost Host { get; }
    public string SceneName { get; }

    public SceneObject Object(string name, Transform? parent = null)
    {
        var o = Host.Scenes.CreateObject(name);
        if (parent is not null) o.Transform.SetParent(parent, keepWorldPlacement: false);
        return o;
    }
}
