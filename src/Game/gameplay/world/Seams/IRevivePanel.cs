namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The home overlay's revive host: it fades the revive offer in, counts it down and reports how it ended once faded out.</summary>
public interface IRevivePanel
{
    /// <summary>Offers the one revive of the run; exactly one of the two actions runs, after the panel has faded out.</summary>
    void Offer(Action onReviveSuccess, Action onReviveFailed);
}
