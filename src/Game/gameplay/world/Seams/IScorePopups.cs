namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The score popups over the lane, one per kill.</summary>
public interface IScorePopups
{
    void CreatePopup(in ScorePopup popup);
}
