using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Core.App;

/// <summary>A marker component that start-up scenes may carry; it holds nothing and does nothing.</summary>
public sealed class GameSetting : Behaviour
{
}
