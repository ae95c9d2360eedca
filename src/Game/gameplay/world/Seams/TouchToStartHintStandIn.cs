namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the drag-to-start hint until it exists: nothing shows, and hiding it is over at once.</summary>
public sealed class TouchToStartHintStandIn : ITouchToStartHint
{
    public enum Call { Show, Hide }

    public StandInRecord<Call> record { get; } = new("Touch-to-start hint");

    public void Show() => record.Add(Call.Show);

    public void Hide(Action onHidden)
    {
        record.Add(Call.Hide);
        onHidden();
    }
}
