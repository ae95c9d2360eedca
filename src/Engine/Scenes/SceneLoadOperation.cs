namespace LaneShooter.Engine.Scenes;

/// <summary>A scene load in progress; routines can wait for it.</summary>
public sealed class SceneLoadOperation : Routines.IAwaitable
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
