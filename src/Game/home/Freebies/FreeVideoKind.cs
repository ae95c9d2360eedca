namespace LaneShooter.Game.Home.Freebies;

/// <summary>The three screens that give a free reward for a video: the gold page, the diamond page and the energy refill.</summary>
public enum FreeVideoKind { Gold = 0, Diamond = 1, Energy = 2 }
