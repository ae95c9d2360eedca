namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The hint that asks the player to drag to start; the first drag hides it.</summary>
public interface ITouchToStartHint
{
    void Show();

    /// <summary>Hides the hint; <paramref name="onHidden"/> runs once it is gone.</summary>
    void Hide(Action onHidden);
}
