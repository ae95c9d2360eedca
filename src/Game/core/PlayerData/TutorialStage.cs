namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The home tutorial's step, saved in the player data.</summary>
public enum TutorialStage { None = 0, Play1stGame = 1, Upgrade = 2 }
