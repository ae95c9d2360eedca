using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Ship.Variants;

/// <summary>Ship 00's controller: it plays as its template makes it, with no hook of its own.</summary>
public sealed class PcPlayer00Controller : PcPlayerControler
{
}
