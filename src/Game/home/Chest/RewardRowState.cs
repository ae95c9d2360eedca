namespace LaneShooter.Game.Home.Chest;

/// <summary>A chest row: built and waiting, shown, or fading out.</summary>
public enum RewardRowState { Init = 0, Showing = 1, Hiding = 2 }
