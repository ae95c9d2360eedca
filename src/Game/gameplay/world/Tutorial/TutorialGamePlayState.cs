namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>The first-game tutorial's task: none between tasks, then shooting zombies, then saving survivors.</summary>
public enum TutorialGamePlayState { None = 0, ShotZombie = 1, SaveSurvivor = 2 }
