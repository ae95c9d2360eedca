using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Core.App;

/// <summary>Sets the frame rate the window aims for before its object's first frame.</summary>
public sealed class FrameRateSetter : Behaviour
{
    public int desiredFPS = 60;

    protected override void Start() => Host.Time.TargetFrameRate = desiredFPS;
}
