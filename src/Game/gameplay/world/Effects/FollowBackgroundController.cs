using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>Moves its object back along its own z at the world's speed, so it keeps pace with the scrolling ground.</summary>
public sealed class FollowBackgroundController : Behaviour
{
    protected override void Update() =>
        Transform.Translate(Transform.Forward * (-WorldLine.ScrollingSpeed * Host.Time.DeltaTime));
}
