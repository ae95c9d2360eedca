namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The wave members a stand-in may take the place of.</summary>
public enum WaveMemberKind { Monster, MiniBoss, Obstacle, Meteor, Boss }
