namespace LaneShooter.Game.Core.GameInformation;

/// <summary>How a stage's meteors choose where to fall.</summary>
public enum MeteorType { FixedPosition = 2, PlayerPosition = 4, FollowPlayer = 8 }
