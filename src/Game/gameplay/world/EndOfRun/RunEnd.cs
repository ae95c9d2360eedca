using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.World.EndOfRun;

/// <summary>The wave director's way to end the run (the boss pattern is over): the scene's gameplay manager ends it.</summary>
public sealed class RunEnd : IRunEnd
{
    public void SetUpEndGame(GamePlayManager.StatusEndGame status, float delaySeconds) =>
        GamePlayManager.ins?.SetUpEndGame(status, delaySeconds);
}
