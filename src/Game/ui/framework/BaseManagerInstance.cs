using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.UI.Framework;

/// <summary>The empty component that marks the hidden popup host "UI Controller".</summary>
public sealed class BaseManagerInstance : Behaviour
{
}
