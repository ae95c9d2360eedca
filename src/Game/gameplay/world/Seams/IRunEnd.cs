namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The end of a run: won or lost, the run stops and the results come after a delay.</summary>
public interface IRunEnd
{
    void SetUpEndGame(GamePlayManager.StatusEndGame status, float delaySeconds);
}
