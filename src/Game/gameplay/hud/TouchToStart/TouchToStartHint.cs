using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Hud.TouchToStart;

/// <summary>The run's door to the touch-to-start hint: one hint per run, made when it is first shown.</summary>
public sealed class TouchToStartHint : ITouchToStartHint
{
    public void Show() => TutorialController.singleton?.Show();

    // Without a hint to play its end (no template, or none shown) the run goes on at once.
    public void Hide(Action onHidden)
    {
        if (TutorialController.singleton is not { } hint || hint.state != TutorialController.State.show)
        {
            onHidden();
            return;
        }
        hint.onDisappeared = onHidden;
        hint.Hide();
    }
}
