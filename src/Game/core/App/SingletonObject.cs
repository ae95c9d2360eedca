using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Core.App;

/// <summary>The once-per-process object description for a scene object.</summary>
public sealed class SingletonObject : ISingletonObjectDetail<SceneObject>
{
}
